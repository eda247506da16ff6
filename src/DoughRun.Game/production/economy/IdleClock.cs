using System.Globalization;

namespace DoughRun.Production;

/// <summary>
/// Unix time as the offline earnings stamp and measure it. The run's clock stands in for the trusted clock until
/// the core has one; both give UTC.
/// </summary>
internal static class IdleClock
{
    /// <summary>Seconds, with fractions, since 1970-01-01 00:00 UTC.</summary>
    public static double UnixNow => (Run.Current.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Whole seconds since <paramref name="unixThen"/>, capped when the cap is 1 or more; negative for a future stamp.</summary>
    public static int PassedSince(double unixThen, int maxTime)
    {
        var passed = (int)Math.Clamp(Math.Truncate(UnixNow - unixThen), int.MinValue, int.MaxValue);
        return maxTime >= 1 ? Math.Min(maxTime, passed) : passed;
    }

    public static string Text(double unixTime) => unixTime.ToString(CultureInfo.InvariantCulture);

    public static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
