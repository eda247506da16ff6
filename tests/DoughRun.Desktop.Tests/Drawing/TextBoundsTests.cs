using System.Numerics;
using DoughRun.Desktop.Drawing;
using SkiaSharp;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>
/// A text's box in the recording is worked out from the fonts' advances, not from its pixels: a repaint of a change
/// reaches only as far as that box, so no ink of any glyph the game writes may fall outside it.
/// </summary>
public sealed class TextBoundsTests
{
    private const float Size = 120;
    private const int Side = 600;

    /// <summary>Every character of the game's texts, in both languages, and a few that reach far from their advance.</summary>
    private static string Characters()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "data", "Localisation");
        var all = Directory.GetFiles(folder, "*.txt").SelectMany(File.ReadAllText).Append('j').Append('f').Append('/');
        return new string([.. all.Where(c => !char.IsControl(c) && !char.IsWhiteSpace(c)).Distinct().Order()]);
    }

    [Theory]
    [InlineData(FontWeight.Bold, 0)]
    [InlineData(FontWeight.ExtraBold, 6)]
    public void Every_glyph_s_ink_lies_inside_its_text_s_box(FontWeight weight, float outline)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "fonts");
        using var bold = SKTypeface.FromFile(Path.Combine(folder, "OpenSans-Bold.ttf"));
        using var extraBold = SKTypeface.FromFile(Path.Combine(folder, "OpenSans-ExtraBold.ttf"));
        using var sprites = new SpriteCache(Path.Combine(AppContext.BaseDirectory, "data", "sprites"));
        using var painter = new SkiaPainter(sprites, bold, extraBold);
        var fonts = Fonts.FromFolder(folder);
        Assert.False(fonts[weight].IsEstimate);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var outside = new List<char>();
        foreach (var c in Characters())
        {
            var recording = new PaintRecording(fonts);
            recording.Begin();
            // A glyph alone shows its overhang beside the advance whole; the pair checks an advance that adds up.
            recording.DrawText(c + "" + c, weight, Size, new Vector2(200, 200), Color32.White, outline, Color32.Black);
            var box = UiRenderer.Pixels([.. recording.Drawn()], 1, Vector2.Zero, Side, Side).Single();
            surface.Canvas.Clear(SKColors.Transparent);
            UiRenderer.Repaint(surface.Canvas, painter, recording, [new SKRectI(0, 0, Side, Side)], 1, Vector2.Zero, Side);
            if (InkOutside(surface, box)) outside.Add(c);
        }
        Assert.True(outside.Count == 0, "ink outside the box: " + new string([.. outside]));
    }

    private static bool InkOutside(SKSurface surface, SKRectI box)
    {
        using var pixels = surface.PeekPixels();
        var span = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
                if (span[y * Side + x] != 0 && !box.Contains(x, y)) return true;
        return false;
    }
}
