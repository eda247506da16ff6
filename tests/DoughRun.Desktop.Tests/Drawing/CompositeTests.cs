using DoughRun.Desktop.Drawing;
using SkiaSharp;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>The interface's picture is laid over the world only where it paints, each pixel once.</summary>
public sealed class CompositeTests
{
    public static TheoryData<string, SKRectI[]> Areas() => new()
    {
        { "apart", [new(0, 0, 10, 10), new(20, 20, 30, 30)] },
        { "overlapping", [new(0, 0, 10, 10), new(5, 5, 15, 15)] },
        { "a chain that meets only through its last", [new(0, 0, 10, 10), new(20, 0, 30, 10), new(8, 2, 22, 4)] },
        { "touching edges", [new(0, 0, 10, 10), new(10, 0, 20, 10)] },
        { "one inside another", [new(0, 0, 40, 40), new(10, 10, 20, 20)] },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Disjoint_areas_overlap_nowhere_and_cover_every_pixel_of_the_given_ones(string kind, SKRectI[] areas)
    {
        var disjoint = UiRenderer.Disjoint([.. areas]);
        for (var i = 0; i < disjoint.Count; i++)
            for (var j = i + 1; j < disjoint.Count; j++)
                Assert.False(disjoint[i].IntersectsWith(disjoint[j]), $"{kind}: {disjoint[i]} overlaps {disjoint[j]}");
        foreach (var a in areas)
            for (var x = a.Left; x < a.Right; x++)
                for (var y = a.Top; y < a.Bottom; y++)
                    Assert.True(disjoint.Any(d => d.Contains(x, y)), $"{kind}: ({x}, {y}) is not laid");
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
