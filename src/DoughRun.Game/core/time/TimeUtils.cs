namespace DoughRun.Core;

/// <summary>
/// The stamp written when the player leaves and the time away measured from it on the trusted clock; the duration
/// texts are in the other half.
/// </summary>
public static partial class TimeUtils
{
    private static readonly PerRun<Away> State = new(() => new Away());

    /// <summary>The unit names of fractions of a second, each a thousandth of the one before.</summary>
    public static readonly string[] timeShorts = ["ms", "us", "ns", "ps", "fs"];

    /// <summary>Hears the backend statistics the tamper check reports; none until the backend is there.</summary>
    public static Action<string, int>? ReportStatistic
    {
        get => State.Value.Report;
        set => State.Value.Report = value;
    }

    /// <summary>Seconds of trusted time spent away, as last measured; 0 before and after an absence of none.</summary>
    public static float lastPassedTime => (float)State.Value.Seconds;

    /// <summary>Stamps the trusted now as the moment the player left, with the device's own for the tamper check.</summary>
    public static void SetLastTime()
    {
        TimeStamp.Write(DateTimePizza.Now);
        TamperCheck.RecordDeparture();
    }

    /// <summary>Measures the time away from the stamp; without a readable stamp it writes one, and nothing was away.</summary>
    public static void SetPassedTime()
    {
        var away = State.Value;
        away.Seconds = 0;
        if (!TimeStamp.TryRead(out var left))
        {
            SetLastTime();
            return;
        }
        var seconds = (DateTimePizza.Now - left).TotalSeconds;
        TamperCheck.Check(seconds, (name, value) => away.Report?.Invoke(name, value));
        away.Seconds = Math.Max(0, seconds);
    }

    /// <summary>The time away in seconds, measured when none is known yet.</summary>
    public static float GetPassedTime() => (float)GetPassedSeconds();

    /// <summary>As <see cref="GetPassedTime"/>, without losing seconds to single precision over a long absence.</summary>
    internal static double GetPassedSeconds()
    {
        if (State.Value.Seconds == 0) SetPassedTime();
        return State.Value.Seconds;
    }

    private sealed class Away
    {
        public double Seconds;
        public Action<string, int>? Report;
    }
}
