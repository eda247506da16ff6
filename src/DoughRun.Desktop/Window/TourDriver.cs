using DoughRun.Engine;

namespace DoughRun.Desktop.Window;

/// <summary>Walks the game's tour in the real window: each stop is set up, allowed to settle, and photographed.</summary>
internal sealed class TourDriver(Run run, string folder, Action quit)
{
    /// <summary>A stop after which the tour ends early, to look again at the first screens quickly.</summary>
    private readonly string? until = Environment.GetEnvironmentVariable("TOUR_UNTIL");

    private int index = -1;
    private int settle = 60;

    public bool Failed { get; private set; }

    /// <summary>Before each frame: once the last stop has been photographed, goes on to the next.</summary>
    public void BeforeFrame()
    {
        if (settle > 0) return;
        index++;
        var stops = Game.Tour.Stops;
        if (index >= stops.Count || (index > 0 && stops[index - 1].Name == until))
        {
            quit();
            return;
        }
        Directory.CreateDirectory(folder);
        try
        {
            stops[index].Go();
        }
        catch (Exception e)
        {
            Failed = true;
            Log.Exception(e, $"Tour stop {stops[index].Name}");
        }
        settle = Math.Max(1, stops[index].Frames);
    }

    /// <summary>After each frame is drawn, before it is shown: photographs a stop that has settled.</summary>
    public void AfterDraw()
    {
        if (--settle > 0 || index < 0 || index >= Game.Tour.Stops.Count) return;
        GameWindow.Screenshot(Path.Combine(folder, $"{index + 1:00}-{Game.Tour.Stops[index].Name}.png"));
        _ = run;
    }
}
