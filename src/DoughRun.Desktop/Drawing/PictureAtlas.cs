using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// One texture that holds the pictures of the world's canvases side by side on shelves, so that all of them are
/// laid in one call: on the software renderer each call with a texture of its own cost more than its pixels.
/// </summary>
internal sealed class PictureAtlas : IDisposable
{
    /// <summary>Pixels to which a shelf's height is rounded up, so that pictures of about one height share it.</summary>
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int filled;

    public PictureAtlas(int side)
    {
        Side = side;
        Surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var blank = Raylib.GenImageColor(side, side, Color.Blank);
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
    }

    public int Side { get; }

    public SKSurface Surface { get; }

    public Texture2D Texture { get; }

    /// <summary>Starts over empty; every picture placed before must be placed again.</summary>
    public void Clear()
    {
        shelves.Clear();
        filled = 0;
    }

    /// <summary>A free place for a picture of this size, or null when the atlas is full.</summary>
    public SKRectI? Place(int width, int height)
    {
        if (width > Side || height > Side) return null;
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            if (s.Height != shelfHeight || s.Used + width > Side) continue;
            shelves[i] = s with { Used = s.Used + width };
            return SKRectI.Create(s.Used, s.Top, width, height);
        }
        if (filled + shelfHeight > Side) return null;
        shelves.Add((filled, shelfHeight, width));
        filled += shelfHeight;
        return SKRectI.Create(0, filled - shelfHeight, width, height);
    }

    /// <summary>Uploads the whole rows that a place covers.</summary>
    public unsafe void Upload(SKRectI place)
    {
        using var pixels = Surface.PeekPixels();
        var start = (byte*)pixels.GetPixels() + (long)place.Top * pixels.RowBytes;
        Raylib.UpdateTextureRec(Texture, new Rectangle(0, place.Top, Side, place.Height), start);
    }

    public void Dispose()
    {
        Surface.Dispose();
        Raylib.UnloadTexture(Texture);
    }
}
