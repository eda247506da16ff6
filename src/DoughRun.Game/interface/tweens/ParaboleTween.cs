namespace DoughRun.Interface;

/// <summary>
/// Makes the object hop once, from where it stands at its first frame to an offset point, over <see cref="Time"/>
/// seconds of game time. It does not snap to the end: the last point is that of the last progress not above 1.
/// </summary>
public sealed class ParaboleTween : Component
{
    /// <summary>Seconds.</summary>
    public float Time { get; set; } = 1;

    public Vector3 From { get; set; }

    /// <summary>The end's offset from the start until the first frame, the end point after it.</summary>
    public Vector3 To { get; set; }

    /// <summary>From progress to the path's parameter.</summary>
    public Curve Curve { get; set; } = Curve.Linear;

    public bool IsWorking { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>Progress per second.</summary>
    public float Speed { get; private set; }

    protected override void OnFirstFrame()
    {
        From = Transform.Position;
        To += From;
        Speed = 1 / Time;
    }

    protected override void OnFrame()
    {
        if (Progress > 1) return;
        var u = Curve.Evaluate(Progress);
        var v = 1 - u;
        // One unit above the start, then up to 1.5 times the end point's own height.
        var p1 = From + Vector3.UnitY;
        var p2 = From with { Y = 1.5f * To.Y };
        Transform.Position = v * v * v * From + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * To;
        Progress += Speed * DoughRun.Engine.Time.Delta;
    }
}
