/*
 * Changes music and language through the settings panel, then restarts the game to show that both
 * choices were saved.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Play;

/// <summary>The settings as a player reaches them: from the gear on the neighbourhood's screen.</summary>
public sealed class SettingsPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gear_opens_the_settings_where_music_and_language_change_and_stay_changed()
    {
        game.Loaded();
        game.Tap("SettingsButton").Wait(TimeSpan.FromSeconds(0.5));
        Assert.True(game.Shows("SettingsSheet"));
        game.Tap("MusicToggle", under: "SettingsPanel");
        // The toggle stores a muted mark, so turning the music off writes 1.
        using (game.Run.Enter()) Assert.Equal(1, PlayerPrefsPizza.GetInt("MusicMuted"));

        game.Tap("Language", under: "SettingsPanel").Frames(2);
        // Picks the entry at index 1 of the language list, which is German.
        game.Tap("Option1");
        using (game.Run.Enter()) Assert.Equal("German", Localisation.Language);

        // A new run has to load both values from what was stored, not from memory.
        game.Wait(TimeSpan.FromSeconds(6)).Restart().Loaded();
        using (game.Run.Enter())
        {
            Assert.Equal("German", Localisation.Language);
            Assert.Equal(1, PlayerPrefsPizza.GetInt("MusicMuted"));
        }
    }
}
