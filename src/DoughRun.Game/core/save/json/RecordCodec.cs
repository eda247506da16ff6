using System.Text.Json;

namespace DoughRun.Core;

/// <summary>
/// A record, read over its default. The class comes from "$type" when the text names one, which must be a saved
/// kind that fits the field; else from the default in place; else the declared class, when it is not abstract.
/// </summary>
internal sealed class RecordCodec<T> : Codec<T?> where T : class, ISaveRecord
{
    public static readonly RecordCodec<T> Instance = new();

    internal override void Write(SaveWriter writer, T? value) => writer.WriteRecord(value, typeof(T));

    internal override bool TryRead(SaveReader reader, JsonElement node, T? current, out T? value)
    {
        value = current;
        if (node.ValueKind == JsonValueKind.Null) return current is not null;
        if (node.ValueKind != JsonValueKind.Object) return false;
        if (node.TryGetProperty("$ref", out var reference))
            return reference.ValueKind == JsonValueKind.String
                && reader.TryResolve(reference.GetString()!, current, this, out value);

        var id = node.TryGetProperty("$id", out var idNode) && idNode.ValueKind == JsonValueKind.String
            ? idNode.GetString()
            : null;
        if (id is not null && reader.TryMade(id, out var made))
        {
            value = made as T ?? current;
            return made is T;
        }
        if (Build(node, current) is not { } instance) return false;
        if (id is not null) reader.Remember(id, instance);
        instance.Visit(new FieldReader(reader, node));
        value = instance;
        return true;
    }

    internal override bool TryFallback(out T? value)
    {
        value = SaveKinds.Own(typeof(T))?.Make() as T;
        return value is not null;
    }

    private static T? Build(JsonElement node, T? current)
    {
        if (!node.TryGetProperty("$type", out var tag)) return current ?? SaveKinds.Own(typeof(T))?.Make() as T;
        if (tag.ValueKind != JsonValueKind.String) return null;
        if (SaveKinds.Find(tag.GetString()!) is not { } kind || !typeof(T).IsAssignableFrom(kind.Type)) return null;
        return current?.GetType() == kind.Type ? current : (T)kind.Make();
    }
}
