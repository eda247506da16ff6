/*
 * Presses the developer keys in a running game and checks what each one sets off: a chest event,
 * two reminders, a video spot, achievement steps and the achievements popup. Start loads a game
 * with or without developer rights, then swaps in a recording notifier and a chest listener, which
 * the tests read afterwards. The last test presses the same keys, apart from F12, in an ordinary
 * run and expects no effect.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Services;
using DoughRun.LiveOps;
using DoughRun.Progression;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Core.Game;

/// <summary>The game manager's developer keys and the test hooks on them, which only a developer's run has.</summary>
public sealed class DeveloperKeysPlayTests : IDisposable
{
    private readonly RecordingNotifier notifier = new();
    private readonly List<OpenChestEvent> chests = [];
    /// <summary>
    /// Set by Start, which a test must call first, because Dispose uses it without a check.
    /// </summary>
    private Player game = null!;

    public void Dispose() => game.Dispose();

    private Player Start(bool developer)
    {
        game = Player.Start(new GameOptions(Developer: developer)).Loaded();
        // Services and listeners belong to the current run, so they are installed inside its
        // scope. This happens after the load, which puts the chest listener behind those the game
        // added itself.
        using var scope = game.Run.Enter();
        SystemServices.Install(notifier, TimeZoneInfo.Utc, false);
        EventManager.AddListener<OpenChestEvent>(chests.Add);
        return game;
    }

    [Fact]
    public void F5_raises_one_chest_of_three_drivers_drawn_when_it_opens()
    {
        Start(developer: true).Key(GameManager.DriversChestKey);
        var chest = Assert.Single(chests);
        Assert.Equal(1, chest.chestsToOpen);
        Assert.Equal(3, chest.rewards.Length);
        // The panel, which hears the chest first, has drawn each "Random" driver and its copies by now.
        Assert.All(chest.rewards, r =>
        {
            var driver = Assert.IsType<DriverRewardsValues>(r);
            Assert.NotEqual(DriverChestReward.Random, driver.driverName);
            Assert.InRange(driver.driversShards, DriverChestReward.RandomMin, DriverChestReward.RandomMax);
        });
    }

    [Fact]
    public void The_reminder_hooks_send_their_texts_a_second_from_now()
    {
        // The notifier keeps its pending entries in the order sent, so F3 must come before F4 for
        // the collection below to match.
        Start(developer: true).Key(Key.F3).Key(Key.F4);
        Assert.Collection(notifier.Pending,
            n => Assert.Equal(("2h", "2h have passed!"), (n.Body.Title, n.Body.Text)),
            n => Assert.Equal(("24h", "24h have passed!"), (n.Body.Title, n.Body.Text)));
        Assert.All(notifier.Pending, n =>
        {
            // The texts speak of 2 and 24 hours, but the hooks send after one second.
            Assert.Equal(TimeSpan.FromSeconds(1), n.Delay);
            Assert.False(n.Silent);
            Assert.Equal(NotificationIcon.Pizza, n.Body.NotificationIcon);
            Assert.Equal(NotificationLayouts.Passed2h, n.Body.NotificationLayout);
            Assert.Equal(new Color32(15, 143, 182, 255), n.Body.SmallIconColor);
        });
    }

    [Fact]
    public void The_video_hook_shows_a_loaded_video_and_logs_its_answer()
    {
        // The answer is logged as an error, so it has to be announced with ExpectError before the
        // key is pressed.
        Start(developer: true).Wait(TimeSpan.FromSeconds(1.2)).ExpectError("Ads seen : ").Key(Key.F10);
        game.Until(() => game.Shows("Screen", under: VideoSpotLayout.Name), 10, "the spot");
        // The developers' banner button lies over the spot's close button, so the close is pressed by hand.
        game.Wait(TimeSpan.FromSeconds(VideoSpot.Length + 0.1f));
        // Click acts on the button directly, outside the player's own input, and therefore needs
        // the run to be entered. The wait before it lasts 0.1 s longer than the spot.
        using (game.Run.Enter()) game.Get<Button>(VideoSpotLayout.CloseName).Click();
        // Gives the closed spot two frames to pass its answer on to the log.
        game.Frames(2);
        Assert.Contains("Ads seen : True", game.Log(LogLevel.Error));
    }

    [Fact]
    public void The_achievement_hooks_step_the_test_achievement_and_show_the_achievements()
    {
        Start(developer: true);
        int Steps() { using var scope = game.Run.Enter(); return StoreAccount.Steps(GoogleServices.TestAchievementId); }
        // Compared with the count before, so steps already made during the load don't disturb the
        // result; two presses must add exactly two.
        var before = Steps();
        game.Key(Key.F12).Key(Key.F12);
        Assert.Equal(before + 2, Steps());
        game.Key(Key.F11).Frames();
        Assert.True(game.Shows("AchievementsPopup"));
    }

    [Fact]
    public void Without_developer_keys_the_keys_do_nothing()
    {
        // The same wait as in the video test, so a spot that stays away is not merely a video with
        // too little time to load.
        Start(developer: false).Wait(TimeSpan.FromSeconds(1.2));
        foreach (var key in new[] { GameManager.DriversChestKey, Key.F3, Key.F4, Key.F10, Key.F11 }) game.Key(key);
        Assert.Empty(chests);
        Assert.Empty(notifier.Pending);
        Assert.False(game.Shows("Screen", under: VideoSpotLayout.Name));
        Assert.False(game.Shows("AchievementsPopup"));
    }
}
