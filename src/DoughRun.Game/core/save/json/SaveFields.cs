namespace DoughRun.Core;

/// <summary>The fields of one record, in declaration order, under their saved names.</summary>
/// <remarks>
/// The reference types here carry no nullability, so one method serves a field that may be absent (a quest list
/// before the first refill) and one that never is (the preference dictionaries): the reader never makes a present
/// record or collection absent.
/// </remarks>
#nullable disable annotations
public abstract class SaveFields
{
    public abstract void Value<T>(string name, ref T value, Codec<T> codec);

    public void Int(string name, ref int value) => Value(name, ref value, Codec.Int);
    public void Float(string name, ref float value) => Value(name, ref value, Codec.Float);
    public void Double(string name, ref double value) => Value(name, ref value, Codec.Double);
    public void Bool(string name, ref bool value) => Value(name, ref value, Codec.Bool);
    public void String(string name, ref string value) => Value(name, ref value, Codec.String);
    public void Date(string name, ref DateTime value) => Value(name, ref value, Codec.Date);

    public void Enum<T>(string name, ref T value) where T : struct, System.Enum => Value(name, ref value, Codec.Enum<T>());

    public void Record<T>(string name, ref T value) where T : class, ISaveRecord => Value(name, ref value, Codec.Record<T>());

    public void List<T>(string name, ref List<T> value, Codec<T> item) => Value(name, ref value, Codec.List(item));

    public void Array<T>(string name, ref T[] value, Codec<T> item) => Value(name, ref value, Codec.Array(item));

    public void Map<T>(string name, ref Dictionary<string, T> value, Codec<T> item) => Value(name, ref value, Codec.Map(item));
}
