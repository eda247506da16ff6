namespace DoughRun.Core;

/// <summary>Small helpers the game shares; other halves live beside what they serve.</summary>
public static partial class Utils
{
    /// <summary>
    /// Whole seconds of trusted time since <paramref name="unixThen"/> (Unix seconds), at most
    /// <paramref name="maxTime"/> when that is 1 or more; negative for a moment in the future.
    /// </summary>
    public static int GetPassedTime(double unixThen, int maxTime)
    {
        var now = (DateTimePizza.Now - DateTime.UnixEpoch).TotalSeconds;
        var passed = WholeSeconds.ToInt(now - unixThen);
        return maxTime >= 1 ? Math.Min(maxTime, passed) : passed;
    }
}
