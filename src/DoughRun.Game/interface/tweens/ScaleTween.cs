namespace DoughRun.Interface;

/// <summary>The local scale; a curve above 1 carries it past the end.</summary>
public sealed class ScaleTween : VectorTween
{
    protected override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>A developer's command: plays forward.</summary>
    public void MenuPlayForward() => PlayForward();
}
