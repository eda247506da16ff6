/*
 * Loads SVG pictures by name on first use and keeps both them and their rasters until Dispose.
 * Image looks for a raster under the name and the stepped size, and draws one from the vector
 * picture only when there is none. Exists, Aspect and Image all go through Picture, which
 * remembers failures as well.
 */
using DoughRun.Engine;
using SkiaSharp;
using Svg.Skia;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The game's pictures: SVG files in data/sprites, each read once and rasterised once for each size it is drawn at.
/// </summary>
internal sealed class SpriteCache(string folder) : ISpriteCatalog, IDisposable
{
    private readonly Dictionary<string, SKPicture?> pictures = [];
    private readonly Dictionary<(string, int, int), SKImage> images = [];
    private readonly HashSet<string> reported = [];

    public bool Exists(string name) => Picture(name) is not null;

    public float Aspect(string name)
    {
        var p = Picture(name);
        return p is null || p.CullRect.Height <= 0 ? 1f : p.CullRect.Width / p.CullRect.Height;
    }

    /// <summary>The picture rasterised at a size in pixels, rounded up to a step so that tweens do not make a copy each frame.</summary>
    public SKImage? Image(string name, float width, float height)
    {
        var picture = Picture(name);
        if (picture is null || width < 1 || height < 1) return null;
        var w = Step(width);
        var h = Step(height);
        if (images.TryGetValue((name, w, h), out var image)) return image;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        // Points are translated first and scaled second, so the picture's bounds start at 0,0 and
        // fill the raster, stretched if the proportions differ.
        canvas.Scale(w / bounds.Width, h / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        image = surface.Snapshot();
        // The cache owns the image, so callers must not dispose it.
        images[(name, w, h)] = image;
        return image;
    }

    /// <summary>
    /// Rounds up to multiples of 4 as far as 64 and of 16 beyond: 50 gives 52, 65 gives 80.
    /// </summary>
    private static int Step(float pixels) => pixels <= 64 ? (int)MathF.Ceiling(pixels / 4) * 4 : (int)MathF.Ceiling(pixels / 16) * 16;

    private SKPicture? Picture(string name)
    {
        if (pictures.TryGetValue(name, out var picture)) return picture;
        var path = Path.Combine(folder, name + ".svg");
        if (File.Exists(path))
        {
            try
            {
                var svg = new SKSvg();
                picture = svg.Load(path);
            }
            catch (Exception e)
            {
                Log.Warning($"The picture {name} could not be read: {e.Message}");
            }
        }
        else if (reported.Add(name)) Log.Warning($"No picture is named {name}.");
        // A null is stored too when the file is missing or unreadable, so the disk is not tried
        // again and the warning is not repeated each frame.
        pictures[name] = picture;
        return picture;
    }

    public void Dispose()
    {
        foreach (var image in images.Values) image.Dispose();
        foreach (var picture in pictures.Values) picture?.Dispose();
    }
}
