/*
 * Shows one van's figures and sells its next level. SetInfo binds the van and the callbacks and
 * draws the row; UpdateVisuals redraws it from the van's present state. Nothing here refreshes by
 * itself, so whoever changes the cash or the van has to call UpdateVisuals. A press goes through
 * OnBuyUpgrade, which buys, plays the animations, tells the owner and redraws.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>One van of the vans panel: its level, trip, load and delivery, its way to the next milestone, and its upgrade.</summary>
public sealed partial class VanEntry : Component
{
    public required LocalisedBaseText levelLabel { get; init; }
    public required Label indexLabel { get; init; }
    public required LocalisedBaseText productivityLabel { get; init; }
    public required Label tripLabel { get; init; }
    public required Label capacityLabel { get; init; }
    public required Label levelSliderLabel { get; init; }
    public required Label costLabel { get; init; }
    public required LocalisedBaseText milestoneLabel { get; init; }
    public required Image levelSlider { get; init; }
    public required Button upgradeButton { get; init; }
    public required SceneObject upgradeArrow { get; init; }
    public required Progression.VanDriverView driverView { get; init; }

    private Van? currentVan;
    private Action? onUpgrade;
    private Action<VanEntry>? onDriverSelection;
    private BaseTween? milestoneLabelTween;
    private BaseTween? productivityTween;

    public Van? Van => currentVan;

    /// <summary>
    /// Subscribed once here and not in SetInfo, so binding the row to another van never makes one
    /// press buy twice.
    /// </summary>
    protected override void OnCreated() => upgradeButton.Clicked += OnBuyUpgrade;

    /// <summary>
    /// May be called again to reuse the row. The driver view is given this row's own method, which
    /// looks up the callback at the press; with no callback the press does nothing.
    /// </summary>
    public void SetInfo(Van van, Action onUpgrade, Action<VanEntry>? onDriverSelection = null)
    {
        currentVan = van;
        this.onUpgrade = onUpgrade;
        this.onDriverSelection = onDriverSelection;
        driverView.Set(van, OnDriverSelection);
        UpdateVisuals();
    }

    /// <summary>The driver slot's button: the panel opens the driver choice for this row's van.</summary>
    public void OnDriverSelection() => onDriverSelection?.Invoke(this);

    /// <summary>Strictly more cash than the price, and a row left to climb.</summary>
    private static bool CanUpgrade(Van van) =>
        van.VanData is { AtMaxLevel: false } && Wallet.Instance is { } wallet && wallet.Money > van.Price;

    public void UpdateVisuals()
    {
        if (currentVan is not { } van) return;
        var tag = CurrencyHelper.GetCurrentCurencyText();
        // A van without data counts as being at its last level: the milestone is hidden, and
        // CanUpgrade refuses it too.
        var atLast = van.VanData?.AtMaxLevel ?? true;
        upgradeButton.Interactable = CanUpgrade(van);
        costLabel.Text = tag + " " + Math.Truncate(van.Price).T();
        // Levels and indexes count from 0 inside and from 1 on screen.
        levelLabel.SetFormat("vansPanel_vanLevel", van.Level + 1);
        productivityLabel.SetFormat("vansPanel_productivityPerMin", van.Productivity.T());
        tripLabel.Text = TripText(van.DeliveryTime, van.DeliveryTimePlus1);
        capacityLabel.Text = CapacityText(van.Transport, van.TransportPlus1);
        var row = van.VanData?.CurrentLevel;
        milestoneLabel.Owner.SetActive(!atLast);
        // The multiplier is shown as the gain in percent: 1.5 becomes 50, and 2 becomes 100.
        if (!atLast && row?.NextMilestone is { } next)
            milestoneLabel.SetFormat("vansPanel_productivityPerc", next.MilestoneMultiplier * 100 - 100);
        indexLabel.Text = (van.Index + 1).ToString(CultureInfo.InvariantCulture);
        var from = row?.PrevMilestone?.Level ?? 0;
        var to = row?.NextMilestone?.Level ?? 0;
        var at = row?.Level ?? 0;
        levelSliderLabel.Text = $"{at}/{to}";
        // The bar runs between two milestones while the label counts from zero: at 16 between 10
        // and 25 the bar is 6/15 = 0.4 and the label "16/25". With no next milestone, to is 0 and
        // the bar is full.
        levelSlider.FillAmount = to > from ? Math.Clamp((at - from) / (float)(to - from), 0, 1) : 1;
    }

    /// <summary>Out and back, in seconds, and what the next level takes off it.</summary>
    public static string TripText(float oneWay, float nextOneWay) =>
        $"{Plain(2 * oneWay)}s\n<color=#AEFFACFF>-{Plain(2 * (oneWay - nextOneWay))}s</color>";

    /// <summary>
    /// The difference is truncated, not the two loads: 10.6 rising to 12.4 shows 10 and +1,
    /// although the next level will show 12.
    /// </summary>
    public static string CapacityText(double transport, double nextTransport) =>
        CurrencyHelper.Tag(Sprites.Pizza) + Math.Truncate(transport).T()
        + "\n<color=#AEFFACFF>+" + Math.Truncate(nextTransport - transport).T() + "</color>";

    /// <summary>
    /// At most two decimals, without padding: 3.456 gives "3.46" and 4 gives "4".
    /// </summary>
    private static string Plain(float seconds) =>
        MathF.Round(seconds, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>The purchase repeats its button's test, so a second quick press never buys past the cash or the last row.</summary>
    public void OnBuyUpgrade()
    {
        if (currentVan is not { HQ: { } hq } van || !CanUpgrade(van)) return;
        // The result only decides whether the warning is raised; the steps below run either way.
        if (hq.BuyVanLevel(van)) EventManager.Raise(new UpgradeWarningEvent(true));
        // Read after the purchase, so this tests the level just reached. Each tween is looked up
        // once and kept.
        if (van.VanData?.CurrentLevel?.IsMilestone ?? false)
            (milestoneLabelTween ??= milestoneLabel.Get<BaseTween>())?.PlayForward();
        (productivityTween ??= productivityLabel.Get<BaseTween>())?.PlayForward();
        // The owner is told before the redraw, so the row also shows whatever the callback
        // changed.
        onUpgrade?.Invoke();
        UpdateVisuals();
    }

    public void ShowUpgradeArrow()
    {
        upgradeArrow.SetActive(true);
        upgradeArrow.Get<BaseTween>()?.PlayForward();
    }

    public void HideUpgradeArrow() => upgradeArrow.SetActive(false);
}
