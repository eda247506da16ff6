/*
 * Keeps at most one voice from the run's audio device: Play replaces it, Stop drops it, and volume
 * and pitch are stored here so the next voice starts with them.
 */
namespace DoughRun.Engine;

/// <summary>Plays a clip on its object, with volume, loop and pitch.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private float pitch = 1f;
    private double startedAt;

    public AudioClip? Clip { get; set; }
    /// <summary>
    /// Handed over only in Play, so a change does not reach a voice already playing.
    /// </summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice is not null) voice.Volume = volume;
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (voice is not null) voice.Pitch = value;
        }
    }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Seconds since the clip started.</summary>
    public float PlayTime => IsPlaying ? (float)(Time.SinceStart - startedAt) : 0f;

    public void Play()
    {
        // Comes before the null check, so Play without a clip still silences the old voice.
        Stop();
        if (Clip is null) return;
        voice = Run.Current.Platform.Audio.Play(Clip, volume, pitch, Loop);
        // Game time, so PlayTime follows Time.Scale and ignores pitch.
        startedAt = Time.SinceStart;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnHidden() => Stop();
}
