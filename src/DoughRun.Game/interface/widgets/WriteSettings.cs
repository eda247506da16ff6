using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>
/// How a typewriter text writes itself: steadily at a number of letters a second after a delay, with optional
/// stop points; or along a time line of speed factors, in which <see cref="lettersPerSecond"/> is the text's whole
/// duration in seconds at factor 1.
/// </summary>
public sealed class WriteSettings
{
    public float delay;
    public float lettersPerSecond;
    public bool stable;
    public bool onTimeLine;

    /// <summary>Per point, the time in seconds and the wait in seconds.</summary>
    public List<Pair<float, float>> stopPoints = [];

    /// <summary>Per entry, its time span in seconds (the end is element 1) and its speed factor.</summary>
    public List<Pair<float[], float>> timeLine = [];

    public int currentIndex;
    public int currentTimeLine;

    /// <summary>The steady form; stop points out of order, at or below 0, or past <paramref name="lettersPerSecond"/> make it unstable.</summary>
    public WriteSettings(float lettersPerSecond, List<Pair<float, float>>? stopPoints, float delay = 0)
    {
        stable = true;
        this.lettersPerSecond = lettersPerSecond;
        this.stopPoints = stopPoints ?? [];
        this.delay = delay;
        var previous = 0f;
        foreach (var point in this.stopPoints)
        {
            if (point.First > lettersPerSecond)
            {
                stable = false;
                Log.Warning("Bad write settings (larger than duration)");
                return;
            }
            if (point.First <= previous)
            {
                stable = false;
                Log.Warning("Bad write settings (not in order / lower than 0 / repeating)");
                return;
            }
            previous = point.First;
        }
    }

    /// <summary>The time-line form; it is taken as it is.</summary>
    public WriteSettings(float lettersPerSecond, List<Pair<float[], float>> timeLine)
    {
        onTimeLine = true;
        this.lettersPerSecond = lettersPerSecond;
        this.timeLine = timeLine;
    }

    public float CurrentSecond => stopPoints[currentIndex].First;

    public float CurrentWaitTime => stopPoints[currentIndex].Second;

    public bool HasPoints => currentIndex < stopPoints.Count;

    public void NextPoint() => currentIndex++;

    /// <summary>The time at which the current entry ends; never, for an empty time line.</summary>
    public float CurrentTimeLine => timeLine.Count == 0 ? float.PositiveInfinity : timeLine[currentTimeLine].First[1];

    /// <summary>The current entry's speed factor; 1 for an empty time line.</summary>
    public float CurrentBoost => timeLine.Count == 0 ? 1 : timeLine[currentTimeLine].Second;

    public bool HasTimeLines => currentTimeLine < timeLine.Count;

    /// <summary>Moves on unless the current entry is the last, whose factor then holds.</summary>
    public void NextTimeLine()
    {
        if (currentTimeLine < timeLine.Count - 1) currentTimeLine++;
    }
}
