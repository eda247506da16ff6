/*
 * Shows one van's figures and sells its next upgrade. SetVan must come first: until then OnFrame
 * returns early and a press on the button does nothing. OnFrame rereads the van's figures and the
 * cash, while the milestone bar and its level label change only through UpdateSlider, which SetVan
 * and BuyUpgrade call. The button's state and the purchase share one test, CanUpgrade.
 */
using DoughRun.Core;
using Velk;

namespace DoughRun.Production;

/// <summary>One van in the garage: its name, level, delivery, trip and load, the way to its next milestone, and its upgrade.</summary>
public sealed partial class GarageEntry : Component
{
    public required LocalisedBaseText nameLabel { get; init; }
    public required LocalisedBaseText levelLabel { get; init; }
    public required LocalisedBaseText productivityLabel { get; init; }
    public required LocalisedBaseText deliveryTimeLabel { get; init; }
    public required LocalisedBaseText transportLabel { get; init; }
    public required Label buyButtonLabel { get; init; }
    public required LocalisedBaseText milestoneLevelLabel { get; init; }
    public required LocalisedBaseText milestoneBoostLabel { get; init; }
    public required Button buyButton { get; init; }
    public required Image levelSlider { get; init; }

    public Van? van;
    public int index;

    /// <summary>The single-van panel's entry: the van camera rides along while it shows.</summary>
    public bool followsVan;

    protected override void OnCreated() => buyButton.Clicked += BuyUpgrade;

    protected override void OnShown()
    {
        if (followsVan) Interface.CameraManager.Instance?.SetFollowingVan(true);
    }

    protected override void OnHidden()
    {
        if (followsVan) Interface.CameraManager.Instance?.SetFollowingVan(false);
    }

    public void SetVan(Van van, int index)
    {
        this.van = van;
        this.index = index;
        UpdateSlider();
    }

    /// <summary>
    /// A van without VanData fails the pattern and so counts as not upgradable, as does a missing
    /// wallet.
    /// </summary>
    private static bool CanUpgrade(Van van) =>
        van.VanData is { AtMaxLevel: false } && Wallet.Instance is { } wallet && wallet.Money > van.Price;

    protected override void OnFrame()
    {
        if (van is null) return;
        buyButton.Interactable = CanUpgrade(van);
        buyButtonLabel.Text = CurrencyHelper.GetCurrentCurencyText() + " " + van.Price.T();
        nameLabel.SetFormat("garage_vanName", Localisation.Translate("vehicle_" + van.VehicleType), index);
        levelLabel.SetFormat("garage_level", van.Level + 1);
        productivityLabel.SetFormat("garage_delivery", van.Productivity.T(), (van.ProductivityPlus1 - van.Productivity).T());
        // The gain is the current time minus the next one, so a shorter trip reads as positive:
        // 10.5 against 9.75 shows 0.75.
        deliveryTimeLabel.SetFormat("garage_trip", Math.Round(van.DeliveryTime, 2), Math.Round(van.DeliveryTime - van.DeliveryTimePlus1, 2));
        // Both loads are cut to whole numbers before subtracting, so the gain agrees with the
        // loads shown: 12.9 to 13.1 reads as 12 with 1 more, while 12.2 to 12.9 shows no gain.
        var transport = Math.Truncate(van.Transport);
        var more = Math.Truncate(van.TransportPlus1) - transport;
        if (more > 0) transportLabel.SetFormat("garage_transportMore", transport.T(), more.T());
        else transportLabel.SetFormat("garage_transport", transport.T());
        // Missing data counts as the last level, which hides the milestone line.
        var atLast = van.VanData?.AtMaxLevel ?? true;
        milestoneBoostLabel.Owner.SetActive(!atLast);
        if (van.VanData?.CurrentLevel?.NextMilestone is { } next)
            milestoneBoostLabel.SetFormat("garage_speed", next.MilestoneMultiplier.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>From the previous milestone's level to the next one's, standing at the current level.</summary>
    public void UpdateSlider()
    {
        var row = van?.VanData?.CurrentLevel;
        var from = row?.PrevMilestone?.Level ?? 0;
        var to = row?.NextMilestone?.Level ?? 0;
        var at = row?.Level ?? 0;
        // Level 16 between milestones 10 and 25 gives 6 / 15 = 0.4; the float cast keeps the
        // fraction. Without a next milestone, to is 0, the test fails and the bar stands full,
        // with no division by zero.
        levelSlider.FillAmount = to > from ? Math.Clamp((at - from) / (float)(to - from), 0, 1) : 1;
        var atLast = van?.VanData?.AtMaxLevel ?? true;
        milestoneLevelLabel.Owner.SetActive(!atLast);
        milestoneLevelLabel.SetFormat("garage_milestoneLevel", to);
    }

    /// <summary>Repeats the button's test, so a quick second press never buys past the cash or the last row.</summary>
    public void BuyUpgrade()
    {
        if (van is null || !CanUpgrade(van)) return;
        // The price is taken before Upgrade, so the charge is the one CanUpgrade tested. That test
        // also requires a wallet, so the instance can't be null here.
        Wallet.Instance!.Money -= van.Price;
        van.Upgrade();
        UpdateSlider();
        // Read after Upgrade, so it tells whether the level just reached is a milestone.
        var milestone = van.VanData?.CurrentLevel?.IsMilestone ?? false;
        EventManager.Raise(new PlaySoundEvent(milestone ? SoundIds.VansMilestone : SoundIds.VansUpgrade));
    }
}
