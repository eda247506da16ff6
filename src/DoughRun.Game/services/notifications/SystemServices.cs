namespace DoughRun.Services;

/// <summary>
/// What the machine lends the game's outside services: the notifier, the local time zone of the day's moments, and
/// whether an automated test device runs the game. The program fills it before the game starts; a run without it
/// has no notifier, plays in UTC and is no test device.
/// </summary>
public static class SystemServices
{
    private static readonly PerRun<Lent> lent = new(() => new Lent(new NoNotifier(), TimeZoneInfo.Utc, false));

    public static ISystemNotifier Notifier => lent.Value.Notifier;

    public static TimeZoneInfo LocalZone => lent.Value.Zone;

    public static bool AutomatedTestDevice => lent.Value.TestDevice;

    /// <summary>The device's local time now.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(Run.Current.Clock.UtcNow, LocalZone);

    public static void Install(ISystemNotifier? notifier, TimeZoneInfo? zone, bool automatedTestDevice) =>
        lent.Value = new Lent(notifier ?? new NoNotifier(), zone ?? TimeZoneInfo.Utc, automatedTestDevice);

    private sealed record Lent(ISystemNotifier Notifier, TimeZoneInfo Zone, bool TestDevice);
}
