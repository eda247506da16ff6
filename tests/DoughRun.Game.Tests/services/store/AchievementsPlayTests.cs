/*
 * Follows the test achievement from the settings to its popup, and checks that its progress is
 * kept and stops at the last step. Step raises the progress directly in the game, and Open then
 * brings up the popup, where the label and the unlocked mark are read. The popup is closed before
 * more steps are made, so each check sees a fresh opening.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Store;

public sealed class AchievementsPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    private void Open()
    {
        game.Tap("SettingsButton").Wait(TimeSpan.FromSeconds(0.5));
        game.Tap("Achievements", under: "SettingsPanel").Wait(TimeSpan.FromSeconds(0.5));
        Assert.False(game.Shows("SettingsPanel"));
    }

    private void Step(int times)
    {
        // The run must be entered for GameManager.Instance to be this game's manager.
        using (game.Run.Enter())
            for (var i = 0; i < times; i++) GameManager.Instance!.IncrementTestAchievement();
    }

    [Fact]
    public void The_settings_open_the_achievements_whose_steps_outlive_a_restart_and_unlock_at_the_last()
    {
        game.Loaded();
        Open();
        Assert.Equal("0 / 5 steps", game.Get<Label>("Steps").Text);
        Assert.False(game.Shows("Unlocked"));
        game.Tap("Close", under: "AchievementsPopup");
        Assert.False(game.Shows("AchievementsPopup"));

        // One short of the five needed, so the restart is tested with progress that is neither
        // empty nor complete.
        Step(4);
        game.EventsAnnounced().Restart().Loaded();
        Open();
        Assert.Equal("4 / 5 steps", game.Get<Label>("Steps").Text);
        Assert.False(game.Shows("Unlocked"));

        game.Tap("Close", under: "AchievementsPopup");
        // Four stored steps and three more would make seven; the count stops at 5 and the
        // achievement is unlocked.
        Step(3);
        Open();
        Assert.Equal("5 / 5 steps", game.Get<Label>("Steps").Text);
        Assert.True(game.Shows("Unlocked"));
    }
}
