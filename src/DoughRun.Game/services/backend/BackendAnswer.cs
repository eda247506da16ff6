using System.Text.Json;
using System.Text.Json.Nodes;

namespace DoughRun.Services;

/// <summary>What came back for one request: the body of a success, or the error's code and message.</summary>
public sealed record BackendAnswer(bool Ok, int Status, JsonNode? Body, string Error, string Message)
{
    /// <summary>Status 0: no backend could be reached.</summary>
    public static BackendAnswer Unreachable(string why) => new(false, 0, null, "Unreachable", why);

    public static BackendAnswer From(int status, string body)
    {
        JsonNode? node = null;
        try
        {
            node = body.Length == 0 ? null : JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return new BackendAnswer(false, status, null, "BadAnswer", "The backend's answer is not JSON.");
        }
        if (status is >= 200 and < 300) return new BackendAnswer(true, status, node, "", "");
        return new BackendAnswer(false, status, node, Text(node, "error", "Error"), Text(node, "message", $"The backend answered {status}."));
    }

    /// <summary>The error as the log shows it.</summary>
    public string Report => $"{Error} ({Status}): {Message}";

    private static string Text(JsonNode? node, string key, string fallback) =>
        node is JsonObject o && o[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : fallback;
}
