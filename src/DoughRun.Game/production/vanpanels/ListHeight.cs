namespace DoughRun.Production;

/// <summary>A list as tall as its rows, up to a cap past which it scrolls, so a short list leaves no empty sheet.</summary>
public sealed class ListHeight : Component
{
    public required RectTransform Content { get; init; }
    public required float Max { get; init; }

    protected override void OnLateFrame()
    {
        if (Get<LayoutElement>() is not { } element) return;
        var wanted = MathF.Min(Content.Rect.Height, Max);
        if (MathF.Abs(element.PreferredHeight - wanted) > 0.5f) element.PreferredHeight = wanted;
    }
}
