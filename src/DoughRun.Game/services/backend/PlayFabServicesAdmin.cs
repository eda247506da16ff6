using System.Globalization;
using System.Text.Json.Nodes;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// A developer's tool over the backend: it dumps a leaderboard around a given player to the log, and drives the
/// operator's paged function over all players. The game never makes one, so <see cref="Instance"/> stays empty.
/// </summary>
public sealed class PlayFabServicesAdmin
{
    public const string OperatorKeySetting = "operatorKey";

    public static PlayFabServicesAdmin? Instance => null;

    public string CurrentPlayerId { get; set; } = "";

    public List<string>? currentSegmentPlayers;

    public void GetPlayersInSegment(string segment, Action<List<string>> callback) { }

    public void GetPlayerInventory(string playerId, Action<List<string>> callback) { }

    public void GetCurrentSegmentPlayersInventory()
    {
        foreach (var _ in currentSegmentPlayers ?? []) { }
    }

    /// <summary>Logs in, then writes one error-level line a leaderboard entry: its position and its player.</summary>
    public void GetLeaderboardAroundPlayer(string playfabId, string leaderboard) =>
        LoggedIn(backend => BackendCalls.Current.Send("leaderboard/around", backend.Token,
            new JsonObject { ["statistic"] = leaderboard, ["playerId"] = playfabId }, answer =>
            {
                foreach (var entry in PlayFabServices.Items(answer.Body, "entries"))
                    Log.Error(entry["position"]?.ToString() + " " + PlayFabServices.Text(entry, "playerId"));
            }));

    public void TestCloudScript(int fromIndex) => LoggedIn(_ => ExecuteCloudScript(fromIndex));

    /// <summary>Runs the operator's function page by page until it says no more is to do. It needs the operator's key.</summary>
    public void ExecuteCloudScript(int fromIndex)
    {
        var request = new JsonObject
        {
            ["name"] = "changeStatsValueFromSegment",
            ["operatorKey"] = GameSettings.Text(OperatorKeySetting),
            ["parameter"] = new JsonObject { ["currentIndex"] = fromIndex },
        };
        BackendCalls.Current.Send("cloud-function", null, request, answer =>
        {
            if (!answer.Ok)
            {
                Log.Error("The operator's function failed: " + answer.Report);
                return;
            }
            var parts = (PlayFabServices.Text(answer.Body, "result") ?? "").Split(',');
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var next) || !bool.TryParse(parts[1], out var more))
            {
                Log.Error("The operator's function answered something else than \"index,more\": " + PlayFabServices.Text(answer.Body, "result"));
                return;
            }
            if (more) ExecuteCloudScript(next);
            Log.Error(PlayFabServices.Invariant(next) + " " + (more ? "True" : "False"));
        });
    }

    private static void LoggedIn(Action<PlayFabServices> then)
    {
        var backend = new PlayFabServices();
        backend.Login(Run.Current.Platform.Device.UniqueId, _ => then(backend));
    }
}
