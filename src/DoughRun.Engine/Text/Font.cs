/*
 * Measures text from the advance widths of a TrueType file, or from fixed guesses when there is no
 * usable file. Read parses the bytes into two tables, character to glyph and glyph to advance, and
 * Advance chains the two lookups and divides by the units per em. Widths and heights are therefore
 * in ems until Measure multiplies by a size. Fonts pairs two such faces and fills in an estimate
 * for a missing one, so callers get a font either way.
 */
using System.Buffers.Binary;

namespace DoughRun.Engine;

public enum FontWeight { Bold, ExtraBold }

/// <summary>
/// Advance widths read from a TrueType file, so that text is measured the same with a window and without one.
/// A missing file gives a fixed estimate.
/// </summary>
public sealed class Font
{
    /// <summary>
    /// Characters without an entry fall back to glyph 0 in Advance.
    /// </summary>
    private readonly Dictionary<int, ushort> glyphOfChar = [];
    private readonly ushort[] advances = [];
    private readonly float unitsPerEm = 1000;

    private Font(string name) => Name = name;

    public string Name { get; }

    public float Ascent { get; private init; } = 1.07f;
    public float Descent { get; private init; } = 0.29f;
    /// <summary>
    /// Stays true unless Parse succeeds, and makes Advance ignore both tables.
    /// </summary>
    public bool IsEstimate { get; private init; } = true;

    /// <summary>Line height in ems.</summary>
    public float LineHeight => Ascent + Descent;

    public static Font Estimate(string name) => new(name);

    public static Font Read(string name, byte[] ttf)
    {
        try
        {
            // Slicing or reading beyond the data throws ArgumentOutOfRangeException, so a
            // truncated file ends in the estimate below and the half-read font is dropped.
            return Parse(name, ttf);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentOutOfRangeException or InvalidDataException)
        {
            Log.Warning($"Font '{name}' could not be read ({e.Message}); text is measured by estimate.");
            return Estimate(name);
        }
    }

    /// <summary>Width in ems of one character.</summary>
    public float Advance(int codePoint)
    {
        if (IsEstimate) return codePoint == ' ' ? 0.26f : char.IsUpper((char)codePoint) ? 0.68f : 0.57f;
        if (!glyphOfChar.TryGetValue(codePoint, out var glyph)) glyph = 0;
        // A font may list fewer advances than it has glyphs, the last one serving for the rest:
        // with 3 advances, glyph 10 reads index 2.
        var index = Math.Min(glyph, advances.Length - 1);
        return advances[index] / unitsPerEm;
    }

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        // An estimated font gives "Ab c" 0.68 + 0.57 + 0.26 + 0.57 = 2.08 ems, so 20.8 at size 10.
        var width = 0f;
        foreach (var c in text) width += Advance(c);
        return width * size;
    }

    private Font(string name, float unitsPerEm, ushort[] advances) : this(name)
    {
        this.unitsPerEm = unitsPerEm;
        this.advances = advances;
    }

    private static Font Parse(string name, byte[] data)
    {
        var span = data.AsSpan();
        var tables = new Dictionary<string, int>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = span[(12 + 16 * i)..];
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            // Offsets count from the start of the file, so the slices below are taken from the
            // whole span.
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }
        foreach (var needed in new[] { "head", "hhea", "hmtx", "cmap" })
            if (!tables.ContainsKey(needed)) throw new InvalidDataException($"no {needed} table");
        var head = span[tables["head"]..];
        float upem = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var hhea = span[tables["hhea"]..];
        float ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        // The file stores the descender as a negative number below the baseline; negated, -600 at
        // 2048 units per em becomes a Descent of about 0.293, which LineHeight can add.
        float descent = -BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var hmtx = span[tables["hmtx"]..];
        var advances = new ushort[metrics];
        // Each entry takes 4 bytes, of which only the first two, the advance, are read.
        for (var i = 0; i < metrics; i++) advances[i] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(4 * i)..]);
        var font = new Font(name, upem, advances) { Ascent = ascent / upem, Descent = descent / upem, IsEstimate = false };
        font.ReadCmap(span[tables["cmap"]..]);
        return font;
    }

    private void ReadCmap(ReadOnlySpan<byte> cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (var i = 0; i < count; i++)
        {
            var record = cmap[(4 + 8 * i)..];
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            // Only Windows Unicode tables are read. Several may match, and TryAdd then keeps the
            // glyph found first for a character.
            if (platform != 3 || encoding is not (1 or 10)) continue;
            var sub = cmap[offset..];
            int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
            if (format == 4) ReadFormat4(sub);
            else if (format == 12) ReadFormat12(sub);
        }
    }

    private void ReadFormat4(ReadOnlySpan<byte> sub)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
        var ends = sub[14..];
        // Two padding bytes follow the end codes, hence 16 and not 14: with 3 segments the starts
        // lie at 22, the deltas at 28 and the range offsets at 34.
        var starts = sub[(16 + 2 * segments)..];
        var deltas = sub[(16 + 4 * segments)..];
        var rangeOffsets = sub[(16 + 6 * segments)..];
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(2 * s)..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(2 * s)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(2 * s)..]);
            // 0xFFFF marks the closing segment and is no character; stopping there keeps it out of
            // the map.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // Leaves characters above 0x2FFF out of the map, so they measure as glyph 0.
                if (c > 0x2FFF) break;
                int glyph;
                // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from its own place in the array, which is why 2 * s
                    // is added. For segment 1, offset 4 and the fourth character, that is 2 + 4 +
                    // 6 = 12.
                    var at = 2 * s + rangeOffset + 2 * (c - start);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[at..]);
                    // Zero means no glyph and must not be shifted by the delta into a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) glyphOfChar.TryAdd(c, (ushort)glyph);
            }
        }
    }

    private void ReadFormat12(ReadOnlySpan<byte> sub)
    {
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (var g = 0; g < groups; g++)
        {
            var group = sub[(16 + 12 * g)..];
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(group);
            var end = (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            // Glyphs run in step with the characters: a group starting at 32 with glyph 3 gives
            // character 65 glyph 36.
            for (var c = start; c <= end && c <= 0x2FFF; c++) glyphOfChar.TryAdd(c, (ushort)(glyph + c - start));
        }
    }
}

/// <summary>The run's two faces of the game's typeface.</summary>
public sealed class Fonts
{
    private static readonly PerRun<Fonts> current = new(() => new Fonts(null, null));

    public Fonts(Font? bold, Font? extraBold)
    {
        Bold = bold ?? Font.Estimate("Bold");
        ExtraBold = extraBold ?? Font.Estimate("ExtraBold");
    }

    public Font Bold { get; }
    public Font ExtraBold { get; }

    public static Fonts Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public Font this[FontWeight weight] => weight == FontWeight.ExtraBold ? ExtraBold : Bold;

    /// <summary>The fonts shipped beside the program, in its "fonts" folder.</summary>
    public static Fonts FromFolder(string folder)
    {
        Font? Load(string file, string name)
        {
            var path = System.IO.Path.Combine(folder, file);
            // A missing file yields null, which the constructor turns into an estimate without a
            // warning; a damaged one is logged by Read.
            return File.Exists(path) ? Font.Read(name, File.ReadAllBytes(path)) : null;
        }
        return new Fonts(Load("OpenSans-Bold.ttf", "Bold"), Load("OpenSans-ExtraBold.ttf", "ExtraBold"));
    }
}
