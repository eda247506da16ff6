namespace DoughRun.Interface;

/// <summary>
/// A tween of a 3D vector, straight from <see cref="From"/> to <see cref="To"/>. An end left at
/// <see cref="TweenMark.Value"/> is taken from the object when it is first enabled.
/// </summary>
public abstract class VectorTween : BaseTween
{
    public Vector3 From { get; set; } = TweenMark.Value;

    public Vector3 To { get; set; } = TweenMark.Value;

    /// <summary>The animated property.</summary>
    protected abstract Vector3 Value { get; set; }

    /// <summary>Not clamped: a curve that leaves 0..1 overshoots the ends.</summary>
    protected Vector3 Straight(float f) => From * (1 - f) + To * f;

    protected override void Apply() => Value = Straight(LerpFactor);

    protected override void OnShown()
    {
        if (TweenMark.Holds(From)) From = Value;
        if (TweenMark.Holds(To)) To = Value;
    }
}
