using System.Numerics;
using System.Runtime.InteropServices;
using DoughRun.Engine;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// A frame's painting kept as its list of calls, each with the transform, clip and alpha it was made under and the
/// canvas area it can touch. Walking the widgets costs little; rasterising them and uploading the picture is what
/// costs, so only the areas where this frame's calls differ from the last frame's are painted again.
/// </summary>
/// <param name="fonts">The fonts the texts are painted in, which measure them; without, a text's box is a generous guess.</param>
internal sealed class PaintRecording(Fonts? fonts = null) : IPainter
{
    /// <summary>Canvas units around a shape that antialiasing may still tint.</summary>
    private const float Fringe = 3;

    /// <summary>Canvas units by which a box may stick out of an area and still count as inside it.</summary>
    private const float Hair = 0.5f;

    /// <summary>Passes over the frame that grow the changed areas before the frame is painted whole instead.</summary>
    private const int MaxPasses = 8;

    private readonly Stack<(Matrix3x2 World, float Alpha, int Clip)> saved = new();
    private List<Entry> entries = [];
    private List<Entry> previous = [];
    private bool invalid = true;
    private Matrix3x2 world;
    private float alpha;
    private int clip;

    /// <summary>Starts a frame; the last frame's calls are kept to compare with.</summary>
    public void Begin()
    {
        (previous, entries) = (entries, previous);
        entries.Clear();
        saved.Clear();
        world = Matrix3x2.Identity;
        alpha = 1;
        clip = 0;
    }

    /// <summary>Forgets the frame before, so that the next frame is painted whole.</summary>
    public void Invalidate() => invalid = true;

    /// <summary>
    /// The canvas areas, in canvas units, where this frame differs from the last: none when it paints the same, and
    /// null when it must be painted whole.
    /// </summary>
    public List<RectF>? Changes()
    {
        if (invalid)
        {
            invalid = false;
            return null;
        }
        var now = CollectionsMarshal.AsSpan(entries);
        var before = CollectionsMarshal.AsSpan(previous);
        var changes = new List<RectF>();
        var n = Math.Min(now.Length, before.Length);
        var head = 0;
        while (head < n && now[head] == before[head]) head++;
        var tail = 0;
        while (tail < n - head && now[^(tail + 1)] == before[^(tail + 1)]) tail++;
        // Where the lists have the same length each entry is matched with its own; else everything between the common
        // start and end has changed.
        var aligned = now.Length == before.Length;
        for (var i = head; i < now.Length - tail; i++)
            if (!aligned || now[i] != before[i]) Add(changes, now[i].Bounds);
        for (var i = head; i < before.Length - tail; i++)
            if (!aligned || now[i] != before[i]) Add(changes, before[i].Bounds);
        // What both frames paint over, after every change, with an opaque box hides the change under it.
        var over = now[(now.Length - tail)..];
        for (var i = changes.Count - 1; i >= 0; i--)
            if (Hidden(changes[i], over)) changes.RemoveAt(i);
        return changes.Count == 0 ? changes : Close(changes, now);
    }

    /// <summary>Whether an opaque, unclipped, upright box among <paramref name="over"/> covers the area wholly.</summary>
    private static bool Hidden(RectF area, ReadOnlySpan<Entry> over)
    {
        foreach (ref readonly var e in over)
            if (e.Call.Color.A == 255 && e.Alpha >= 1 && SolidMiddle(e) is var (min, max)
                && area.X >= min.X && area.Y >= min.Y && area.Right <= max.X && area.Top <= max.Y)
                return true;
        return false;
    }

    /// <summary>
    /// Grows the changed areas until each shape of the frame lies wholly inside them or wholly outside: a shape
    /// that a clip cuts is rasterised with other edge coverage than the same shape whole.
    /// </summary>
    private static List<RectF>? Close(List<RectF> changes, ReadOnlySpan<Entry> now)
    {
        var areas = new List<RectF>();
        foreach (var c in changes)
        {
            if (!float.IsFinite(c.X + c.Width + c.Y + c.Height)) return null;
            Merge(areas, c);
        }
        for (var pass = 0; ; pass++)
        {
            if (pass == MaxPasses) return null;
            var grown = false;
            foreach (ref readonly var e in now)
            {
                var b = e.Bounds;
                if (b.Width <= 0 || b.Height <= 0) continue;
                if (!float.IsFinite(b.X + b.Width + b.Y + b.Height)) return null;
                var touches = false;
                var inside = false;
                foreach (var a in areas)
                {
                    // Within a hair: a box's right is its left plus its width, which need not add up again exactly.
                    if (b.X >= a.X - Hair && b.Y >= a.Y - Hair && b.Right <= a.Right + Hair && b.Top <= a.Top + Hair) inside = true;
                    else if (b.X < a.Right && a.X < b.Right && b.Y < a.Top && a.Y < b.Top) touches = true;
                }
                if (inside || !touches || CutsNoEdge(e, areas)) continue;
                Merge(areas, b);
                grown = true;
            }
            if (!grown) return areas;
        }
    }

    /// <summary>
    /// Whether every area that overlaps a filled, unclipped, upright box lies within its solid middle, clear of its
    /// rounded corners and edges by <see cref="EdgeMargin"/>: there each of its pixels is wholly covered, cut or not,
    /// so a dim or a sheet under a small change need not be painted again whole.
    /// </summary>
    private static bool CutsNoEdge(in Entry e, List<RectF> areas)
    {
        if (SolidMiddle(e) is not var (min, max)) return false;
        var bounds = e.Bounds;
        foreach (var area in areas)
        {
            var overlaps = bounds.X < area.Right && area.X < bounds.Right && bounds.Y < area.Top && area.Y < bounds.Top;
            if (overlaps && (area.X < min.X || area.Y < min.Y || area.Right > max.X || area.Top > max.Y)) return false;
        }
        return true;
    }

    /// <summary>
    /// The canvas box, clear of the rounded corners and edges by <see cref="EdgeMargin"/>, where a filled, unclipped,
    /// upright box covers every pixel wholly; none for any other shape.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? SolidMiddle(in Entry e)
    {
        var c = e.Call;
        if (c.Op != Op.FillRoundRect || e.Clip != 0 || MathF.Abs(e.World.M12) > 1e-6f || MathF.Abs(e.World.M21) > 1e-6f) return null;
        var inset = MathF.Max(0, c.E);
        var a = Vector2.Transform(new Vector2(c.A + inset, c.B + inset), e.World);
        var b = Vector2.Transform(new Vector2(c.A + c.C - inset, c.B + c.D - inset), e.World);
        return (Vector2.Min(a, b) + new Vector2(EdgeMargin), Vector2.Max(a, b) - new Vector2(EdgeMargin));
    }

    /// <summary>Canvas units kept between a repainted area and the edge of a box it leaves whole: the area's
    /// rounding out to whole pixels and the edge's soft pixel, at the smallest scale a window is drawn at.</summary>
    private const float EdgeMargin = 12;

    /// <summary>Adds a box to disjoint areas, joining it with each it overlaps into their common bounds.</summary>
    private static void Merge(List<RectF> areas, RectF box)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var a = areas[i];
            if (box.X >= a.Right || a.X >= box.Right || box.Y >= a.Top || a.Y >= box.Top) continue;
            var x = Math.Min(a.X, box.X);
            var y = Math.Min(a.Y, box.Y);
            box = new RectF(x, y, Math.Max(a.Right, box.Right) - x, Math.Max(a.Top, box.Top) - y);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(box);
    }

    /// <summary>The canvas boxes that this frame's shapes can touch; outside them the picture is clear.</summary>
    public IEnumerable<RectF> Drawn()
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Bounds is { Width: > 0, Height: > 0 } b) yield return b;
    }

    /// <summary>
    /// Makes the frame's calls again on <paramref name="target"/>; with <paramref name="within"/>, only the shapes
    /// that can touch those canvas areas, the rest lying wholly outside what is painted.
    /// </summary>
    public void ReplayInto(IPainter target, IReadOnlyList<RectF>? within = null)
    {
        foreach (ref readonly var e in CollectionsMarshal.AsSpan(entries))
        {
            var c = e.Call;
            if (within is not null && c.Op >= Op.FillRoundRect && !Touches(e.Bounds, within)) continue;
            switch (c.Op)
            {
                case Op.Save: target.Save(); break;
                case Op.Restore: target.Restore(); break;
                case Op.Concat: target.Concat(new Matrix3x2(c.A, c.B, c.C, c.D, c.E, c.F)); break;
                case Op.ClipRect: target.ClipRect(new RectF(c.A, c.B, c.C, c.D)); break;
                case Op.ClipPie: target.ClipPie(new Vector2(c.A, c.B), c.C, c.D, c.E); break;
                case Op.Alpha: target.MultiplyAlpha(c.A); break;
                case Op.FillRoundRect: target.FillRoundRect(new RectF(c.A, c.B, c.C, c.D), c.E, c.Color); break;
                case Op.StrokeRoundRect: target.StrokeRoundRect(new RectF(c.A, c.B, c.C, c.D), c.E, c.F, c.Color); break;
                case Op.FillCircle: target.FillCircle(new Vector2(c.A, c.B), c.C, c.Color); break;
                case Op.Sprite: target.DrawSprite(c.Text!, new RectF(c.A, c.B, c.C, c.D), c.Color); break;
                case Op.Text: target.DrawText(c.Text!, c.Weight, c.A, new Vector2(c.B, c.C), c.Color, c.D, c.Other); break;
            }
        }
    }

    private static bool Touches(RectF b, IReadOnlyList<RectF> areas)
    {
        foreach (var a in areas)
            if (b.X < a.Right && a.X < b.Right && b.Y < a.Top && a.Y < b.Top) return true;
        return false;
    }

    public void Save()
    {
        saved.Push((world, alpha, clip));
        State(new Call(Op.Save));
    }

    public void Restore()
    {
        if (saved.Count > 0) (world, alpha, clip) = saved.Pop();
        State(new Call(Op.Restore));
    }

    public void Concat(Matrix3x2 m)
    {
        world = m * world;
        State(new Call(Op.Concat, m.M11, m.M12, m.M21, m.M22, m.M31, m.M32));
    }

    public void ClipRect(RectF r) => Clip(new Call(Op.ClipRect, r.X, r.Y, r.Width, r.Height));

    public void ClipPie(Vector2 center, float radius, float startDegrees, float sweepDegrees) =>
        Clip(new Call(Op.ClipPie, center.X, center.Y, radius, startDegrees, sweepDegrees));

    public void MultiplyAlpha(float value)
    {
        alpha *= Math.Clamp(value, 0, 1);
        State(new Call(Op.Alpha, value));
    }

    public void FillRoundRect(RectF r, float radius, Color32 color) =>
        Draw(new Call(Op.FillRoundRect, r.X, r.Y, r.Width, r.Height, radius, Color: color), r, 0);

    public void StrokeRoundRect(RectF r, float radius, float width, Color32 color) =>
        Draw(new Call(Op.StrokeRoundRect, r.X, r.Y, r.Width, r.Height, radius, width, color), r, width / 2);

    public void FillCircle(Vector2 center, float radius, Color32 color) =>
        Draw(new Call(Op.FillCircle, center.X, center.Y, radius, Color: color),
            new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2), 0);

    public void DrawSprite(string name, RectF r, Color32 tint) =>
        Draw(new Call(Op.Sprite, r.X, r.Y, r.Width, r.Height, Color: tint, Text: name), r, 0);

    /// <remarks>
    /// No glyph of the font reaches further than 1.2 of its size above or 0.5 below the baseline, nor more than
    /// <see cref="Overhang"/> beside its advance; a glyph is never wider than 1.2 of the size, which bounds a text
    /// when the fonts are not read.
    /// </remarks>
    public void DrawText(string text, FontWeight weight, float size, Vector2 baseline, Color32 color, float outline, Color32 outlineColor)
    {
        var width = fonts is { } f && !f[weight].IsEstimate ? f[weight].Measure(text, size) + 2 * Overhang * size : size * (1.2f * text.Length + 0.4f);
        Draw(new Call(Op.Text, size, baseline.X, baseline.Y, outline, Color: color, Other: outlineColor, Text: text, Weight: weight),
            new RectF(baseline.X - Overhang * size, baseline.Y - size * 0.5f, width, size * 1.7f), outline);
    }

    /// <summary>How far, in ems, a glyph's ink may reach beside its advance: left of its start or right of its end.</summary>
    private const float Overhang = 0.2f;

    private void State(Call call) => entries.Add(new Entry(call, world, alpha, clip, default));

    private void Clip(Call call)
    {
        clip = HashCode.Combine(clip, call, world);
        State(call);
    }

    private void Draw(Call call, RectF local, float spread) =>
        entries.Add(new Entry(call, world, alpha, clip, Transform(local, spread + Fringe)));

    /// <summary>The canvas box of a local rectangle under the current transform, grown by a margin in local units.</summary>
    private RectF Transform(RectF r, float margin)
    {
        var x0 = r.X - margin;
        var y0 = r.Y - margin;
        var x1 = r.Right + margin;
        var y1 = r.Top + margin;
        var a = Vector2.Transform(new Vector2(x0, y0), world);
        var b = Vector2.Transform(new Vector2(x1, y0), world);
        var c = Vector2.Transform(new Vector2(x0, y1), world);
        var d = Vector2.Transform(new Vector2(x1, y1), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static void Add(List<RectF> changes, RectF bounds)
    {
        if (bounds.Width > 0 && bounds.Height > 0) changes.Add(bounds);
    }

    /// <summary>What a call does: the state first, then the shapes, from <see cref="Op.FillRoundRect"/> on.</summary>
    private enum Op : byte
    {
        Save, Restore, Concat, ClipRect, ClipPie, Alpha, FillRoundRect, StrokeRoundRect, FillCircle, Sprite, Text,
    }

    private readonly record struct Call(
        Op Op, float A = 0, float B = 0, float C = 0, float D = 0, float E = 0, float F = 0,
        Color32 Color = default, Color32 Other = default, string? Text = null, FontWeight Weight = default);

    /// <summary>A call with the transform, alpha and clip it was made under, and the canvas box it may touch.</summary>
    private readonly record struct Entry(Call Call, Matrix3x2 World, float Alpha, int Clip, RectF Bounds);
}
