/*
 * Follows the reset button of the settings from the confirmation to the next start of the game. A
 * confirmed reset must write a fresh save, clear the preferences and ask the device to quit, while
 * cancelling must leave all of it alone.
 */
using DoughRun.Core;

namespace DoughRun.Interface.Tests;

public sealed class ResetTests : IDisposable
{
    private readonly SettingsGame settings = new();

    public void Dispose() => settings.Dispose();

    [Fact]
    public void The_confirmed_reset_wipes_the_progress_and_the_preferences_writes_before_it_quits_and_the_next_start_begins_afresh()
    {
        settings.SetPreference("Kept", 42);
        // Six seconds give the game time to write its save, so there is progress on disk for the
        // reset to wipe.
        settings.Game.Wait(TimeSpan.FromSeconds(6));
        Assert.True(settings.Game.Platform.Directory.Exists(GameManager.SaveFileName));

        settings.Game.Tap("Reset");
        Assert.True(settings.Game.Shows("ResetConfirmPopup"));
        settings.Game.Tap("ConfirmReset");
        Assert.True(settings.Game.Platform.HeadlessDevice.QuitAsked);
        Assert.False(settings.Game.Platform.Preferences.HasKey(GameManager.ConsentKey));
        // Read straight after the tap, so the save must have been written by the time quitting was
        // asked for.
        var written = settings.Game.Platform.Directory.Read(GameManager.SaveFileName);
        Assert.NotNull(written);

        settings.Game.Wait(TimeSpan.FromSeconds(6));
        // The headless device does not end the game, which runs on for six seconds. The unchanged
        // file shows that no later save overwrites the reset one.
        Assert.Equal(written, settings.Game.Platform.Directory.Read(GameManager.SaveFileName));

        settings.Game.Restart().Frames(40);
        Assert.True(settings.Game.Shows("ConsentSheet"));
        settings.Game.Loaded();
        using (settings.Game.Run.Enter())
        {
            // A missing preference reads as 0, so the 42 stored at the start is gone.
            Assert.Equal(0, PlayerPrefsPizza.GetInt("Kept"));
            Assert.Equal(GameManager.Instance!.startMoney, Production.Wallet.Instance!.Money);
        }
    }

    [Fact]
    public void Cancelling_the_confirmation_keeps_everything()
    {
        settings.Game.Tap("Reset").Tap("Cancel");
        Assert.False(settings.Game.Shows("ResetConfirmPopup"));
        Assert.True(settings.Game.Shows("SettingsSheet"));
        Assert.False(settings.Game.Platform.HeadlessDevice.QuitAsked);
        Assert.True(settings.Game.Platform.Preferences.HasKey(GameManager.ConsentKey));
    }
}
