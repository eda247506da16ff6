using DoughRun.Desktop.Platform;
using DoughRun.Engine;

namespace DoughRun.Desktop.Window;

/// <summary>Walks the game's tour in the real window: each stop is set up, allowed to settle, and photographed.</summary>
internal sealed class TourDriver(Run run, DesktopPlatform platform, string folder, Action quit)
{
    /// <summary>A stop after which the tour ends early, to look again at the first screens quickly.</summary>
    private readonly string? until = Environment.GetEnvironmentVariable("TOUR_UNTIL");

    /// <summary>A stop before which the tour passes by, to look at the last screens without waiting for the first.</summary>
    private readonly string? from = Environment.GetEnvironmentVariable("TOUR_FROM");

    private int index = -1;
    private int settle = 60;

    public bool Failed { get; private set; }

    /// <summary>Before each frame: once the last stop has been photographed, goes on to the next.</summary>
    public void BeforeFrame()
    {
        if (settle > 0) return;
        index++;
        var stops = Game.Tour.Stops;
        if (index == 0 && from is not null) PassBy(stops);
        if (index >= stops.Count || (index > 0 && stops[index - 1].Name == until))
        {
            quit();
            return;
        }
        Directory.CreateDirectory(folder);
        Go(stops[index]);
        settle = Math.Max(1, stops[index].Frames);
    }

    /// <summary>After each frame is drawn, before it is shown: photographs a stop that has settled.</summary>
    public void AfterDraw()
    {
        // Past zero the tour has ended: the frame after the last picture is drawn before the window closes.
        if (--settle != 0 || index < 0 || index >= Game.Tour.Stops.Count) return;
        GameWindow.Screenshot(Path.Combine(folder, $"{index + 1:00}-{Game.Tour.Stops[index].Name}.png"));
    }

    /// <summary>
    /// Plays the stops before the first one asked for as the tour would at sixty frames a second, but draws none of
    /// them: what the game holds is the same when the first picture is taken, and drawing was most of the wait.
    /// </summary>
    private void PassBy(IReadOnlyList<Game.TourStop> stops)
    {
        var first = stops.ToList().FindIndex(s => s.Name == from);
        if (first < 0)
        {
            Failed = true;
            Log.Error($"The tour has no stop named {from}.");
            index = stops.Count;
            return;
        }
        for (; index < first; index++)
        {
            Go(stops[index]);
            for (var frame = Math.Max(1, stops[index].Frames); frame > 0; frame--)
            {
                run.Loop.Step(1f / 60);
                platform.Directory.DeliverAnswers();
                UiSystem.Current.Layout();
            }
        }
    }

    private void Go(Game.TourStop stop)
    {
        try
        {
            stop.Go();
        }
        catch (Exception e)
        {
            Failed = true;
            Log.Exception(e, $"Tour stop {stop.Name}");
        }
    }
}
