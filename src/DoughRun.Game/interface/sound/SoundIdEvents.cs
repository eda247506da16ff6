using DoughRun.Core;

namespace Velk;

/// <summary>Stops the cached sources of a sound id.</summary>
public sealed class StopSoundEvent(string eventId, bool fadeOut = false, float fadeOutDuration = 1) : GameEvent
{
    public string eventId = eventId;
    public bool fadeOut = fadeOut;

    /// <summary>Seconds.</summary>
    public float fadeOutDuration = fadeOutDuration;
}

/// <summary>Lowers the cached sources of a sound id.</summary>
public sealed class LowerSoundVolumeEvent(string eventId, float toVolumePercentage, float fadeDuration = 0) : GameEvent
{
    public string eventId = eventId;

    /// <summary>Percent of the current volume; at most 100, with no lower bound.</summary>
    public float toVolumePercentage = MathF.Min(toVolumePercentage, 100);

    /// <summary>Seconds.</summary>
    public float fadeDuration = fadeDuration;
}

/// <summary>Brings the cached sources of a sound id back to the table volume.</summary>
public sealed class SetDefaultSoundVolumeEvent(string eventId, float fadeDuration = 0) : GameEvent
{
    public string eventId = eventId;

    /// <summary>Seconds.</summary>
    public float fadeDuration = fadeDuration;
}
