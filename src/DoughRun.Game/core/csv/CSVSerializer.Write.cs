using System.Globalization;
using System.Reflection;
using System.Text;

namespace DoughRun.Core;

public static partial class CSVSerializer
{
    private const string LineBreak = "\n";

    /// <summary>The inverse of the simple table: the field names, an empty line, then a row for each object.</summary>
    public static string SerializeSimple<T>(List<T> objects)
    {
        var fields = GetAllFields(typeof(T), CommonUsedFlags, typeof(SerializeCSVAttribute));
        if (fields.Count == 0)
        {
            Log.Error($"No [SerializeCSV] tagged fields for object \"{typeof(T).Name}\", aborting...");
            return "";
        }
        var text = new StringBuilder(string.Join(",", fields.Select(f => f.Name))).Append(LineBreak);
        foreach (var o in objects) text.Append(LineBreak).Append(Row(o!, fields));
        return text.ToString();
    }

    /// <summary>The inverse of the complex table: a line for each object, led by its class name.</summary>
    public static string SerializeComplex<T>(List<T> objects)
    {
        var text = new StringBuilder();
        foreach (var o in objects)
        {
            var type = o!.GetType();
            var fields = GetAllFields(type, CommonUsedFlags, typeof(SerializeCSVAttribute));
            if (fields.Count == 0)
            {
                Log.Error($"No [SerializeCSV] tagged fields for object \"{type.Name}\", aborting...");
                return "";
            }
            text.Append(ClassName(type)).Append(',').Append(Row(o, fields)).Append(LineBreak);
        }
        return text.ToString();
    }

    private static string Row(object o, List<FieldInfo> fields) => string.Join(",", fields.Select(f => Value(f.GetValue(o))));

    private static string Value(object? value) => value is Array array
        ? "[" + string.Join(",", array.Cast<object?>().Select(Value)) + "]"
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The name the complex reader finds the class by, a generic one as Name&lt;Argument&gt;.</summary>
    private static string ClassName(Type type)
    {
        if (!type.IsGenericType) return type.FullName ?? type.Name;
        var definition = type.GetGenericTypeDefinition().FullName!;
        return definition[..definition.IndexOf('`')] + "<" + string.Join(",", type.GetGenericArguments().Select(ClassName)) + ">";
    }
}
