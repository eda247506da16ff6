using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Paints the interface with Skia into memory the size of the window and lays it over the world as one texture,
/// only on the tiles where something is painted, and blended only where it is not opaque. On the software renderer this is faster than Skia on the window's GL context,
/// and it leaves GL's state alone. A frame that paints exactly what the last one painted keeps the last texture: no
/// raster, no upload. The canvases that stand in the world are pictures of their own, under the screen's.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly SpriteCache sprites;
    private readonly SkiaPainter painter;
    private readonly PaintRecording recording;
    private readonly InterfaceTiles tiles = new();
    private readonly WorldCanvasLayer labels;
    private List<SKRectI> blended = [];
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
        var fonts = Fonts.FromFolder(fontFolder);
        labels = new WorldCanvasLayer(painter, fonts);
        recording = new PaintRecording(fonts);
    }

    public ISpriteCatalog Sprites => sprites;

    /// <summary>Frames whose interface was painted and uploaded again, for the benchmark.</summary>
    public static int Repaints { get; private set; }

    /// <summary>
    /// True when the interface, as last painted, hides the whole window: nothing under it need be drawn.
    /// </summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The areas of the window that the interface, as last painted, hides wholly.</summary>
    public List<SKRectI> OpaqueAreas { get; private set; } = [];

    /// <summary>Lays the interface out and paints again the parts of the screen's canvases that changed.</summary>
    public void Prepare(int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        var ui = UiSystem.Current;
        ui.Layout();
        recording.Begin();
        foreach (var canvas in ui.Ordered)
        {
            if (canvas.Mode != CanvasMode.Screen || !canvas.OnScreen) continue;
            recording.Save();
            recording.Concat(canvas.Root.ToCanvas);
            UiSystem.PaintCanvas(canvas, recording);
            recording.Restore();
        }
        if (ui.Scale != paintedScale || ui.Offset != paintedOffset) recording.Invalidate();
        (paintedScale, paintedOffset) = (ui.Scale, ui.Offset);
        var changes = recording.Changes();
        if (changes is { Count: 0 }) return;
        var areas = changes is null ? [new SKRectI(0, 0, width, height)] : Pixels(changes, ui.Scale, ui.Offset, width, height);
        Repaint(surface!.Canvas, painter, recording, areas, ui.Scale, ui.Offset, height);
        Upload(areas);
        (blended, OpaqueAreas) = tiles.Update(surface!, changes is null ? null : areas);
        HidesWorld = Opaque(surface!);
        Repaints++;
    }

    /// <summary>Lays the world's canvases and then the screen's over what is drawn, where they paint anything.</summary>
    public void Draw()
    {
        if (!HidesWorld) labels.Draw(UiSystem.Current, width, height, OpaqueAreas);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Lay(blended);
        Raylib.EndBlendMode();
        // Where every pixel is opaque the blend would give the picture's own pixels.
        Rlgl.DisableColorBlend();
        Lay(OpaqueAreas);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Lay(List<SKRectI> areas)
    {
        foreach (var c in areas)
            Raylib.DrawTextureRec(texture, new Rectangle(c.Left, c.Top, c.Width, c.Height), new System.Numerics.Vector2(c.Left, c.Top), Color.White);
    }

    /// <summary>Whether every pixel of the surface is opaque.</summary>
    internal static unsafe bool Opaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (pixels.ColorType != SKColorType.Rgba8888 && pixels.ColorType != SKColorType.Bgra8888) return false;
        var rows = (byte*)pixels.GetPixels();
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = new ReadOnlySpan<uint>(rows + (long)y * pixels.RowBytes, pixels.Width);
            var i = 0;
            if (System.Numerics.Vector.IsHardwareAccelerated)
            {
                var mask = new System.Numerics.Vector<uint>(alpha);
                var lanes = System.Numerics.Vector<uint>.Count;
                for (; i + lanes <= row.Length; i += lanes)
                    if (!System.Numerics.Vector.EqualsAll(new System.Numerics.Vector<uint>(row[i..]) & mask, mask)) return false;
            }
            for (; i < row.Length; i++)
                if ((row[i] & alpha) != alpha) return false;
        }
        return true;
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
        recording.ReplayInto(painter, Canvas(areas, scale, offset, height));
        canvas.Restore();
        canvas.Flush();
    }

    /// <summary>Areas of the surface, whose rows run downwards, in canvas units, whose y runs upwards.</summary>
    private static List<RectF> Canvas(List<SKRectI> areas, float scale, System.Numerics.Vector2 offset, int height)
    {
        var boxes = new List<RectF>(areas.Count);
        foreach (var a in areas)
            boxes.Add(new RectF((a.Left - offset.X) / scale, (height - a.Bottom - offset.Y) / scale, a.Width / scale, a.Height / scale));
        return boxes;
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
        labels.Dispose();
        painter.Dispose();
        sprites.Dispose();
    }
}
