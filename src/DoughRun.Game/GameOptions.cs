namespace DoughRun.Game;

/// <summary>What the player started the game with.</summary>
/// <param name="Developer">Developer keys and tools are on.</param>
/// <param name="BackendUrl">A game server to play with; none for the one inside the game.</param>
public sealed record GameOptions(bool Developer = false, string? BackendUrl = null)
{
    /// <summary>The system's notifications; none drops the reminders.</summary>
    public Services.ISystemNotifier? Notifier { get; init; }

    /// <summary>The zone of the player's clock on the wall; none plays in UTC.</summary>
    public TimeZoneInfo? LocalZone { get; init; }

    /// <summary>An automated test device runs the game: no analytics is kept.</summary>
    public bool AutomatedTestDevice { get; init; }

    /// <summary>The backend the game talks to; without one it plays as with no network.</summary>
    public Services.IBackendLink? Backend { get; init; }
}
