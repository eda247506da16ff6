using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// One world canvas painted at its size but not at its place: a small picture whose anchor pixel is the canvas's
/// origin, kept until the canvas paints something else.
/// </summary>
internal sealed class CanvasPicture : IDisposable
{
    /// <summary>Pixels by which a picture's memory grows, so that a label whose size wobbles keeps its memory.</summary>
    private const int Step = 32;

    /// <summary>The largest side of a picture, in pixels; a canvas larger than that is cut.</summary>
    private const int MaxSide = 4096;

    private readonly PaintRecording recording = new();
    private SKSurface? surface;
    private Texture2D texture;
    private int capacityWidth;
    private int capacityHeight;
    private int width;
    private int height;
    private int anchorX;
    private int anchorY;
    private float scale;

    public long LastShown { get; set; }

    /// <summary>Paints the canvas again when it differs from the last frame; true when it did.</summary>
    /// <param name="size">The canvas's own scale into canvas units, without its place.</param>
    public bool Paint(Canvas canvas, Matrix3x2 size, float pixelScale, SkiaPainter painter)
    {
        recording.Begin();
        recording.Save();
        recording.Concat(size);
        UiSystem.PaintCanvas(canvas, recording);
        recording.Restore();
        if (pixelScale != scale) recording.Invalidate();
        scale = pixelScale;
        if (recording.Changes() is { Count: 0 }) return false;
        width = height = 0;
        if (Extent() is not { } e) return true;
        var left = (int)MathF.Floor(e.X * scale) - 1;
        var top = (int)MathF.Ceiling(e.Top * scale) + 1;
        anchorX = -left;
        anchorY = top;
        width = Math.Min(MaxSide, (int)MathF.Ceiling(e.Right * scale) + 1 - left);
        height = Math.Min(MaxSide, top - ((int)MathF.Floor(e.Y * scale) - 1));
        Reserve(width, height);
        var target = surface!.Canvas;
        target.Clear(SKColors.Transparent);
        painter.Begin(target, scale, new Vector2(anchorX, 0), anchorY);
        recording.ReplayInto(painter);
        target.Flush();
        Upload();
        return true;
    }

    /// <summary>Lays the picture with its anchor on a pixel of the screen, whose rows run downwards.</summary>
    public void Draw(float x, float y)
    {
        if (width == 0 || height == 0) return;
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, width, height), new Vector2(x - anchorX, y - anchorY), Color.White);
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

    private void Reserve(int w, int h)
    {
        if (surface is not null && w <= capacityWidth && h <= capacityHeight) return;
        Release();
        capacityWidth = Math.Max(capacityWidth, (w + Step - 1) / Step * Step);
        capacityHeight = Math.Max(capacityHeight, (h + Step - 1) / Step * Step);
        surface = SKSurface.Create(new SKImageInfo(capacityWidth, capacityHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        var blank = Raylib.GenImageColor(capacityWidth, capacityHeight, Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
    }

    /// <summary>Uploads the rows the picture uses; the surface's rows are as wide as the texture's.</summary>
    private unsafe void Upload()
    {
        using var pixels = surface!.PeekPixels();
        Raylib.UpdateTextureRec(texture, new Rectangle(0, 0, capacityWidth, height), (void*)pixels.GetPixels());
    }

    private void Release()
    {
        if (surface is null) return;
        surface.Dispose();
        Raylib.UnloadTexture(texture);
        surface = null;
    }

    public void Dispose() => Release();
}
