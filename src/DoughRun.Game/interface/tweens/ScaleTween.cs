namespace DoughRun.Interface;

/// <summary>Scales the object.</summary>
public sealed class ScaleTween : VectorTween
{
    protected override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}
