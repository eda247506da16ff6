using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Paints the interface with Skia into memory the size of the window and lays it over the world as one texture.
/// On the software renderer this is faster than Skia on the window's GL context, and it leaves GL's state alone.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly SpriteCache sprites;
    private readonly SkiaPainter painter;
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

    public unsafe void Draw(int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        var ui = UiSystem.Current;
        var canvas = surface!.Canvas;
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, ui.Scale, ui.Offset, height);
        ui.Paint(painter);
        canvas.Flush();
        using var pixels = surface.PeekPixels();
        Raylib.UpdateTexture(texture, (void*)pixels.GetPixels());
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexture(texture, 0, 0, Color.White);
        Raylib.EndBlendMode();
    }

    private void Resize(int w, int h)
    {
        if (surface is not null && w == width && h == height) return;
        surface?.Dispose();
        if (width > 0) Raylib.UnloadTexture(texture);
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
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
