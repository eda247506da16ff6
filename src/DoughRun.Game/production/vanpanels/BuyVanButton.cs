/*
 * Polls the current block and the wallet every frame and redraws the button's text, colours and
 * clickability from them, so no event has to announce a change of cash or van count.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The garage's new-van button: bright while the record's van price is affordable, "Max" at eight vans.</summary>
public sealed class BuyVanButton : Component
{
    public const int MaxVans = 8;

    public required LocalisedBaseText vanPriceLabel { get; init; }
    public required Button buyVanButton { get; init; }
    public required Image vanIcon { get; init; }
    public required Image bkgImage { get; init; }
    public Color32 inactiveColor = Theme.Disabled;
    public Color32 activeColor = Theme.White;

    protected override void OnFrame()
    {
        // Without a block or a wallet the button keeps its last look.
        if (City.CurrentBlock is not { } block || Wallet.Instance is not { } wallet) return;
        var label = vanPriceLabel.Require<Label>();
        // Tested before the price, which would otherwise replace the "Max" text and could make the
        // button clickable again.
        if (block.HQ.VansNumber == MaxVans)
        {
            vanPriceLabel.Set("garage_max");
            vanIcon.Color = label.Color = inactiveColor;
            buyVanButton.Interactable = false;
            return;
        }
        var price = block.Data.VanPrice;
        // Exact cash is enough: a price of 500 with 500 in the wallet enables the button.
        var affordable = price <= wallet.Money;
        vanPriceLabel.text = PanelTexts.Price(price);
        buyVanButton.Interactable = affordable;
        vanIcon.Color = label.Color = affordable ? activeColor : inactiveColor;
        bkgImage.Color = bkgImage.Color.WithAlpha(affordable ? 0.95f : 0.5f);
    }
}
