using System.Globalization;
using System.Text.Json.Nodes;
using DoughRun.Core;

namespace DoughRun.Services;

public sealed partial class PlayFabServices
{
    /// <summary>Characters in one piece of the cloud save.</summary>
    public const int ChunkLength = 10000;

    public const string LastChunkKey = "LastSaveStringSplittedBy";

    private bool cloudRead;
    private double? cloudPlayTime;
    private bool uploading;
    private JsonObject? nextUpload;
    private bool toldKept;

    /// <summary>The play time of a save text, none when it holds no save: set by the owner of the save's form.</summary>
    public Func<string, double?> ReadPlayTime { get; set; } = _ => null;

    /// <summary>
    /// The periodic save's upload. It waits until the cloud copy has been read, and never replaces one that has
    /// been played longer: a game that started on its local save after a slow login keeps its hands off it.
    /// </summary>
    public void UploadSave(string saveString, double playTimeSeconds)
    {
        if (isHardReseted || !cloudRead) return;
        if (cloudPlayTime is { } cloud && playTimeSeconds < cloud)
        {
            if (!toldKept) Log.Info("The cloud save has been played longer than this game; it is kept as it is.");
            toldKept = true;
            return;
        }
        Upload(saveString);
    }

    /// <summary>
    /// A reset's upload: it replaces the cloud copy whatever that holds. After one with <paramref name="isHardReset"/>
    /// no upload is sent any more.
    /// </summary>
    public void UploadSave(string saveString, bool isHardReset)
    {
        if (isHardReseted) return;
        Upload(saveString);
        isHardReseted = isHardReset;
    }

    /// <summary>The pieces of a save text: 10,000 characters each, the last shorter; an empty text is one empty piece.</summary>
    public static List<string> Pieces(string text)
    {
        var last = Math.Max(0, (text.Length - 1) / ChunkLength);
        var pieces = new List<string>(last + 1);
        for (var i = 0; i <= last; i++)
            pieces.Add(text.Substring(Math.Min(text.Length, i * ChunkLength), Math.Clamp(text.Length - i * ChunkLength, 0, ChunkLength)));
        return pieces;
    }

    private void Upload(string saveString)
    {
        var pieces = Pieces(saveString);
        var n = pieces.Count - 1;
        var data = new JsonObject();
        for (var i = 0; i <= n; i++) data[ChunkName(i)] = pieces[i];
        var remove = new JsonArray();
        for (var i = PlayerPrefsPizza.GetInt(LastChunkKey); i > n; i--) remove.Add(ChunkName(i));
        if (!PlayerLoggedIn) return;
        var body = new JsonObject { ["data"] = data, ["remove"] = remove };
        PlayerPrefsPizza.SetInt(LastChunkKey, n);
        // One upload at a time, so that a slow answer never lets an older save land after a newer one.
        if (uploading) nextUpload = body;
        else Send(body);
    }

    private void Send(JsonObject body)
    {
        uploading = true;
        Call("user-data/update", body, answer =>
        {
            if (answer.Ok) Log.Debug("Successfully updated user data");
            else Log.Warning("Got error uploading the save!\n" + answer.Report);
            uploading = false;
            if (nextUpload is not { } next) return;
            nextUpload = null;
            Send(next);
        });
    }

    private void ReadCloudPlayTime()
    {
        cloudRead = true;
        cloudPlayTime = HasSave ? ReadPlayTime(CloudSave) : null;
    }

    private static string ChunkName(int index) => ChunkKey + "_" + index.ToString(CultureInfo.InvariantCulture);
}
