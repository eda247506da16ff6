/*
 * Shows one chest offer and passes its purchase on. Init must come first, as it writes the texts
 * and stores the callback; until then a click does nothing. UpdateVisuals must be called again
 * after the balance changes, since nothing here watches the wallet.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>A tile of the premium-upgrades tab that buys a number of chests for premium currency.</summary>
public sealed class ShopChestView : Component
{
    public required int chestsNr { get; init; }
    public required int premiumCost { get; init; }
    public required LocalisedBaseText titleText { get; init; }
    public required Image buyButtonShadow { get; init; }
    public required Image buyButton { get; init; }
    public required Label priceText { get; init; }
    public Color32 shadowAffordableColor = Theme.BuyEdge;
    public Color32 shadowNotAffordableColor = Theme.DisabledEdge;
    public Color32 buttonAffordableColor = Theme.Buy;
    public Color32 buttonNotAffordableColor = Theme.Disabled;

    private Action<int, int>? buyCallback;

    public void Init(Action<int, int> buy)
    {
        buyCallback = buy;
        titleText.SetFormat(chestsNr == 1 ? "chests_nr_single" : "chests_nr_multiple", chestsNr);
        priceText.Text = CurrencyHelper.Tag(CurrencySprites.Premium) + premiumCost;
    }

    /// <summary>
    /// A missing wallet counts as 0, and an exact balance is enough: 50 pays for a cost of 50.
    /// </summary>
    public bool Affordable => (Wallet.Instance?.Premium ?? 0) >= premiumCost;

    public void UpdateVisuals()
    {
        var can = Affordable;
        // Both fields may hold the same Image, as ShopChestViewLayout sets them, because one line
        // writes its edge and the other its face.
        buyButtonShadow.EdgeColor = can ? shadowAffordableColor : shadowNotAffordableColor;
        buyButton.Color = can ? buttonAffordableColor : buttonNotAffordableColor;
    }

    /// <summary>
    /// Passes the click on even when unaffordable; the callback has to check the balance, as
    /// ShopChestPurchase.OnChestBuy does.
    /// </summary>
    public void OnBuyButton() => buyCallback?.Invoke(chestsNr, premiumCost);
}
