using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace DoughRun.Services;

public sealed partial class PlayFabServices
{
    public const string ChunkKey = "SaveFile";

    /// <summary>Reads the cloud copy of the save, joined from its pieces, and the consent history.</summary>
    public void GetUserData(Action<bool> callback) =>
        Call("user-data/get", [], answer =>
        {
            if (!answer.Ok)
            {
                DoesntHaveSave = true;
                callback(false);
                return;
            }
            userData = [];
            var chunks = new List<(int Index, string Text)>();
            if (answer.Body is JsonObject o && o["data"] is JsonObject data)
            {
                foreach (var (key, node) in data)
                {
                    var value = node is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
                    if (key.Contains(ChunkKey, StringComparison.Ordinal)) chunks.Add((ChunkIndex(key), value));
                    else if (key == "consent") ReadConsent(value);
                    else if (key == "consentDate") consentDate = value;
                }
            }
            var joined = new StringBuilder();
            foreach (var (_, text) in chunks.OrderBy(c => c.Index)) joined.Append(text);
            CloudSave = joined.ToString();
            HasSave = CloudSave.Length > 0;
            DoesntHaveSave = CloudSave.Length == 0;
            ReadCloudPlayTime();
            callback(true);
        });

    /// <summary>Records one consent with the backend's time, or the device's when the backend cannot tell it.</summary>
    public void SetConsent(bool value)
    {
        var local = Run.Current.Clock.UtcNow.ToLocalTime();
        BackendCalls.Current.Send("time", null, [], answer =>
        {
            var time = answer.Ok && Text(answer.Body, "time") is { } text
                && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var server)
                ? server : local;
            RegisterConsent(time, value);
            SendUserData();
        });
    }

    /// <summary>Appends one entry to the consent history and its dates, and puts both into the next update.</summary>
    public void RegisterConsent(DateTime now, bool value)
    {
        consentValue = value;
        consent += (consent.Length > 0 ? ";" : "") + (value ? "True" : "False");
        consentDate += (consentDate.Length > 0 ? ";" : "") + now.ToString(CultureInfo.CurrentCulture);
        userData["consent"] = consent;
        userData["consentDate"] = consentDate;
    }

    /// <summary>Sends <see cref="userData"/> as one update; its answer is not looked at.</summary>
    public void SendUserData()
    {
        var data = new JsonObject();
        foreach (var (key, value) in userData) data[key] = value;
        Call("user-data/update", new JsonObject { ["data"] = data }, _ => { });
    }

    private void ReadConsent(string value)
    {
        consent = value;
        var last = value[(value.LastIndexOf(';') + 1)..];
        consentValue = bool.TryParse(last, out var given) && given;
    }

    /// <summary>The number after "SaveFile_"; a key without one sorts first.</summary>
    private static int ChunkIndex(string key)
    {
        var at = key.IndexOf(ChunkKey + "_", StringComparison.Ordinal);
        return at >= 0 && int.TryParse(key[(at + ChunkKey.Length + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }
}
