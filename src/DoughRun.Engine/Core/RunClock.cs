namespace DoughRun.Engine;

/// <summary>
/// The device's clock as the game sees it: the platform's, except while a leave is handled late, when both the
/// wall time and the up-time read the moment of the last frame.
/// </summary>
public sealed class RunClock(IClock device) : IClock
{
    private DateTime? held;
    private double heldUptime;

    public DateTime UtcNow => held ?? device.UtcNow;

    public double UptimeSeconds => held is null ? device.UptimeSeconds : heldUptime;

    internal void HoldAt(DateTime moment)
    {
        heldUptime = device.UptimeSeconds - (device.UtcNow - moment).TotalSeconds;
        held = moment;
    }

    internal void Release() => held = null;
}
