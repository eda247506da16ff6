/*
 * Drives the Valentines event through a started game, from the switch that enables it to the claim
 * after its end. Boot prepares each start and must run again after each restart, because it sets
 * the services and the switch before the game loads. In and Do wrap reads and writes in the run's
 * scope. The long test works on two wallets, the town's own and the event's, and moves the clock
 * by restarting after whole days.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The Valentines event, switched on: announced, played to gold by the event's own cash, claimed with its driver.</summary>
public sealed class ValentinesPlayTests : IDisposable
{
    private readonly Player game = Player.Start();
    private readonly FakeEventServices services = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scope closes as soon as read returns, so take every value a comparison needs within one
    /// call.
    /// </summary>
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
    /// Looked up on each use, so after a restart the answer comes from the manager then in place.
    /// </summary>
    private ValentinesEvent Valentines => In(() => NeighbourhoodEventsManager.Instance!.GetEvent<ValentinesEvent>("Valentines")!);

    /// <summary>
    /// The services and the switch go in before Loaded, so the game finds them while it loads. The
    /// welcome-back panel is closed if it shows, since it would otherwise cover what the tests wait
    /// for.
    /// </summary>
    private void Boot(bool on = true)
    {
        Do(() =>
        {
            EventServices.Current = services;
            GameSettings.SetSwitch(ValentinesEvent.EnabledSetting, on);
        });
        game.Loaded().Frames(10);
        if (game.Shows("WelcomeBack")) Do(() => Interface.UIManager.Instance!.CloseAll());
        game.Frames(2);
    }

    /// <summary>
    /// Waits for three things together: the event's wallet has replaced the town's, the game is
    /// fully loaded and the splash is gone. Reading money or tapping earlier could still hit the
    /// town that was left.
    /// </summary>
    private void Inside() =>
        game.Until(() => In(() => Wallet.Instance is Wallet_Event && GameManager.Instance!.FullyLoaded) && !game.Shows("Splash"), 900, "the Valentines town");

    [Fact]
    public void Switched_off_it_is_never_announced()
    {
        Boot(on: false);
        // Gives an announcement time to appear, so that its absence means something.
        game.Wait(TimeSpan.FromSeconds(2));
        Assert.False(game.Shows("ValentinesPopup") || game.Shows("ValentinesEventButton"));
        Assert.False(Valentines.Seen);
    }

    /// <summary>
    /// Runs the event as one story, since each stage rests on the one before: the driver placed and
    /// the medal won inside are what the claim pays and frees.
    /// </summary>
    [Fact]
    public void Valentines_from_announcement_to_a_gold_claim_with_its_driver_and_the_drivers_left_inside_freed()
    {
        Boot();
        // These sums mark the town's wallet. The 300 premium is the base of the later checks, and
        // 5000 cannot be mistaken for the event's starting cash.
        Do(() => { Wallet.Instance!.Money = 5000; Wallet.Instance.Premium = 300; });
        game.Until(() => game.Shows("ValentinesPopup"), 120, "the announcement");
        Assert.Contains("10d", In(() => game.Get<Label>("Duration", under: "ValentinesPopup").Text));
        game.Tap("Start", under: "ValentinesPopup");
        Inside();
        // The event starts from its own 30, not from the 5000 held in the town.
        Assert.Equal(30, In(() => Wallet.Instance!.Money));
        // Ten days of 86400 seconds, the same length the popup shows as 10d.
        Assert.Equal(864000, In(() => ClocksEngine.GetClockTime(Valentines.ClockId)));

        // A driver put on an event van stays there when the player leaves.
        Do(() =>
        {
            DriversManager.Instance!.AddDriver("Fast Dandelion");
            City.CurrentBlock!.HQ.vans[0].SetDriver(DriversManager.Instance.GetDriversPair("Fast Dandelion")!.drivers[0]);
        });
        // A medal reached while the event's popup is open waits for it to close.
        Do(() => Wallet.Instance!.Money = 2e13);
        game.Frames(10);
        Assert.Equal(AwardedMedal.Bronze, Valentines.AwardedMedal);
        Assert.False(game.Shows("ValentinesMedalPopup"));
        game.Tap("Close", under: "ValentinesPopup");
        game.Until(() => game.Shows("ValentinesMedalPopup"), 30, "the bronze popup");
        game.Tap("MedalOk").Frames(2);
        // Stays under the next medal's threshold, so bronze must hold. The 5e25 that follows
        // passes straight to gold, with no stop at silver.
        Do(() => Wallet.Instance!.Money = 1.9999e18);
        game.Frames(10);
        Assert.Equal(AwardedMedal.Bronze, Valentines.AwardedMedal);
        Do(() => Wallet.Instance!.Money = 5e25);
        game.Frames(10);
        Assert.Equal(AwardedMedal.Gold, Valentines.AwardedMedal);
        game.Tap("MedalOk").Frames(2);

        // Three of the ten days pass, so the event must still be running when the game returns.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromDays(3));
        Boot();
        Assert.True(Valentines.Started && !Valentines.Ended);
        Assert.Contains("valentinesNeighbourhood", In(City.AvailableNeighbourhoodsIds));
        // Back in the town the premium is the 300 set before entering; play inside the event left
        // it alone.
        Assert.Equal(300, In(() => Wallet.Instance!.Premium));
        Assert.True(In(() => DriversManager.Instance!.GetDriversPair("Fast Dandelion")!.drivers[0].Busy));

        // Three days and eight make eleven, one more than the event lasts.
        game.Restart(after: TimeSpan.FromDays(8));
        Boot();
        Assert.True(Valentines.Ended);
        Assert.DoesNotContain("valentinesNeighbourhood", In(City.AvailableNeighbourhoodsIds));
        game.Until(() => game.Shows("ValentinesPopup"), 60);
        // Read in one scope before the claim, as the expected payout depends on the cash and the
        // income of that moment.
        var (cash, income) = In(() => (Wallet.Instance!.Money, City.CurrentBlock!.MoneyPerSec));
        game.Tap("Claim", under: "ValentinesPopup").Frames(2);
        // The 300 held before plus 1000 from the claim.
        Assert.Equal(1300, In(() => Wallet.Instance!.Premium));
        // 21600 seconds is six hours of income at the rate read above, compared to three decimals
        // because the sums are doubles.
        Assert.Equal(cash + income * 21600, In(() => Wallet.Instance!.Money), 3);
        // The same fake services serve all three starts, so a badge sent twice at any point in the
        // test would count here.
        Assert.Equal(1, services.Statistics["Valentines badge"]);
        Assert.NotNull(In(() => DriversManager.Instance!.GetDriversPair(ValentinesEvent.DriverToReceive)));
        Assert.False(In(() => DriversManager.Instance!.GetDriversPair("Fast Dandelion")!.drivers[0].Busy));

        // Each tap on the rewards moves them one step on; the tap after the last step closes them.
        foreach (var shown in new[] { "RewardSilver", "RewardGold", "MedalShown" })
        {
            game.Tap("ValentinesRewards").Frames(2);
            Assert.True(game.Shows(shown, under: "ValentinesRewards"), shown);
        }
        game.Tap("ValentinesRewards").Frames(2);
        Assert.False(game.Shows("ValentinesRewards"));
        Assert.Equal(0, services.OfferStarts);
    }

    /// <summary>
    /// The expected texts are built from the driver pair and the localisation, so rewording or
    /// rebalancing the driver does not break the test. Only the card's use of them is checked.
    /// </summary>
    [Fact]
    public void The_silver_card_presents_the_reward_driver_with_its_power_and_the_length_of_its_boost()
    {
        Boot();
        game.Until(() => game.Shows("ValentinesPopup"), 120, "the announcement");
        var (power, effect) = In(() =>
        {
            var kind = DriversManager.Instance!.GetDriversPair(ValentinesEvent.DriverToReceive)!;
            return (Localisation.Translate(kind.PowerLocalisation(false), kind.PowerValue), Localisation.Translate("drivers_effect", DriverTexts.Length(kind)));
        });
        // Searches under the silver card alone, since the other medal cards may hold labels of the
        // same names.
        Label Text(string name) => In(() => game.Get<Label>(name, under: "Medal_Silver"));
        Assert.Equal(ValentinesEvent.DriverToReceive, Text("Prize").Text);
        Assert.Equal(power, Text("DriverPower").Text);
        Assert.Equal(effect, Text("DriverEffect").Text);
        Assert.True(game.Shows("DriverPower", under: "Medal_Silver"));
        Assert.False(game.Shows("DriverPower", under: "Medal_Gold"));
    }
}
