using System.Text.Json.Nodes;
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Services;

public sealed partial class PlayFabServices
{
    /// <summary>Logs in with the device's identifier, which is the player's secret: it is never logged or shown.</summary>
    public void Login(string id, Action<bool> callback) =>
        BackendCalls.Current.Send("login", null, new JsonObject { ["deviceId"] = id }, answer =>
        {
            if (answer.Ok && Text(answer.Body, "token") is { } given && Text(answer.Body, "playerId") is { } player)
            {
                token = given;
                Log.Info("Login okay");
                callback(true);
                PlayerLoggedIn = true;
                PlayerUniqueId = player;
                PlayerDisplayName = PlayerPrefsPizza.GetString(DisplayNameKey, "");
                GetInventory();
                RegisterForPushAndroid();
                return;
            }
            LoginFailed = true;
            Log.Warning("Login not okay");
            Log.Warning(answer.Error);
            Log.Warning(answer.Message);
            PlayerInvetoryChecked = true;
            callback(false);
        });

    /// <summary>Totals the dollar prices of what the player's inventory holds.</summary>
    public void GetInventory() =>
        Call("inventory", [], answer =>
        {
            if (!answer.Ok)
            {
                Log.Warning("Got error getting player inventory : " + answer.Report);
                PlayerInvetoryChecked = true;
                return;
            }
            InappsBought = [];
            foreach (var item in Items(answer.Body, "items"))
            {
                var id = Text(item, "itemId") ?? "";
                AmountSpent += InAppsHelper.GetProductUSDPrice(id);
                InappsBought.Add(id);
            }
            PlayerInvetoryChecked = true;
        });

    /// <summary>The objects of a list in an answer; an answer without the list has none.</summary>
    internal static IEnumerable<JsonNode> Items(JsonNode? body, string key) =>
        body is JsonObject o && o[key] is JsonArray list ? list.OfType<JsonNode>() : [];
}
