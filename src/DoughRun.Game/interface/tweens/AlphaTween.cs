namespace DoughRun.Interface;

/// <summary>
/// Fades the alpha of every interface graphic and every renderer's material on the object and its active children;
/// the other colour channels stay.
/// </summary>
public sealed class AlphaTween : FadeTween
{
    public List<Renderer> Renderers { get; private set; } = [];

    /// <summary>Images and labels.</summary>
    public List<Graphic> Graphics { get; private set; } = [];

    protected override void Apply()
    {
        var alpha = Value;
        foreach (var graphic in Graphics)
            if (graphic.IsAlive) graphic.Alpha = alpha;
        SetMaterials(alpha);
    }

    /// <summary>Graphics keep the alpha just applied; materials end exactly.</summary>
    protected override void ApplyEnd() => SetMaterials(To);

    protected override void OnShown()
    {
        Renderers = [.. Owner.GetAllInChildren<Renderer>()];
        Graphics = [.. Owner.GetAllInChildren<Graphic>()];
    }

    private void SetMaterials(float alpha)
    {
        foreach (var renderer in Renderers)
            if (renderer is { IsAlive: true, Material: { } material }) material.Color = material.Color.WithAlpha(alpha);
    }

    /// <summary>A developer's command: plays forward.</summary>
    public void MenuPlayForward() => PlayForward();

    /// <summary>A developer's command: plays in reverse.</summary>
    public void MenuPlayReverse() => PlayReverse();
}
