using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DoughRun.Core;

public static partial class ExtensionMethods
{
    // Fields too, and shared or circular references kept as they are in the original graph.
    private static readonly JsonSerializerOptions cloneOptions = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.Preserve,
    };

    /// <summary>An independent copy of a serializable object graph, of the object's own run-time type.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? DeepClone<T>(this T? source)
    {
        if (source is null) return default;
        var type = source.GetType();
        var json = JsonSerializer.Serialize(source, type, cloneOptions);
        return (T)JsonSerializer.Deserialize(json, type, cloneOptions)!;
    }
}
