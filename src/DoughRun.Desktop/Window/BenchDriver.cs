using System.Diagnostics;
using System.Globalization;
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Desktop.Window;

/// <summary>
/// Times the real window for the benchmark: how long the start takes to become playable, the frames of each view
/// (the town standing still, and with only what never moves; the town, each panel over it, the trial scene), the
/// frame that opens each panel, a switch of neighbourhood, the game minimised, and the peak memory. It writes
/// "name value" lines and quits.
/// </summary>
internal sealed class BenchDriver
{
    private const int Settle = 40;
    private const int Measured = 150;
    private const int Turns = 5;
    private const double SaveSpan = 5500;

    private readonly Run run;
    private readonly string file;
    private readonly Action quit;
    private readonly List<string> lines = [];
    private readonly List<FrameTimes> frames = [];
    private readonly IEnumerator<bool> script;

    public BenchDriver(Run run, string file, Action quit)
    {
        this.run = run;
        this.file = file;
        this.quit = quit;
        script = Script().GetEnumerator();
    }

    /// <summary>
    /// Only the town is drawn, standing still: no interface, no particle, and no van; or, stricter, only what never
    /// moves at all, without the trees that sway and the buildings that bounce when tapped.
    /// </summary>
    public static Floor Floor { get; private set; }

    /// <summary>Whatever a van carries or casts: the town without its vans leaves these out.</summary>
    public static IReadOnlySet<Renderer> Vans { get; private set; } = new HashSet<Renderer>();

    /// <summary>The window plays as if minimised.</summary>
    public static bool Minimised { get; private set; }

    /// <summary>The window's measure of the frame just ended.</summary>
    public void Measure(FrameTimes times) => frames.Add(times);

    public void BeforeFrame()
    {
        if (!script.MoveNext() || !script.Current) return;
        File.WriteAllLines(file, lines);
        quit();
    }

    private IEnumerable<bool> Script()
    {
        while (GameManager.Instance is not { FullyLoaded: true }) yield return false;
        Add("playable_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
        // The late save was written a while ago, so the game greets with the welcome back, a season's event may
        // announce itself after it, and the Easter offer follows once the town has been free for a moment: the town
        // is measured bare, as the player sees it once they are closed, so whatever opens is closed until nothing
        // has opened for longer than that moment.
        var bare = Stopwatch.StartNew();
        var waited = Stopwatch.StartNew();
        while (bare.Elapsed.TotalSeconds < DoughRun.LiveOps.EventPanel.OfferPauseSeconds + 1 && waited.Elapsed.TotalSeconds < 60)
        {
            yield return false;
            if (DoughRun.LiveOps.FreeScreen.Now) continue;
            foreach (var scene in run.Scenes.Loaded)
                foreach (var panel in scene.All<DoughRun.LiveOps.EventPanel>())
                    if (panel.PopupShown) panel.ClosePopup();
            UIManager.Instance?.CloseAll();
            bare.Restart();
        }

        Vans = run.Scenes.Loaded.SelectMany(s => s.All<Van>()).SelectMany(v => v.Owner.GetAllInChildren<Renderer>(includeInactive: true)).ToHashSet();
        // The town's three views are measured by turns, so that a load on the machine that comes and goes weighs on
        // each alike.
        (string Name, Floor Floor)[] views = [("town_static", Floor.StandingTown), ("town_never_moves", Floor.NeverMoves), ("town", Floor.None)];
        var kept = views.ToDictionary(v => v.Name, _ => new List<FrameTimes>());
        var repainted = views.ToDictionary(v => v.Name, _ => 0);
        for (var turn = 0; turn < Turns; turn++)
            foreach (var (name, floor) in views)
            {
                Floor = floor;
                foreach (var step in Frames(Settle / 2)) yield return step;
                frames.Clear();
                var repaints = Drawing.UiRenderer.Repaints;
                foreach (var step in Frames(Measured / Turns)) yield return step;
                repainted[name] += Drawing.UiRenderer.Repaints - repaints;
                kept[name].AddRange(frames);
            }
        foreach (var (name, _) in views) Keep(name, kept[name], repainted[name]);
        // The longest step is held to the save made every 5 s: the frames kept span more than that.
        frames.Clear();
        while (frames.Sum(f => f.Frame) < SaveSpan) yield return false;
        Add("town_game_max_ms", frames.Max(f => f.Game));
        Add("town_game_wall_max_ms", frames.Max(f => f.GameWall));

        foreach (var (name, open) in MeasuredPanels.All)
        {
            open();
            frames.Clear();
            foreach (var step in Frames(3)) yield return step;
            Add($"open_{name}_ms", frames.Max(f => f.Frame));
            Add($"open_{name}_game_ms", frames.Max(f => f.Game));
            Add($"open_{name}_game_wall_ms", frames.Max(f => f.GameWall));
            foreach (var step in View("panel_" + name)) yield return step;
            CityMap.Back();
            UIManager.Instance?.CloseAll();
            foreach (var step in Frames(30)) yield return step;
        }

        var began = Stopwatch.StartNew();
        GameManager.Instance.LoadNeighbourhood("Neighbourhood_1");
        yield return false;
        while (GameManager.Instance is not { FullyLoaded: true }) yield return false;
        Add("switch_s", began.Elapsed.TotalSeconds);
        foreach (var step in Frames(Settle)) yield return step;

        // Asking the virtual display's window manager to iconify blocks; the window's own minimised path is taken.
        Minimised = true;
        foreach (var step in Frames(10)) yield return step;
        Add("minimised_seen", run.Loop.IsAway ? 1 : 0);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        while (wall.Elapsed.TotalSeconds < 5) yield return false;
        Add("minimised_cpu_percent", (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds * 100);
        Minimised = false;
        foreach (var step in Frames(Settle)) yield return step;

        foreach (var scene in run.Scenes.Loaded.ToArray()) run.Scenes.UnloadAsync(scene.Name);
        run.Scenes.LoadAsync(Scenes.ShowcaseScene.Name);
        foreach (var step in Frames(Settle)) yield return step;
        foreach (var step in View("showcase")) yield return step;
        Add("peak_memory_mb", PeakMemoryMb());
        yield return true;
    }

    /// <summary>Lets a view settle, then keeps its measured frames.</summary>
    private IEnumerable<bool> View(string name)
    {
        foreach (var step in Frames(Settle)) yield return step;
        frames.Clear();
        var repaints = Drawing.UiRenderer.Repaints;
        foreach (var step in Frames(Measured)) yield return step;
        Keep(name, frames, Drawing.UiRenderer.Repaints - repaints);
    }

    /// <summary>A view's measured frames: their mean and median, their game steps, and the share painted again.</summary>
    private void Keep(string name, List<FrameTimes> measured, int repaints)
    {
        Add(name + "_repainted_share", repaints / (double)measured.Count);
        var sorted = measured.Select(f => f.Frame).Order().ToArray();
        Add(name + "_frame_ms", sorted.Average());
        Add(name + "_frame_median_ms", sorted[sorted.Length / 2]);
        Add(name + "_game_ms", measured.Average(f => f.Game));
    }

    private static IEnumerable<bool> Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return false;
    }

    private void Add(string name, double value)
    {
        lines.Add(name + " " + value.ToString("0.###", CultureInfo.InvariantCulture));
        Log.Info("Bench: " + lines[^1]);
    }

    /// <summary>The most memory the process has held, from the kernel; 0 where it does not say.</summary>
    private static double PeakMemoryMb()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return line is null ? 0 : double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }
}

/// <summary>What the benchmark's floor leaves out of the frame.</summary>
internal enum Floor
{
    /// <summary>The whole frame.</summary>
    None,

    /// <summary>The town as it stands: its ground, buildings, trees and shadows, without vans, particles or interface.</summary>
    StandingTown,

    /// <summary>Only what never moves: no trees, no buildings that bounce, no vans, particles or interface.</summary>
    NeverMoves,
}
