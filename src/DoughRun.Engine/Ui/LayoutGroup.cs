namespace DoughRun.Engine;

/// <summary>Room kept free inside an element's edges.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float by) => new(by, by, by, by);

    public static Padding Sides(float horizontal, float vertical) => new(horizontal, horizontal, vertical, vertical);
}

/// <summary>Places the shown children of its element itself: in a row, a column or a grid.</summary>
public abstract class LayoutGroup : Component
{
    private Padding padding;
    private float spacing;
    private float crossAlign = 0.5f;
    private float mainAlign;
    private bool stretchCross = true;
    private bool fitContent;

    public Padding Padding { get => padding; set => Owner.Changed(ref padding, value); }
    public float Spacing { get => spacing; set => Owner.Changed(ref spacing, value); }

    /// <summary>Where the children sit across the group's direction: 0 start, 0.5 middle, 1 end.</summary>
    public float CrossAlign { get => crossAlign; set => Owner.Changed(ref crossAlign, value); }

    /// <summary>Where the children sit along the group's direction when they do not fill it.</summary>
    public float MainAlign { get => mainAlign; set => Owner.Changed(ref mainAlign, value); }

    /// <summary>Children take the whole room across the group's direction.</summary>
    public bool StretchCross { get => stretchCross; set => Owner.Changed(ref stretchCross, value); }

    /// <summary>The group's own size follows its children along its direction, as a list's content does.</summary>
    public bool FitContent { get => fitContent; set => Owner.Changed(ref fitContent, value); }

    /// <summary>Places the children; true when the group changed its own size.</summary>
    internal abstract bool Arrange(RectTransform self);

    /// <summary>Whether the group sizes itself along x (true) or y (false).</summary>
    internal abstract bool Fits(bool horizontal);

    /// <summary>The size the group needs along the axis it fits, from its children's wishes.</summary>
    internal abstract float Measure();

    private readonly List<(RectTransform Rect, LayoutElement? Element, Graphic? Graphic)> items = [];

    /// <summary>
    /// The children that take part, in a list this group fills again at each call: layout runs often, and a group
    /// never asks for its own items while it goes through them.
    /// </summary>
    protected List<(RectTransform Rect, LayoutElement? Element, Graphic? Graphic)> Items()
    {
        items.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveSelf) continue;
            var element = child.Get<LayoutElement>();
            if (element is { IgnoreLayout: true }) continue;
            if (child.Get<RectTransform>() is { } rect) items.Add((rect, element, child.Get<Graphic>()));
        }
        return items;
    }

    /// <summary>The child's wish along an axis: its layout element, else its own size.</summary>
    protected static float Preferred((RectTransform Rect, LayoutElement? Element, Graphic? Graphic) item, bool horizontal)
    {
        if (item.Rect.Owner.Get<LayoutGroup>() is { Enabled: true, FitContent: true } group && group.Fits(horizontal))
            return group.Measure();
        var fromElement = horizontal ? item.Element?.PreferredWidth ?? -1 : item.Element?.PreferredHeight ?? -1;
        if (fromElement >= 0) return fromElement;
        var anchorsSpan = horizontal ? item.Rect.AnchorMax.X - item.Rect.AnchorMin.X : item.Rect.AnchorMax.Y - item.Rect.AnchorMin.Y;
        if (anchorsSpan == 0) return horizontal ? item.Rect.SizeDelta.X : item.Rect.SizeDelta.Y;
        if (item.Graphic is { } g && (horizontal ? g.PreferredSize.X : g.PreferredSize.Y) is var p and >= 0) return p;
        return 0;
    }
}

/// <summary>Children one after another along x (a row) or down y (a column).</summary>
public abstract class LinearLayout(bool horizontal) : LayoutGroup
{
    internal override bool Fits(bool axis) => axis == horizontal;

    internal override float Measure()
    {
        var items = Items();
        var total = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items) total += Preferred(item, horizontal);
        return total + (horizontal ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom);
    }

    internal override bool Arrange(RectTransform self)
    {
        var items = Items();
        var r = self.Rect;
        var mainRoom = horizontal ? r.Width - Padding.Left - Padding.Right : r.Height - Padding.Top - Padding.Bottom;
        var crossRoom = horizontal ? r.Height - Padding.Top - Padding.Bottom : r.Width - Padding.Left - Padding.Right;
        var sizes = new float[items.Count];
        float total = 0, flexible = 0;
        for (var i = 0; i < items.Count; i++)
        {
            sizes[i] = Preferred(items[i], horizontal);
            total += sizes[i];
            flexible += items[i].Element?.Flexible ?? 0;
        }
        total += Spacing * Math.Max(0, items.Count - 1);
        var changed = false;
        var fitted = false;
        if (FitContent)
        {
            var padding = horizontal ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;
            var wanted = total + padding;
            var current = horizontal ? r.Width : r.Height;
            if (MathF.Abs(wanted - current) > 0.01f)
            {
                // A group that its parent's row or column places keeps the size it is given, and lays its children
                // out about its pivot as if it had its own: asking for that size would change nothing but the ask.
                if (!self.SizedByGroup)
                {
                    var delta = self.SizeDelta;
                    self.SizeDelta = horizontal ? delta with { X = delta.X + wanted - current } : delta with { Y = delta.Y + wanted - current };
                    changed = true;
                }
                fitted = true;
                mainRoom = total;
            }
        }
        var spare = mainRoom - total;
        if (spare > 0 && flexible > 0)
            for (var i = 0; i < items.Count; i++)
                sizes[i] += spare * (items[i].Element?.Flexible ?? 0) / flexible;
        var start = spare > 0 && flexible <= 0 ? spare * MainAlign : 0;
        // The group's rectangle is about its pivot; after a change of size it is recomputed by the caller, so work
        // from the size it will have.
        var width = horizontal && fitted ? total + Padding.Left + Padding.Right : r.Width;
        var height = !horizontal && fitted ? total + Padding.Top + Padding.Bottom : r.Height;
        var left = -self.Pivot.X * width;
        var bottom = -self.Pivot.Y * height;
        var cursor = start;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var cross = StretchCross ? crossRoom : Preferred(item, !horizontal);
            var size = horizontal ? new Vector2(sizes[i], cross) : new Vector2(cross, sizes[i]);
            var pivot = item.Rect.Pivot;
            Vector2 at;
            if (horizontal)
            {
                var x = left + Padding.Left + cursor + pivot.X * size.X;
                var y = bottom + Padding.Bottom + (crossRoom - cross) * (1 - CrossAlign) + pivot.Y * size.Y;
                at = new Vector2(x, y);
            }
            else
            {
                var top = bottom + height - Padding.Top - cursor;
                var x = left + Padding.Left + (crossRoom - cross) * CrossAlign + pivot.X * size.X;
                at = new Vector2(x, top - size.Y + pivot.Y * size.Y);
            }
            item.Rect.PlaceDirect(at, size);
            cursor += sizes[i] + Spacing;
        }
        return changed;
    }
}

public sealed class Row() : LinearLayout(horizontal: true);

public sealed class Column() : LinearLayout(horizontal: false);

/// <summary>Children in cells of one size, left to right and then down.</summary>
public sealed class Grid : LayoutGroup
{
    // MainAlign places a last row that is not full: 0 at the start like the rows above it, 0.5 in the middle.

    private Vector2 cellSize = new(200, 200);
    private int columnCount = 3;
    private float rowSpacing;

    public Vector2 CellSize { get => cellSize; set => Owner.Changed(ref cellSize, value); }
    public int Columns { get => columnCount; set => Owner.Changed(ref columnCount, value); }
    public float RowSpacing { get => rowSpacing; set => Owner.Changed(ref rowSpacing, value); }

    internal override bool Fits(bool horizontal) => !horizontal;

    internal override float Measure()
    {
        var rows = (Items().Count + Math.Max(1, Columns) - 1) / Math.Max(1, Columns);
        return Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * RowSpacing;
    }

    internal override bool Arrange(RectTransform self)
    {
        var items = Items();
        var r = self.Rect;
        var columns = Math.Max(1, Columns);
        var rows = (items.Count + columns - 1) / columns;
        var changed = false;
        var height = r.Height;
        if (FitContent)
        {
            var wanted = Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * RowSpacing;
            if (MathF.Abs(wanted - r.Height) > 0.01f)
            {
                height = wanted;
                if (!self.SizedByGroup)
                {
                    self.SizeDelta = self.SizeDelta with { Y = self.SizeDelta.Y + wanted - r.Height };
                    changed = true;
                }
            }
        }
        var usedWidth = columns * CellSize.X + (columns - 1) * Spacing;
        var left = -self.Pivot.X * r.Width + Padding.Left + (r.Width - Padding.Left - Padding.Right - usedWidth) * CrossAlign;
        var top = -self.Pivot.Y * height + height - Padding.Top;
        for (var i = 0; i < items.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            var pivot = items[i].Rect.Pivot;
            var missing = columns - Math.Min(columns, items.Count - row * columns);
            var x = left + (column + missing * MainAlign) * (CellSize.X + Spacing) + pivot.X * CellSize.X;
            var y = top - row * (CellSize.Y + RowSpacing) - CellSize.Y + pivot.Y * CellSize.Y;
            items[i].Rect.PlaceDirect(new Vector2(x, y), CellSize);
        }
        return changed;
    }
}
