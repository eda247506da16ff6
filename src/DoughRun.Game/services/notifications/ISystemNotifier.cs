namespace DoughRun.Services;

/// <summary>
/// The system's own notifications, which show while the game's window is minimised and, where the system can keep
/// them, after the game has quit.
/// </summary>
public interface ISystemNotifier
{
    /// <summary>Schedules one reminder after the delay; false when nothing could take it.</summary>
    bool Send(TimeSpan delay, NotificationBody body, bool silent);

    /// <summary>Withdraws every reminder of the game that has not shown yet.</summary>
    void CancelAll();
}

/// <summary>No notifier on this system: reminders are dropped, which the log says once.</summary>
public sealed class NoNotifier : ISystemNotifier
{
    private bool told;

    public bool Send(TimeSpan delay, NotificationBody body, bool silent)
    {
        if (!told) Log.Warning("This system has no notifier: the game's reminders are not shown.");
        told = true;
        return false;
    }

    public void CancelAll() { }
}
