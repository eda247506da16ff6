/*
 * Covers the panel that lists the vans, sells their upgrades and offers the next van. Open sets
 * cash and streets before showing the panel, then lets its periodic refresh run. Button states
 * follow that refresh, while the handlers must check cash and level at the moment of the press.
 * Several tests call a handler twice without a refresh between to prove this.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.VanPanels;

public sealed class VansPanelTests
{
    /// <summary>
    /// Far is unlocked before the panel is activated, so the first rows and the buy offer already
    /// take it into account.
    /// </summary>
    private static PanelTown Open(double money, Action<TestTownScene>? arrange = null, bool farOpen = false)
    {
        var town = new PanelTown(VansPanel.Build, arrange: arrange) { Money = money };
        if (farOpen) town.Town.Scene.Far.Unlock();
        town.Panel.SetActive(true);
        town.Refresh();
        return town;
    }

    /// <summary>
    /// At 60 a minute one pizza leaves each second, so 21 waiting pizzas are 21 s. Both limits are
    /// exclusive: 20 is still Normal, and exactly 40 is pinned as Normal too, with High from 41.
    /// </summary>
    [Theory]
    [InlineData(0, QueueGauge.Normal)]
    [InlineData(20, QueueGauge.Normal)]
    [InlineData(21, QueueGauge.Medium)]
    [InlineData(40, QueueGauge.Normal)]
    [InlineData(41, QueueGauge.High)]
    public void The_gauge_at_60_pizzas_a_minute_turns_after_20_and_40_seconds_of_waiting(double waiting, QueueGauge gauge) =>
        Assert.Equal(gauge, QueueGauges.Of(waiting, 60));

    /// <summary>
    /// Leaves Start Street full with its one van, so the next van can only go to Far.
    /// </summary>
    private static void StartHoldsOne(TestTownScene scene) => scene.Start.MaxVans = 1;

    [Fact]
    public void The_next_van_needs_strictly_more_cash_than_its_price()
    {
        using var town = Open(50, StartHoldsOne, farOpen: true);
        var buy = town.Find("BuyNextVan").Require<Button>();
        Assert.Equal(50, town.Get<VansPanel>().FirstStreetWithoutMaxVans!.NextVanPrice);
        Assert.False(buy.Interactable);
        // The price is 50 and equal cash is refused, so half a unit more is the smallest step
        // tried. The button changes only after the refresh.
        town.Money = 50.5;
        town.Refresh();
        Assert.True(buy.Interactable);
    }

    [Fact]
    public void A_quick_second_press_does_not_buy_on_cash_already_spent()
    {
        using var town = Open(60, StartHoldsOne, farOpen: true);
        var panel = town.Get<VansPanel>();
        panel.OnBuyVan();
        // Called directly, so a stale button cannot be what stops it. The first purchase leaves 60
        // - 50 = 10, too little for another.
        panel.OnBuyVan();
        Assert.Equal(10, town.Money);
        Assert.Equal(2, town.Town.Depot.VansNumber);
        // Only active rows are counted, one for each of the two vans.
        Assert.Equal(2, panel.Rows.Count(r => r.Owner.ActiveSelf));
    }

    /// <summary>
    /// While Far is locked the row stays visible with its price of 50, but shows CannotBuy and a
    /// disabled button.
    /// </summary>
    [Fact]
    public void With_the_open_streets_full_the_buy_row_offers_the_locked_street_and_then_goes()
    {
        using var town = Open(1000, StartHoldsOne);
        Assert.True(town.Find("BuyVanRow").ActiveSelf);
        Assert.True(town.Find("CannotBuy").ActiveSelf);
        // Panel.Find is needed here, because the town's Find skips hidden objects and would throw.
        Assert.False(town.Panel.Find("CanBuy")!.ActiveSelf);
        Assert.False(town.Find("BuyNextVan").Require<Button>().Interactable);
        Assert.Contains("50", town.Find("BuyNextVan").Find("Price")!.Require<Label>().Text);

        town.Town.Scene.Far.Unlock();
        town.Town.Depot.SpawnVan(town.Town.Scene.Far, 0);
        // Closing and opening makes the panel look at the streets again.
        town.Panel.SetActive(false);
        town.Panel.SetActive(true);
        Assert.False(town.Panel.Find("BuyVanRow")!.ActiveSelf);
    }

    /// <summary>
    /// Levels are zero-based and the table ends at index 2. Two presses pay 20 and 40, and the
    /// third must charge nothing although 940 is left.
    /// </summary>
    [Fact]
    public void A_van_at_its_last_row_cannot_be_upgraded_however_quick_the_presses()
    {
        using var town = Open(1000);
        var row = town.Get<VansPanel>().FirstVanEntry!;
        row.OnBuyUpgrade();
        row.OnBuyUpgrade();
        row.OnBuyUpgrade();
        Assert.Equal(2, row.Van!.Level);
        Assert.Equal(1000 - 20 - 40, town.Money);
        town.Refresh();
        Assert.False(row.upgradeButton.Interactable);
        Assert.False(row.milestoneLabel.Owner.ActiveSelf);
    }

    /// <summary>
    /// The first press takes 20 of the 30. The button still reflects the last refresh, so the
    /// handler must compare the 10 left with the next price of 40.
    /// </summary>
    [Fact]
    public void A_second_press_before_the_refresh_does_not_take_the_cash_below_zero()
    {
        using var town = Open(30);
        var row = town.Get<VansPanel>().FirstVanEntry!;
        Assert.True(row.upgradeButton.Interactable);
        town.Tap("Upgrade");
        row.OnBuyUpgrade();
        Assert.Equal(10, town.Money);
        Assert.Equal(1, row.Van!.Level);
    }

    /// <summary>
    /// Both figures are doubled for the round trip: 20 s one way shows 40s, and a next level of 19
    /// s saves 2 × (20 - 19) = 2s.
    /// </summary>
    [Theory]
    [InlineData(20, 19, "40s\n<color=#AEFFACFF>-2s</color>")]
    [InlineData(10, 5, "20s\n<color=#AEFFACFF>-10s</color>")]
    [InlineData(4.125f, 4, "8.25s\n<color=#AEFFACFF>-0.25s</color>")]
    public void The_trip_shows_out_and_back_and_what_the_next_level_saves(float oneWay, float next, string text) =>
        Assert.Equal(text, VanEntry.TripText(oneWay, next));

    [Fact]
    public void Opening_the_panel_marks_every_open_street_seen_which_ends_the_new_slots_hint()
    {
        using var town = new PanelTown(VansPanel.Build) { Money = 0 };
        // Start Street is marked seen beforehand, so Far is the only new street and the hint
        // counts 1.
        DoughRun.Core.PlayerPrefsPizza.SetInt("Start Street_Seen", 1);
        town.Town.Scene.Far.Unlock();
        var hint = NewVansWorldPopup.Add(town.Town.Game.Add("Depot"), Vector3.Zero);
        hint.Init(town.Town.Depot.Streets);
        town.Town.Seconds(1.1f);
        Assert.True(hint.Owner.ActiveSelf);
        Assert.Equal(["newVans_maxVans", 1], [hint.maxVansText.id, .. hint.maxVansText.args!]);
        // Opening the panel is what marks Far as seen; the hint then hides itself at a later
        // update, hence the wait.
        town.Panel.SetActive(true);
        town.Town.Seconds(1.1f);
        Assert.False(hint.Owner.ActiveSelf);
        hint.Unload();
    }
}
