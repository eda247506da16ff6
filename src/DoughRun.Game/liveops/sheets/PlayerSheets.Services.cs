namespace DoughRun.LiveOps;

// What the sheets read of, and tell, the online services.
public sealed partial class PlayerSheets
{
    public const string NewPlayerStatisticName = "Player Sheets";

    /// <summary>The session number.</summary>
    public static int SessionsPlayed => 0;

    /// <summary>The store items the player has bought.</summary>
    public static IReadOnlyList<string> Inapps => [];

    private static void NewPlayerStatistic() { }
}
