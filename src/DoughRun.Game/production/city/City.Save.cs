using System.Globalization;
using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Production;

public sealed partial class City
{
    private static readonly JsonSerializerOptions statsJson = new() { IncludeFields = true };

    private string StatsKey => CityName + "_Stats";

    /// <summary>Fresh statistics, then what the last save kept of them.</summary>
    public void Begin()
    {
        var stats = new GamePlayStats();
        var text = PlayerPrefsPizza.GetString(StatsKey);
        if (!string.IsNullOrEmpty(text))
        {
            try
            {
                stats = JsonSerializer.Deserialize<GamePlayStats>(text, statsJson) ?? stats;
            }
            catch (JsonException e)
            {
                Log.Warning($"The gameplay statistics cannot be read: {e.Message}");
            }
        }
        state.Value.Stats = stats;
    }

    /// <summary>Stamps the current neighbourhood with now, and keeps the statistics.</summary>
    public void Save()
    {
        if (CurrentBlock is { } block)
        {
            var now = (Run.Current.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            PlayerPrefsPizza.SetString(TimeStampKey(block), now.ToString("R", CultureInfo.InvariantCulture));
        }
        PlayerPrefsPizza.SetString(StatsKey, JsonSerializer.Serialize(GamePlayStats, statsJson));
    }

    /// <summary>The preference that holds when a neighbourhood was last saved as the current one.</summary>
    public string TimeStampKey(CityBlock block) => CityName + "_" + block.Owner.Name + " (CityBlock)_TimeStamp";
}
