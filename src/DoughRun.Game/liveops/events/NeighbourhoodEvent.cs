using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.LiveOps;

/// <summary>
/// A seasonal event: an extra neighbourhood with its own scene and wallet, a countdown, a medal and one claim of
/// rewards at the end. The record is held by reference, so every change reaches the next save.
/// </summary>
public abstract class NeighbourhoodEvent
{
    public const string ClockPrefix = "NeighbourhoodEvent_";

    protected NeighbourhoodEvent(NeighbourhoodEventData data) => this.data = data;

    public readonly NeighbourhoodEventData data;

    /// <summary>The player is inside the event's neighbourhood right now; not saved.</summary>
    public bool OnEvent { get; set; }

    /// <summary>The localisation key of the event neighbourhood's name.</summary>
    public abstract string Localization { get; }

    /// <summary>False switches the event off: the manager neither announces, ends nor updates it.</summary>
    public virtual bool Active => true;

    public string Name => data.name ?? "";
    public NeighbourhoodEventType Type => data.type;
    public DateTime FromDate => data.fromDate;
    public DateTime ToDate => data.toDate;
    public int Duration => data.duration;
    public string ClockId => ClockPrefix + Name;

    public bool Started { get => data.started; set => data.started = value; }
    public bool Ended { get => data.ended; set => data.ended = value; }
    public bool Seen { get => data.seen; set => data.seen = value; }
    public bool EnteredFirstTime { get => data.enteredFirstTime; set => data.enteredFirstTime = value; }
    public bool RewardsGiven { get => data.rewardsGiven; set => data.rewardsGiven = value; }
    public AwardedMedal AwardedMedal { get => data.awardedMedal; set => data.awardedMedal = value; }

    public void SetSeen() => data.seen = true;

    /// <summary>Announces the event: its popup once, then its button.</summary>
    public abstract void ShowEvent();

    public virtual void StartEvent()
    {
        if (data.started) return;
        ClocksEngine.RegiterClock(ClockId, data.duration);
        data.started = true;
    }

    public virtual void EndEvent()
    {
        data.ended = true;
        if (data.type == NeighbourhoodEventType.OnTime) ClocksEngine.DeleteClock(ClockId);
    }

    /// <summary>Pays the end rewards by medal, once.</summary>
    public abstract void GiveRewards();

    public abstract void EventEntered();

    public abstract void EventExited();

    /// <summary>The kind's work on every pass of the manager while the event runs or waits for its claim.</summary>
    public abstract void Update();

    public string TimeLeftFormatted() =>
        TimeUtils.TimeToStringFromDays(ClocksEngine.CheckClockId(ClockId) ? ClocksEngine.GetClockRemainingTime(ClockId) : 0, 2);

    public bool DurationIsOver() => ClocksEngine.CheckClockFinished(ClockId);

    /// <summary>Whether today's month and day, as a date of year 1, lie inside the window.</summary>
    public bool CheckDate() => CheckDate(SystemServices.LocalNow);

    public bool CheckDate(DateTime localToday)
    {
        var today = new DateTime(1, localToday.Month, Math.Min(localToday.Day, DateTime.DaysInMonth(1, localToday.Month)));
        return data.fromDate.Ticks <= today.Ticks && today.Ticks <= data.toDate.Ticks;
    }
}
