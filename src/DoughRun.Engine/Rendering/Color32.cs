/*
 * Holds a colour as four bytes and converts it to and from hex text, float alpha and a packed
 * integer. Mixing, shading and setting alpha return new values and clamp each computed channel to
 * 0 to 255; Shade drops fractions where the others round.
 */
namespace DoughRun.Engine;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color32 Hex(string hex)
    {
        if (!TryHex(hex, out var color)) throw new FormatException($"'{hex}' is no colour.");
        return color;
    }

    public static bool TryHex(string text, out Color32 color)
    {
        color = default;
        var hex = text.AsSpan().TrimStart('#');
        // The length decides the layout, and the parser alone would also accept shorter numbers.
        if (hex.Length is not (6 or 8)) return false;
        if (!uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        // Each cast keeps the lowest eight bits after the shift: "#8BC9F0" gives 139, 201, 240.
        color = hex.Length == 6
            ? new Color32((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public Color32 WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255) };

    public float Alpha => A / 255f;

    public Color32 Lerp(Color32 to, float t) => new(
        Mix(R, to.R, t), Mix(G, to.G, t), Mix(B, to.B, t), Mix(A, to.A, t));

    /// <summary>Scales the colour channels: below 1 darker, above 1 lighter.</summary>
    public Color32 Shade(float factor) => new(
        (byte)Math.Clamp(R * factor, 0, 255), (byte)Math.Clamp(G * factor, 0, 255), (byte)Math.Clamp(B * factor, 0, 255), A);

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest, so opaque red is 0xFF0000FF.
    /// </summary>
    public uint Packed => (uint)(R | G << 8 | B << 16 | A << 24);

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{(A == 255 ? "" : A.ToString("X2"))}";

    /// <summary>
    /// The difference is an int and may be negative: from 200 to 100 at 0.25 gives 175.
    /// </summary>
    private static byte Mix(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0, 255);
}
