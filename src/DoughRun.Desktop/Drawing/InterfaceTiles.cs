using SkiaSharp;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The interface's picture seen as tiles: those it paints wholly opaque, which are laid over the world as they are
/// and under which the world need not be drawn, and those where it paints anything else, which are blended. The
/// town's bars and buttons leave most of their boxes clear, and an open panel hides most of the town; on the
/// software renderer every laid pixel costs, and a blended one more.
/// </summary>
internal static class InterfaceTiles
{
    public const int Side = 16;

    /// <summary>The blended and the opaque areas, as runs of whole tiles of which none overlap.</summary>
    public static (List<SKRectI> Blended, List<SKRectI> Opaque) Of(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return Of(pixels);
    }

    internal static unsafe (List<SKRectI> Blended, List<SKRectI> Opaque) Of(SKPixmap pixels)
    {
        var width = pixels.Width;
        var height = pixels.Height;
        var columns = (width + Side - 1) / Side;
        var any = new uint[columns];
        var all = new uint[columns];
        var blended = new Runs();
        var opaque = new Runs();
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var rows = (byte*)pixels.GetPixels();
        for (var top = 0; top < height; top += Side)
        {
            Array.Clear(any);
            Array.Fill(all, alpha);
            var bottom = Math.Min(height, top + Side);
            for (var y = top; y < bottom; y++)
            {
                var row = new ReadOnlySpan<uint>(rows + (long)y * pixels.RowBytes, width);
                for (var c = 0; c < columns; c++)
                {
                    var tile = row.Slice(c * Side, Math.Min(Side, width - c * Side));
                    var (o, a) = Scan(tile);
                    any[c] |= o;
                    all[c] &= a;
                }
            }
            // A pixel that is not quite opaque lets the world show through, however little.
            blended.Row(top, bottom, width, c => any[c] != 0 && (all[c] & alpha) != alpha);
            opaque.Row(top, bottom, width, c => (all[c] & alpha) == alpha);
        }
        return (blended.Areas, opaque.Areas);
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

    /// <summary>Runs of chosen tiles along each band of rows, a run that carries on one just above it growing it.</summary>
    private sealed class Runs
    {
        public List<SKRectI> Areas { get; } = [];
        private readonly List<int> above = [];
        private readonly List<int> current = [];

        public void Row(int top, int bottom, int width, Func<int, bool> chosen)
        {
            current.Clear();
            var columns = (width + Side - 1) / Side;
            for (var c = 0; c < columns; c++)
            {
                if (!chosen(c)) continue;
                var start = c;
                while (c + 1 < columns && chosen(c + 1)) c++;
                var run = new SKRectI(start * Side, top, Math.Min(width, (c + 1) * Side), bottom);
                var grown = above.FindIndex(i => Areas[i].Left == run.Left && Areas[i].Right == run.Right && Areas[i].Bottom == top);
                if (grown >= 0)
                {
                    var index = above[grown];
                    Areas[index] = Areas[index] with { Bottom = bottom };
                    current.Add(index);
                    continue;
                }
                current.Add(Areas.Count);
                Areas.Add(run);
            }
            above.Clear();
            above.AddRange(current);
        }
    }
}
