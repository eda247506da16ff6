namespace DoughRun.Interface;

/// <summary>Keeps a text's box as wide as the text it shows, with some room on the sides.</summary>
public sealed class RectSizeByText : Component
{
    /// <summary>Canvas units added to the text's width.</summary>
    public float offset = 10;

    public Label? text;
    public float currentRenderedWidth;

    protected override void OnFirstFrame()
    {
        text = Get<Label>();
        if (text is not null) currentRenderedWidth = text.Layout.Width;
    }

    protected override void OnLateFrame()
    {
        if (text is null) return;
        var width = text.Layout.Width;
        if (width == currentRenderedWidth) return;
        text.Rect.SizeDelta = new Vector2(width + offset, text.Rect.SizeDelta.Y);
        currentRenderedWidth = width;
    }
}
