using System.Globalization;

namespace DoughRun.Core;

/// <summary>The start delay of a quest, kept as a countdown clock of the clock engine under <see cref="TimerId"/>.</summary>
public abstract partial class BaseQuest
{
    /// <summary>For a restored quest: every value comes from the save.</summary>
    protected BaseQuest() { }

    protected BaseQuest(string forBlockName, int delay, bool isGenerated)
    {
        ForBlockName = forBlockName;
        Delay = delay;
        IsGenerated = isGenerated;
        TimerId = "Quest_" + Chance.NewId().ToString("D", CultureInfo.InvariantCulture);
    }

    private string Clock => TimerId ?? "";

    /// <summary>Registers the delay's clock once, and never for a quest that has already started.</summary>
    public virtual void StartDelay()
    {
        if (Delay >= 1 && !ClocksEngine.CheckClockId(Clock) && !Started) ClocksEngine.RegiterClock(Clock, Delay);
    }

    /// <summary>Takes seconds off the delay; a rewarded video takes an hour.</summary>
    public virtual void ReduceDelay(int bySeconds) => ClocksEngine.AddClockPassedTime(Clock, bySeconds);

    /// <summary>A quest whose clock was never registered, or has gone, counts as due; a negative delay only by its clock.</summary>
    public bool TimerFinished()
    {
        if (Delay == 0) return true;
        if (Delay >= 1 && !ClocksEngine.CheckClockId(Clock)) return true;
        return ClocksEngine.CheckClockFinished(Clock);
    }

    public string TimerLeft() => ClocksEngine.GetClockFormatted(Clock);

    /// <summary>
    /// Removes the delay's clock once the quest leaves the active list, collected or dropped: a finished clock
    /// would otherwise stay in every later save.
    /// </summary>
    public void DeleteDelayClock()
    {
        if (ClocksEngine.CheckClockId(Clock)) ClocksEngine.DeleteClock(Clock);
    }
}
