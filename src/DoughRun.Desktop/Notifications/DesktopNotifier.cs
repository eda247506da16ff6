using DoughRun.Engine;
using DoughRun.Services;

namespace DoughRun.Desktop.Notifications;

/// <summary>
/// The game's reminders as the system's own notifications. On Linux each is handed to the user's service manager
/// (a timer that runs <c>notify-send</c>), so it shows after the game has quit; without one, the game shows it
/// itself when due, as long as it runs (minimised, say). macOS shows them through its script runner while the game
/// runs. Every program is started without a shell, with an argument list. A missing notifier is logged once.
/// </summary>
public sealed class DesktopNotifier(string dataFolder) : ISystemNotifier, IDisposable
{
    public const string UnitPrefix = "dough-run-reminder-";

    private readonly List<Timer> inProcess = [];
    private readonly UnitList units = new(Path.Combine(dataFolder, "reminders.txt"));
    private readonly Lock gate = new();
    private bool toldMissing;

    public bool Send(TimeSpan delay, NotificationBody body, bool silent)
    {
        if (Show(body, dryRun: true) is null)
        {
            if (!toldMissing) Log.Warning("No notifier was found on this system: the game's reminders are not shown.");
            toldMissing = true;
            return false;
        }
        if (OperatingSystem.IsLinux() && ProgramPath.Find("systemd-run") is { } systemdRun && ScheduleWithUser(systemdRun, delay, body)) return true;
        lock (gate) inProcess.Add(new Timer(_ => Show(body, dryRun: false), null, delay, Timeout.InfiniteTimeSpan));
        return true;
    }

    public void CancelAll()
    {
        lock (gate)
        {
            foreach (var timer in inProcess) timer.Dispose();
            inProcess.Clear();
        }
        if (ProgramPath.Find("systemctl") is not { } systemctl) return;
        foreach (var unit in units.TakeAll()) ProgramPath.Run(systemctl, "--user", "stop", unit + ".timer", unit + ".service");
    }

    /// <summary>The reminders that the game shows itself end with it; those of the user's timers stay.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            foreach (var timer in inProcess) timer.Dispose();
            inProcess.Clear();
        }
    }

    /// <summary>A user timer that outlives the game; false when the user has no service manager to take it.</summary>
    private bool ScheduleWithUser(string systemdRun, TimeSpan delay, NotificationBody body)
    {
        if (ProgramPath.Find("notify-send") is not { } notifySend) return false;
        var unit = UnitPrefix + Guid.NewGuid().ToString("N")[..12];
        var seconds = Math.Max(1, (long)delay.TotalSeconds);
        var ok = ProgramPath.Run(systemdRun, "--user", "--quiet", "--collect", "--unit", unit, $"--on-active={seconds}s",
            "--timer-property=AccuracySec=1s", notifySend, "--app-name=Dough Run", "--icon=" + IconPath, body.Title, body.Text);
        if (ok) units.Add(unit);
        return ok;
    }

    /// <summary>Shows a reminder now; with <paramref name="dryRun"/> only names the program that would. None when there is none.</summary>
    private static string? Show(NotificationBody body, bool dryRun)
    {
        if (OperatingSystem.IsMacOS() && ProgramPath.Find("osascript") is { } osascript)
        {
            if (!dryRun)
                ProgramPath.Run(osascript, "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)", "-e", "end run",
                    body.Title, body.Text);
            return osascript;
        }
        if (ProgramPath.Find("notify-send") is not { } notifySend) return null;
        if (!dryRun) ProgramPath.Run(notifySend, "--app-name=Dough Run", "--icon=" + IconPath, body.Title, body.Text);
        return notifySend;
    }

    private static string IconPath => Path.Combine(AppContext.BaseDirectory, "data", "sprites", "pizza.svg");
}
