using System.Globalization;
using System.Text;

namespace DoughRun.Core;

/// <summary>Compact durations: seconds with their fraction, and the largest unit alone.</summary>
public static partial class TimeUtils
{
    private static readonly float[] Fractions = [1e3f, 1e6f, 1e9f, 1e12f, 1e15f];

    /// <summary>Hours and minutes, then the seconds with their fraction, down to femtoseconds; "0" for none.</summary>
    public static string TimeToStringFloatSec(float time)
    {
        if (!(time > 0)) return "0";
        var t = WholeSeconds.NonNegative(time);
        var text = new StringBuilder();
        if (t >= Hour) text.Append($"{t / Hour}h ");
        var a = time % Hour;
        var s = a % Minute;
        var minutes = MathF.Truncate(a) >= Minute;
        if (minutes) text.Append($"{(long)MathF.Truncate(a) / Minute}m ");
        if (s > 0 && t < Hour) text.Append(Seconds(s, minutes));
        return text.Length == 0 ? "0" : text.ToString();
    }

    /// <summary>The largest unit reached, rounded up; tenths of a second below one.</summary>
    public static string TimeToStringLargestHMSM(float time)
    {
        if (time >= 1) return TimeToStringLargestHMS(time);
        if (!(time >= 0.1f)) return "0s";
        var tenths = MathF.Ceiling(time * 10);
        // Past 0.9 s the tenths round up to the whole second.
        return tenths >= 10 ? "1s" : $"0.{tenths:0}s";
    }

    /// <summary>The largest unit reached, rounded up; "1s" for any time below a second.</summary>
    public static string TimeToStringLargestHMS(float time)
    {
        if (time >= Hour) return $"{Ceiling(time / Hour)}h";
        if (time >= Minute) return $"{Ceiling(time / Minute)}m";
        if (time >= 1) return $"{Ceiling(time)}s";
        return time > 0 ? "1s" : "0s";
    }

    private static string Seconds(float s, bool afterMinutes)
    {
        if (afterMinutes) return $"{MathF.Truncate(s):0}s";
        if (s >= 1)
        {
            var two = s.ToString("F2", CultureInfo.InvariantCulture);
            return (two.EndsWith(".00", StringComparison.Ordinal) ? s.ToString(CultureInfo.InvariantCulture) : two) + "s";
        }
        for (var i = 0; i < timeShorts.Length; i++)
        {
            var whole = MathF.Truncate(s * Fractions[i]);
            if (whole > 0) return $"{whole:0}{timeShorts[i]}";
        }
        return "";
    }

    private static long Ceiling(float value) => (long)Math.Min(MathF.Ceiling(value), 1L << 52);
}
