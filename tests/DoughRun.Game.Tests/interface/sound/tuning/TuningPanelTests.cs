/*
 * Checks the sound tuning panel by driving its sliders, buttons and pause field as a user would
 * and reading back the labels, the sound table in the holder and the sources that play. The
 * constructor builds the panel under a canvas, injects the holder and the master volume, and runs
 * a frame before a test looks at the rows. Tests find a row by event id and then change it or the
 * panel. The escaping of the mail text is a static function, tested apart from the panel's state.
 */
using DoughRun.Interface;

namespace Velk.Tests;

/// <summary>The sound tuning panel on the small table of <see cref="SoundFixture"/>, with the master volume at 0.5.</summary>
public sealed class TuningPanelTests : IDisposable
{
    private readonly SoundFixture sound = new();
    private readonly SoundsInGameEditorPanel panel;

    public TuningPanelTests()
    {
        var root = SoundsInGameEditorPanelLayout.Build();
        sound.Game.Add("Canvas").With(root).Add(new Canvas());
        panel = root.Require<SoundsInGameEditorPanel>();
        panel.Inject(sound.Holder, sound.Master);
        sound.Game.Frames();
    }

    public void Dispose() => sound.Dispose();

    /// <summary>
    /// Single makes the lookup fail if an id has no row or two, so a duplicate in the table can't
    /// go unseen.
    /// </summary>
    private UISoundEventEntry Row(string id) => panel.entriesParent.GetAllInChildren<UISoundEventEntry>(includeInactive: true).Single(r => r.sound!.eventId == id);

    [Fact]
    public void Each_sound_gets_a_row_in_table_order_and_only_playlists_get_the_pause_field()
    {
        var rows = panel.entriesParent.GetAllInChildren<UISoundEventEntry>().ToList();
        Assert.Equal(["Tap", "Shop_Buy", "Song", "Birds"], rows.Select(r => r.eventName.Text));
        Assert.Equal(["0.80", "0.60", "0.40", "0.80"], rows.Select(r => r.volumeValue.Text));
        Assert.Equal([false, false, true, true], rows.Select(r => r.delayBetweenClips.Owner.ActiveInHierarchy));
        Assert.Equal(0.5f, panel.masterVolumeSlider.Value);
        Assert.Equal("0.50", panel.masterVolumeValue.Text);
    }

    [Fact]
    public void The_master_slider_sets_every_playing_source_to_its_table_volume_times_the_master_at_once()
    {
        Row("Tap").OnPlayButton();
        var source = sound.Single("Tap");
        panel.masterVolumeSlider.Value = 0.25f;
        // The source started at 0.80 × 0.5; moving the master to 0.25 gives 0.80 × 0.25 = 0.2 with
        // no frame run in between.
        Assert.Equal(0.2f, source.Volume, 4);
        Assert.Equal(0.25f, sound.Holder.masterVolume);
        Assert.Equal("0.25", panel.masterVolumeValue.Text);
    }

    [Fact]
    public void A_row_slider_changes_the_table_and_the_playing_source_and_stop_ends_it()
    {
        var row = Row("Tap");
        row.OnPlayButton();
        row.volumeSlider.Value = 0.3f;
        Assert.Equal(0.3f, sound.Holder.GetSoundById("Tap")!.volume);
        // The table keeps the row's own 0.3, while the source plays it times the master: 0.3 × 0.5
        // = 0.15.
        Assert.Equal(0.15f, sound.Single("Tap").Volume, 4);
        Assert.Equal("0.30", row.volumeValue.Text);

        row.OnStopButton();
        sound.Game.Frames();
        Assert.Empty(sound.Playing("Tap"));
        Assert.Contains("Tap,0.30", sound.Holder.ExportSettings(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("0", 0f)]
    [InlineData("two", 1f)]
    [InlineData("", 1f)]
    [InlineData("2,5", 1f)]
    public void The_pause_field_takes_a_number_and_ignores_anything_else(string text, float delay)
    {
        // Starting from 1 tells ignored input from a parsed 0: "two" leaves 1, "0" sets 0. "2,5"
        // must also leave 1, so a comma is read neither as a decimal point nor as a thousands
        // mark, which would give 25.
        sound.Holder.GetSoundById("Song")!.delayBetweenClips = 1;
        Row("Song").DelayBetweenClipsValueChanged(text);
        Assert.Equal(delay, sound.Holder.GetSoundById("Song")!.delayBetweenClips);
    }

    [Fact]
    public void The_send_button_opens_a_mail_with_the_settings_text_as_its_body()
    {
        panel.recipient = "sound@example.com";
        panel.OnSaveButton();
        var url = Assert.Single(sound.Game.Platform.HeadlessDevice.OpenedUrls);
        Assert.Equal("mailto:sound@example.com?subject=Sound%20settings&body=" + SoundsInGameEditorPanel.MyEscapeURL(sound.Holder.ExportSettings()), url);
        // The slice starts six characters past the match, the length of "&body=", and must
        // unescape to the exact export, line breaks included.
        Assert.Equal(sound.Holder.ExportSettings(), Uri.UnescapeDataString(url[(url.IndexOf("&body=", StringComparison.Ordinal) + 6)..]));
    }

    [Theory]
    [InlineData("Sound settings", "Sound%20settings")]
    [InlineData("a+b", "a%2Bb")]
    [InlineData("masterVolume,0.80\nTap,1.00\n", "masterVolume%2C0.80%0ATap%2C1.00%0A")]
    [InlineData("Küche & Öfen", "K%C3%BCche%20%26%20%C3%96fen")]
    public void Escaping_writes_spaces_as_percent_twenty_and_keeps_a_plus_sign_escaped(string text, string escaped) =>
        Assert.Equal(escaped, SoundsInGameEditorPanel.MyEscapeURL(text));
}
