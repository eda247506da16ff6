using System.Reflection;

namespace DoughRun.Core;

/// <summary>
/// Maps comma-separated text onto records whose fields carry <see cref="SerializeCSVAttribute"/>, and back.
/// Nothing is thrown to a caller: a problem is logged with a fixed text, and the row is dropped or the reading ends.
/// </summary>
public static partial class CSVSerializer
{
    public const BindingFlags CommonUsedFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private const string Groups = "[]";

    /// <summary>
    /// The fields of a type and of all its base types that carry the marker (all of them without one): the base
    /// types' fields first, each type's own in declaration order.
    /// </summary>
    public static List<FieldInfo> GetAllFields(Type type, BindingFlags flags, Type? marker)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        return
        [
            .. chain.SelectMany(t => t.GetFields(flags | BindingFlags.DeclaredOnly)
                .Where(f => marker is null || f.IsDefined(marker, inherit: true))
                .OrderBy(f => f.MetadataToken)),
        ];
    }

    /// <summary>An instance field by its exact name, the most derived declaration first.</summary>
    private static FieldInfo? FindField(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            if (t.GetField(name, CommonUsedFlags | BindingFlags.DeclaredOnly) is { } field) return field;
        return null;
    }

    private static bool IsMarked(FieldInfo field) => field.IsDefined(typeof(SerializeCSVAttribute), inherit: true);

    /// <summary>The text's lines at every line feed, empty ones dropped; carriage returns go with the trimming.</summary>
    private static string[] Lines(string data) => data.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string TypeAndName(FieldInfo field) => $"{field.FieldType.Name} {field.Name}";
}
