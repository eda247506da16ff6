using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;
using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The labels and buttons that stand in the world, each painted into a small picture of its own and laid over the
/// world where it stands. A label that only moves keeps its picture: it is painted again only when what it shows,
/// or its size, changes, and the interface's big picture does not follow the vans about.
/// </summary>
internal sealed class WorldCanvasLayer(SkiaPainter painter) : IDisposable
{
    private const int ForgetAfterFrames = 300;

    private readonly Dictionary<Canvas, CanvasPicture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Canvas> forgotten = [];
    private long frame;

    /// <summary>Pictures painted again since the start, for the benchmark.</summary>
    public static int Repaints { get; private set; }

    /// <summary>Paints what changed and lays every world canvas on screen over the world, farthest first.</summary>
    public void Draw(UiSystem ui, int height)
    {
        frame++;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var canvas in ui.Ordered)
        {
            if (canvas.Mode != CanvasMode.World || !canvas.OnScreen) continue;
            if (!pictures.TryGetValue(canvas, out var picture)) pictures[canvas] = picture = new CanvasPicture();
            picture.LastShown = frame;
            var m = canvas.Root.ToCanvas;
            if (picture.Paint(canvas, m with { M31 = 0, M32 = 0 }, ui.Scale, painter)) Repaints++;
            var at = new Vector2(m.M31, m.M32) * ui.Scale + ui.Offset;
            picture.Draw(MathF.Round(at.X), MathF.Round(height - at.Y));
        }
        Raylib.EndBlendMode();
        Forget();
    }

    private void Forget()
    {
        if (frame % 60 != 0) return;
        foreach (var (canvas, picture) in pictures)
            if (frame - picture.LastShown > ForgetAfterFrames) forgotten.Add(canvas);
        foreach (var canvas in forgotten)
        {
            pictures[canvas].Dispose();
            pictures.Remove(canvas);
        }
        forgotten.Clear();
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }
}
