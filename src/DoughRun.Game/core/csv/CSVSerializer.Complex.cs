using System.Reflection;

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
                var name = values[0];
                Log.Error($"Type \"{name}\" not found, maybe it's hidden under a namespace (or under another class), "
                    + "wich you should write it also in CSV, continuing...  \n"
                    + $" Ex: NAMESPACE.{name} \n  NAMESPACE.InClass+{name}");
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
    /// A class by the name a line gives it, Name&lt;Argument&gt; for a generic one. Only T and the classes derived
    /// from it that can be made without arguments count.
    /// </summary>
    private static Type? FindClass<T>(string name) =>
        Lookup(name, typeof(T).Assembly) is { IsAbstract: false } type && typeof(T).IsAssignableFrom(type)
            && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null) ? type : null;

    /// <summary>By its full name among the game's classes and those beside the row type first, then the runtime's.</summary>
    private static Type? Lookup(string name, Assembly beside)
    {
        var lt = name.IndexOf('<');
        if (lt < 0) return ByName(name, beside);
        if (!name.EndsWith('>')) return null;
        var arguments = name[(lt + 1)..^1].Split(',').Select(a => Lookup(a.Trim(), beside)).ToArray();
        var definition = ByName(name[..lt] + "`" + arguments.Length, beside);
        if (definition is null || arguments.Any(a => a is null)) return null;
        try
        {
            return definition.MakeGenericType(arguments!);
        }
        catch (ArgumentException)
        {
            // An argument that breaks the class's constraints.
            return null;
        }
    }

    private static Type? ByName(string name, Assembly beside)
    {
        if (name.Length == 0) return null;
        try
        {
            return GameAssembly.Assembly.GetType(name) ?? beside.GetType(name) ?? Type.GetType(name);
        }
        catch (Exception e) when (e is ArgumentException or IOException or TypeLoadException or BadImageFormatException)
        {
            // Not a class name at all, or one that names an assembly that cannot be loaded.
            return null;
        }
    }
}
