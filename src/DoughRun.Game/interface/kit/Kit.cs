namespace DoughRun.Interface;

/// <summary>
/// The words that every screen is made of: sheets, cards, stats and buttons in the game's look. Each returns its
/// object, named so that tests and the tutorial find it, laid out by rows and columns rather than coordinates.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty element of a size, or stretched over its parent when no size is given.</summary>
    public static SceneObject Element(string name, float width = -1, float height = -1)
    {
        var o = new SceneObject(name);
        var rect = o.Add(new RectTransform());
        if (width < 0 && height < 0) rect.Stretch();
        else rect.SizeDelta = new Vector2(Math.Max(0, width), Math.Max(0, height));
        if (width >= 0 || height >= 0) o.Add(new LayoutElement { PreferredWidth = width, PreferredHeight = height });
        return o;
    }

    public static SceneObject With(this SceneObject parent, params SceneObject[] children)
    {
        foreach (var child in children) child.SetParent(parent);
        return parent;
    }

    /// <summary>Children side by side; flexible ones share the room left.</summary>
    public static SceneObject Row(string name, float height, params SceneObject[] children)
    {
        var o = Element(name, -1, height);
        o.Add(new Row { Spacing = Theme.Gap, StretchCross = true });
        return o.With(children);
    }

    /// <summary>Children one below the other; the column is as high as they are.</summary>
    public static SceneObject Column(string name, params SceneObject[] children)
    {
        var o = Element(name, -1, 0);
        o.Add(new Column { Spacing = Theme.Gap, StretchCross = true, FitContent = true });
        return o.With(children);
    }

    /// <summary>
    /// A text in a row that is as wide as its words, not as its box: a row that centres it with its neighbours
    /// centres what shows.
    /// </summary>
    public static SceneObject AsWideAsItsWords(this SceneObject o)
    {
        var rect = o.Require<RectTransform>();
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        return o;
    }

    /// <summary>Takes a share of a row's spare room.</summary>
    public static SceneObject Flexible(this SceneObject o, float share = 1)
    {
        var element = o.Get<LayoutElement>() ?? o.Add(new LayoutElement());
        element.Flexible = share;
        element.PreferredWidth = 0;
        return o;
    }

    public static SceneObject Text(string name, string text, float size, Color32 color, HorizontalAlign align = HorizontalAlign.Left,
        float width = -1, float height = -1, FontWeight weight = FontWeight.Bold, float outline = 0)
    {
        var o = Element(name, width, height < 0 ? size * 1.45f : height);
        o.Add(new Label
        {
            Text = text,
            Size = size,
            MinSize = Math.Max(Theme.TextSmall - 2, size * 0.6f),
            Color = color,
            Align = align,
            Weight = weight,
            OutlineWidth = outline,
            OutlineColor = Theme.Ink,
            Wrap = false,
        });
        return o;
    }

    public static SceneObject Icon(string name, string sprite, float size)
    {
        var o = Element(name, size, size);
        o.Add(new Image { Sprite = sprite, RaycastTarget = false });
        return o;
    }

    /// <summary>A cream inset on a sheet, holding a short text.</summary>
    public static SceneObject Inset(string name, string text, float height = 116)
    {
        var o = Element(name, -1, height);
        o.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        var label = new SceneObject("Text", o);
        label.Add(new RectTransform()).Stretch(24, 0, 24, 0);
        label.Add(new Label { Text = text, Size = Theme.TextBody, MinSize = Theme.TextSmall - 2, Color = Theme.Ink, Wrap = false });
        return o;
    }

    /// <summary>A dark card; its children stand in a column with room around them.</summary>
    public static SceneObject Card(string name, params SceneObject[] children)
    {
        var o = Element(name, -1, 0);
        o.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar });
        o.Add(new Column { Padding = new Padding(36, 36, 30, 36), Spacing = 18, StretchCross = true, FitContent = true });
        return o.With(children);
    }

    /// <summary>A figure on a card: a caption above, the value, and what the next purchase adds.</summary>
    public static SceneObject Stat(string name, string caption, string value, string gain, float width = 230)
    {
        var o = Element(name, width, 168);
        o.Add(new Column { Spacing = 0, StretchCross = true });
        return o.With(
            Text("Caption", caption, Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 46),
            Text("Value", value, Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold),
            Text("Gain", gain, Theme.TextSmall + 2, Theme.Gain, HorizontalAlign.Center, -1, 46));
    }

    /// <summary>A progress bar, dark with a yellow fill.</summary>
    public static SceneObject Bar(string name, float fill, float height = 34)
    {
        var o = Element(name, -1, height);
        o.Add(new Image { Color = Theme.Bar, CornerRadius = height / 2, RaycastTarget = false });
        var inner = new SceneObject("Fill", o);
        inner.Add(new RectTransform()).Stretch(5, 5, 5, 5);
        inner.Add(new Image { Color = Theme.Progress, CornerRadius = (height - 10) / 2, Fill = FillMethod.Horizontal, FillAmount = fill, RaycastTarget = false });
        return o;
    }
}
