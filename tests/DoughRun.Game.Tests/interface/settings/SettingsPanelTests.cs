/*
 * Drives the settings panel by tapping named controls in a SettingsGame, then checks which objects
 * show and which preferences are stored. The test framework makes a new instance of the class for
 * each test, so press counts and preferences start afresh. Direct changes to scene objects and
 * listeners are made inside Game.Run.Enter(), while taps go straight to the game. Hide followed by
 * Show makes the panel take up state that was changed without a tap.
 */
using DoughRun.Core;
using Velk;

namespace DoughRun.Interface.Tests;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly SettingsGame settings = new();

    public void Dispose() => settings.Dispose();

    private void TapSound(int times)
    {
        for (var i = 0; i < times; i++) settings.Game.Tap("SoundToggle");
    }

    [Fact]
    public void The_sixth_press_of_the_sound_switch_shows_the_coupon_entry_and_every_press_flips_the_sound()
    {
        TapSound(5);
        Assert.False(settings.Game.Shows("CouponPanel"));
        // Five flips from an unmuted start end on muted (1), and the sixth returns the value to 0.
        Assert.Equal(1, settings.Preference(MutePreferences.SoundMuted));
        TapSound(1);
        Assert.True(settings.Game.Shows("CouponPanel"));
        Assert.Equal(0, settings.Preference(MutePreferences.SoundMuted));

        // Hiding the entry by hand lets the seventh press prove that later presses bring it back,
        // not just that nothing closed it.
        using (settings.Game.Run.Enter()) settings.Coupon.SetActive(false);
        TapSound(1);
        Assert.True(settings.Game.Shows("CouponPanel"));
    }

    [Fact]
    public void Showing_the_panel_again_or_pressing_another_control_restarts_the_count_and_the_music_switch_does_not()
    {
        TapSound(5);
        settings.Hide();
        settings.Show();
        // Five presses came before the panel was hidden, so a surviving count would pass six here
        // and show the entry.
        TapSound(5);
        Assert.False(settings.Game.Shows("CouponPanel"));

        settings.Game.Tap("Reset").Tap("Cancel");
        TapSound(5);
        Assert.False(settings.Game.Shows("CouponPanel"));

        // The count stands at five from the presses above. Since the music taps leave it alone, a
        // single sound press is the sixth.
        settings.Game.Tap("MusicToggle").Tap("MusicToggle");
        TapSound(1);
        Assert.True(settings.Game.Shows("CouponPanel"));
    }

    [Fact]
    public void The_music_switch_flips_its_preference_tells_the_sound_system_and_shows_the_matching_look()
    {
        var heard = new List<bool>();
        using (settings.Game.Run.Enter()) EventManager.AddListener<MusicToggle>(e => heard.Add(e.toggle));
        // The preference is written without a tap, so the panel is hidden and shown again before
        // its look is checked.
        settings.SetPreference(MutePreferences.MusicMuted, 1);
        settings.Hide();
        settings.Show();
        Assert.True(settings.Game.Shows("Off", under: "MusicToggle"));

        settings.Game.Tap("MusicToggle");
        Assert.Equal(0, settings.Preference(MutePreferences.MusicMuted));
        Assert.True(settings.Game.Shows("On", under: "MusicToggle"));
        Assert.False(settings.Game.Shows("Off", under: "MusicToggle"));

        settings.Game.Tap("MusicToggle");
        Assert.Equal(1, settings.Preference(MutePreferences.MusicMuted));
        Assert.True(settings.Game.Shows("Off", under: "MusicToggle"));
        // The event carries "is on", the opposite of the stored muted value: 0 is heard as true, 1
        // as false. The direct write above adds no entry.
        Assert.Equal([true, false], heard);
        Assert.True(settings.Game.Shows("On", under: "SoundToggle"));
    }

    [Fact]
    public void The_community_button_opens_the_shipped_page_while_no_address_is_set()
    {
        settings.Game.Tap("Community");
        Assert.Equal(["data:community"], settings.Game.Platform.HeadlessDevice.OpenedUrls);
        Assert.True(File.Exists(Path.Combine(Testing.Repository.Data, "pages", "community.html")));
    }

    [Fact]
    public void The_player_id_shows_only_once_there_is_one()
    {
        Assert.False(settings.Game.Shows("PlayerId"));
        // The id comes from a delegate, and the panel is shown again before the label is read.
        settings.Panel.playerId = () => "A1B2C3";
        settings.Hide();
        settings.Show();
        using (settings.Game.Run.Enter())
            Assert.Equal(Localisation.Translate(SettingsPanel.PlayerIdKey, "A1B2C3"), settings.Game.Get<Label>("PlayerId").Text);
    }

    [Fact]
    public void The_sound_tuning_button_is_there_only_for_developers()
    {
        Assert.False(settings.Game.Shows("SoundTuning"));
        using var developer = new SettingsGame(developer: true);
        developer.Game.Tap("SoundTuning");
        Assert.Equal(1, developer.SoundsEditorOpened);
    }
}
