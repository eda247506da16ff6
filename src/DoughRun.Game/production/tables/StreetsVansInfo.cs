using System.Text.Json;

namespace DoughRun.Production;

/// <summary>A neighbourhood's streets in order: name, base price and the van level table of each slot.</summary>
public sealed class StreetsVansInfo
{
    private static readonly JsonSerializerOptions fields = new() { IncludeFields = true };

    public StreetInfo[] streets = [];

    /// <summary>The asset at the folder's "/StreetsInfo"; a missing or broken one is logged and has no streets.</summary>
    public static StreetsVansInfo Read(string folder)
    {
        var path = folder + LevelTables.StreetsInfo;
        var text = Run.Current.Platform.Resources.LoadText(path);
        try
        {
            if (text is not null && JsonSerializer.Deserialize<StreetsVansInfo>(text, fields) is { } info) return info;
        }
        catch (JsonException e)
        {
            Log.Error($"Street asset \"{path}\" cannot be read: {e.Message}");
            return new StreetsVansInfo();
        }
        Log.Error($"No street asset at \"{path}\".");
        return new StreetsVansInfo();
    }

    /// <summary>The text the reader takes back.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, new JsonSerializerOptions(fields) { WriteIndented = true });
}
