namespace DoughRun.Core;

public static partial class CSVSerializer
{
    /// <summary>Every line names its own record class, T or one derived from it, then gives its marked fields in order.</summary>
    public static List<T> DeserializeComplex<T>(string? data)
    {
        var result = new List<T>();
        if (string.IsNullOrEmpty(data))
        {
            Log.Error($"CSV for \"{typeof(T).Name}\" is empty, aborting...");
            return result;
        }
        foreach (var line in Lines(data))
        {
            if (string.IsNullOrWhiteSpace(line)) continue;
            var values = SplitCSVLineIgnoring(line, Groups);
            if (FindClass<T>(values[0]) is not { } type)
            {
                Log.Error($"Type \"{values[0]}\" not found, maybe it's hidden under a namespace (or under another class), wich you should write it also in CSV, continuing...  \n Ex: NAMESPACE.{values[0]} \n  NAMESPACE.InClass+{values[0]}");
                continue;
            }
            var fields = GetAllFields(type, CommonUsedFlags, typeof(SerializeCSVAttribute));
            if (fields.Count != values.Length - 1)
            {
                Log.Error($"More/less values than fields for class \"{type.Name}\", continuing...");
                continue;
            }
            var record = Activator.CreateInstance(type)!;
            var complete = true;
            for (var i = 0; i < fields.Count && complete; i++)
            {
                var value = values[i + 1].Trim();
                try
                {
                    fields[i].SetValue(record, ConvertFromString(value, fields[i].FieldType));
                }
                catch (Exception)
                {
                    Log.Error($"Cannot convert \"{value}\" to \"{fields[i].FieldType.Name}\"");
                    complete = false;
                }
            }
            if (complete) result.Add((T)record);
        }
        return result;
    }

    /// <summary>
    /// A class by the name a line gives it, Name&lt;Argument&gt; for a generic one: among the game's classes and
    /// those beside T first, then the runtime's. Only T and the classes derived from it, made without arguments, count.
    /// </summary>
    private static Type? FindClass<T>(string name)
    {
        var lt = name.IndexOf('<');
        if (lt >= 0)
        {
            var arguments = name[lt..].Split(',').Length;
            name = name[..lt] + "`" + arguments + name[lt..].Replace('<', '[').Replace('>', ']');
        }
        Type? type;
        try
        {
            type = GameAssembly.Assembly.GetType(name) ?? typeof(T).Assembly.GetType(name) ?? Type.GetType(name);
        }
        catch (ArgumentException)
        {
            // Not a class name at all, such as an empty one.
            return null;
        }
        return type is { IsAbstract: false } && typeof(T).IsAssignableFrom(type)
            && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null) ? type : null;
    }
}
