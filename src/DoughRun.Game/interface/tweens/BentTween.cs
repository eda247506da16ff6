namespace DoughRun.Interface;

/// <summary>A flight from <see cref="VectorTween.From"/> to <see cref="VectorTween.To"/> along a bent path.</summary>
public abstract class BentTween : VectorTween
{
    /// <summary>How far the path bends, as a fraction of its length; negative bends to the other side.</summary>
    public float OffSet { get; set; } = 0.1f;

    /// <summary>An S-shaped path instead of a single arc.</summary>
    public bool S { get; set; }

    /// <summary>The straight point, which is the path's own at t 0 and t 1.</summary>
    public override void Init() => Value = Straight(LerpFactor);

    protected override void Apply() => Value = BentPath.Point(From, To, OffSet, S, LerpFactor);
}
