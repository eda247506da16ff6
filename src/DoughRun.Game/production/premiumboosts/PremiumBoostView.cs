/*
 * Binds one card to one boost and redraws it from the boosts manager's current state. Init must
 * come first, since it stores the id and the purchase callback that the other methods need.
 * PremiumBoostsPanel then calls UpdateVisuals on a timer and after each purchase, so the card
 * keeps no copy of the level or price. A press goes back to the panel through the callback, and
 * the panel makes the purchase.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// One boost's card: its picture, what the next level adds, what it gives now, its level and bar, and the button
/// that buys the next level in premium currency, or the maximum mark at the last level.
/// </summary>
public sealed class PremiumBoostView : Component
{
    public required Image graphicsParent { get; init; }
    public required Label titleAndValueText { get; init; }
    public required Label progressText { get; init; }
    public required Label boostPriceText { get; init; }
    public required LocalisedBaseText levelText { get; init; }
    public required SceneObject lockedObject { get; init; }
    public required SceneObject unlockedObject { get; init; }
    public required SceneObject upgradeButtonObject { get; init; }
    public required SceneObject maxLevelObject { get; init; }
    public required Image upgradeButton { get; init; }
    public required Image progressBar { get; init; }
    public Color32 shadowAffordableColor = Theme.BuyEdge;
    public Color32 shadowNotAffordableColor = Theme.DisabledEdge;
    public Color32 buttonAffordableColor = Theme.Buy;
    public Color32 buttonNotAffordableColor = Theme.Disabled;

    private string? boostId;
    private Action<string>? upgradeCallback;
    private bool graphicsMade;

    public string? BoostId => boostId;

    public void Init(string id, Action<string> callback)
    {
        boostId = id;
        upgradeCallback = callback;
    }

    public void UpdateVisuals()
    {
        // Before Init, or while there is no manager, the card stays as it was.
        if (boostId is not { } id || PremiumBoostsManager.Peek is not { } boosts) return;
        if (!graphicsMade && PremiumBoostsInfo.GetGraphics(id) is { } picture) graphicsParent.Sprite = picture;
        // Set even when no picture was found, so the lookup happens only on the first refresh.
        graphicsMade = true;
        var level = boosts.GetBoost(id).Level;
        // Levels count from 1, and level 1 means nothing bought yet, so the card shows it as level
        // 0.
        lockedObject.SetActive(level == 1);
        unlockedObject.SetActive(level > 1);
        levelText.SetFormat("shop_level", level - 1);
        var atMax = boosts.BoostAtMaxLevel(id);
        upgradeButtonObject.SetActive(!atMax);
        maxLevelObject.SetActive(atMax);
        titleAndValueText.Text = PremiumBoostsInfo.GetTitle(id);
        progressText.Text = PremiumBoostsInfo.GetProgress(id);
        boostPriceText.Text = PremiumBoostTexts.Price(id);
        var can = boosts.BoostCanBeUpgraded(id);
        upgradeButton.Color = can ? buttonAffordableColor : buttonNotAffordableColor;
        upgradeButton.EdgeColor = can ? shadowAffordableColor : shadowNotAffordableColor;
        // Steps above level 1: with a maximum of 11 there are 10, and level 4 fills 3 / 10 = 0.3.
        // A maximum of 1 leaves no steps, so the bar is full instead of dividing by zero.
        var rows = boosts.GetBoostMaxLevel(id) - 1;
        progressBar.FillAmount = rows > 0 ? (level - 1) / (float)rows : 1;
    }

    /// <summary>The card's button buys only what can be bought.</summary>
    public void OnUpgradeButton()
    {
        // Asked again at the press, because the colours may date from the last refresh.
        if (boostId is { } id && PremiumBoostsManager.Peek?.BoostCanBeUpgraded(id) == true) upgradeCallback?.Invoke(id);
    }
}
