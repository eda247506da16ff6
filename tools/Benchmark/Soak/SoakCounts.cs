/*
 * Tallies named counts and queues fault messages in concurrent collections, so that the parallel
 * players of a soak can report into one instance without a lock.
 */
using System.Collections.Concurrent;

namespace DoughRun.Benchmark.Soak;

/// <summary>What a soak did and what it found; shared by players on several threads.</summary>
public sealed class SoakCounts
{
    private readonly ConcurrentDictionary<string, long> counts = new();
    private readonly ConcurrentQueue<string> faults = new();

    /// <summary>
    /// The first call for a name stores the amount itself. Under contention the update function may
    /// run again, so it must have no side effects.
    /// </summary>
    public void Count(string what, long by = 1) => counts.AddOrUpdate(what, by, (_, n) => n + by);

    public void Fault(string what) => faults.Enqueue(what);

    public long this[string what] => counts.GetValueOrDefault(what);

    public IReadOnlyCollection<string> Faults => faults;

    public void Print(string title)
    {
        Console.WriteLine($"{title}: " + string.Join(", ", counts.OrderBy(p => p.Key).Select(p => $"{p.Value} {p.Key}")));
        var distinct = faults.GroupBy(f => f).OrderByDescending(g => g.Count()).ToList();
        Console.WriteLine(distinct.Count == 0 ? "  no faults" : $"  {faults.Count} faults, {distinct.Count} distinct:");
        // The list stops at the 20 most frequent messages, while the line above still gives the
        // full totals.
        foreach (var group in distinct.Take(20)) Console.WriteLine($"  {group.Count(),5} x {group.Key}");
    }
}
