using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

/// <summary>
/// The game's backend: every operation the game and its operator use, by name, over a JSON body. The one inside
/// the game and the server run these same rules on the same kind of store.
/// </summary>
/// <param name="utcNow">The backend's clock.</param>
/// <param name="operatorKey">The key of the operator's cloud function; none turns that function off.</param>
public sealed partial class BackendRules(BackendStore store, Func<DateTime> utcNow, string? operatorKey = null)
{
    /// <summary>Answers one request: a status in the manner of HTTP and a JSON body; it never throws.</summary>
    public (int Status, string Body) Handle(string operation, string? token, string body)
    {
        try
        {
            if (body.Length > BackendLimits.MaxBody) throw new BackendError(413, "RequestTooLarge", $"A request may hold at most {BackendLimits.MaxBody} characters.");
            var request = Parse(body);
            JsonObject answer = operation switch
            {
                "login" => Login(request),
                "time" => new JsonObject { ["time"] = utcNow().ToString("o", CultureInfo.InvariantCulture) },
                "cloud-function" => CloudFunction(request),
                _ => Authorised(operation, PlayerOf(token), request),
            };
            return (200, answer.ToJsonString());
        }
        catch (BackendError e)
        {
            return Error(e.Status, e.Code, e.Message);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            // A body that parsed but breaks the rules of JSON objects, such as a key given twice.
            return Error(400, "InvalidRequest", e.Message);
        }
    }

    private JsonObject Authorised(string operation, string player, JsonObject request) => operation switch
    {
        "user-data/get" => GetUserData(player),
        "user-data/update" => UpdateUserData(player, request),
        "statistics/update" => UpdateStatistics(player, request),
        "leaderboard/around" => LeaderboardAround(player, request),
        "inventory" => Inventory(player),
        "coupon/redeem" => RedeemCoupon(player, request),
        "display-name" => SetDisplayName(player, request),
        "push/register" => RegisterPush(player, request),
        _ => throw new BackendError(404, "UnknownOperation", $"There is no operation '{operation}'."),
    };

    private static (int, string) Error(int status, string code, string message) =>
        (status, new JsonObject { ["error"] = code, ["message"] = message }.ToJsonString());

    private string Now => utcNow().ToString("o", CultureInfo.InvariantCulture);

    private static JsonObject Parse(string body)
    {
        if (body.Length == 0) return [];
        try
        {
            return JsonNode.Parse(body) as JsonObject ?? throw BackendError.Malformed("The body must be a JSON object.");
        }
        catch (JsonException e)
        {
            throw BackendError.Malformed("The body is not JSON: " + e.Message);
        }
    }

    private static string RequiredText(JsonObject request, string key, int min, int max)
    {
        var text = request[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw BackendError.Malformed($"'{key}' must be a text.");
        if (text.Length < min || text.Length > max) throw BackendError.Malformed($"'{key}' must hold {min} to {max} characters.");
        return text;
    }

    private static JsonObject OptionalObject(JsonObject request, string key) => request[key] switch
    {
        null => [],
        JsonObject o => o,
        _ => throw BackendError.Malformed($"'{key}' must be an object."),
    };
}
