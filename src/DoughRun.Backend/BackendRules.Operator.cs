using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

public sealed partial class BackendRules
{
    public const string SegmentFunction = "changeStatsValueFromSegment";

    /// <summary>Players one run of the segment function goes through.</summary>
    public const int SegmentPage = 100;

    /// <summary>The statistic the segment function sets back to 0: the tamper flag, once its cause is mended.</summary>
    public const string ClearedStatistic = "Cheater";

    /// <summary>
    /// The operator's paged function over all players: it clears one page's tamper flags and answers "next index,
    /// more to do". It needs the operator's key, which has no default.
    /// </summary>
    private JsonObject CloudFunction(JsonObject request)
    {
        var key = request["operatorKey"] is JsonValue k && k.TryGetValue<string>(out var given) ? given : "";
        if (string.IsNullOrEmpty(operatorKey)) throw new BackendError(403, "NoOperatorKey", "This backend has no operator key set up.");
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(operatorKey)))
            throw new BackendError(403, "WrongOperatorKey", "The operator key is wrong.");
        var name = RequiredText(request, "name", 1, BackendLimits.MaxKey);
        if (name != SegmentFunction) throw new BackendError(404, "UnknownFunction", $"There is no function '{name}'.");
        var from = OptionalObject(request, "parameter")["currentIndex"] is JsonValue i && i.TryGetValue<int>(out var n) && n >= 0
            ? n : throw BackendError.Malformed("'parameter.currentIndex' must be a whole number from 0.");
        var (next, more) = store.InTransaction(t =>
        {
            var page = t.Rows("SELECT id FROM players ORDER BY created, id LIMIT $count OFFSET $from", r => r.GetString(0), ("$count", SegmentPage + 1), ("$from", from));
            foreach (var player in page.Take(SegmentPage))
                t.Execute("UPDATE statistics SET value = 0, updated = $now WHERE player_id = $id AND name = $name", ("$now", Now), ("$id", player), ("$name", ClearedStatistic));
            return (from + Math.Min(page.Count, SegmentPage), page.Count > SegmentPage);
        });
        return new JsonObject { ["result"] = next + "," + (more ? "True" : "False") };
    }
}
