/*
 * Checks which ad boost is offered, when, and what watching, refusing or closing the offer leads
 * to. Offering builds a BusyTown, connects the popup to the panel manager and starts
 * AdsBoostManager; the tests then move game time and play the network's part through town.Videos.
 * Whether the baking boost runs is judged from a bakery tap, not from the manager's state.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;


namespace DoughRun.Game.Tests.LiveOps;

public sealed class AdBoostTests
{
    /// <summary>
    /// The lowest rate wins: 1, 2, 0.5 gives Orders. For equal rates the order is baking, delivery,
    /// orders, so 1, 1, 1 gives Baking and 1, 2, 1 gives Delivery.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, AdBoosts.Baking)]
    [InlineData(1, 2, 1, AdBoosts.Delivery)]
    [InlineData(1, 2, 0.5, AdBoosts.Orders)]
    [InlineData(2, 3, 1, AdBoosts.Orders)]
    [InlineData(3, 2, 2, AdBoosts.Baking)]
    [InlineData(3, 2, 1, AdBoosts.Orders)]
    public void The_slowest_stage_is_offered_and_ties_go_to_baking_then_delivery(double delivery, double baking, double orders, AdBoosts kind) =>
        Assert.Equal(kind, AdBoostChooser.Choose(delivery, baking, orders).BoostType);

    /// <summary>The town with the ad boost's buttons and popups handed to the panel manager, and the offer cycle started.</summary>
    private static (BusyTown Town, AdBoostPopup Popup) Offering(int pizzaLevel = 1)
    {
        var town = new BusyTown(pizzaLevel: pizzaLevel);
        var popup = AdBoostPopupLayout.Build(town.Canvas, town.Layers.Panels);
        town.Layers.Manager.adsPopup = popup.Owner;
        _ = new AdsBoostManager(popup);
        town.Town.Game.Frames();
        return (town, popup);
    }

    /// <summary>Under the baking boost a bakery tap bakes at once rather than starting the tap boost.</summary>
    private static bool TapBakesAtOnce(BusyTown town)
    {
        // Counts only the events raised during this one tap, since the listener is removed
        // afterwards. The probe is a real tap, so without the baking boost it starts the tap
        // boost.
        var baked = 0;
        EventManager.EventDelegate<global::DoughRun.Production.BakingBoostedTapBoostEvent> heard = _ => baked++;
        EventManager.AddListener(heard);
        town.Town.Loop.TappingBoost();
        EventManager.RemoveListener(heard);
        return baked == 1;
    }

    private static bool Offered(BusyTown town) => town.Canvas.Find("AdBoostOfferBaking")!.ActiveSelf;

    [Fact]
    public void A_watched_offer_runs_the_boost_for_a_minute_then_lifts_it_and_offers_again_100_s_later()
    {
        var (town, popup) = Offering();
        using var _ = town;
        var game = town.Town.Game;
        // The first offer is due 100 s after the start, so it is bracketed at 99 s and 100.1 s.
        game.Seconds(99);
        Assert.False(Offered(town));
        game.Seconds(1.1f);
        Assert.True(Offered(town));

        town.Town.Tap(town.Canvas.Find("AdBoostOfferBaking")!);
        Assert.True(popup.Visible);
        var started = 0;
        EventManager.AddListener<global::DoughRun.Production.BakingAdBoostStartedEvent>(_ => started++);
        var quests = 0;
        EventManager.AddListener<global::DoughRun.Progression.TriggerAdsBoostsQuestEvent>(_ => quests++);
        town.Town.Tap(town.Canvas.Find("BakingBoostPopup")!.Find("WatchVideo")!);
        Assert.Equal(1, town.Videos.Shows);
        town.Videos.Reward();
        game.Frames();
        Assert.True(TapBakesAtOnce(town));
        Assert.Equal(1, started);
        Assert.Equal(1, quests);
        Assert.True(popup.activeStatusParent.ActiveSelf);
        Assert.Equal("1m", popup.boostTimer.Text);
        // Showing a video uses it up, and an offer needs a ready one, so without Ready the second
        // offer below would not appear.
        town.Videos.Close();
        town.Videos.Ready();

        game.Seconds(59.5f);
        Assert.True(TapBakesAtOnce(town));
        game.Seconds(0.6f);
        Assert.False(TapBakesAtOnce(town));
        Assert.False(popup.activeStatusParent.ActiveSelf);
        // The 100 s are counted from the end of the boost, not from the moment the offer was
        // taken.
        game.Seconds(99);
        Assert.False(Offered(town));
        game.Seconds(1.1f);
        Assert.True(Offered(town));
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("no video")]
    [InlineData("popup closed")]
    public void Without_a_reward_no_boost_starts_and_the_next_offer_comes_100_s_later(string how)
    {
        var (town, popup) = Offering();
        using var _ = town;
        var game = town.Town.Game;
        game.Seconds(100.1f);
        town.Town.Tap(town.Canvas.Find("AdBoostOfferBaking")!);
        if (how == "popup closed") town.Layers.Manager.CloseAll();
        else
        {
            // Calling Show directly on the network uses up the loaded video while the popup is
            // open, so the tap on WatchVideo finds none.
            if (how == "no video") town.Videos.Show();
            town.Town.Tap(town.Canvas.Find("BakingBoostPopup")!.Find("WatchVideo")!);
            town.Videos.Close();
            // Makes a video ready again, so that the wait for the next offer depends on time
            // alone.
            town.Videos.Ready();
        }
        game.Frames();
        Assert.False(TapBakesAtOnce(town));
        Assert.False(popup.Visible);
        game.Seconds(99);
        Assert.False(Offered(town));
        game.Seconds(1.1f);
        Assert.True(Offered(town));
    }

    [Fact]
    public void Closing_all_panels_leaves_an_offer_button_alone()
    {
        var (town, _) = Offering();
        using var t = town;
        town.Town.Game.Seconds(100.1f);
        town.Layers.Manager.CloseAll();
        Assert.True(Offered(town));
    }

    [Fact]
    public void No_offer_comes_at_an_income_of_exactly_6_a_second_or_while_no_video_is_ready()
    {
        // Pizza level 0 brings the income down from 9 to 6 a second, which is the limit itself; an
        // offer needs more than that.
        var (town, _) = Offering(pizzaLevel: 0);
        using var t = town;
        Assert.Equal(6, town.Town.Block.MoneyPerSec);
        town.Town.Game.Seconds(100.1f);
        Assert.False(Offered(town));

        var (busy, _) = Offering();
        using var b = busy;
        // This town earns enough, so the used-up video is the only thing that holds the offer
        // back.
        busy.Videos.Show();
        busy.Town.Game.Seconds(100.1f);
        Assert.False(Offered(busy));
    }
}
