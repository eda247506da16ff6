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

    /// <summary>Each thread's writers and sets, kept between saves: a save then allocates little beyond its bytes.</summary>
    [ThreadStatic] private static Scratch? scratch;

    private readonly HashSet<object> shared;
    private readonly HashSet<object> seen;
    private readonly Dictionary<object, string> ids;
    private readonly bool counting;
    private readonly FieldWriter fields;

    private SaveWriter(Utf8JsonWriter json, bool counting, Scratch kept)
    {
        Json = json;
        this.counting = counting;
        shared = kept.Shared;
        seen = kept.Seen;
        ids = kept.Ids;
        fields = new FieldWriter(this);
    }

    public Utf8JsonWriter Json { get; }

    public static byte[] Write<T>(T root) where T : class, ISaveRecord
    {
        var kept = scratch ??= new Scratch();
        kept.Begin();
        new SaveWriter(kept.Finder, counting: true, kept).WriteRecord(root, typeof(T));
        new SaveWriter(kept.Writer, counting: false, kept).WriteRecord(root, typeof(T));
        kept.Writer.Flush();
        var bytes = kept.Output.WrittenSpan.ToArray();
        kept.End();
        return bytes;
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

    private sealed class Scratch
    {
        /// <summary>An output grown beyond this by one large save is let go rather than kept.</summary>
        private const int KeptBytes = 1 << 20;

        private readonly Discard discard = new();

        public Scratch()
        {
            Finder = new Utf8JsonWriter(discard, Finding);
            Writer = new Utf8JsonWriter(Output, Options);
        }

        public HashSet<object> Shared { get; } = new(ReferenceEqualityComparer.Instance);
        public HashSet<object> Seen { get; } = new(ReferenceEqualityComparer.Instance);
        public Dictionary<object, string> Ids { get; } = new(ReferenceEqualityComparer.Instance);
        public ArrayBufferWriter<byte> Output { get; private set; } = new();
        public Utf8JsonWriter Finder { get; }
        public Utf8JsonWriter Writer { get; private set; }

        /// <summary>Starts a save afresh, also after one that failed halfway.</summary>
        public void Begin()
        {
            Shared.Clear();
            Seen.Clear();
            Ids.Clear();
            Output.ResetWrittenCount();
            Finder.Reset(discard);
            Writer.Reset(Output);
        }

        /// <summary>Lets go of the records the save reached, so that the sets do not keep them alive.</summary>
        public void End()
        {
            Shared.Clear();
            Seen.Clear();
            Ids.Clear();
            if (Output.Capacity <= KeptBytes) return;
            Output = new ArrayBufferWriter<byte>();
            Writer = new Utf8JsonWriter(Output, Options);
        }
    }

    /// <summary>Takes bytes and keeps none: the finding pass writes into it.</summary>
    private sealed class Discard : IBufferWriter<byte>
    {
        private byte[] buffer = new byte[4096];

        public void Advance(int count)
        {
        }

        public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint);

        public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint);

        private byte[] Room(int sizeHint)
        {
            if (sizeHint > buffer.Length) buffer = new byte[sizeHint];
            return buffer;
        }
    }
}
