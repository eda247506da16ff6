using System.Globalization;
using DoughRun.Core;

namespace Velk;

/// <summary>One row of the sound tuning panel: a sound's volume, its pause between playlist clips, play and stop.</summary>
public sealed class UISoundEventEntry : Component
{
    public required Label eventName { get; init; }
    public required Slider volumeSlider { get; init; }
    public required Label volumeValue { get; init; }
    public required TextInput delayBetweenClips { get; init; }

    public Sound? sound;
    public Action<string, float>? valueChangedCallback;

    public void Inject(Sound sound, Action<string, float> valueChangedCallback)
    {
        this.sound = sound;
        this.valueChangedCallback = valueChangedCallback;
        eventName.Text = sound.eventId;
        volumeSlider.Changed += SliderValueChanged;
        volumeSlider.Value = sound.volume;
        volumeValue.Text = TwoDecimals(sound.volume);
        var playlist = sound.IsMusic || sound.category.Contains(SoundCategories.Background, StringComparison.Ordinal);
        delayBetweenClips.Owner.SetActive(playlist);
        delayBetweenClips.Changed += DelayBetweenClipsValueChanged;
    }

    public void SliderValueChanged(float value)
    {
        if (sound is null) return;
        sound.volume = value;
        volumeValue.Text = TwoDecimals(value);
        valueChangedCallback?.Invoke(sound.eventId, value);
    }

    /// <summary>Takes effect at the playlist's next clip; a text that is not a number is ignored.</summary>
    public void DelayBetweenClipsValueChanged(string text)
    {
        if (sound is not null && SoundsHolder.TryNumber(text, out var seconds)) sound.delayBetweenClips = seconds;
    }

    /// <summary>Cached, so that it can be stopped and follows the volume while it plays.</summary>
    public void OnPlayButton()
    {
        if (sound is not null) EventManager.Raise(new PlaySoundEvent(sound.eventId, cached: true));
    }

    public void OnStopButton()
    {
        if (sound is not null) EventManager.Raise(new StopSoundEvent(sound.eventId, fadeOut: false, fadeOutDuration: 1));
    }

    internal static string TwoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
