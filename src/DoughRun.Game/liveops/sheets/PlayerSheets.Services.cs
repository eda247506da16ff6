using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.LiveOps;

// What the sheets read of, and tell, the online services.
public sealed partial class PlayerSheets
{
    public const string NewPlayerStatisticName = "Player Sheets";

    public static int SessionsPlayed => SessionStats.SessionNo;

    /// <summary>The store items the backend says the player bought.</summary>
    public static IReadOnlyList<string> Inapps => GameManager.Instance?.PlayFabServices?.InappsBought ?? [];

    private static void NewPlayerStatistic() => GameManager.Instance?.PlayFabServices?.SetUserStatistic(NewPlayerStatisticName, 1);
}
