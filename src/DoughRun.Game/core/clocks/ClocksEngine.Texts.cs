namespace DoughRun.Core;

public sealed partial class ClocksEngine
{
    private const string NoClock = "---";

    /// <summary>The remaining time as hours when there are any, then two-digit minutes and seconds.</summary>
    public static string GetClockFormatted(string id)
    {
        if (Find(id) is not { } clock) return NoClock;
        // A clock past its end has nothing left.
        var r = Math.Max(0, Remaining(clock));
        var hours = r >= 3600 ? $"{r / 3600}h " : "";
        return $"{hours}{r % 3600 / 60:00}m {r % 60:00}s ";
    }

    /// <summary>The remaining time in at most two units, from days down.</summary>
    public static string GetClockFormattedFromDays(string id) =>
        Find(id) is { } clock ? TimeUtils.TimeToStringFromDays(Remaining(clock), 2) : NoClock;
}
