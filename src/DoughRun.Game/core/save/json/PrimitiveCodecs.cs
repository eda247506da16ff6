/*
 * Converts single values (numbers, booleans, texts, dates and enumeration members) to and from
 * JSON. Reading tests the kind of the node before asking for its value, because the JsonElement
 * getters throw on a wrong kind. A false result means the value did not fit; the out value may
 * then differ from the default, so callers must ignore it. Faults are counted by the caller, not
 * here. None of these values can hold a record, so the writer's finding pass skips them.
 */
using System.Globalization;
using System.Text.Json;

namespace DoughRun.Core;

internal sealed class IntCodec : Codec<int>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, int value) => writer.Json.WriteNumberValue(value);

    internal override bool TryRead(SaveReader reader, JsonElement node, int current, out int value)
    {
        value = current;
        // A fraction such as 1.5 or a number beyond the int range such as 3000000000 is refused,
        // not rounded or clipped.
        return node.ValueKind == JsonValueKind.Number && node.TryGetInt32(out value);
    }
}

internal sealed class BoolCodec : Codec<bool>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, bool value) => writer.Json.WriteBooleanValue(value);

    internal override bool TryRead(SaveReader reader, JsonElement node, bool current, out bool value)
    {
        // The numbers 0 and 1 and the text "true" are not taken as booleans.
        value = node.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => current };
        return node.ValueKind is JsonValueKind.True or JsonValueKind.False;
    }
}

/// <summary>JSON has no infinity or NaN: those travel as the texts "NaN", "Infinity" and "-Infinity".</summary>
internal sealed class DoubleCodec : Codec<double>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, double value)
    {
        // WriteNumberValue throws on NaN and infinity. The invariant culture gives exactly the
        // three texts that TryNonFinite knows; another culture may use other symbols.
        if (double.IsFinite(value)) writer.Json.WriteNumberValue(value);
        else writer.Json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, double current, out double value)
    {
        value = current;
        // A number too large for a double, such as 1e999, can parse to infinity; the finite test
        // refuses it, so infinity comes from its text alone.
        if (node.ValueKind == JsonValueKind.Number) return node.TryGetDouble(out value) && double.IsFinite(value);
        return node.ValueKind == JsonValueKind.String && TryNonFinite(node.GetString(), out value);
    }

    internal static bool TryNonFinite(string? text, out double value)
    {
        value = text switch
        {
            "NaN" => double.NaN,
            "Infinity" => double.PositiveInfinity,
            "-Infinity" => double.NegativeInfinity,
            _ => 0,
        };
        // Tests the text and not the value, since the 0 above merely fills the out parameter for
        // an unknown text.
        return text is "NaN" or "Infinity" or "-Infinity";
    }
}

internal sealed class FloatCodec : Codec<float>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.Json.WriteNumberValue(value);
        else writer.Json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, float current, out float value)
    {
        value = current;
        // Read as a double first, so that numbers and the three non-finite texts follow the same
        // rules as there.
        if (!Codec.Double.TryRead(reader, node, current, out var wide)) return false;
        var narrow = (float)wide;
        // 1e39 is finite as a double but infinite as a float, so it is refused; the text
        // "Infinity" is already infinite before narrowing and passes.
        if (double.IsFinite(wide) && !float.IsFinite(narrow)) return false;
        value = narrow;
        return true;
    }
}

internal sealed class StringCodec : Codec<string?>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, string? value)
    {
        if (value is null) writer.Json.WriteNullValue();
        else writer.Json.WriteStringValue(SaveText.Clean(value));
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, string? current, out string? value)
    {
        // Null is a value here: it replaces a default text, whereas a null for a list, map or
        // record keeps the present one.
        value = node.ValueKind switch { JsonValueKind.String => node.GetString(), JsonValueKind.Null => null, _ => current };
        return node.ValueKind is JsonValueKind.String or JsonValueKind.Null;
    }
}

/// <summary>Dates in the ISO 8601 round-trip form, their kind (UTC, local, unspecified) kept.</summary>
internal sealed class DateCodec : Codec<DateTime>
{
    internal override bool MayHoldRecords => false;

    internal override void Write(SaveWriter writer, DateTime value) =>
        writer.Json.WriteStringValue(value.ToString("o", CultureInfo.InvariantCulture));

    internal override bool TryRead(SaveReader reader, JsonElement node, DateTime current, out DateTime value)
    {
        value = current;
        // RoundtripKind keeps a UTC date in UTC; without it the parser would convert it to local
        // time.
        return node.ValueKind == JsonValueKind.String
            && DateTime.TryParse(node.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value);
    }
}

/// <summary>Enumerations by member name; a bare number is also taken when it names a member.</summary>
internal sealed class EnumCodec<T> : Codec<T> where T : struct, Enum
{
    internal override bool MayHoldRecords => false;

    public static readonly EnumCodec<T> Instance = new();

    /// <summary>
    /// Members must have distinct numbers: two names for one number give the same text twice, and
    /// ToDictionary throws on the repeated key.
    /// </summary>
    private readonly Dictionary<string, T> byName = Enum.GetValues<T>().ToDictionary(v => v.ToString(), StringComparer.Ordinal);

    internal override void Write(SaveWriter writer, T value)
    {
        // A value without a member of its own, such as a combination of flags, has no single name
        // to look up, so its number is written.
        if (Enum.IsDefined(value)) writer.Json.WriteStringValue(value.ToString());
        else writer.Json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, T current, out T value)
    {
        value = current;
        // The name must match exactly, case included; digits in quotes are not taken as a number.
        if (node.ValueKind == JsonValueKind.String) return byName.TryGetValue(node.GetString()!, out value);
        if (node.ValueKind != JsonValueKind.Number || !node.TryGetInt64(out var number)) return false;
        // With members numbered 0, 1 and 2, the number 1 gives its member, while 7 runs through
        // the loop and is refused.
        foreach (var member in byName.Values)
        {
            if (Convert.ToInt64(member, CultureInfo.InvariantCulture) != number) continue;
            value = member;
            return true;
        }
        return false;
    }
}
