using System.Collections;
using System.Reflection;
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>What a run holds at one moment: its live objects, running routines, frame listeners, bus listeners and heap.</summary>
public sealed record Census(int Objects, int Routines, int FrameListeners, int BusListeners, long HeapBytes)
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    public static Census Take(Player game)
    {
        using var scope = game.Run.Enter();
        var objects = game.Run.Scenes.All.Sum(s => s.Roots.Sum(r => r.SelfAndDescendants().Count()));
        // The registry and the bus keep their lists to themselves; a census may look inside.
        var registry = typeof(Run).GetProperty("Components", Hidden)!.GetValue(game.Run)!;
        var routines = (int)registry.GetType().GetProperty("RoutineCount")!.GetValue(registry)!;
        var frames = (int)registry.GetType().GetProperty("FrameListenerCount")!.GetValue(registry)!;
        var bus = (IDictionary)typeof(EventManager).GetProperty("Delegates", Hidden)!.GetValue(null)!;
        var listeners = 0;
        foreach (var entry in bus.Values)
            if (entry.GetType().GetField("Combined")!.GetValue(entry) is Delegate d) listeners += d.GetInvocationList().Length;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new Census(objects, routines, frames, listeners, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>
    /// The median of several censuses a second apart: routines and listeners come and go with every tween and pop,
    /// so one moment says little about what stays.
    /// </summary>
    public static Census Settled(Player game, int samples = 9)
    {
        var taken = new List<Census>();
        for (var i = 0; i < samples; i++)
        {
            taken.Add(Take(game));
            game.Frames(60);
        }
        static T Median<T>(IEnumerable<T> values) => values.Order().ElementAt(values.Count() / 2);
        return new Census(Median(taken.Select(c => c.Objects)), Median(taken.Select(c => c.Routines)),
            Median(taken.Select(c => c.FrameListeners)), Median(taken.Select(c => c.BusListeners)), Median(taken.Select(c => c.HeapBytes)));
    }

    public override string ToString() =>
        $"{Objects} objects, {Routines} routines, {FrameListeners} frame listeners, {BusListeners} bus listeners, {HeapBytes / 1048576.0:0.0} MB heap";
}
