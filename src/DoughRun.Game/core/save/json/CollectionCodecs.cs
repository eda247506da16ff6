/*
 * Carries lists, arrays and string-keyed maps between the save text and memory, leaving the
 * entries to the item codec given to the constructor. Reading checks the shape of the JSON node
 * first; a wrong shape makes the whole read return false. An entry that does not fit is counted on
 * the reader and the rest go on. A JSON null keeps a collection that is already there, and returns
 * false when there is none.
 */
using System.Text.Json;

namespace DoughRun.Core;

/// <summary>A list read over its default: entry i of the text over entry i of the default, the rest appended.</summary>
internal sealed class ListCodec<T>(Codec<T> item) : Codec<List<T>?>
{
    /// <summary>
    /// Passed on from the item codec, also through nesting: a list of ints answers false, so the
    /// writer's finding pass does not walk its entries.
    /// </summary>
    internal override bool MayHoldRecords => item.MayHoldRecords;

    internal override void Write(SaveWriter writer, List<T>? value)
    {
        if (value is null)
        {
            writer.Json.WriteNullValue();
            return;
        }
        writer.Json.WriteStartArray();
        foreach (var entry in value) item.Write(writer, entry);
        writer.Json.WriteEndArray();
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, List<T>? current, out List<T>? value)
    {
        value = current;
        if (node.ValueKind == JsonValueKind.Null) return current is not null;
        if (!Collections.TryItems(node, out var items)) return false;
        // The default list itself is filled, not a copy, so whoever holds it sees the entries
        // change.
        var list = current ?? [];
        // Taken before the loop, since appending makes the list grow. With defaults [1, 2, 3], the
        // text [9, "x", 7, 8] gives [9, 2, 7, 8] and one fault; the text [9] gives [9, 2, 3].
        var defaults = list.Count;
        var index = 0;
        foreach (var element in items.EnumerateArray())
        {
            if (index < defaults)
            {
                if (item.TryRead(reader, element, list[index], out var over)) list[index] = over;
                else reader.Fault("a list entry");
            }
            else if (item.TryRead(reader, element, default!, out var added) || Collections.Fallback(reader, item, out added))
            {
                list.Add(added);
            }
            index++;
        }
        value = list;
        return true;
    }

    /// <summary>
    /// An unreadable list inside a list or array is dropped rather than stored as null, so the
    /// entries behind it move up by one.
    /// </summary>
    internal override bool TryFallback(out List<T>? value)
    {
        value = null;
        return false;
    }
}

/// <summary>An array is replaced by the text's, whatever its length.</summary>
internal sealed class ArrayCodec<T>(Codec<T> item) : Codec<T[]?>
{
    internal override bool MayHoldRecords => item.MayHoldRecords;

    internal override void Write(SaveWriter writer, T[]? value)
    {
        if (value is null)
        {
            writer.Json.WriteNullValue();
            return;
        }
        writer.Json.WriteStartArray();
        foreach (var entry in value) item.Write(writer, entry);
        writer.Json.WriteEndArray();
    }

    internal override bool TryRead(SaveReader reader, JsonElement node, T[]? current, out T[]? value)
    {
        value = current;
        if (node.ValueKind == JsonValueKind.Null) return current is not null;
        if (!Collections.TryItems(node, out var items)) return false;
        // Built apart from the current array, whose entries are not read over: default [1, 2, 3]
        // with the text [5] gives [5].
        var read = new List<T>(items.GetArrayLength());
        foreach (var element in items.EnumerateArray())
        {
            if (item.TryRead(reader, element, default!, out var entry) || Collections.Fallback(reader, item, out entry))
                read.Add(entry);
        }
        value = [.. read];
        return true;
    }

    internal override bool TryFallback(out T[]? value)
    {
        value = null;
        return false;
    }
}

/// <summary>A map read over its default: the text's entries replace or add theirs, the other defaults stay.</summary>
internal sealed class MapCodec<T>(Codec<T> item) : Codec<Dictionary<string, T>?>
{
    internal override bool MayHoldRecords => item.MayHoldRecords;

    internal override void Write(SaveWriter writer, Dictionary<string, T>? value)
    {
        if (value is null)
        {
            writer.Json.WriteNullValue();
            return;
        }
        writer.Json.WriteStartObject();
        foreach (var (key, entry) in value)
        {
            writer.Json.WritePropertyName(SaveText.Clean(key));
            item.Write(writer, entry);
        }
        writer.Json.WriteEndObject();
    }

    internal override bool TryRead(
        SaveReader reader, JsonElement node, Dictionary<string, T>? current, out Dictionary<string, T>? value)
    {
        value = current;
        if (node.ValueKind == JsonValueKind.Null) return current is not null;
        if (node.ValueKind != JsonValueKind.Object) return false;
        // An existing map keeps its own key comparer; a new one compares keys ordinally.
        var map = current ?? new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var property in node.EnumerateObject())
        {
            // Tags of the save format are not taken for entries of the map.
            if (Collections.IsTag(property.Name)) continue;
            // The old entry is passed as the default, so a record already under this key is
            // updated field by field. An unreadable value leaves the old entry, or adds none: a
            // map has no positions to hold, so no fallback is asked for.
            var had = map.TryGetValue(property.Name, out var old);
            if (item.TryRead(reader, property.Value, had ? old! : default!, out var entry)) map[property.Name] = entry;
            else reader.Fault($"the entry '{property.Name}'");
        }
        value = map;
        return true;
    }

    internal override bool TryFallback(out Dictionary<string, T>? value)
    {
        value = null;
        return false;
    }
}

internal static class Collections
{
    /// <summary>The entries of an array, also in the wrapped form {"$id": .., "$values": [..]} of other writers.</summary>
    public static bool TryItems(JsonElement node, out JsonElement items)
    {
        // Covers the plain array; for an object the lookup below overwrites it, so items may be
        // used after a true result only.
        items = node;
        if (node.ValueKind == JsonValueKind.Array) return true;
        return node.ValueKind == JsonValueKind.Object && node.TryGetProperty("$values", out items)
            && items.ValueKind == JsonValueKind.Array;
    }

    public static bool IsTag(string name) => name is "$id" or "$ref" or "$type" or "$values";

    /// <summary>
    /// Counts the fault whether or not the item codec has a substitute; false tells the caller to
    /// leave the entry out.
    /// </summary>
    public static bool Fallback<T>(SaveReader reader, Codec<T> item, out T value)
    {
        reader.Fault("a list entry");
        return item.TryFallback(out value);
    }
}
