using DoughRun.Core;

namespace Velk;

/// <summary>Starts the endless random playlist of a category.</summary>
public sealed class PlaySoundsCategoryEvent(string category) : GameEvent
{
    public string category = category;
}

/// <summary>Stops every source of a category, and its playlist.</summary>
public sealed class StopSoundsCategoryEvent(string category, bool fadeOut = false, float fadeOutDuration = 1) : GameEvent
{
    public string category = category;
    public bool fadeOut = fadeOut;

    /// <summary>Seconds.</summary>
    public float fadeOutDuration = fadeOutDuration;
}

/// <summary>Lowers what a category plays now and, unless told otherwise, what it plays later.</summary>
public sealed class LowerSoundsCategoryVolumeEvent(string category, float toVolumePercentage, float fadeDuration = 0,
    bool applyForNewSoundsInThisCategory = true) : GameEvent
{
    public string category = category;

    /// <summary>Percent of the current volume; at most 100, with no lower bound.</summary>
    public float toVolumePercentage = MathF.Min(toVolumePercentage, 100);

    /// <summary>Seconds.</summary>
    public float fadeDuration = fadeDuration;

    public bool applyForNewSoundsInThisCategory = applyForNewSoundsInThisCategory;
}

/// <summary>Brings a category back to its table volumes and forgets its lowering.</summary>
public sealed class SetDefaultSoundsCategoryVolumeEvent(string category, float fadeDuration = 0) : GameEvent
{
    public string category = category;

    /// <summary>Seconds.</summary>
    public float fadeDuration = fadeDuration;
}
