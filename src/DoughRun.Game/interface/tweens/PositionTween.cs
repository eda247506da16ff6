namespace DoughRun.Interface;

/// <summary>Moves the object in world space.</summary>
public class PositionTween : VectorTween
{
    protected override Vector3 Value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
