using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// One world canvas painted at its size but not at its place: a picture in the atlas whose anchor pixel is the
/// canvas's origin, kept until the canvas paints something else.
/// </summary>
internal sealed class CanvasPicture(Fonts fonts)
{
    private readonly PaintRecording recording = new(fonts);
    private SKRectI? place;
    private int width;
    private int height;
    private int anchorX;
    private int anchorY;
    private float scale;

    public long LastShown { get; set; }

    /// <summary>Lets go of the picture's place: it is painted again, in a new one, when next shown.</summary>
    public void Forget()
    {
        place = null;
        recording.Invalidate();
    }

    /// <summary>
    /// Records the canvas and paints it again into the atlas when it differs from the last frame. False when the atlas
    /// has no room for it.
    /// </summary>
    /// <param name="size">The canvas's own scale into canvas units, without its place.</param>
    public bool Paint(Canvas canvas, Matrix3x2 size, float pixelScale, SkiaPainter painter, PictureAtlas atlas, out bool painted)
    {
        painted = false;
        recording.Begin();
        recording.Save();
        recording.Concat(size);
        UiSystem.PaintCanvas(canvas, recording);
        recording.Restore();
        if (pixelScale != scale) recording.Invalidate();
        scale = pixelScale;
        if (recording.Changes() is { Count: 0 }) return true;
        painted = true;
        width = height = 0;
        if (Extent() is not { } e) return true;
        var left = (int)MathF.Floor(e.X * scale) - 1;
        var top = (int)MathF.Ceiling(e.Top * scale) + 1;
        anchorX = -left;
        anchorY = top;
        width = (int)MathF.Ceiling(e.Right * scale) + 1 - left;
        height = top - ((int)MathF.Floor(e.Y * scale) - 1);
        if (place is not { } kept || kept.Width < width || kept.Height < height) place = atlas.Place(width, height);
        if (place is not { } p)
        {
            recording.Invalidate();
            width = height = 0;
            return false;
        }
        var target = atlas.Surface.Canvas;
        target.Save();
        target.ResetMatrix();
        target.ClipRect(SKRect.Create(p.Left, p.Top, p.Width, p.Height));
        target.Clear(SKColors.Transparent);
        painter.Begin(target, scale, new Vector2(p.Left + anchorX, 0), p.Top + anchorY);
        recording.ReplayInto(painter);
        target.Restore();
        target.Flush();
        atlas.Upload(p);
        return true;
    }

    /// <summary>Lays the picture with its anchor on a pixel of the screen, whose rows run downwards.</summary>
    public void Draw(PictureAtlas atlas, float x, float y)
    {
        if (width == 0 || height == 0 || place is not { } p) return;
        Raylib.DrawTextureRec(atlas.Texture, new Rectangle(p.Left, p.Top, width, height), new Vector2(x - anchorX, y - anchorY), Color.White);
    }

    /// <summary>Whether the picture, laid with its anchor at the pixel, lies wholly inside one of the areas.</summary>
    public bool Under(IReadOnlyList<SKRectI> areas, float x, float y)
    {
        var left = (int)x - anchorX;
        var top = (int)y - anchorY;
        var laid = SKRectI.Create(left, top, width, height);
        foreach (var a in areas)
            if (a.Contains(laid)) return true;
        return false;
    }

    /// <summary>The canvas area, around the anchor, that the shapes can touch; null when nothing is drawn.</summary>
    private RectF? Extent()
    {
        RectF? extent = null;
        foreach (var b in recording.Drawn())
        {
            if (!float.IsFinite(b.X + b.Width + b.Y + b.Height)) continue;
            if (extent is not { } u)
            {
                extent = b;
                continue;
            }
            var x = MathF.Min(u.X, b.X);
            var y = MathF.Min(u.Y, b.Y);
            extent = new RectF(x, y, MathF.Max(u.Right, b.Right) - x, MathF.Max(u.Top, b.Top) - y);
        }
        return extent;
    }
}
