using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// Two hours of double income for one video, for every neighbourhood. Its only state is a countdown clock, so it
/// runs on while the game is closed and survives a restart.
/// </summary>
public sealed class AdsProductionMultiplier : Production.IProductionMultiplier
{
    public const string ClockId = "AdsProductionMultiplier";
    public const float Multiplier = 2.0f;

    /// <summary>Seconds of one run of the multiplier.</summary>
    public const int Time = 7200;

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public AdsProductionMultiplier()
    {
        holder.Value.Multiplier = this;
        Production.OfflineEarnings.Multiplier = this;
        SetDurationInIdle();
    }

    public static AdsProductionMultiplier? Instance => Run.Exists ? holder.Value.Multiplier : null;

    /// <summary>True while it runs; the vans' cash and the offline earnings read it.</summary>
    public static bool Running => Instance?.IsActive ?? false;

    public int DurationInIdle { get; set; }

    public bool IsActive => ClocksEngine.CheckClockId(ClockId) && !ClocksEngine.CheckClockFinished(ClockId);

    public int TimeLeft => ClocksEngine.GetClockRemainingTime(ClockId);

    public string TimeLeftFormatted => ClocksEngine.GetClockFormatted(ClockId);

    /// <summary>Starts it for two full hours; a run still going starts again rather than growing.</summary>
    public void Activate()
    {
        if (ClocksEngine.CheckClockId(ClockId)) ClocksEngine.DeleteClock(ClockId);
        ClocksEngine.RegiterClock(ClockId, Time);
    }

    /// <summary>What the last catch-up of the clocks left of it: read by the offline earnings right after.</summary>
    public void SetDurationInIdle() => DurationInIdle = ClocksEngine.GetIdleEndingClockTimeInIdle(ClockId);

    private sealed class Holder
    {
        public AdsProductionMultiplier? Multiplier;
    }
}
