namespace DoughRun.Interface;

/// <summary>Flies the object in world space along a bent path.</summary>
public sealed class BezierTween : BentTween
{
    protected override Vector3 Value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
