using System.Text.Json;

namespace DoughRun.Core;

/// <summary>How one kind of value is written to the save text and read back over its default.</summary>
public abstract class Codec<T>
{
    internal abstract void Write(SaveWriter writer, T value);

    /// <summary>False when no value of this kind can hold a record: the pass that finds shared records skips it.</summary>
    internal virtual bool MayHoldRecords => true;

    /// <summary>Reads <paramref name="node"/> over <paramref name="current"/>; false when the text does not fit.</summary>
    internal abstract bool TryRead(SaveReader reader, JsonElement node, T current, out T value);

    /// <summary>
    /// What an unreadable entry of a list or array becomes, so that the entries behind it keep their positions;
    /// false drops the entry.
    /// </summary>
    internal virtual bool TryFallback(out T value)
    {
        value = default!;
        return true;
    }
}

/// <summary>The codecs the records name their fields with.</summary>
#nullable disable annotations
public static class Codec
{
    public static readonly Codec<int> Int = new IntCodec();
    public static readonly Codec<float> Float = new FloatCodec();
    public static readonly Codec<double> Double = new DoubleCodec();
    public static readonly Codec<bool> Bool = new BoolCodec();
    public static readonly Codec<string> String = new StringCodec();
    public static readonly Codec<DateTime> Date = new DateCodec();

    public static Codec<T> Enum<T>() where T : struct, System.Enum => EnumCodec<T>.Instance;

    public static Codec<T> Record<T>() where T : class, ISaveRecord => RecordCodec<T>.Instance;

    public static Codec<List<T>> List<T>(Codec<T> item) => new ListCodec<T>(item);

    public static Codec<T[]> Array<T>(Codec<T> item) => new ArrayCodec<T>(item);

    public static Codec<Dictionary<string, T>> Map<T>(Codec<T> item) => new MapCodec<T>(item);
}
