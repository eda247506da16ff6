using DoughRun.Services;

namespace DoughRun.Game.Tests.Services;

/// <summary>The system's notifier as a test sees it: what is pending, withdrawn as the real one would.</summary>
public sealed class RecordingNotifier : ISystemNotifier
{
    public List<(TimeSpan Delay, NotificationBody Body, bool Silent)> Pending { get; } = [];
    public int Cancels { get; private set; }

    public bool Send(TimeSpan delay, NotificationBody body, bool silent)
    {
        Pending.Add((delay, body, silent));
        return true;
    }

    public void CancelAll()
    {
        Cancels++;
        Pending.Clear();
    }
}
