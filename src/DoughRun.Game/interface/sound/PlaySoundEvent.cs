using DoughRun.Core;

namespace Velk;

/// <summary>Asks the sound system to play one clip of a sound by its id.</summary>
public sealed class PlaySoundEvent(string eventId, bool cached = false, bool fadeIn = false, float fadeDuration = 1,
    bool loop = false, float playTime = -1, float pitch = 1) : GameEvent
{
    public string eventId = eventId;

    /// <summary>Kept by id, so that it can be stopped and its volume changed.</summary>
    public bool cached = cached;

    public bool fadeIn = fadeIn;

    /// <summary>Seconds.</summary>
    public float fadeDuration = fadeDuration;

    public bool loop = loop;

    /// <summary>Seconds; 0 or less plays the whole clip.</summary>
    public float playTime = playTime;

    public float pitch = pitch;
}
