using System.Text;
using System.Text.Json;

namespace DoughRun.Core;

/// <summary>
/// Reads a save text over a fresh record. The text is parsed whole, with its nesting bounded, before anything is
/// built; "$ref" may name an "$id" that comes later in the text. A value that does not fit its field keeps the
/// default and is counted; the count is logged once.
/// </summary>
internal sealed class SaveReader
{
    private readonly Dictionary<string, JsonElement> marked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> made = new(StringComparer.Ordinal);
    private readonly HashSet<string> resolving = new(StringComparer.Ordinal);
    private string? firstFault;

    public int Faults { get; private set; }

    /// <summary>The record the text holds, or none when it is not JSON or not an object of that record.</summary>
    public static T? Read<T>(string json, out int faults) where T : class, ISaveRecord, new()
    {
        faults = 0;
        try
        {
            var options = new JsonDocumentOptions { MaxDepth = SaveLimits.MaxDepth };
            // Encoded with replacement, since a cloud text may hold half of a surrogate pair.
            using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(json), options);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var reader = new SaveReader();
            reader.Mark(document.RootElement);
            var ok = RecordCodec<T>.Instance.TryRead(reader, document.RootElement, new T(), out var read);
            faults = reader.Faults;
            if (reader.Faults > 0)
                Log.Warning($"{reader.Faults} values of the save did not fit and keep their defaults, first {reader.firstFault}");
            return ok ? read : null;
        }
        catch (JsonException e)
        {
            Log.Warning($"The save is not readable JSON: {e.Message}");
            return null;
        }
    }

    public void Fault(string where)
    {
        Faults++;
        firstFault ??= where;
    }

    public bool TryMade(string id, out object record) => made.TryGetValue(id, out record!);

    public void Remember(string id, object record) => made.TryAdd(id, record);

    public bool TryResolve<T>(string id, T? current, RecordCodec<T> codec, out T? value) where T : class, ISaveRecord
    {
        value = current;
        if (made.TryGetValue(id, out var record))
        {
            value = record as T ?? current;
            return record is T;
        }
        if (!marked.TryGetValue(id, out var node) || !resolving.Add(id)) return false;
        var ok = codec.TryRead(this, node, current, out value);
        resolving.Remove(id);
        return ok;
    }

    /// <summary>Finds every object that carries an "$id"; the first of a repeated id wins.</summary>
    private void Mark(JsonElement node)
    {
        if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var element in node.EnumerateArray()) Mark(element);
            return;
        }
        if (node.ValueKind != JsonValueKind.Object) return;
        if (node.TryGetProperty("$id", out var id) && id.ValueKind == JsonValueKind.String) marked.TryAdd(id.GetString()!, node);
        foreach (var property in node.EnumerateObject()) Mark(property.Value);
    }
}

/// <summary>The members of one JSON object, read into the fields of a record by name.</summary>
internal sealed class FieldReader(SaveReader reader, JsonElement node) : SaveFields
{
    public override void Value<T>(string name, ref T value, Codec<T> codec)
    {
        if (!node.TryGetProperty(name, out var member)) return;
        if (codec.TryRead(reader, member, value, out var read)) value = read;
        else if (member.ValueKind != JsonValueKind.Null) reader.Fault($"the field '{name}'");
    }
}
