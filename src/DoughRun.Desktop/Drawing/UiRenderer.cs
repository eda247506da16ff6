using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Paints the interface with Skia into memory the size of the window and lays it over the world as one texture.
/// On the software renderer this is faster than Skia on the window's GL context, and it leaves GL's state alone.
/// A frame that paints exactly what the last one painted keeps the last texture: no raster, no upload.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly SpriteCache sprites;
    private readonly SkiaPainter painter;
    private readonly PaintRecording recording = new();
    private float paintedScale;
    private System.Numerics.Vector2 paintedOffset;
    private SKSurface? surface;
    private Texture2D texture;
    private int width;
    private int height;

    public UiRenderer(string dataFolder, string fontFolder)
    {
        sprites = new SpriteCache(Path.Combine(dataFolder, "sprites"));
        var bold = SKTypeface.FromFile(Path.Combine(fontFolder, "OpenSans-Bold.ttf")) ?? SKTypeface.Default;
        var extraBold = SKTypeface.FromFile(Path.Combine(fontFolder, "OpenSans-ExtraBold.ttf")) ?? bold;
        painter = new SkiaPainter(sprites, bold, extraBold);
    }

    public ISpriteCatalog Sprites => sprites;

    /// <summary>Frames whose interface was painted and uploaded again, for the benchmark.</summary>
    public static int Repaints { get; private set; }

    public unsafe void Draw(int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        var ui = UiSystem.Current;
        recording.Begin();
        ui.Paint(recording);
        if (ui.Scale != paintedScale || ui.Offset != paintedOffset) recording.Invalidate();
        (paintedScale, paintedOffset) = (ui.Scale, ui.Offset);
        var changes = recording.Changes();
        if (changes is not { Count: 0 })
        {
            var areas = changes is null ? [new SKRectI(0, 0, width, height)] : Pixels(changes, ui.Scale, ui.Offset, width, height);
            Repaint(surface!.Canvas, painter, recording, areas, ui.Scale, ui.Offset, height);
            Upload(areas);
            Repaints++;
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexture(texture, 0, 0, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Paints the areas of a canvas again from the recording, leaving the rest as it was.</summary>
    internal static void Repaint(
        SKCanvas canvas, SkiaPainter painter, PaintRecording recording, List<SKRectI> areas, float scale, System.Numerics.Vector2 offset, int height)
    {
        using var region = new SKRegion();
        foreach (var area in areas) region.Op(area, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(region);
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, scale, offset, height);
        recording.ReplayInto(painter);
        canvas.Restore();
        canvas.Flush();
    }

    /// <summary>Uploads the rows that the areas cover.</summary>
    private unsafe void Upload(List<SKRectI> areas)
    {
        using var pixels = surface!.PeekPixels();
        var rowBytes = pixels.RowBytes;
        var start = (byte*)pixels.GetPixels();
        foreach (var (top, bottom) in Rows(areas))
            Raylib.UpdateTextureRec(texture, new Rectangle(0, top, width, bottom - top), start + (long)top * rowBytes);
    }

    /// <summary>Canvas boxes as whole pixels of the surface, whose rows run downwards.</summary>
    internal static List<SKRectI> Pixels(List<RectF> boxes, float scale, System.Numerics.Vector2 offset, int width, int height)
    {
        var areas = new List<SKRectI>(boxes.Count);
        foreach (var b in boxes)
        {
            var left = (int)MathF.Floor(b.X * scale + offset.X) - 1;
            var right = (int)MathF.Ceiling(b.Right * scale + offset.X) + 1;
            var top = (int)MathF.Floor(height - (b.Top * scale + offset.Y)) - 1;
            var bottom = (int)MathF.Ceiling(height - (b.Y * scale + offset.Y)) + 1;
            var area = new SKRectI(Math.Max(0, left), Math.Max(0, top), Math.Min(width, right), Math.Min(height, bottom));
            if (area.Width > 0 && area.Height > 0) areas.Add(area);
        }
        return areas;
    }

    /// <summary>The bands of whole rows that the areas cover, overlapping bands merged.</summary>
    private static List<(int Top, int Bottom)> Rows(List<SKRectI> areas)
    {
        var bands = new List<(int Top, int Bottom)>();
        foreach (var a in areas.OrderBy(a => a.Top))
        {
            if (bands.Count > 0 && a.Top <= bands[^1].Bottom) bands[^1] = (bands[^1].Top, Math.Max(bands[^1].Bottom, a.Bottom));
            else bands.Add((a.Top, a.Bottom));
        }
        return bands;
    }

    private void Resize(int w, int h)
    {
        if (surface is not null && w == width && h == height) return;
        surface?.Dispose();
        if (width > 0) Raylib.UnloadTexture(texture);
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        recording.Invalidate();
        var blank = Raylib.GenImageColor(width, height, Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
    }

    public void Dispose()
    {
        surface?.Dispose();
        if (width > 0) Raylib.UnloadTexture(texture);
        painter.Dispose();
        sprites.Dispose();
    }
}
