using System.Runtime.InteropServices;
using DoughRun.Engine;

namespace DoughRun.Desktop.Platform;

/// <summary>The machine's clock, with an up-time that goes on counting while the machine sleeps.</summary>
public sealed partial class SystemClock : IClock
{
    private const int BootTime = 7;
    private readonly long started = System.Diagnostics.Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;

    public double UptimeSeconds
    {
        get
        {
            if (OperatingSystem.IsLinux() && clock_gettime(BootTime, out var t) == 0) return t.Seconds + t.Nanoseconds / 1e9;
            // Elsewhere the monotonic clock is all there is; it may pause during sleep, which the wall clock covers.
            return System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
