namespace DoughRun.Engine;

/// <summary>
/// Steps the run one frame at a time, and turns the platform's comings and goings into the app's pause and quit.
/// </summary>
public sealed class FrameLoop
{
    /// <summary>A gap between frames longer than this is a leave and a return: the machine slept.</summary>
    public const double SleepGap = 5;

    private readonly Run run;
    private double lastFrameUptime = double.NaN;

    internal FrameLoop(Run run) => this.run = run;

    /// <summary>True while the app is in the background: nothing is stepped or drawn.</summary>
    public bool IsAway { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Runs before the components of each frame: the interface takes its presses here.</summary>
    public event Action? BeforeFrame;

    /// <summary>Runs after the late frame, before what was destroyed is taken away.</summary>
    public event Action? AfterFrame;

    public event Action<bool>? AppPaused;

    public event Action? AppQuitting;

    /// <summary>Steps one frame with the time the platform's up-time says has passed.</summary>
    public void Tick()
    {
        var now = run.Platform.Clock.UptimeSeconds;
        var gap = double.IsNaN(lastFrameUptime) ? 0 : now - lastFrameUptime;
        if (gap > SleepGap)
        {
            // The machine slept: the leave is dated at the last frame, the return now.
            run.Clock.HoldAt(run.Platform.Clock.UtcNow - TimeSpan.FromSeconds(gap));
            Leave();
            run.Clock.Release();
            Return();
            gap = 0;
        }
        Step((float)Math.Min(gap, Time.MaxFrameTime));
    }

    /// <summary>Steps one frame of exactly this length.</summary>
    public void Step(float frameTime)
    {
        if (HasQuit) return;
        using var scope = run.Enter();
        lastFrameUptime = run.Platform.Clock.UptimeSeconds;
        run.Time.Advance(frameTime, lastFrameUptime);
        run.Scenes.ProcessPending();
        run.Input.BeginFrame();
        Invoke(BeforeFrame, "the interface");
        run.Components.RunFirstFrames();
        run.Components.RunFrames();
        run.Components.RunRoutines();
        run.Components.RunLateFrames();
        Invoke(AfterFrame, "after the frame");
        run.Components.EndFrame();
        run.Input.EndFrame();
    }

    /// <summary>The app goes to the background.</summary>
    public void Leave()
    {
        if (IsAway || HasQuit) return;
        using var scope = run.Enter();
        IsAway = true;
        run.Components.Broadcast(c => c.RunAppFocus(false), run.Scenes.All);
        run.Components.Broadcast(c => c.RunAppPause(true), run.Scenes.All);
        AppPaused?.Invoke(true);
    }

    /// <summary>The app comes back; the next frame's time does not count the absence.</summary>
    public void Return()
    {
        if (!IsAway || HasQuit) return;
        using var scope = run.Enter();
        IsAway = false;
        lastFrameUptime = run.Platform.Clock.UptimeSeconds;
        run.Components.Broadcast(c => c.RunAppPause(false), run.Scenes.All);
        run.Components.Broadcast(c => c.RunAppFocus(true), run.Scenes.All);
        AppPaused?.Invoke(false);
    }

    /// <summary>The app quits: it leaves, then hears the quit.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        using var scope = run.Enter();
        Leave();
        run.Components.Broadcast(c => c.RunAppQuit(), run.Scenes.All);
        try
        {
            AppQuitting?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Quitting");
        }
        HasQuit = true;
    }

    private static void Invoke(Action? action, string what)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, what);
        }
    }
}
