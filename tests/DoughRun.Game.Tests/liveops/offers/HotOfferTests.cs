/*
 * Exercises the Easter offer from the request that starts it to its purchase, its expiry or its
 * return after a restart. AskStart sets the spend total and asks for the start; the offer itself
 * opens once no other panel holds the screen. Purse is read before and after a grant so that the
 * tests compare differences. The clock registered under Id stands for a running offer, and a count
 * of 0 means none is running.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>The Easter offer as the game builds it: its start, its grant, its clock and its return after a restart.</summary>
public sealed class HotOfferTests : IDisposable
{
    private const string Id = "HotOfferEaster";

    private readonly Player game = OfferGame.Loaded();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each limit belongs to the lower tier: exactly 1 is still Low and exactly 10 still Medium.
    /// </summary>
    [Theory]
    [InlineData(0f, HotOfferTier.Low)]
    [InlineData(1f, HotOfferTier.Low)]
    [InlineData(1.01f, HotOfferTier.Medium)]
    [InlineData(10f, HotOfferTier.Medium)]
    [InlineData(10.01f, HotOfferTier.High)]
    public void The_tier_is_chosen_by_the_spend_total_above_1_and_above_10(float spent, HotOfferTier tier) =>
        Assert.Equal(tier, HotOfferBase.TierFor(spent));

    [Fact]
    public void The_loaded_game_does_not_start_the_offer_by_itself()
    {
        // Leaves time for an unasked start to show itself before its absence is checked.
        game.Wait(TimeSpan.FromSeconds(3));
        Assert.False(game.Offer().data.started);
        Assert.False(game.Shows("HotOfferButton"));
        Assert.Equal(0, game.Clocks(Id));
    }

    /// <summary>
    /// The requests carry totals of 0 and 5. Medium at the end proves that the second total
    /// counted, as the first alone would have given Low, and the single clock proves that two
    /// requests made one offer.
    /// </summary>
    [Fact]
    public void Two_start_requests_over_an_open_panel_start_the_offer_once_when_the_screen_is_free()
    {
        // The open settings panel is what holds the offer back.
        game.Tap("SettingsButton").Frames(2);
        game.AskStart(spent: 0).AskStart(spent: 5).Wait(TimeSpan.FromSeconds(1));
        Assert.False(game.Offer().data.started);
        Assert.False(game.Shows("HotOfferSheet"));

        using (game.Run.Enter()) UIManager.Instance!.CloseAll();
        game.Frames(2);

        Assert.Equal(1, game.Clocks(Id));
        // The tier is taken when the offer starts, from the total the backend holds then.
        Assert.Equal(HotOfferTier.Medium, game.Offer().data.tier);
        Assert.True(game.Shows("HotOfferSheet"));
        Assert.True(game.Shows("HotOfferButton"));
        using (game.Run.Enter()) Assert.Equal(HotOfferKinds.ThreeDays, ClocksEngine.GetClockRemainingTime(Id));
    }

    /// <summary>
    /// A spend of 0 gives the Low tier with 75 gold and 5 gives Medium with 300. The cash, the
    /// driver and the tag do not depend on the tier.
    /// </summary>
    [Theory]
    [InlineData(0f, 75)]
    [InlineData(5f, 300)]
    public void Taking_the_offer_pays_an_hour_of_income_and_its_tier_s_gold_and_gives_the_driver_and_tag(float spent, int gold)
    {
        // Outlasts the first second, during which the click protection would swallow the tap on
        // the offer.
        game.AskStart(spent).Wait(TimeSpan.FromSeconds(1.2));
        var before = game.Purse();
        game.Tap("TakeOffer", under: "HotOfferPanel").Frames(2);

        var after = game.Purse();
        // 3600 seconds of the income read before the purchase.
        Assert.Equal(before.Money + before.Income * 3600, after.Money, 6);
        Assert.Equal(before.Premium + gold, after.Premium);
        Assert.Equal(before.Copies + 1, after.Copies);
        Assert.True(game.Shows("HotOfferBoughtSheet"));
        // The popup names every part of what was given, the driver too.
        foreach (var (tile, part) in new[] { ("CashTile", "Value"), ("PremiumTile", "Value"), ("DriverTile", "Value"), ("DriverTile", "Caption") })
            Assert.NotEqual("", game.Get<Label>(part, under: tile).Text);
        Assert.False(game.Shows("HotOfferButton"));
        Assert.True(game.Offer().data.ended);
        // The purchase removes the clock too, so the offer cannot run out later.
        Assert.Equal(0, game.Clocks(Id));
        using (game.Run.Enter()) Assert.Equal([SpecialTags.EasterOffer], SpecialTags.Instance!.data.tagsOwned);
    }

    [Fact]
    public void The_panel_ignores_taps_in_its_first_second_after_opening_by_itself()
    {
        game.AskStart();
        Assert.True(game.Shows("ClickProtection", under: "HotOfferPanel"));
        game.Wait(TimeSpan.FromSeconds(1.1));
        Assert.False(game.Shows("ClickProtection", under: "HotOfferPanel"));
    }

    /// <summary>
    /// The coupon works with no offer running, so there is no spend tier to go by and the grant is
    /// the Low one of 75.
    /// </summary>
    [Fact]
    public void A_coupon_before_the_start_grants_the_low_tier_and_a_later_request_still_starts_the_offer()
    {
        var before = game.Purse();
        using (game.Run.Enter()) EventManager.Raise(new RedeemHotOfferEvent());
        game.Frames();
        Assert.Equal(before.Premium + 75, game.Purse().Premium);
        Assert.True(game.Shows("HotOfferBoughtSheet"));
        // No clock was ever registered for the offer, and ending it leaves this line in the log.
        // It is expected here, at Info level.
        Assert.Contains(game.Log(LogLevel.Info), l => l == "Bad clock id : " + Id);
        Assert.True(game.Offer().data.ended);

        // The ended mark left by the coupon does not stop a later start.
        game.Tap("Great").AskStart().Frames();
        Assert.True(game.Offer().data.started);
        Assert.True(game.Shows("HotOfferSheet"));
    }

    [Fact]
    public void The_offer_ends_when_its_clock_runs_out_during_play()
    {
        game.AskStart().Wait(TimeSpan.FromSeconds(1.2));
        // Moves the clock to two seconds before its end, so the four seconds of play that follow
        // carry it past.
        using (game.Run.Enter()) ClocksEngine.AddClockPassedTime(Id, HotOfferKinds.ThreeDays - 2);
        game.Wait(TimeSpan.FromSeconds(4));
        Assert.True(game.Offer().data.ended);
        Assert.False(game.Shows("HotOfferButton"));
        Assert.False(game.Shows("HotOfferSheet"));
        Assert.Equal(0, game.Clocks(Id));
    }

    [Fact]
    public void A_running_offer_comes_back_on_its_map_button_after_a_restart_and_a_finished_one_does_not()
    {
        // A total of 20 gives the High tier, which has to survive the restart.
        game.AskStart(spent: 20).Wait(TimeSpan.FromSeconds(1.2));
        using (game.Run.Enter()) UIManager.Instance!.CloseAll();
        game.EventsAnnounced().Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromHours(1)).Loaded();
        // The offer waits for a free screen: the welcome-back panel greets first.
        Assert.False(game.Shows("HotOfferButton"));
        game.Tap("Collect").Frames(2);

        Assert.True(game.Shows("HotOfferButton"));
        // After a restart only the map button returns; the sheet does not open by itself again.
        Assert.False(game.Shows("HotOfferSheet"));
        Assert.Equal(HotOfferTier.High, game.Offer().data.tier);
        using (game.Run.Enter())
        {
            var left = ClocksEngine.GetClockRemainingTime(Id);
            // The hour away counts against the three days. The 60 seconds of slack cover the play
            // before and after the restart.
            Assert.InRange(left, HotOfferKinds.ThreeDays - 3600 - 60, HotOfferKinds.ThreeDays - 3600);
            Assert.Equal(TimeUtils.TimeToStringFromDays(left, 2).TrimEnd(), game.Get<Label>("Clock", under: "HotOfferButton").Text);
        }

        // Four days away is more than the offer had left. Running out while the game is shut hides
        // the button but leaves ended false, unlike running out during play.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromDays(4)).Loaded().Tap("Collect").Frames(2);
        Assert.False(game.Shows("HotOfferButton"));
        Assert.True(game.Offer().data.started);
        Assert.False(game.Offer().data.ended);
    }
}
