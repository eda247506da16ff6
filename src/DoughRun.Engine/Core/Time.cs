namespace DoughRun.Engine;

/// <summary>The run's frame clock. Game time stops while the window is away; real time does not.</summary>
public sealed class Time
{
    /// <summary>Frame time is never longer than this, however long the frame really took.</summary>
    public const float MaxFrameTime = 1f / 3f;

    private float delta;
    private float unscaledDelta;
    private double now;
    private double sinceStart;
    private long frame;

    /// <summary>Seconds of game time in this frame, times <see cref="Scale"/>.</summary>
    public static float Delta => Run.Current.Time.delta;

    public static float UnscaledDelta => Run.Current.Time.unscaledDelta;

    /// <summary>Seconds since the run started, counted by the platform's up-time.</summary>
    public static double Now => Run.Current.Time.now;

    /// <summary>Seconds of game time since the run started.</summary>
    public static double SinceStart => Run.Current.Time.sinceStart;

    public static long Frame => Run.Current.Time.frame;

    public float TimeScale { get; set; } = 1f;

    public static float Scale
    {
        get => Run.Current.Time.TimeScale;
        set => Run.Current.Time.TimeScale = value;
    }

    internal void Advance(float frameTime, double realNow)
    {
        unscaledDelta = frameTime;
        delta = frameTime * TimeScale;
        sinceStart += delta;
        now = realNow;
        frame++;
    }
}
