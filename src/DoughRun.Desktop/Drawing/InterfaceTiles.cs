using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The interface's picture seen as tiles: those it paints wholly opaque, which are laid over the world as they are
/// and under which the world need not be drawn, and those where it paints anything else, which are blended. The
/// town's bars and buttons leave most of their boxes clear, and an open panel hides most of the town; on the
/// software renderer every laid pixel costs, and a blended one more. Each tile's kind is kept, so that after a
/// partial repaint only the tiles it touched are looked at again.
/// </summary>
internal sealed class InterfaceTiles
{
    public const int Side = 16;

    private enum Kind : byte { Clear, Blended, Opaque }

    private Kind[] kinds = [];
    private int width;
    private int height;
    private int columns;
    private int bands;

    /// <summary>The blended and the opaque areas of a whole picture.</summary>
    public static (List<SKRectI> Blended, List<SKRectI> Opaque) Of(SKSurface surface) => new InterfaceTiles().Update(surface, null);

    /// <summary>
    /// The blended and the opaque areas, as runs of whole tiles of which none overlap, after the picture changed
    /// within <paramref name="changed"/> (null: anywhere).
    /// </summary>
    public (List<SKRectI> Blended, List<SKRectI> Opaque) Update(SKSurface surface, IReadOnlyList<SKRectI>? changed)
    {
        using var pixels = surface.PeekPixels();
        if (pixels.Width != width || pixels.Height != height)
        {
            (width, height) = (pixels.Width, pixels.Height);
            (columns, bands) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
            kinds = new Kind[columns * bands];
            changed = null;
        }
        if (changed is null) Look(pixels, new SKRectI(0, 0, width, height));
        else foreach (var area in changed) Look(pixels, area);
        return (Runs(Kind.Blended), Runs(Kind.Opaque));
    }

    /// <summary>Works out again the kind of every tile that the area touches.</summary>
    private unsafe void Look(SKPixmap pixels, SKRectI area)
    {
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var rows = (byte*)pixels.GetPixels();
        var firstBand = Math.Max(0, area.Top / Side);
        var lastBand = Math.Min(bands, (area.Bottom + Side - 1) / Side);
        var firstColumn = Math.Max(0, area.Left / Side);
        var lastColumn = Math.Min(columns, (area.Right + Side - 1) / Side);
        for (var band = firstBand; band < lastBand; band++)
        {
            var top = band * Side;
            var bottom = Math.Min(height, top + Side);
            for (var column = firstColumn; column < lastColumn; column++)
            {
                var left = column * Side;
                var span = Math.Min(Side, width - left);
                uint any = 0, all = uint.MaxValue;
                for (var y = top; y < bottom; y++)
                {
                    var (o, a) = Scan(new ReadOnlySpan<uint>(rows + (long)y * pixels.RowBytes + left * 4L, span));
                    any |= o;
                    all &= a;
                }
                // A pixel that is not quite opaque lets the world show through, however little.
                kinds[band * columns + column] = (all & alpha) == alpha ? Kind.Opaque : any != 0 ? Kind.Blended : Kind.Clear;
            }
        }
    }

    /// <summary>Every bit set in some pixel, and the bits set in every pixel.</summary>
    private static (uint Any, uint All) Scan(ReadOnlySpan<uint> tile)
    {
        uint any = 0, all = uint.MaxValue;
        var i = 0;
        if (System.Numerics.Vector.IsHardwareAccelerated && tile.Length >= System.Numerics.Vector<uint>.Count)
        {
            var o = System.Numerics.Vector<uint>.Zero;
            var a = System.Numerics.Vector<uint>.AllBitsSet;
            var lanes = System.Numerics.Vector<uint>.Count;
            for (; i + lanes <= tile.Length; i += lanes)
            {
                var v = new System.Numerics.Vector<uint>(tile[i..]);
                o |= v;
                a &= v;
            }
            for (var k = 0; k < lanes; k++)
            {
                any |= o[k];
                all &= a[k];
            }
        }
        for (; i < tile.Length; i++)
        {
            any |= tile[i];
            all &= tile[i];
        }
        return (any, all);
    }

    /// <summary>Runs of the tiles of a kind along each band, a run that carries on one just above it growing it.</summary>
    private List<SKRectI> Runs(Kind kind)
    {
        var areas = new List<SKRectI>();
        var above = new List<int>();
        var current = new List<int>();
        for (var band = 0; band < bands; band++)
        {
            var top = band * Side;
            var bottom = Math.Min(height, top + Side);
            var row = kinds.AsSpan(band * columns, columns);
            current.Clear();
            for (var c = 0; c < columns; c++)
            {
                if (row[c] != kind) continue;
                var start = c;
                while (c + 1 < columns && row[c + 1] == kind) c++;
                var run = new SKRectI(start * Side, top, Math.Min(width, (c + 1) * Side), bottom);
                var grown = above.FindIndex(i => areas[i].Left == run.Left && areas[i].Right == run.Right);
                if (grown >= 0)
                {
                    var index = above[grown];
                    areas[index] = areas[index] with { Bottom = bottom };
                    current.Add(index);
                    continue;
                }
                current.Add(areas.Count);
                areas.Add(run);
            }
            (above, current) = (current, above);
        }
        return areas;
    }
}
