/*
 * Counts the runtime's allocation ticks per type name as they arrive, from the moment its event
 * source appears, and ranks the counts on request under the same lock.
 */
using System.Diagnostics.Tracing;

namespace DoughRun.Benchmark;

/// <summary>
/// Samples the runtime's allocation ticks (one about every 100 KB) by type, to show where a frame's allocation goes.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = [];
    private readonly Lock gate = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Allocation ticks come only at Verbose level; a lower one would leave the counts empty.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // The prefix also matches versioned names such as GCAllocationTick_V4.
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.PayloadNames is null) return;
        var index = e.PayloadNames.IndexOf("TypeName");
        if (index < 0 || e.Payload?[index] is not string type) return;
        lock (gate) samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    public IEnumerable<(string Type, int Samples)> Top(int count)
    {
        // The spread runs the query inside the lock; returned lazily, it would read the dictionary
        // after release.
        lock (gate) return [.. samples.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value))];
    }
}
