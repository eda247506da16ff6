/*
 * Checks the production multiplier that a watched video starts: its clock, its effect on van
 * income, its panel, and its share of the money earned while away. The first two tests use a test
 * town and an interface rig, with time or network driven by hand. The last plays the whole game
 * through two restarts, and enters the run each time before it reads any shared instance.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Interface;
using DoughRun.Interface.Tests;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class AdsProductionMultiplierTests
{
    [Fact]
    public void A_video_with_half_an_hour_left_runs_it_two_hours_from_then_and_a_van_pays_twice()
    {
        using var town = new TestTown(r => r.VansSave = new VansSave
        {
            streets = [new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = [0] }],
        });
        var multiplier = new AdsProductionMultiplier();
        Assert.False(multiplier.IsActive);
        Assert.Equal("---", multiplier.TimeLeftFormatted);
        multiplier.Activate();
        // Passes 5400 of the 7200 s, leaving 1800. The second Activate sets the clock back to 7200
        // instead of adding up to 9000.
        ClocksEngine.AddClockPassedTime(AdsProductionMultiplier.ClockId, 7200 - 1800);
        multiplier.Activate();
        Assert.Equal(7200, multiplier.TimeLeft);
        Assert.True(multiplier.IsActive);

        town.Loop.SetOrders(0);
        town.Loop.ToDeliver = 5;
        town.Seconds(10.1f);
        // The 20 already contains the doubling; the same deliveries would bring 10 without it.
        Assert.Equal(20, town.Wallet.Money);
    }

    [Fact]
    public void The_panel_shows_the_video_once_one_is_ready_and_a_watched_one_starts_the_multiplier()
    {
        using var rig = new InterfaceRig();
        var videos = FakeVideoNetwork.Facade(loaded: false);
        var multiplier = new AdsProductionMultiplier();
        rig.Manager.adsMultiplierPanel = rig.Layers.AddPanel(AdsProductionMultiplierPanelLayout.Build(rig.Manager.CloseAll));
        rig.Manager.OpenAdsMultiplierPanel();
        rig.Game.Frames();
        Assert.True(rig.Find("NoVideo").ActiveSelf);
        Assert.True(rig.Find("Inactive").ActiveSelf);
        videos.Ready();
        rig.Game.Seconds(AdsProductionMultiplierPanel.RefreshSeconds);
        Assert.False(rig.Find("NoVideo").ActiveSelf);

        // The first video closes without a reward and must not start the multiplier. Ready has to
        // follow, because the show used up the loaded video.
        rig.Tap("WatchVideo");
        videos.Close();
        rig.Game.Frames();
        Assert.False(multiplier.IsActive);

        videos.Ready();
        rig.Tap("WatchVideo");
        videos.Reward();
        rig.Game.Seconds(0.2f);
        Assert.True(multiplier.IsActive);
        Assert.True(rig.Find("Active").ActiveSelf);
        Assert.Equal("2h 00m 00s", rig.Find("Timer").Require<Label>().Text.Trim());
    }

    [Fact]
    public void It_survives_a_restart_through_its_clock_and_doubles_only_the_part_of_the_absence_it_ran()
    {
        using var game = Player.Start().Loaded();
        double income;
        using (game.Run.Enter())
        {
            AdsProductionMultiplier.Instance!.Activate();
            // Read after Activate, so this rate is already the doubled one, and the expected sums
            // below are built on it.
            income = City.CurrentBlock!.MoneyPerSec;
        }
        game.Wait(TimeSpan.FromSeconds(6));

        game.Restart(after: TimeSpan.FromHours(1)).Loaded();
        double oneHourAway;
        using (game.Run.Enter())
        {
            Assert.True(AdsProductionMultiplier.Instance!.IsActive);
            // One hour of the two is gone; the range leaves up to 100 s for the wait and the
            // loading.
            Assert.InRange(AdsProductionMultiplier.Instance.TimeLeft, 3500, 3600);
            oneHourAway = WelcomeBackMoney();
            game.Tap("Collect");
        }
        Assert.InRange(oneHourAway, income * 3600 * 0.99, income * 3620);
        game.Wait(TimeSpan.FromSeconds(6));

        // The multiplier has about an hour left, and the absence counts for two. At the doubled
        // rate the first hour gives 3600 s of income and the plain second hour half of that, 1800,
        // so 5400 in all.
        game.Restart(after: TimeSpan.FromHours(3)).Loaded();
        using (game.Run.Enter())
        {
            Assert.False(AdsProductionMultiplier.Instance!.IsActive);
            // Two hours counted at most; the first of them doubled.
            Assert.InRange(WelcomeBackMoney(), income * 5400 * 0.99, income * 5400 * 1.01);
        }
    }

    private static double WelcomeBackMoney() => Run.Current.Scenes.FindObject("WelcomeBack")!.Require<WelcomeBackPanel>().Money;
}
