using DoughRun.Desktop.Drawing;
using SkiaSharp;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>The interface's picture is laid over the world only where it paints, each pixel once, and hides it where opaque.</summary>
public sealed class CompositeTests
{
    public static TheoryData<string, SKRectI[], SKRectI[]> Pictures() => new()
    {
        { "nothing painted", [], [] },
        { "an opaque bar over part of a tile and a whole one", [new(0, 0, 37, 20)], [] },
        { "opaque with a translucent corner", [new(0, 0, 37, 40)], [new(30, 30, 37, 40)] },
        { "translucent pixels alone", [], [new(3, 3, 4, 4), new(33, 36, 34, 37)] },
        { "two opaque boxes apart, the same width", [new(0, 0, 16, 16), new(0, 32, 16, 40)], [] },
    };

    /// <summary>Every painted pixel is laid once, on a tile it shares with no other area, and an opaque tile holds only opaque pixels.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Tiles_lay_each_painted_pixel_once_and_call_opaque_only_what_hides_the_world(string kind, SKRectI[] solid, SKRectI[] faint)
    {
        // 37 × 40: the last column and band of tiles are cut short.
        using var surface = SKSurface.Create(new SKImageInfo(37, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var opaque = new SKPaint { Color = new SKColor(240, 200, 120), BlendMode = SKBlendMode.Src };
        using var translucent = new SKPaint { Color = new SKColor(240, 200, 120, 254), BlendMode = SKBlendMode.Src };
        foreach (var r in solid) surface.Canvas.DrawRect(r, opaque);
        foreach (var r in faint) surface.Canvas.DrawRect(r, translucent);
        surface.Canvas.Flush();
        var (blended, hiding) = InterfaceTiles.Of(surface);

        var all = blended.Concat(hiding).ToList();
        for (var i = 0; i < all.Count; i++)
            for (var j = i + 1; j < all.Count; j++)
                Assert.False(all[i].IntersectsWith(all[j]), $"{kind}: {all[i]} overlaps {all[j]}");
        using var pixels = surface.PeekPixels();
        for (var x = 0; x < 37; x++)
            for (var y = 0; y < 40; y++)
            {
                var c = pixels.GetPixelColor(x, y);
                if (c.Alpha > 0) Assert.True(all.Any(a => a.Contains(x, y)), $"{kind}: ({x}, {y}) is painted and not laid");
                if (c.Alpha < 255) Assert.False(hiding.Any(a => a.Contains(x, y)), $"{kind}: ({x}, {y}) shows the world and is called opaque");
            }
        // A tile with nothing painted on it is not laid at all.
        foreach (var a in all)
            Assert.True(solid.Concat(faint).Any(r => r.IntersectsWith(a)), $"{kind}: {a} is laid and holds nothing");
        // And a tile that is opaque throughout is called so, to leave the world under it undrawn.
        for (var tx = 0; tx < 37; tx += InterfaceTiles.Side)
            for (var ty = 0; ty < 40; ty += InterfaceTiles.Side)
            {
                var tile = new SKRectI(tx, ty, Math.Min(37, tx + InterfaceTiles.Side), Math.Min(40, ty + InterfaceTiles.Side));
                var whole = true;
                for (var x = tile.Left; x < tile.Right; x++)
                    for (var y = tile.Top; y < tile.Bottom; y++)
                        whole &= pixels.GetPixelColor(x, y).Alpha == 255;
                if (whole) Assert.True(hiding.Any(h => h.Contains(tile)), $"{kind}: the opaque tile {tile} is blended");
            }
    }

    /// <summary>After a partial repaint only the tiles it touched are looked at, and the areas are those of a fresh look.</summary>
    [Theory]
    [InlineData("a clear tile painted opaque", 0, 0, 16, 16, 255)]
    [InlineData("an opaque tile made translucent", 16, 0, 20, 4, 128)]
    [InlineData("a tile cleared", 16, 0, 32, 16, 0)]
    [InlineData("a change across tiles, cut short at the edge", 10, 30, 37, 40, 255)]
    public void Tiles_looked_at_again_where_the_picture_changed_match_a_fresh_look(string change, int left, int top, int right, int bottom, byte alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(37, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var bar = new SKPaint { Color = new SKColor(240, 200, 120), BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(new SKRect(16, 0, 37, 16), bar);
        surface.Canvas.Flush();
        var tiles = new InterfaceTiles();
        tiles.Update(surface, null);

        var area = new SKRectI(left, top, right, bottom);
        using var paint = new SKPaint { Color = new SKColor(90, 200, 120, alpha), BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(area, paint);
        surface.Canvas.Flush();
        var (blended, opaque) = tiles.Update(surface, [area]);

        var (freshBlended, freshOpaque) = InterfaceTiles.Of(surface);
        Assert.True(blended.SequenceEqual(freshBlended) && opaque.SequenceEqual(freshOpaque), $"after {change} the kept tiles differ from a fresh look");
    }

    [Theory]
    [InlineData(-1, -1, true)]
    [InlineData(0, 0, false)]
    [InlineData(36, 19, false)]
    [InlineData(20, 10, false)]
    public void An_interface_hides_the_world_only_when_every_pixel_is_opaque(int clearX, int clearY, bool hides)
    {
        // 37 pixels wide, so that the last pixels of a row are not a whole vector's worth.
        using var surface = SKSurface.Create(new SKImageInfo(37, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(240, 200, 120));
        if (clearX >= 0)
        {
            using var paint = new SKPaint { Color = new SKColor(240, 200, 120, 254), BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawPoint(clearX, clearY, paint);
        }
        surface.Canvas.Flush();
        Assert.Equal(hides, UiRenderer.Opaque(surface));
    }
}
