namespace DoughRun.Interface;

/// <summary>A tween of one number, straight from <see cref="From"/> to <see cref="To"/>.</summary>
public abstract class FloatTween : BaseTween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    /// <summary>Not clamped: a curve that leaves 0..1 overshoots the ends.</summary>
    protected float Value
    {
        get
        {
            var f = LerpFactor;
            return From * (1 - f) + To * f;
        }
    }
}
