namespace DoughRun.Core;

/// <summary>Seconds cut to whole ones without overflowing: a broken or ancient value saturates.</summary>
internal static class WholeSeconds
{
    // Beyond this no clock or text means anything, and every sum of two stays exact.
    private const long Limit = 1L << 52;

    public static int ToInt(double seconds) => double.IsNaN(seconds) ? 0 : (int)Math.Clamp(Math.Truncate(seconds), int.MinValue, int.MaxValue);

    /// <summary>Truncated toward zero; 0 for a negative time or none.</summary>
    public static long NonNegative(float seconds) =>
        float.IsNaN(seconds) || seconds <= 0 ? 0 : (long)Math.Min(Math.Truncate((double)seconds), Limit);

    public static int Add(int a, long b) => (int)Math.Clamp(a + Math.Clamp(b, -Limit, Limit), int.MinValue, int.MaxValue);
}
