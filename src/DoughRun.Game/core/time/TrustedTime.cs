namespace DoughRun.Core;

/// <summary>
/// The time the game measures everything on: the backend's when it answers within a second, else the device's,
/// carried on by the up-time so that moving the device's clock during play changes nothing. It is taken again
/// at every return to the app, and always becomes available.
/// </summary>
public static class TrustedTime
{
    /// <summary>Seconds of up-time the backend has to answer.</summary>
    public const double ServerLimit = 1;

    private static readonly PerRun<TrustedClock> Clock = new(() => new TrustedClock());

    /// <summary>False only while a retake waits for the backend.</summary>
    public static bool IsAvailable => Clock.Value.IsAvailable;

    /// <summary>The trusted current time in UTC.</summary>
    public static DateTime Now => Clock.Value.Now;

    /// <summary>Asked at the next <see cref="Retake"/>; none means the device's time.</summary>
    public static ITimeServer? Server
    {
        get => Clock.Value.Server;
        set => Clock.Value.Server = value;
    }

    /// <summary>
    /// Raised each time a trustworthy time has become available. A handler added while one is available hears it
    /// at once, so one bound after the start does not wait for the next return.
    /// </summary>
    public static event Action Available
    {
        add
        {
            Clock.Value.Available += value;
            if (Clock.Value.IsAvailable) value();
        }
        remove => Clock.Value.Available -= value;
    }

    /// <summary>Takes the time again, as on every return to the app.</summary>
    public static void Retake() => Clock.Value.Retake();
}
