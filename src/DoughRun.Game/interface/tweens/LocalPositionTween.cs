namespace DoughRun.Interface;

/// <summary>Moves the object relative to its parent.</summary>
public sealed class LocalPositionTween : VectorTween
{
    protected override Vector3 Value
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
}
