/*
 * Follows one Easter event from start to finish with the clock under the test's control. A single
 * FakeEventServices is installed again after each restart, so its statistics, history and offer
 * count add up over the whole story. The long test depends on its order: the amounts set in the
 * main wallet, the eggs earned in the event's town and the silver medal are each checked again
 * several steps later. The second test starts the event without entering its town and looks at how
 * its end waits behind the greeting.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The Easter event as a player meets it: announced, entered, boosted, ended, claimed, over a restart.</summary>
public sealed class EasterPlayTests : IDisposable
{
    /// <summary>
    /// Starting on 20 April at 9:00 puts the event's end on 30 April of the same year, 10 days and
    /// just under 15 hours away.
    /// </summary>
    private readonly Player game = Player.Start(start: new DateTime(2031, 4, 20, 9, 0, 0, DateTimeKind.Utc));
    private readonly FakeEventServices services = new();

    public void Dispose() => game.Dispose();

    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private void Do(Action act)
    {
        using var scope = game.Run.Enter();
        act();
    }

    /// <summary>
    /// Looked up at every use, so that after a restart it is the event of the newly loaded game.
    /// </summary>
    private EasterEvent Easter => In(() => NeighbourhoodEventsManager.Instance!.GetEvent<EasterEvent>("Easter")!);

    private void Boot()
    {
        // The services go in before loading, since the manager's work on the events begins with
        // the load.
        Do(() => EventServices.Current = services);
        game.Loaded().Frames(10);
        // The greeting after a long absence stands over everything; the player sends it away first.
        if (game.Shows("WelcomeBack")) Do(() => Interface.UIManager.Instance!.CloseAll());
        game.Frames(2);
    }

    private Color32 Header() => In(() => game.Get<Image>("Header", under: "EasterPopup").Color);

    [Fact]
    public void Easter_from_announcement_to_claim_keeps_the_main_wallet_apart()
    {
        Boot();
        // Odd amounts that are easy to know again: the cash must outlast the visit untouched,
        // while the premium is spent from inside the town.
        Do(() => { Wallet.Instance!.Money = 1234; Wallet.Instance.Premium = 500; });
        game.Until(() => game.Shows("EasterPopup"), 120, "the announcement");
        Assert.True(Easter.Seen);
        Assert.Equal(EventLook.Easter.Color, Header());
        Assert.True(game.Shows("EasterClickProtection"));
        // Lets the click protection pass; a tap on Start before that would not count.
        game.Wait(TimeSpan.FromSeconds(1.1));
        game.Tap("Start", under: "EasterPopup").Until(() => In(() => Wallet.Instance is Wallet_Event && GameManager.Instance!.FullyLoaded), 900, "the Easter town");
        // The event's town has a wallet of its own that opens with 100, not with the 1234 set
        // above.
        Assert.Equal(100, In(() => Wallet.Instance!.Money));
        Assert.Equal(1, services.Statistics["Easter played"]);
        Assert.Contains("start Easter_2020", services.History);
        Assert.True(Easter.OnEvent);
        // DateTime equality compares the ticks and not the Kind, so the expected date needs none.
        Assert.Equal(new DateTime(2031, 4, 30, 23, 59, 59), Easter.ToDate);

        game.Until(() => !game.Shows("Splash") && game.Shows("EasterPopup"), 300, "the popup of the first entry");
        game.Tap("BoostBuy", under: "EasterPopup").Frames(5);
        // The boost costs 25: 500 - 25 = 475. Premium is shared by both towns, unlike cash.
        Assert.Equal(475, In(() => Wallet.Instance!.Premium));
        Assert.True(In(() => Wallet.Instance!.Money) > 100);
        Assert.Equal(0, services.OfferStarts);

        // The leaderboard answers every 3.1 s; inside, the score goes with it.
        services.Answer = (18, ["17;Ines;900", "18;Me;880;THIS"]);
        // Longer than the 3.1 s between requests, so at least one is answered with place 18, which
        // lies in silver's range of 11 to 25.
        game.Wait(TimeSpan.FromSeconds(3.5));
        Assert.Equal(AwardedMedal.Silver, Easter.AwardedMedal);
        Assert.True(services.Statistics.ContainsKey(EasterEvent.LeaderboardStatistic));
        var eggs = In(() => Wallet.Instance!.Money);
        game.Wait(TimeSpan.FromSeconds(5));
        // The stored main wallet still has its 1234, without the eggs, but already shows the 25
        // premium spent in the event's town.
        Assert.Equal((1234, 475), In(() => (Wallet.LoadOriginalWallet().money, Wallet.LoadOriginalWallet().premium)));

        game.Restart(after: TimeSpan.FromHours(1));
        Boot();
        Assert.True(Easter.Started && !Easter.Ended);
        // The main cash comes back as it was, with what the town earned away; none of the eggs.
        Assert.InRange(In(() => Wallet.Instance!.Money), 1234, 1234 + 3600);
        Assert.Equal(475, In(() => Wallet.Instance!.Premium));
        Assert.True(game.Shows("EasterEventButton"));
        var left = In(() => ClocksEngine.GetClockRemainingTime(Easter.ClockId));
        // One hour away leaves 10 days and just under 14 hours, less the time played; the range
        // allows an hour either side.
        Assert.InRange(left, 10 * 86400 + 13 * 3600, 10 * 86400 + 15 * 3600);

        // Back inside, the eggs of the first visit wait; then the event runs out while the player is away.
        game.Tap("EasterEventButton").Frames(2).Tap("Enter", under: "EasterPopup")
            .Until(() => In(() => Wallet.Instance is Wallet_Event && GameManager.Instance!.FullyLoaded), 900, "the Easter town again");
        // The eggs were counted some seconds before the first restart, so the range leaves room
        // for what the town earned besides.
        Assert.InRange(In(() => Wallet.Instance!.Money), eggs, eggs * 1.2 + 10);
        // Eleven days are more than the 10 days and some hours that were left, so the end falls
        // within the absence.
        game.Restart(after: TimeSpan.FromDays(11));
        // Boot is not used here because it would close the greeting, and the next checks need it
        // standing.
        Do(() => EventServices.Current = services);
        game.Loaded().Frames(10);
        // The end is told once the greeting of the long absence has been seen, not under it.
        Assert.True(Easter.Ended);
        Assert.True(game.Shows("WelcomeBack"));
        Assert.False(game.Shows("EasterPopup"));
        game.Tap("Collect", under: "WelcomeBack").Frames(3);
        Assert.True(game.Shows("EasterPopup"));
        Assert.Equal(Interface.Theme.Disabled, Header());
        Assert.Contains("end Easter_2020", services.History);

        // An answer without the player's own row leaves the medal as it was.
        services.Answer = (0, ["0;Top;99999"]);
        // Place 0 would be gold by the table of places; without a row marked THIS it must not be
        // read as the player's.
        game.Wait(TimeSpan.FromSeconds(3.5));
        Assert.Equal(AwardedMedal.Silver, Easter.AwardedMedal);

        // Both are read before the claim, because the prize in cash is reckoned from the income at
        // that moment.
        var (income, cash) = In(() => (City.CurrentBlock!.MoneyPerSec, Wallet.Instance!.Money));
        game.Tap("Claim", under: "EasterPopup").Frames(2);
        Assert.True(game.Shows("RewardBronze", under: "EasterRewards"));
        Assert.Equal(2, services.Statistics["Easter badge"]);
        // The silver medal brings 300 premium in all: 475 + 300 = 775.
        Assert.Equal(775, In(() => Wallet.Instance!.Premium));
        // The cash prize is 21600 seconds of income, which is six hours.
        Assert.Equal(cash + income * 21600, In(() => Wallet.Instance!.Money), 3);
        // Each tap moves on one step: the bronze prize, the silver prize, the medal, then closed.
        // A silver medal therefore shows the bronze prize too.
        game.Tap("EasterRewards").Frames(2);
        Assert.True(game.Shows("RewardSilver", under: "EasterRewards"));
        game.Tap("EasterRewards").Frames(2);
        Assert.True(game.Shows("MedalShown", under: "EasterRewards"));
        game.Tap("EasterRewards").Frames(2);
        Assert.False(game.Shows("EasterRewards"));
        game.Wait(TimeSpan.FromSeconds(EventPanel.OfferPauseSeconds + 0.1));
        Assert.Equal(1, services.OfferStarts);
        Assert.True(Easter.RewardsGiven);

        // This lands in June 2032, beyond the next end of April as well: the claimed event must
        // neither return nor pay again.
        game.Restart(after: TimeSpan.FromDays(400));
        Boot();
        Assert.True(Easter.Ended && Easter.RewardsGiven);
        Assert.False(game.Shows("EasterPopup") || game.Shows("EasterEventButton"));
        Assert.Equal(775, In(() => Wallet.Instance!.Premium));
    }
    [Fact]
    public void An_event_that_ends_while_away_waits_for_the_greeting_so_the_player_can_still_double_it()
    {
        Boot();
        game.Until(() => game.Shows("EasterPopup"), 120, "the announcement").Wait(TimeSpan.FromSeconds(1.1));
        game.Tap("Close", under: "EasterPopup").Frames(2);
        // Starts the event directly, so the player stays in the main town with the main wallet.
        Do(() => Easter.StartEvent());
        game.Away(TimeSpan.FromDays(11)).Wait(TimeSpan.FromSeconds(1));
        Assert.True(Easter.Ended);
        Assert.True(game.Shows("WelcomeBack"));
        Assert.False(game.Shows("EasterPopup"));
        var panel = In(() => game.Get<WelcomeBackPanel>("WelcomeBack"));
        // Taken before the video, as the starting point for the cash compared below.
        var (held, cash, income) = In(() => (panel.Money, Wallet.Instance!.Money, City.CurrentBlock!.MoneyPerSec));
        Assert.True(held > 0);

        game.Tap("VideoButton", under: "WelcomeBack");
        game.Until(() => game.Shows("Screen", under: VideoSpotLayout.Name), 10, "the spot");
        // The close button is tapped only after the whole length of the spot has run.
        game.Wait(TimeSpan.FromSeconds(VideoSpot.Length + 0.1f)).Tap(VideoSpotLayout.CloseName).Frames(3);
        // The vans go on earning while the spot plays.
        Assert.InRange(In(() => Wallet.Instance!.Money) - cash, 2 * held, 2 * held + income * (VideoSpot.Length + 2));
        Assert.True(game.Shows("EasterPopup"));
    }
}
