using System.ComponentModel;
using System.Globalization;
using System.Text;

namespace DoughRun.Core;

public static partial class CSVSerializer
{
    private const NumberStyles Integer = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite
        | NumberStyles.AllowTrailingWhite;

    // Tables write a point as the decimal separator, whatever the device's regional settings.
    private static readonly CultureInfo tables = CultureInfo.InvariantCulture;

    /// <summary>One value of a table as the given type; throws when the text is not such a value.</summary>
    public static object ConvertFromString(string fromString, Type toType)
    {
        if (toType.IsArray) return ConvertFromStringToArray(fromString, toType);
        if (toType == typeof(string)) return fromString;
        if (toType == typeof(int)) return int.Parse(fromString, Integer, tables);
        if (toType == typeof(float)) return float.Parse(fromString, NumberStyles.Float, tables);
        if (toType == typeof(double)) return double.Parse(fromString, NumberStyles.Float, tables);
        if (toType == typeof(bool)) return bool.Parse(fromString);
        if (toType.IsEnum) return Enum.Parse(toType, fromString.Trim());
        return TypeDescriptor.GetConverter(toType).ConvertFromInvariantString(fromString)
            ?? throw new FormatException($"'{fromString}' is no {toType.Name}.");
    }

    /// <summary>
    /// The text split at every comma, each piece trimmed and converted. <paramref name="toType"/> is the array's
    /// type or its element type.
    /// </summary>
    public static Array ConvertFromStringToArray(string fromString, Type toType)
    {
        var element = toType.IsArray ? toType.GetElementType()! : toType;
        var pieces = fromString.Split(',');
        var array = Array.CreateInstance(element, pieces.Length);
        for (var i = 0; i < pieces.Length; i++) array.SetValue(ConvertFromString(pieces[i].Trim(), element), i);
        return array;
    }

    /// <summary>
    /// The values of a line: cut at every comma and trimmed, with the pieces between the two symbols of
    /// <paramref name="ignoreBetweenSymbols"/> (such as "[]") joined again into one value, without the symbols.
    /// </summary>
    public static string[] SplitCSVLineIgnoring(string line, string ignoreBetweenSymbols)
    {
        var open = ignoreBetweenSymbols[0];
        var close = ignoreBetweenSymbols[1];
        var values = new List<string>();
        StringBuilder? group = null;
        foreach (var raw in line.Split(','))
        {
            var piece = raw.Trim();
            if (group is null)
            {
                if (piece.Length == 0 || piece[0] != open) values.Add(piece);
                else if (piece.Length > 1 && piece[^1] == close) values.Add(piece[1..^1]);
                else group = new StringBuilder(piece[1..]);
            }
            else if (piece.Length > 0 && piece[^1] == close)
            {
                values.Add(group.Append(',').Append(piece.AsSpan(0, piece.Length - 1)).ToString());
                group = null;
            }
            else group.Append(',').Append(piece);
        }
        if (group is not null) values.Add(group.ToString());
        return [.. values];
    }
}
