namespace DoughRun.Engine;

/// <summary>
/// Rich text in its element's rectangle: it wraps, shrinks to fit down to <see cref="MinSize"/>, can be outlined
/// and can reveal itself character by character. It is laid out again only when it or its box changes.
/// </summary>
public sealed class Label : Graphic
{
    private string text = "";
    private TextLayout? layout;
    private TextRequest laidOut;
    private float size = 40;
    private FontWeight weight = FontWeight.Bold;
    private bool rich = true;
    private float lineSpacing = 1f;
    private float outlineWidth;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set => Wish(ref text, value ?? "");
    }

    public float Size { get => size; set => Wish(ref size, value); }

    /// <summary>The smallest size it may shrink to; 0 keeps the size and lets the text overflow.</summary>
    public float MinSize { get; set; }

    public FontWeight Weight { get => weight; set => Wish(ref weight, value); }
    public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;
    public bool Wrap { get; set; } = true;
    public bool Rich { get => rich; set => Wish(ref rich, value); }
    public float LineSpacing { get => lineSpacing; set => Wish(ref lineSpacing, value); }
    public float OutlineWidth { get => outlineWidth; set => Wish(ref outlineWidth, value); }
    public Color32 OutlineColor { get; set; } = Color32.Hex("#3B2A3F");

    /// <summary>How many characters and pictures show; all when negative.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    public TextLayout Layout
    {
        get
        {
            var size = Rect.Size;
            var request = new TextRequest(text, size.X, size.Y, Size, Color, Weight, Align, Vertical, Wrap, MinSize, LineSpacing, Rich);
            if (layout is null || request != laidOut)
            {
                layout = TextLayout.Make(request, Fonts.Current);
                laidOut = request;
            }
            return layout;
        }
    }

    /// <summary>Characters and pictures in the text, tags not counted.</summary>
    public int CharacterCount => Layout.Characters;

    public override Vector2 PreferredSize
    {
        get
        {
            var free = TextLayout.Make(new TextRequest(text, 0, 0, Size, Color, Weight, Align, Vertical, false, 0, LineSpacing, Rich), Fonts.Current);
            return new Vector2(free.Width + OutlineWidth * 2, free.Height);
        }
    }

    /// <summary>
    /// What changes the text's own size: only a row, column or grid above sizes a label by it, so only then does a
    /// new text need a new layout. A counter that ticks every frame costs nothing elsewhere.
    /// </summary>
    private void Wish<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (Owner?.Parent is { } parent && parent.Get<LayoutGroup>() is not null) Owner.Relayout();
    }

    public override void Paint(IPainter painter)
    {
        if (text.Length == 0) return;
        var l = Layout;
        var r = Rect.Rect;
        var visible = MaxVisibleCharacters < 0 ? int.MaxValue : MaxVisibleCharacters;
        foreach (var run in l.Runs)
        {
            if (run.FirstIndex >= visible) continue;
            var shown = visible - run.FirstIndex >= run.Text.Length ? run.Text : run.Text[..(visible - run.FirstIndex)];
            var color = run.Color.WithAlpha(run.Color.Alpha * Color.Alpha);
            var outline = OutlineColor.WithAlpha(OutlineColor.Alpha * Color.Alpha);
            painter.DrawText(shown, run.Weight, run.Size, new Vector2(r.X + run.X, r.Top - run.Baseline), color,
                OutlineWidth * run.Size / Math.Max(1, Size), outline);
        }
        foreach (var sprite in l.Sprites)
        {
            if (sprite.Index >= visible) continue;
            var tint = Color32.White.WithAlpha(Color.Alpha);
            painter.DrawSprite(sprite.Name, new RectF(r.X + sprite.X, r.Top - sprite.Top - sprite.Size, sprite.Size, sprite.Size), tint);
        }
    }
}
