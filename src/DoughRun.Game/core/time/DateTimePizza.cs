namespace DoughRun.Core;

/// <summary>The game's current time: the trusted one, never the device's own.</summary>
public static class DateTimePizza
{
    /// <summary>In UTC.</summary>
    public static DateTime Now => TrustedTime.Now;
}
