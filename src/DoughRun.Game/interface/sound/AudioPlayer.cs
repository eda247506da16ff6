using DoughRun.Interface;

namespace Velk;

/// <summary>Makes one audio source a clip, each on an object of its own, and fades them.</summary>
public sealed class AudioPlayer : Component
{
    public SoundsHolder? soundsHolder;

    private float MasterVolume => soundsHolder?.MasterVolume ?? 1;

    public void Inject(SoundsHolder holder) => soundsHolder = holder;

    /// <summary>
    /// Starts the clip at the master volume times <paramref name="volume"/>; none without a clip. The end is the
    /// caller's to schedule: <paramref name="playTime"/> is not used here.
    /// </summary>
    public AudioSource? CreateAndPlayAudio(AudioClip? clip, float volume, bool loop = false, bool fadeIn = false,
        float fadeDuration = 1, float playTime = -1, float pitch = 1)
    {
        if (clip is null) return null;
        var target = MasterVolume * volume;
        var source = Owner.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop, Pitch = pitch, Volume = target });
        source.Play();
        if (fadeIn) Fade(source, 0, target, fadeDuration);
        return source;
    }

    /// <summary>Replaces any running fade of the source by a straight one over <paramref name="duration"/> seconds.</summary>
    public void Fade(AudioSource source, float volumeFrom, float volumeTo, float duration)
    {
        foreach (var running in source.Owner.GetAll<VolumeTween>().ToList()) running.Remove();
        var tween = source.Owner.Add(new VolumeTween { Duration = duration, DestroyAfter = true, From = volumeFrom, To = volumeTo });
        tween.Source = source;
        tween.Play();
    }
}
