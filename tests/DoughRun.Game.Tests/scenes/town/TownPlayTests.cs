/*
 * Plays the full game by taps, waits and restarts, and checks the wallet, the depot, the vans and
 * the labels against each other. Each test starts its own game and waits for it to load. The
 * game's state hangs on shared instances such as Wallet.Instance and City.CurrentBlock, so the
 * tests read and change it inside the run's scope, mostly through the helper In. Tests that
 * restart let six seconds of play pass first, then look everything up again in the new run.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>The game as a player starts it: the real town of Uthering Heights with its production chain.</summary>
public sealed class TownPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Enters the run only while the function is working and leaves it on return. It needs a
    /// result, so a block that merely acts returns a 0 that nobody reads; an assignment already has
    /// a value.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private double Cash => In(() => Wallet.Instance!.Money);

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the new run's depot and not the old
    /// one.
    /// </summary>
    private HQ Depot => In(() => City.CurrentBlock!.HQ);

    [Fact]
    public void A_street_is_bought_by_its_button_in_the_town_and_stays_bought()
    {
        game.Loaded();
        // A known sum lets the wallet be checked exactly after the purchase.
        In(() => Wallet.Instance!.Money = 1000);
        var rose = In(() => Depot.streets.First(s => s.Name == "Rose Street"));
        var button = In(() => game.Run.Scenes.FindObject("LockedAreaButton_street_roseStreet")!);
        // The button belongs to a place in the town, so the camera is turned to that place before
        // the tap.
        In(() => game.Run.Scenes.FindObject("BlockCamera")!.Transform.LocalPosition =
            TownScene.LookingAt(new Vector2(button.Transform.Position.X, button.Transform.Position.Z)));
        game.Frames(2).Tap("UnlockStreetButton", under: button.Name).Wait(TimeSpan.FromSeconds(0.5));
        game.Tap("UnlockStreet", under: "StreetPopup").Wait(TimeSpan.FromSeconds(1));
        Assert.True(rose.Unlocked);
        // The street's chest lands at once and pays its cash as it does.
        Assert.True(game.Shows("ChestOpenPanel"));
        var chestCash = In(() => DoughRun.Progression.ChestOpenPanel.Instance!.Views.OfType<DoughRun.Progression.CashChestReward>().Single().amountReceived);
        // The chest has paid by now, so the wallet holds the 1000 less the price plus the chest's
        // own amount, compared to three decimals.
        Assert.Equal(1000 - rose.FinnalPrice + chestCash, Cash, 3);
        Assert.False(game.Shows("UnlockStreetButton", under: button.Name));

        game.Wait(TimeSpan.FromSeconds(6)).Restart().Loaded();
        // The variable rose belongs to the run before the restart, so the street is looked up
        // again.
        Assert.True(In(() => Depot.streets.First(s => s.Name == "Rose Street").Unlocked));
    }

    [Fact]
    public void The_van_camera_rides_above_the_garage_van_and_hands_back_to_the_town_camera()
    {
        game.Loaded();
        In(() => { Interface.UIManager.Instance!.vanPanel!.SetActive(true); return 0; });
        game.Frames(3);
        var van = In(() => Van.Selected!);
        Assert.Equal("VanCamera", In(() => Camera.Main!.Owner.Name));
        // The camera keeps a fixed offset from the van: with the van at (10, 0, 20) it stands at
        // (-67.5, 78, -28).
        Assert.Equal(In(() => van.Transform.Position + new Vector3(-77.5f, 78, -48)), In(() => Camera.Main!.Transform.Position));
        In(() => { Interface.UIManager.Instance!.CloseAll(); return 0; });
        game.Frames(1);
        Assert.Equal("BlockCamera", In(() => Camera.Main!.Owner.Name));
        Assert.Null(In(() => Van.Selected));
    }

    [Fact]
    public void A_tap_on_the_bakery_pops_the_building_throws_flour_and_lets_it_settle()
    {
        game.Loaded().Until(() => !game.Shows("Splash"), 120, "the splash to go");
        // The tap target sits two levels below the building, and it is the building that changes
        // its scale.
        var bakery = In(() => game.Run.Scenes.FindObject("BakeryTap")!.Parent!.Parent!);
        // Kept to compare with twice: the scale must be above it shortly after the tap and exactly
        // equal to it a second later.
        var rest = In(() => bakery.Transform.LocalScale);
        game.Tap("BakeryTap").Frames(3);
        Assert.True(In(() => bakery.Transform.LocalScale.Y) > rest.Y);
        Assert.NotEmpty(In(() => bakery.Find("TapFlour")!.Require<ParticleSystem>().Live));
        // The tap target must stay wholly transparent, even though it takes the tap.
        Assert.Equal(0, In(() => bakery.Find("BakeryTap")!.Require<Image>().Color.A));
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.Equal(rest, In(() => bakery.Transform.LocalScale));
        Assert.Empty(In(() => bakery.Find("TapFlour")!.Require<ParticleSystem>().Live));
    }

    [Fact]
    public void A_minute_of_play_takes_phone_orders_bakes_and_pays_the_vans_into_the_wallet()
    {
        game.Loaded().Until(() => !game.Shows("Splash"), 120, "the splash to go");
        var start = Cash;
        game.Tap("BakeryTap");
        Assert.True(In(() => City.CurrentBlock!.IsBakingBoosted));
        game.Tap("BakingButton");
        Assert.True(game.Shows("BakingPanel"));
        // The van's button is tapped next, so the panel is closed and seen to be gone first.
        In(() => { Interface.UIManager.Instance!.CloseAll(); return 0; });
        game.Until(() => !game.Shows("BakingPanel"), 120, "the panel to close");
        game.Tap("VanButton");
        Assert.Equal(1, In(() => Depot.vans[0].tapsOnVan));
        // Orders come in their own time, so the test waits for a phone to ring and then moves the
        // camera to that phone.
        game.Until(() => Ringing() is not null, 20 * 60, "a phone order");
        var phone = Ringing()!;
        In(() => game.Run.Scenes.FindObject("BlockCamera")!.Transform.LocalPosition =
            TownScene.LookingAt(new Vector2(phone.Transform.Position.X, phone.Transform.Position.Z)));
        game.Tap("PhoneButton", under: phone.Name);
        Assert.True(In(() => City.GamePlayStats.OrdersManuallyCollected) > 0);

        // Under the depot's button a ribbon counts the vans on the road out of all.
        var vans = In(() => (City.CurrentBlock!.VansInUse, City.CurrentBlock.MaxVans));
        // The expected text goes through the game's own translation, so no wording is fixed here.
        Assert.Equal(In(() => Localisation.Translate("blockUI_vansInUse", vans.VansInUse, vans.MaxVans)),
            game.Get<Label>("Text", under: "VansInUse").Text);

        // Read again, because the cash may have changed since the start; the next rise is what the
        // rising label must show.
        var paidBefore = Cash;
        game.Until(() => Cash > paidBefore, 40 * 60, "a van to deliver");
        // The label shows the gain rounded down: a rise of 12.7 must end in "+" and the formatted
        // 12.
        Assert.EndsWith("+" + Math.Floor(Cash - paidBefore).T(), game.Get<Label>("Amount", under: "CashPop").Text);
        game.Wait(TimeSpan.FromSeconds(2));
        Assert.False(game.Shows("CashPop"), "the cash that rose has faded");

        game.Wait(TimeSpan.FromSeconds(40));
        Assert.True(In(() => City.GamePlayStats.Deliveries) >= 1);
        Assert.True(Cash > start, $"cash {Cash} after starting with {start}");
        // The wallet keeps fractions, but the label shows whole cash, so the fraction is cut off
        // before comparing.
        Assert.Equal(Math.Truncate(Cash).T(), game.Get<Label>("Amount", under: "MoneyDiv").Text);
        Assert.EndsWith("/s", game.Get<Label>("Amount", under: "PerSecDiv").Text);
        Assert.NotEqual("0/s", game.Get<Label>("Amount", under: "PerSecDiv").Text);
    }

    [Fact]
    public void Vans_leave_from_their_bay_keep_to_the_right_lane_both_ways_and_carry_their_boxes()
    {
        game.Loaded();
        var town = In(() => game.Run.Scenes.AllComponents<DoughRun.Scenes.Town>().Single());
        // Vans[0] is taken to serve the starting street, so its path is held against that street's
        // routes.
        var routes = town.Streets.Single(s => s.IsStart).Routes;
        var van = Depot.vans[0];
        var bay = van.ParkingPlace!.Value;
        var (outSeen, backSeen) = (0, 0);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            game.Frames();
            // Frames in which the van is not on a delivery have nothing to measure.
            if (In(() => van.Delivery) is not { } trip) continue;
            var route = trip.route;
            Assert.Equal(bay, route.nodes[0]);
            // The yard leg, where it joins the road, and the far end, where the van crosses over, are no lane's.
            if (route.traveled < route.distances[0] + 8 || route.traveled > route.maxDistance - 8) continue;
            var at = In(() => van.Transform.Position);
            // A forward of 1 means the way out. The street may have several routes, so the nearest
            // lane of that direction counts.
            var lane = route.forward == 1 ? routes.Select(r => r.Out) : routes.Select(r => r.Back);
            Assert.True(lane.Min(l => Distance(at, l)) < 0.05f, $"the van at {at} is off its lane going {route.forward}");
            if (route.forward == 1)
            {
                outSeen++;
                Assert.True(van.pizzaBoxesParent!.Children.Any(b => b.ActiveInHierarchy), "a loaded van shows its boxes");
            }
            else backSeen++;
        }
        // Frames can be skipped above, so both counts are needed to show that the lanes were
        // really measured each way.
        Assert.True(outSeen > 60 && backSeen > 60, $"{outSeen} frames out, {backSeen} back");
    }

    [Fact]
    public void A_restart_keeps_the_van_levels_and_the_streets_bought()
    {
        game.Loaded();
        using (game.Run.Enter())
        {
            // Enough cash for the van levels and for the van in Rose Street bought below.
            Wallet.Instance!.Money += 100_000;
            var hq = City.CurrentBlock!.HQ;
            for (var i = 0; i < 3; i++) hq.BuyVanLevel(hq.vans[0]);
            var rose = hq.GetStreet("Rose Street")!;
            rose.Unlock();
            hq.BuyVan(rose);
        }
        game.Wait(TimeSpan.FromSeconds(6)).Restart().Loaded();
        using var scope = game.Run.Enter();
        var depot = City.CurrentBlock!.HQ;
        // Three levels were bought before the restart, and Single also checks that no second van
        // has appeared in this street.
        Assert.Equal(3, depot.GetStreet("Delivery Center")!.UnlockedVans.Single().Level);
        Assert.True(depot.StreetIsUnlocked("Rose Street"));
        Assert.Single(depot.GetStreet("Rose Street")!.UnlockedVans);
        // Outer Ring was never bought, so it shows that the restart does not simply unlock every
        // street.
        Assert.False(depot.StreetIsUnlocked("Outer Ring"));
        var town = game.Run.Scenes.AllComponents<DoughRun.Scenes.Town>().Single();
        Assert.True(town.Street("Rose Street")!.Look.Unlocked);
        Assert.False(town.Street("Outer Ring")!.Look.Unlocked);
    }

    [Fact]
    public void Offline_earnings_are_paid_after_a_restart_and_after_a_return()
    {
        game.Loaded().Wait(TimeSpan.FromSeconds(6));
        // Taken before the restart, as the expected pay for both absences is worked out from it.
        var income = In(() => City.CurrentBlock!.MoneyPerSec);
        game.Restart(after: TimeSpan.FromHours(1)).Loaded();
        game.Until(() => game.Shows("WelcomeBackSheet"), 120, "the greeting").Wait(TimeSpan.FromSeconds(0.5));
        var before = Cash;
        game.Tap("Collect", under: "WelcomeBack").Wait(TimeSpan.FromSeconds(0.5));
        // Time away pays half the income. At 10 a second, an hour gives 18,000; the upper bound
        // allows 20 more seconds and 5 in cash, so 18,105.
        Assert.InRange(Cash - before, Math.Floor(income * 3600 / 2), Math.Floor(income * 3620 / 2) + 5);

        game.Wait(TimeSpan.FromSeconds(6));
        game.Away(TimeSpan.FromMinutes(30)).Frames(5);
        game.Until(() => game.Shows("WelcomeBackSheet"), 120, "the greeting after a return").Wait(TimeSpan.FromSeconds(0.5));
        // Read anew, so that the first payment and the play since then do not count towards the
        // second.
        before = Cash;
        game.Tap("Collect", under: "WelcomeBack").Wait(TimeSpan.FromSeconds(0.5));
        // The same half rate for 30 minutes: at 10 a second, between 9,000 and 9,080.
        Assert.InRange(Cash - before, Math.Floor(income * 1800 / 2), Math.Floor(income * 1815 / 2) + 5);
    }

    /// <summary>A phone point where an order rings, if any.</summary>
    private SceneObject? Ringing() => In(() => game.Run.Scenes.AllComponents<OrderSpawnPoint>()
        .FirstOrDefault(p => p.phoneIcon.ActiveInHierarchy)?.Owner);

    /// <summary>The distance from a point to a polyline on the ground.</summary>
    private static float Distance(Vector3 p, Vector3[] line)
    {
        // The largest float stands until a segment is measured, so a line of fewer than two points
        // gives it back.
        var best = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            // The share of the way from a to b nearest to p, clamped so that the point stays on
            // the segment. With a at the origin, b at (10, 0, 0) and p at (13, 0, 4), 1.3 becomes
            // 1 and the distance is taken to b: 5.
            var t = Math.Clamp(Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b), 0, 1);
            best = MathF.Min(best, Vector3.Distance(p, Vector3.Lerp(a, b, t)));
        }
        return best;
    }
}
