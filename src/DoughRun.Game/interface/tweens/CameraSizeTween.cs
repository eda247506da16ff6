namespace DoughRun.Interface;

/// <summary>Zooms the orthographic camera on the same object.</summary>
public sealed class CameraSizeTween : FloatTween
{
    public Camera? Cam { get; set; }

    protected override void Apply() => Cam?.OrthographicSize = Value;

    protected override void OnShown() => Cam = Get<Camera>();

    /// <summary>A developer's command: plays forward.</summary>
    public void MenuPlayForward() => PlayForward();

    /// <summary>A developer's command: plays in reverse.</summary>
    public void MenuPlayReverse() => PlayReverse();
}
