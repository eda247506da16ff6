using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The labels and buttons that stand in the world, each painted into a picture of its own in one atlas and laid over
/// the world where it stands. A label that only moves keeps its picture: it is painted again only when what it
/// shows, or its size, changes, and the interface's big picture does not follow the vans about.
/// </summary>
internal sealed class WorldCanvasLayer(SkiaPainter painter, Fonts fonts) : IDisposable
{
    private const int ForgetAfterFrames = 300;

    private readonly Dictionary<Canvas, CanvasPicture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Canvas Canvas, CanvasPicture Picture, Vector2 At)> shown = [];
    private readonly List<Canvas> forgotten = [];
    private PictureAtlas? atlas;
    private long frame;

    /// <summary>Pictures painted again since the start, for the benchmark.</summary>
    public static int Repaints { get; private set; }

    /// <summary>
    /// Paints what changed and lays every world canvas on screen over the world, farthest first, but for those that
    /// lie wholly under an area the interface hides.
    /// </summary>
    public void Draw(UiSystem ui, int width, int height, IReadOnlyList<SkiaSharp.SKRectI> hidden)
    {
        frame++;
        var atlas = Atlas(width, height);
        shown.Clear();
        foreach (var canvas in ui.Ordered)
        {
            if (canvas.Mode != CanvasMode.World || !canvas.OnScreen) continue;
            if (!pictures.TryGetValue(canvas, out var picture)) pictures[canvas] = picture = new CanvasPicture(fonts);
            picture.LastShown = frame;
            var m = canvas.Root.ToCanvas;
            var size = m with { M31 = 0, M32 = 0 };
            if (!picture.Paint(canvas, size, ui.Scale, painter, atlas, out var painted))
            {
                // The atlas is full of places that pictures outgrew: it starts over, and those shown are painted again.
                atlas.Clear();
                foreach (var p in pictures.Values) p.Forget();
                foreach (var (c, p, _) in shown) p.Paint(c, c.Root.ToCanvas with { M31 = 0, M32 = 0 }, ui.Scale, painter, atlas, out _);
                picture.Paint(canvas, size, ui.Scale, painter, atlas, out painted);
            }
            if (painted) Repaints++;
            var at = new Vector2(m.M31, m.M32) * ui.Scale + ui.Offset;
            shown.Add((canvas, picture, new Vector2(MathF.Round(at.X), MathF.Round(height - at.Y))));
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (_, picture, at) in shown)
            if (!picture.Under(hidden, at.X, at.Y)) picture.Draw(atlas, at.X, at.Y);
        Raylib.EndBlendMode();
        Forget();
    }

    /// <summary>The atlas: a square of 1024 pixels holds the labels of a window up to about 1100 high, 2048 a larger one's.</summary>
    private PictureAtlas Atlas(int width, int height)
    {
        var side = Math.Max(width, height) <= 1100 ? 1024 : 2048;
        if (atlas?.Side == side) return atlas;
        atlas?.Dispose();
        foreach (var p in pictures.Values) p.Forget();
        return atlas = new PictureAtlas(side);
    }

    private void Forget()
    {
        if (frame % 60 != 0) return;
        foreach (var (canvas, picture) in pictures)
            if (frame - picture.LastShown > ForgetAfterFrames) forgotten.Add(canvas);
        foreach (var canvas in forgotten) pictures.Remove(canvas);
        forgotten.Clear();
    }

    public void Dispose()
    {
        atlas?.Dispose();
        pictures.Clear();
    }
}
