namespace DoughRun.Engine;

/// <summary>
/// The device's clock as the game sees it: the platform's, except while a leave is handled late, when it reads
/// the moment of the last frame.
/// </summary>
public sealed class RunClock(IClock device) : IClock
{
    private DateTime? held;

    public DateTime UtcNow => held ?? device.UtcNow;

    public double UptimeSeconds => device.UptimeSeconds;

    internal void HoldAt(DateTime moment) => held = moment;

    internal void Release() => held = null;
}
