using System.Runtime.CompilerServices;
using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// Receives the push registration token and the push messages. On this computer both come from the game's settings
/// ("pushToken", "pushMessages": a list of objects with "from", "data" and "notification"), delivered when the
/// component starts. A message is only logged; the token never is.
/// </summary>
public sealed class FCMMsgCatcher : Component
{
    private static readonly PerRun<StrongBox<string>> token = new(() => new StrongBox<string>(""));

    /// <summary>The last registration token of this run; empty before one arrives.</summary>
    public static string TOKEN
    {
        get => Run.Exists ? token.Value.Value ?? "" : "";
        private set => token.Value.Value = value;
    }

    protected override void OnCreated()
    {
        var given = GameSettings.Text("pushToken");
        if (given.Length > 0) OnTokenReceived(this, given);
        if (GameSettings.Value("pushMessages") is { ValueKind: JsonValueKind.Array } messages)
            foreach (var message in messages.EnumerateArray()) OnMessageReceived(this, PushMessage.Read(message));
    }

    public static void OnTokenReceived(object sender, string received) => TOKEN = received;

    public static void OnMessageReceived(object sender, PushMessage message)
    {
        Log.Info("PlayFab: Received a new message from: " + message.From);
        if (message.Data.Count > 0)
        {
            Log.Info("PlayFab: Received a message with data:");
            foreach (var (key, value) in message.Data) Log.Info("PlayFab data element: " + key + "," + value);
        }
        if (message.HasNotification) Log.Info("PlayFab: Received a notification:");
    }
}

/// <summary>One push message: its sender, its data entries in order, and whether it carries a notification part.</summary>
public sealed record PushMessage(string From, IReadOnlyList<KeyValuePair<string, string>> Data, bool HasNotification)
{
    public static PushMessage Read(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) return new PushMessage("", [], false);
        var from = e.TryGetProperty("from", out var f) ? f.ToString() : "";
        List<KeyValuePair<string, string>> data = [];
        if (e.TryGetProperty("data", out var d) && d.ValueKind == JsonValueKind.Object)
            data.AddRange(d.EnumerateObject().Select(p => KeyValuePair.Create(p.Name, p.Value.ToString())));
        return new PushMessage(from, data, e.TryGetProperty("notification", out var n) && n.ValueKind == JsonValueKind.Object);
    }
}
