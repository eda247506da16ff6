using System.Diagnostics;
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>
/// The game's own work a frame, without drawing, on the late save: its time and allocation over thousands of frames
/// after a warm-up, the longest frame among them (the 5-second saves fall inside), the save by itself, and the
/// frames that open each panel. Times are the thread's processor time and the collections that stopped it, so that
/// other programs on a busy machine do not count; the wall clock's figures are noted beside them.
/// </summary>
public static class HeadlessFrames
{
    private const int WarmUp = 1200;

    /// <summary>
    /// Wall seconds of a first play of the save, thrown away. The runtime compiles a method again, optimised from how
    /// it ran, only some time after its first calls, and 1,200 frames take a third of a second: frames measured that
    /// soon ran partly on first-pass code, and read anywhere from 0.2 to 0.4 ms. A long warm-up of the measured game
    /// itself would change what it measures: its town would have played on for half an hour.
    /// </summary>
    private const double WarmUpSeconds = 6;
    private const int Measured = 6000;

    public static void Measure(Report report, string late, DateTime start)
    {
        WarmUpTheRuntime(late, start);
        using var game = LateSave.Play(late, start);
        Report.Note($"Late save: {LateSave.Vans(game)} vans; {Measured} frames of 1/60 s measured after {WarmUp} of warm-up, on a runtime warmed up by {WarmUpSeconds} s of the same save.");
        game.Frames(WarmUp);
        GC.Collect();
        using var sampler = Environment.GetEnvironmentVariable("DOUGH_RUN_BENCH_ALLOCATIONS") == "1" ? new AllocationSampler() : null;
        var times = new double[Measured];
        var walls = new double[Measured];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var gcs = GC.CollectionCount(0);
        for (var i = 0; i < Measured; i++) (times[i], walls[i]) = Time(() => game.Frames());
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        Array.Sort(walls);
        foreach (var (type, samples) in sampler?.Top(15) ?? []) Report.Note($"allocated: {samples,5} x 100 KB  {type}");
        report.Add(new Figure("game's work a frame, mean (headless)", times.Average(), "ms", 0.25));
        Report.Note($"median {times[Measured / 2]:0.000} ms, 99th percentile {times[Measured * 99 / 100]:0.000} ms, {GC.CollectionCount(0) - gcs} collections");
        Report.Note($"by the wall clock: mean {walls.Average():0.000} ms, median {walls[Measured / 2]:0.000} ms, longest {walls[^1]:0.000} ms");
        report.Add(new Figure("allocation a frame, mean (headless)", allocated / (double)Measured / 1024, "KB", 4));
        report.Add(new Figure($"longest of those frames, {Measured / 300} saves among them", times[^1], "ms", 4));
        // Each starts on a collected heap, as the frames above did: a collection that the frames' garbage brings on is
        // not the save's work.
        GC.Collect();
        report.Add(new Figure("the 5-second save by itself, longest of 20", SaveTimes(game).Max(), "ms", 4));
        GC.Collect();
        var (panel, longest) = PanelFrames(game);
        report.Add(new Figure($"opening a panel: longest frame ({panel})", longest, "ms", 16));
    }

    private static void WarmUpTheRuntime(string late, DateTime start)
    {
        using var game = LateSave.Play(late, start);
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalSeconds < WarmUpSeconds) game.Frames(60);
    }

    /// <summary>The processor time of the calling thread that <paramref name="work"/> took, and its wall time, in ms.</summary>
    public static (double Processor, double Wall) Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        var processor = ThreadClock.Milliseconds();
        var pauses = GC.GetTotalPauseDuration();
        work();
        var wall = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        processor = ThreadClock.Milliseconds() - processor + (GC.GetTotalPauseDuration() - pauses).TotalMilliseconds;
        return (double.IsNaN(processor) ? wall : processor, wall);
    }

    private static double[] SaveTimes(Player game)
    {
        var times = new double[20];
        for (var i = 0; i < times.Length; i++)
        {
            game.Frames(7);
            using var scope = game.Run.Enter();
            times[i] = Time(() => GameManager.Instance!.SaveGame()).Processor;
        }
        return times;
    }

    /// <summary>Each panel opened three times from the town; the open call and its next two frames are timed apart.</summary>
    private static (string Panel, double Longest) PanelFrames(Player game)
    {
        var worst = ("", 0.0);
        for (var round = 0; round < 3; round++)
        {
            foreach (var (name, open) in MeasuredPanels.All)
            {
                var longest = Time(() =>
                {
                    using (game.Run.Enter()) open();
                }).Processor;
                for (var f = 0; f < 2; f++) longest = Math.Max(longest, Time(() => game.Frames()).Processor);
                if (round > 0 && longest > worst.Item2) worst = (name, longest);
                using (game.Run.Enter()) MeasuredPanels.Close();
                game.Frames(30);
            }
        }
        return worst;
    }
}
