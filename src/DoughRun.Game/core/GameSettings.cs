using System.Text.Json;

namespace DoughRun.Core;

/// <summary>
/// The game's settings, one flat JSON object in the shipped "settings" resource: addresses, switches and keys that
/// come with the app's configuration rather than with the code.
/// </summary>
public static class GameSettings
{
    private static readonly PerRun<Dictionary<string, JsonElement>> values = new(Load);

    public static string Text(string key, string fallback = "") =>
        values.Value.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    public static bool Switch(string key, bool fallback = false) =>
        values.Value.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    public static double Number(string key, double fallback = 0) =>
        values.Value.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : fallback;

    /// <summary>Changes a switch for the rest of this run, as a build with that setting would have it.</summary>
    public static void SetSwitch(string key, bool value) => values.Value[key] = JsonSerializer.SerializeToElement(value);

    /// <summary>A setting of any shape, for tables and lists; none when it is missing.</summary>
    public static JsonElement? Value(string key) => values.Value.TryGetValue(key, out var v) ? v : null;

    /// <summary>A link setting; an empty one opens the page shipped with the game instead.</summary>
    public static string Link(string key, string shippedPage)
    {
        var url = Text(key);
        return string.IsNullOrWhiteSpace(url) ? "data:" + shippedPage : url;
    }

    private static Dictionary<string, JsonElement> Load()
    {
        var text = Run.Current.Platform.Resources.LoadText("settings");
        if (text is null) return [];
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
        }
        catch (JsonException e)
        {
            Log.Error($"The game's settings could not be read: {e.Message}");
            return [];
        }
    }
}
