using System.Numerics;
using DoughRun.Desktop.Drawing;
using SkiaSharp;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>
/// The interface is painted again only where a frame differs from the last; the picture must be the one a whole
/// paint of the frame gives, to the pixel.
/// </summary>
public sealed class PartialRepaintTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;
    private const float Scale = 0.25f;

    private readonly SpriteCache sprites = new(Path.Combine(AppContext.BaseDirectory, "data", "sprites"));
    private readonly SKTypeface font = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf")) ?? SKTypeface.Default;
    private readonly SkiaPainter painter;

    public PartialRepaintTests() => painter = new SkiaPainter(sprites, font, font);

    public void Dispose()
    {
        painter.Dispose();
        sprites.Dispose();
        font.Dispose();
    }

    /// <summary>
    /// A screen over a dim: a card with a label and a tick, a badge that moves under a transform, and a clipped list.
    /// </summary>
    private static void Screen(IPainter p, Vector2 badge, string label, float clipTop, Color32 card, int rows, float tick = 20)
    {
        p.FillRoundRect(new RectF(-200, -100, 1480, 2120), 0, new Color32(59, 42, 63, 140));
        p.FillRoundRect(new RectF(100, 1400, 880, 300), 40, card);
        p.FillCircle(new Vector2(700, 1560), tick, new Color32(60, 180, 80));
        p.DrawText(label, FontWeight.Bold, 64, new Vector2(150, 1500), Color32.White, 4, Color32.Black);
        p.Save();
        p.Concat(Matrix3x2.CreateRotation(0.2f) * Matrix3x2.CreateTranslation(badge));
        p.FillCircle(Vector2.Zero, 60, new Color32(200, 40, 40));
        p.DrawText("3", FontWeight.ExtraBold, 48, new Vector2(-14, -16), Color32.White, 0, Color32.Clear);
        p.Restore();
        p.Save();
        p.ClipRect(new RectF(100, 200, 880, clipTop - 200));
        for (var i = 0; i < rows; i++) p.StrokeRoundRect(new RectF(120, 220 + i * 180, 840, 150), 20, 8, new Color32(30, 90, 160));
        p.Restore();
    }

    public static TheoryData<string, Action<IPainter>> Changes() => new()
    {
        { "nothing", p => Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5) },
        { "a moved badge", p => Screen(p, new(700, 600), "Bakery", 1000, new(240, 200, 120), 5) },
        { "a longer text", p => Screen(p, new(300, 900), "Bakery WWWWMMMM", 1000, new(240, 200, 120), 5) },
        { "a narrower clip", p => Screen(p, new(300, 900), "Bakery", 700, new(240, 200, 120), 5) },
        { "a colour", p => Screen(p, new(300, 900), "Bakery", 1000, new(90, 200, 120), 5) },
        { "a row fewer", p => Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 4) },
        { "a pulse of the tick", p => Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5, tick: 27) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_painted_where_it_changed_equals_the_frame_painted_whole(string change, Action<IPainter> next)
    {
        var same = PartlyPaintedIsWhole(p => Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5), next, out var changes);
        Assert.Equal(change == "nothing", changes.Count == 0);
        Assert.True(same, $"after {change} the partly painted frame differs from the whole one");
    }

    /// <summary>
    /// A repaint reaches a pixel or so past the change, where a neighbour just clear of it may paint its soft edge:
    /// only the shapes wholly outside what is painted again may be left out of the repaint.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_neighbour_just_clear_of_a_change_keeps_its_edge(float gap)
    {
        void Pulse(IPainter p, float tick)
        {
            p.FillCircle(new Vector2(700, 1560), tick, new Color32(60, 180, 80));
            // The tick's box ends 3 units past its widest pulse; the neighbour starts a little beyond.
            p.FillRoundRect(new RectF(730 + gap, 1500, 120, 120), 20, new Color32(200, 40, 40));
        }
        Assert.True(PartlyPaintedIsWhole(p => Pulse(p, 20), p => Pulse(p, 27), out _), $"a neighbour {gap} units clear lost its edge");
    }

    [Fact]
    public void A_moved_badge_repaints_its_two_places_and_not_the_card()
    {
        var changes = ChangesFromTheScreen(p => Screen(p, new(700, 600), "Bakery", 1000, new(240, 200, 120), 5));
        Assert.Contains(changes, r => r.X < 300 && r.Right > 300 && r.Y < 900 && r.Top > 900);
        Assert.Contains(changes, r => r.X < 700 && r.Right > 700 && r.Y < 600 && r.Top > 600);
        Assert.DoesNotContain(changes, r => r.Top > 1400);
    }

    [Fact]
    public void A_pulsing_tick_on_a_card_over_a_dim_repaints_the_tick_alone()
    {
        var changes = ChangesFromTheScreen(p => Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5, tick: 27));
        Assert.NotEmpty(changes);
        Assert.All(changes, r => Assert.True(r.X > 600 && r.Right < 800 && r.Y > 1460 && r.Top < 1660, $"{r} is more than the tick"));
    }

    [Fact]
    public void A_pulse_under_an_opaque_sheet_paints_nothing_again_and_the_frame_stays_true()
    {
        void Covered(IPainter p, float tick)
        {
            Screen(p, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5, tick);
            p.FillRoundRect(new RectF(60, 1300, 960, 500), 48, new Color32(255, 246, 228));
        }
        Assert.True(PartlyPaintedIsWhole(p => Covered(p, 20), p => Covered(p, 27), out var changes));
        Assert.Empty(changes);

        var recording = new PaintRecording();
        // A sheet that lets a little through hides nothing.
        recording.Begin();
        Screen(recording, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5, 20);
        recording.FillRoundRect(new RectF(60, 1300, 960, 500), 48, new Color32(255, 246, 228, 250));
        recording.Changes();
        recording.Begin();
        Screen(recording, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5, 27);
        recording.FillRoundRect(new RectF(60, 1300, 960, 500), 48, new Color32(255, 246, 228, 250));
        Assert.NotEmpty(recording.Changes()!);
    }

    /// <summary>Where the next frame differs from the screen with its badge, label and tick where they start.</summary>
    private static List<RectF> ChangesFromTheScreen(Action<IPainter> next)
    {
        var recording = new PaintRecording();
        recording.Begin();
        Screen(recording, new(300, 900), "Bakery", 1000, new(240, 200, 120), 5);
        recording.Changes();
        recording.Begin();
        next(recording);
        return recording.Changes()!;
    }

    /// <summary>
    /// Paints the first frame whole and then the next where it changed; whether that equals the next frame painted
    /// whole, to the pixel.
    /// </summary>
    private bool PartlyPaintedIsWhole(Action<IPainter> first, Action<IPainter> next, out List<RectF> changes)
    {
        var recording = new PaintRecording();
        using var kept = Surface();
        recording.Begin();
        first(recording);
        Assert.Null(recording.Changes());
        UiRenderer.Repaint(kept.Canvas, painter, recording, [new SKRectI(0, 0, Width, Height)], Scale, Vector2.Zero, Height);

        recording.Begin();
        next(recording);
        changes = recording.Changes()!;
        UiRenderer.Repaint(kept.Canvas, painter, recording, UiRenderer.Pixels(changes, Scale, Vector2.Zero, Width, Height), Scale, Vector2.Zero, Height);

        using var whole = Surface();
        UiRenderer.Repaint(whole.Canvas, painter, recording, [new SKRectI(0, 0, Width, Height)], Scale, Vector2.Zero, Height);
        return Same(kept, whole);
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private static bool Same(SKSurface a, SKSurface b)
    {
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        return pa.GetPixelSpan().SequenceEqual(pb.GetPixelSpan());
    }
}
