using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace DoughRun.Core;

/// <summary>
/// Writes a record graph as compact JSON. A first pass finds the records reached twice; the second writes those
/// with an "$id" at their first place and as {"$ref": id} after. A record of a class other than the declared one
/// carries its bare class name in "$type".
/// </summary>
internal sealed class SaveWriter
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = false,
        // Keeps letters as they are; the text never goes into a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The finding pass writes only records and what holds them, without their names: nobody reads it.</summary>
    private static readonly JsonWriterOptions Finding = new() { SkipValidation = true };

    private readonly HashSet<object> shared;
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, string> ids = new(ReferenceEqualityComparer.Instance);
    private readonly bool counting;
    private readonly FieldWriter fields;

    private SaveWriter(Utf8JsonWriter json, bool counting, HashSet<object> shared)
    {
        Json = json;
        this.counting = counting;
        this.shared = shared;
        fields = new FieldWriter(this);
    }

    public Utf8JsonWriter Json { get; }

    public static byte[] Write<T>(T root) where T : class, ISaveRecord
    {
        var shared = new HashSet<object>(ReferenceEqualityComparer.Instance);
        using (var nowhere = new Utf8JsonWriter(Stream.Null, Finding))
            new SaveWriter(nowhere, counting: true, shared).WriteRecord(root, typeof(T));
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Options))
            new SaveWriter(json, counting: false, shared).WriteRecord(root, typeof(T));
        return buffer.WrittenSpan.ToArray();
    }

    public void WriteRecord(ISaveRecord? value, Type declared)
    {
        if (value is null)
        {
            Json.WriteNullValue();
            return;
        }
        if (counting && !seen.Add(value))
        {
            shared.Add(value);
            Json.WriteNullValue();
            return;
        }
        if (!counting && ids.TryGetValue(value, out var known))
        {
            Json.WriteStartObject();
            Json.WriteString("$ref", known);
            Json.WriteEndObject();
            return;
        }
        Json.WriteStartObject();
        if (!counting && shared.Contains(value))
        {
            var id = (ids.Count + 1).ToString(CultureInfo.InvariantCulture);
            ids.Add(value, id);
            Json.WriteString("$id", id);
        }
        var type = value.GetType();
        if (type != declared)
        {
            if (!counting && SaveKinds.Own(type) is null)
                Log.Error($"{type.Name} is saved but not entered in {nameof(SaveKinds)}, so it will not be read back.");
            Json.WriteString("$type", SaveKinds.NameOf(type));
        }
        value.Visit(fields);
        Json.WriteEndObject();
    }

    private sealed class FieldWriter(SaveWriter writer) : SaveFields
    {
        public override void Value<T>(string name, ref T value, Codec<T> codec)
        {
            if (writer.counting)
            {
                if (codec.MayHoldRecords) codec.Write(writer, value);
                return;
            }
            writer.Json.WritePropertyName(name);
            codec.Write(writer, value);
        }
    }
}
