using System.Text;

namespace DoughRun.Core;

/// <summary>
/// Durations as text, every unit its whole number and its letter and a blank. A negative time is written as none:
/// it arises only for clocks past their end.
/// </summary>
public static partial class TimeUtils
{
    private const long Day = 86400;
    private const long Hour = 3600;
    private const long Minute = 60;

    /// <summary>Days, hours and minutes; never seconds.</summary>
    public static string TimeToStingDHM(float time)
    {
        var t = WholeSeconds.NonNegative(time);
        var text = new StringBuilder();
        if (t >= Day) text.Append($"{t / Day}d ");
        var r = t % Day;
        if (r >= Hour) text.Append($"{r / Hour}h ");
        var q = r % Hour;
        if (q >= Minute) text.Append($"{q / Minute:00}m ");
        return text.ToString();
    }

    /// <summary>Hours when there are any, then minutes and seconds up to <paramref name="maxUnits"/> units.</summary>
    public static string TimeToStringAuto(float time, int maxUnits)
    {
        var t = WholeSeconds.NonNegative(time);
        var units = new Units(maxUnits);
        if (t >= Hour) units.Always(t / Hour, "h ");
        var r = t % Hour;
        if (r >= Minute) units.Add(r / Minute, "m ");
        if (r % Minute > 0) units.Add(r % Minute, "s ");
        return units.ToString();
    }

    /// <summary>Days when there are any, then hours, minutes and seconds (also 0) up to <paramref name="maxUnits"/>.</summary>
    public static string TimeToStringFromDays(float time, int maxUnits)
    {
        var t = WholeSeconds.NonNegative(time);
        var units = new Units(maxUnits);
        if (t >= Day) units.Always(t / Day, "d ");
        var r = t % Day;
        if (r >= Hour) units.Add(r / Hour, "h ");
        var q = r % Hour;
        if (q >= Minute) units.Add(q / Minute, "m ");
        units.Add(q % Minute, "s ");
        return units.ToString();
    }

    /// <summary>The chosen parts: hours (not reduced to days), two-digit minutes and seconds, thousandths.</summary>
    public static string TimeToString(float time, bool hr, bool min, bool sec, bool mil)
    {
        var t = WholeSeconds.NonNegative(time);
        var text = new StringBuilder();
        if (hr) text.Append($"{t / Hour}h ");
        if (min) text.Append($"{t % Hour / Minute:00}m ");
        if (sec) text.Append($"{t % Minute:00}s ");
        if (mil) text.Append($"{Thousandths(time, t)}ms ");
        return text.ToString();
    }

    // From 2^24 on a float holds no fraction of a second.
    private static long Thousandths(float time, long whole) =>
        time is > 0 and < 16777216f ? (long)MathF.Truncate((time - whole) * 1000f) : 0;

    /// <summary>Units written so far against a limit; the largest unit may pass it.</summary>
    private sealed class Units(int max)
    {
        private readonly StringBuilder text = new();
        private int count;

        public void Always(long value, string unit)
        {
            text.Append(value).Append(unit);
            count++;
        }

        public void Add(long value, string unit)
        {
            if (count < max) Always(value, unit);
        }

        public override string ToString() => text.ToString();
    }
}
