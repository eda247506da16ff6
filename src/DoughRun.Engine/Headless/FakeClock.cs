namespace DoughRun.Engine;

/// <summary>A clock that moves only when told: a test's frames and absences.</summary>
public sealed class FakeClock(DateTime start) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);
    public double UptimeSeconds { get; private set; } = 100;

    public void Advance(TimeSpan by)
    {
        UtcNow += by;
        UptimeSeconds += by.TotalSeconds;
    }

    /// <summary>The wall clock jumps, as when the player sets the device's time; the up-time does not.</summary>
    public void SetWallClock(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
