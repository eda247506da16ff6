using System.Net;
using DoughRun.Core;

namespace Velk;

/// <summary>
/// A tester's panel for tuning the loaded sound table while playing: the master volume and one row a sound. The
/// changes last until the game quits; the tester mails the table's settings text to keep them.
/// </summary>
public sealed class SoundsInGameEditorPanel : Component
{
    public const string MailSubject = "Sound settings";

    /// <summary>Builds a fresh row.</summary>
    public required Func<UISoundEventEntry> entryTarget { get; init; }

    public required SceneObject entriesParent { get; init; }
    public required Slider masterVolumeSlider { get; init; }
    public required Label masterVolumeValue { get; init; }

    public SoundsHolder? soundsHolder;
    public SoundsMaster? soundsMaster;

    /// <summary>Who receives the settings mail; empty takes the game's support address.</summary>
    public string recipient = "";

    public void Inject(SoundsHolder soundsHolder, SoundsMaster soundsMaster)
    {
        this.soundsHolder = soundsHolder;
        this.soundsMaster = soundsMaster;
        PopulatePanel();
    }

    public void PopulatePanel()
    {
        if (soundsHolder is null) return;
        masterVolumeSlider.SetWithoutNotify(soundsHolder.masterVolume);
        masterVolumeSlider.Changed += MasterVolumeChanged;
        masterVolumeValue.Text = UISoundEventEntry.TwoDecimals(soundsHolder.masterVolume);
        foreach (var sound in soundsHolder.Sounds)
        {
            var entry = entryTarget();
            entry.Owner.SetParent(entriesParent);
            entry.Inject(sound, VolumeValueChanged);
            entry.Owner.SetActive(true);
        }
    }

    public void VolumeValueChanged(string eventId, float newValue) => soundsMaster?.SetVolume(eventId, newValue);

    public void MasterVolumeChanged(float value)
    {
        if (soundsHolder is null) return;
        soundsHolder.masterVolume = Math.Clamp(value, 0f, 1f);
        soundsMaster?.MasterVolumeChanged();
        masterVolumeValue.Text = UISoundEventEntry.TwoDecimals(value);
    }

    /// <summary>Hands the settings text to the device's mail application.</summary>
    public void OnSaveButton()
    {
        if (soundsHolder is null) return;
        var to = recipient.Length > 0 ? recipient : GameSettings.Text("supportEmail");
        var url = "mailto:" + to + "?subject=" + MyEscapeURL(MailSubject) + "&body=" + MyEscapeURL(soundsHolder.ExportSettings());
        Run.Current.Platform.Device.OpenUrl(url);
    }

    /// <summary>Form encoding with the spaces written "%20", as mail applications read a link's subject and body.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
