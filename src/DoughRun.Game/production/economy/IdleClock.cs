using System.Globalization;

namespace DoughRun.Production;

/// <summary>Unix time on the trusted clock, as the offline earnings stamp and measure it.</summary>
internal static class IdleClock
{
    /// <summary>Seconds, with fractions, since 1970-01-01 00:00 UTC.</summary>
    public static double UnixNow => (Core.DateTimePizza.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Whole seconds since <paramref name="unixThen"/>, capped when the cap is 1 or more; negative for a future stamp.</summary>
    public static int PassedSince(double unixThen, int maxTime)
    {
        return Core.Utils.GetPassedTime(unixThen, maxTime);
    }

    public static string Text(double unixTime) => unixTime.ToString(CultureInfo.InvariantCulture);

    public static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
