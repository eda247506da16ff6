using System.Diagnostics;
using System.Globalization;

namespace DoughRun.Benchmark;

/// <summary>
/// The real window on the late save, at 540 × 960: the desktop program times itself with --bench, and its figures
/// are held here to their budgets.
/// </summary>
public static class Drawn
{
    /// <summary>The load's own waits, in seconds: the consent gate's, then the four of the load routine.</summary>
    public const double LoadWaits = 0.5 + 0.15 + 0.5 + 0.25 + 2;

    /// <summary>The splash's fade in, which a switch waits for before it unloads.</summary>
    public const double SwitchFades = 0.45;

    public static void Measure(Report report, string late, string program, string work)
    {
        var data = Path.Combine(work, "drawn");
        Directory.CreateDirectory(data);
        foreach (var name in LateSave.Files) File.Copy(Path.Combine(late, name), Path.Combine(data, name), overwrite: true);
        var output = Path.Combine(work, "drawn.txt");
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data, "--size", "540x960", "--bench", output]) { UseShellExecute = false })!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(10))) game.Kill();
        if (!File.Exists(output))
        {
            report.Add(Figure.Missing($"the window's figures (the program exited with {(game.HasExited ? game.ExitCode : -1)})", "", 0));
            return;
        }
        var f = File.ReadAllLines(output).Select(l => l.Split(' ')).ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        double Get(string key) => f.GetValueOrDefault(key, double.NaN);

        var floor = Get("town_static_frame_ms");
        var town = Get("town_frame_ms");
        Report.Note($"frames, mean: static town {floor:0.0} ms, town {town:0.0} ms, trial scene {Get("showcase_frame_ms"):0.0} ms");
        // The static town is the town as it stands, its trees and headquarters among it, without vans, particles or
        // interface; what never moves at all leaves out the swaying trees and the buildings that bounce too.
        var still = Get("town_never_moves_frame_ms");
        Report.Note($"what never moves at all: {still:0.0} ms a frame; the town over it {town / still:0.00} x");
        Report.Note("interface painted again in: " + string.Join(", ",
            f.Keys.Where(k => k.EndsWith("_repainted_share", StringComparison.Ordinal)).Select(k => $"{k[..^16]} {f[k]:0%}")));
        report.Add(new Figure("drawn town over the static town alone", town / floor, "x", 1.3));
        var panels = f.Keys.Where(k => k.StartsWith("panel_", StringComparison.Ordinal) && k.EndsWith("_frame_ms", StringComparison.Ordinal)).ToList();
        foreach (var key in panels) Report.Note($"{key[6..^9]} panel: {f[key]:0.0} ms a frame");
        var heaviest = panels.OrderByDescending(k => f[k]).FirstOrDefault();
        report.Add(new Figure($"heaviest panel ({heaviest?[6..^9]}) over the static town alone", heaviest is null ? double.NaN : f[heaviest] / floor, "x", 1.5));
        report.Add(new Figure("drawn town over the trial scene", town / Get("showcase_frame_ms"), "x", 2));
        // A game step is its thread's processor time and the collections that stopped it: on a busy machine the wall
        // clock counts the time other programs had the processor, which is noted beside it.
        report.Add(new Figure("longest game step in the town's frames (saves among them)", Get("town_game_max_ms"), "ms", 4));
        Report.Note($"the same by the wall clock: {Get("town_game_wall_max_ms"):0.0} ms");
        var opens = f.Keys.Where(k => k.StartsWith("open_", StringComparison.Ordinal) && k.EndsWith("_game_ms", StringComparison.Ordinal)).ToList();
        var worstOpen = opens.OrderByDescending(k => f[k]).FirstOrDefault();
        report.Add(new Figure($"game step of a panel's opening frames, longest ({worstOpen?[5..^8]})", worstOpen is null ? double.NaN : f[worstOpen], "ms", 16));
        Report.Note($"the same by the wall clock: {(worstOpen is null ? double.NaN : Get(worstOpen[..^3] + "_wall_ms")):0.0} ms");
        Report.Note("whole frames that open a panel, drawing included: " + string.Join(", ",
            f.Keys.Where(k => k.StartsWith("open_", StringComparison.Ordinal) && !k.Contains("_game_", StringComparison.Ordinal)).Select(k => $"{k[5..^3]} {f[k]:0.0} ms")));
        report.Add(new Figure($"playable after the start, beyond the load's {LoadWaits:0.00} s of waits", Get("playable_s") - LoadWaits, "s", 2));
        report.Add(new Figure($"a switch of neighbourhood, beyond its {SwitchFades:0.00} s fade", Get("switch_s") - SwitchFades, "s", 1));
        report.Add(new Figure("peak memory of the window on the software renderer", Get("peak_memory_mb"), "MB", 350));
        var minimised = Get("minimised_seen") == 1 ? Get("minimised_cpu_percent") : double.NaN;
        report.Add(new Figure("a core used while minimised", minimised, "%", 1));
    }
}
