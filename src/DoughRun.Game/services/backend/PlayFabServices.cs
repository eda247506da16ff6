using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The game's only way to its backend: login by the device's identifier, the cloud copy of the save, consent,
/// statistics, the leaderboard, the inventory's spend total, coupons, the display name and the push token. Every
/// call returns at once; its answer comes on a later frame. Errors are logged and otherwise ignored, and nothing is
/// retried here (the periodic save repeats the upload).
/// </summary>
public sealed partial class PlayFabServices : ITimeServer
{
    public const string DisplayNameKey = "PlayFabDisplayName";

    private static readonly PerRun<Shared> shared = new(() => new Shared());

    /// <summary>The token of the login: every request but the login and the time carries it.</summary>
    private string? token;

    internal string? Token => token;

    public Dictionary<string, string> userData = [];
    public string consent = "";
    public string consentDate = "";
    public bool consentValue;
    public bool isHardReseted;

    public bool PlayerLoggedIn { get; set; }
    public bool LoginFailed { get; set; }
    public bool HasSave { get; set; }
    public bool DoesntHaveSave { get; set; }
    public string CloudSave { get; set; } = "";
    public bool PlayerInvetoryChecked { get; set; }

    /// <summary>US dollars.</summary>
    public float AmountSpent { get; set; }
    public List<string> InappsBought { get; set; } = [];

    /// <summary>The backend's identifier of the player logged in; empty before.</summary>
    public static string PlayerUniqueId
    {
        get => shared.Value.PlayerId;
        set => shared.Value.PlayerId = value;
    }

    /// <summary>The name the leaderboard shows; empty until one is known.</summary>
    public static string PlayerDisplayName
    {
        get => shared.Value.DisplayName;
        set => shared.Value.DisplayName = value;
    }

    public bool HasOneConsentGiven() => consent.Length > 0;

    public bool GetConsent() => consentValue;

    /// <summary>Sends one user-data update with a single entry.</summary>
    public void SetCustomUserData(string dataKey, string dataValue) =>
        Call("user-data/update", new JsonObject { ["data"] = new JsonObject { [dataKey] = dataValue } }, answer =>
        {
            if (answer.Ok) Log.Info("Successfully updated user data : " + dataKey + " - " + dataValue);
            else Log.Warning("Got error setting user data!\n" + answer.Report);
        });

    /// <summary>Sends one player statistic, a whole number.</summary>
    public void SetUserStatistic(string statisticName, int value) =>
        Call("statistics/update", new JsonObject { ["statistics"] = new JsonObject { [statisticName] = value } }, answer =>
        {
            if (answer.Ok) Log.Info("Successfully updated user stats");
            else Log.Warning("Got error setting user stats!\n" + answer.Report);
        });

    /// <summary>Sets the name the leaderboard shows; the backend's answer is the name it keeps, which may be cleaned.</summary>
    public void SetPlayerDisplayName(string name) =>
        Call("display-name", new JsonObject { ["name"] = name }, answer =>
        {
            if (!answer.Ok || Text(answer.Body, "displayName") is not { } confirmed) return;
            PlayerPrefsPizza.SetString(DisplayNameKey, confirmed);
            PlayerDisplayName = confirmed;
        });

    /// <summary>Registers the push receiver's token with the backend; nothing while none has arrived.</summary>
    public void RegisterForPushAndroid()
    {
        var push = FCMMsgCatcher.TOKEN;
        if (push.Length == 0) return;
        Call("push/register", new JsonObject { ["token"] = push }, answer =>
        {
            if (answer.Ok) Log.Info("PlayFab: Push Registration Successful");
            else Log.Warning("PlayFab: api error: " + answer.Report);
        });
    }

    /// <summary>The backend's time, for the trusted clock.</summary>
    public void AskTime(Action<DateTime> answer) =>
        BackendCalls.Current.Send("time", null, [], reply =>
        {
            if (reply.Ok && Text(reply.Body, "time") is { } text && DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal, out var time))
                answer(time);
        });

    private void Call(string operation, JsonObject body, Action<BackendAnswer> answer) =>
        BackendCalls.Current.Send(operation, token, body, answer);

    internal static string? Text(JsonNode? node, string key) =>
        node is JsonObject o && o[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;

    private sealed class Shared
    {
        public string PlayerId = "";
        public string DisplayName = "";
    }
}
