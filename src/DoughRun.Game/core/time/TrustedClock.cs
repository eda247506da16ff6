using System.Collections;

namespace DoughRun.Core;

/// <summary>The trusted time of one run: a moment taken from a source, and the up-time at that moment.</summary>
internal sealed class TrustedClock
{
    private DateTime anchor;
    private double anchorUptime;

    // Each retake has a number, so that an answer to an older one, or a second answer, changes nothing.
    private int asked;
    private int settled;

    public TrustedClock() => Settle(asked, Device.UtcNow, Device.UptimeSeconds);

    public bool IsAvailable { get; private set; }

    public ITimeServer? Server { get; set; }

    public event Action? Available;

    public DateTime Now => anchor.AddSeconds(Device.UptimeSeconds - anchorUptime);

    private static RunClock Device => Run.Current.Clock;

    public void Retake()
    {
        var request = ++asked;
        var device = Device.UtcNow;
        var askedAt = Device.UptimeSeconds;
        if (Server is not { } server)
        {
            Settle(request, device, askedAt);
            return;
        }
        IsAvailable = false;
        server.AskTime(time =>
        {
            var now = Device.UptimeSeconds;
            if (now - askedAt <= TrustedTime.ServerLimit) Settle(request, time, now);
        });
        if (settled != request) CoroutineStarter.RunRoutine(FallBack(request, device, askedAt));
    }

    private IEnumerator FallBack(int request, DateTime device, double askedAt)
    {
        yield return Wait.Until(() => settled == request || asked != request
            || Device.UptimeSeconds - askedAt > TrustedTime.ServerLimit);
        Settle(request, device, askedAt);
    }

    private void Settle(int request, DateTime utc, double uptime)
    {
        if (request != asked || (settled == request && IsAvailable)) return;
        anchor = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        anchorUptime = uptime;
        settled = request;
        IsAvailable = true;
        Available?.Invoke();
    }
}
