using System.Globalization;
using System.Text.Json.Nodes;
using DoughRun.Core;

namespace DoughRun.Services;

public sealed partial class PlayFabServices
{
    public const string CouponCatalogue = "PromoCodes";

    /// <summary>
    /// Reads the leaderboard of a statistic around the player: lines "position;name;value", the player's own ending
    /// in ";THIS", and the player's position (0 without an entry). An error calls nothing.
    /// </summary>
    public void GetLeaderboardAroundPlayer(string leaderboardId, Action<int, List<string>> callBack) =>
        Call("leaderboard/around", new JsonObject { ["statistic"] = leaderboardId }, answer =>
        {
            if (!answer.Ok)
            {
                Log.Warning("Got error reading the leaderboard!\n" + answer.Report);
                return;
            }
            var position = 0;
            var lines = new List<string>();
            foreach (var entry in Items(answer.Body, "entries"))
            {
                var at = Number(entry, "position");
                var id = Text(entry, "playerId") ?? "";
                var name = Text(entry, "displayName") is { Length: > 0 } shown ? shown : id;
                var own = id.Length > 0 && id == PlayerUniqueId;
                lines.Add(LeaderboardLine.Of(at, name, Number(entry, "value"), own));
                if (own) position = at;
            }
            callBack(position, lines);
        });

    /// <summary>Redeems a coupon: the callback hears true and the first item granted, or false and the reason.</summary>
    public void UseCoupon(string couponCode, Action<bool, string> callback) =>
        // Each redemption keeps its own callback, so that two in a row each hear their own answer.
        Call("coupon/redeem", new JsonObject { ["code"] = couponCode, ["catalogue"] = CouponCatalogue }, answer =>
        {
            if (!answer.Ok)
            {
                callback(false, answer.Message);
                return;
            }
            var first = Items(answer.Body, "granted").FirstOrDefault();
            callback(true, first is null ? "" : Text(first, "displayName") ?? "");
        });

    private static int Number(JsonNode node, string key) =>
        node is JsonObject o && o[key] is JsonValue v && v.TryGetValue<int>(out var n) ? n : 0;

    internal static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}
