namespace DoughRun.Core;

public static partial class ExtensionMethods
{
    /// <summary>An element drawn uniformly with the run's randomness; the default for no list or an empty one.</summary>
    public static T? Random<T>(this List<T>? list) => list is { Count: > 0 } ? Chance.Pick(list) : default;

    public static T? Random<T>(this T[]? array) => array is { Length: > 0 } ? Chance.Pick(array) : default;
}
