/*
 * Turns drawing calls given in canvas units into Skia calls on a canvas that the caller owns.
 * Begin must come first, as it sets the canvas, the y-flipping matrix and full opacity. Save and
 * Restore then bracket transform, clip and opacity together, and the drawing calls work under
 * whatever is current. The paints and the font are shared, so each call sets what it needs before
 * drawing.
 */
using System.Numerics;
using DoughRun.Engine;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>Paints the interface with Skia onto a pixel surface. Canvas units have y up; Skia's pixels have y down.</summary>
internal sealed class SkiaPainter(SpriteCache sprites, SKTypeface bold, SKTypeface extraBold) : IPainter, IDisposable
{
    private readonly Stack<float> alphas = new();
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint image = new() { IsAntialias = true };
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
    private SKCanvas canvas = null!;
    private float alpha = 1f;

    /// <summary>Starts a frame: canvas units to pixels, for a canvas at <paramref name="offset"/> pixels from the bottom left.</summary>
    public void Begin(SKCanvas target, float scale, Vector2 offset, int pixelHeight)
    {
        canvas = target;
        canvas.ResetMatrix();
        // This replaces the matrix but not the clip, so the region that UiRenderer.Repaint clips
        // to beforehand still holds. With scale 2, offset.Y 10 and height 100, canvas y 20 lands
        // on row 100 - 10 - 40 = 50.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, offset.X, pixelHeight - offset.Y));
        alpha = 1f;
        alphas.Clear();
    }

    public void Save()
    {
        canvas.Save();
        alphas.Push(alpha);
    }

    public void Restore()
    {
        canvas.Restore();
        if (alphas.Count > 0) alpha = alphas.Pop();
    }

    public void Concat(Matrix3x2 m)
    {
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 goes in as the x
        // skew and M12 as the y skew.
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.Concat(in matrix);
    }

    public void ClipRect(RectF r) => canvas.ClipRect(Sk(r), antialias: true);

    public void ClipPie(Vector2 center, float radius, float startDegrees, float sweepDegrees)
    {
        using var builder = new SKPathBuilder();
        // The arc is joined to the centre by a line, and Close draws the other edge. A start of 90
        // becomes Skia's angle 0, the right-hand side, and a sweep of 90 runs from there to the
        // bottom.
        builder.MoveTo(center.X, center.Y);
        // Clockwise from the top, in a space whose y points up.
        builder.ArcTo(new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius), 90 - startDegrees, -sweepDegrees, false);
        builder.Close();
        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// Nested factors multiply, 0.5 within 0.5 giving 0.25, until Restore brings back the saved
    /// value.
    /// </summary>
    public void MultiplyAlpha(float value) => alpha *= Math.Clamp(value, 0, 1);

    public void FillRoundRect(RectF r, float radius, Color32 color)
    {
        fill.Color = Sk(color);
        canvas.DrawRoundRect(Sk(r), radius, radius, fill);
    }

    public void StrokeRoundRect(RectF r, float radius, float width, Color32 color)
    {
        stroke.Color = Sk(color);
        stroke.StrokeWidth = width;
        canvas.DrawRoundRect(Sk(r), radius, radius, stroke);
    }

    public void FillCircle(Vector2 center, float radius, Color32 color)
    {
        fill.Color = Sk(color);
        canvas.DrawCircle(center.X, center.Y, radius, fill);
    }

    public void DrawSprite(string name, RectF r, Color32 tint)
    {
        var scale = PixelScale();
        var raster = sprites.Image(name, r.Width * scale, r.Height * scale);
        if (raster is null) return;
        canvas.Save();
        // A raster's first row is its top, so the origin moves to the rectangle's top edge and y
        // is flipped back; without this the picture would stand on its head.
        canvas.Translate(r.X, r.Top);
        canvas.Scale(1, -1);
        image.Color = new SKColor(255, 255, 255, (byte)(tint.A * alpha));
        image.ColorFilter = tint.R == 255 && tint.G == 255 && tint.B == 255
            ? null
            : SKColorFilter.CreateBlendMode(new SKColor(tint.R, tint.G, tint.B), SKBlendMode.Modulate);
        canvas.DrawImage(raster, new SKRect(0, 0, r.Width, r.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), image);
        image.ColorFilter?.Dispose();
        image.ColorFilter = null;
        canvas.Restore();
    }

    public void DrawText(string text, FontWeight weight, float size, Vector2 baseline, Color32 color, float outline, Color32 outlineColor)
    {
        font.Typeface = weight == FontWeight.ExtraBold ? extraBold : bold;
        font.Size = size;
        canvas.Save();
        canvas.Translate(baseline.X, baseline.Y);
        canvas.Scale(1, -1);
        if (outline > 0)
        {
            stroke.Color = Sk(outlineColor);
            // A stroke is centred on the glyph's edge: an outline of 3 needs a width of 6, whose
            // inner half the fill then covers.
            stroke.StrokeWidth = outline * 2;
            canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, stroke);
        }
        fill.Color = Sk(color);
        canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, fill);
        canvas.Restore();
    }

    private float PixelScale()
    {
        var m = canvas.TotalMatrix;
        // The length of the transformed x axis, which a rotation leaves unchanged: ScaleX 3 and
        // SkewY 4 give 5.
        return MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
    }

    private SKColor Sk(Color32 c) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * alpha, 0, 255));

    private static SKRect Sk(RectF r) => new(r.X, r.Y, r.Right, r.Top);

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        image.Dispose();
        font.Dispose();
    }
}
