/*
 * Starts the real game on a temporary folder and checks how it comes up when a tutorial was left
 * unfinished. One test restarts in the middle of a played tutorial, and the other starts from a
 * preferences file written before boot.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialRestartTests
{
    [Fact]
    public void A_restart_inside_the_tutorial_begins_it_again_and_nothing_was_saved()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 9);
        // Must be checked before the restart, which quits the game and goes on with the same
        // folder.
        Assert.False(game.Platform.Directory.Exists(GameManager.SaveFileName));

        game.Restart().Loaded();
        Assert.Equal(0, TutorialGuide.Stage(game));
        Assert.False(game.Shows("ResetGamePopup"));
    }

    [Fact]
    public void A_save_that_holds_an_unfinished_tutorial_offers_the_reset_instead()
    {
        var folder = Directory.CreateTempSubdirectory("dough-run-").FullName;
        // The oldest layout kept the first neighbourhood, with its tutorial progress, in the platform's store.
        var old = SaveJson.Serialize(new SerializedData { TutorialData = new Velk.TutorialData { lastStage = 3 } });
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, object> { ["GDPR"] = 1, ["Uthering Heights"] = old }));
        using var game = Player.On(folder).Loaded();
        Assert.True(game.Shows("ResetGamePopup"));
        // Stage gives -1 when no tutorial is playing, so stage 3 was not resumed.
        Assert.Equal(-1, TutorialGuide.Stage(game));
    }
}
