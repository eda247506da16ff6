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
        // Every badge asks each frame, and the text changes once a second.
        if (clock.Shown is { } shown && shown.Seconds == r) return shown.Text;
        var hours = r >= 3600 ? $"{r / 3600}h " : "";
        var text = $"{hours}{r % 3600 / 60:00}m {r % 60:00}s ";
        clock.Shown = (r, text);
        return text;
    }

    /// <summary>The remaining time in at most two units, from days down.</summary>
    public static string GetClockFormattedFromDays(string id) =>
        Find(id) is { } clock ? TimeUtils.TimeToStringFromDays(Remaining(clock), 2) : NoClock;
}
