namespace DoughRun.LiveOps;

/// <summary>What the seasonal events ask of the outside: the backend, the player's history, the session and the offer.</summary>
public interface IEventServices
{
    /// <summary>The number of this session, counted from 1.</summary>
    int SessionNumber { get; }

    /// <summary>Seconds played in this session.</summary>
    float SessionSeconds { get; }

    /// <summary>The leaderboard has no name for the player yet.</summary>
    bool DisplayNameEmpty { get; }

    void SetStatistic(string name, int value);

    /// <summary>The leaderboard around the player: the player's position and lines "position;name;value", the own one with a fourth field.</summary>
    void GetLeaderboard(string statistic, Action<int, List<string>> answer);

    /// <summary>Signs in to the store's game services.</summary>
    void SignIn();

    void EventStarted(string historyName);

    void EventEnded(string historyName);

    /// <summary>Asks the Easter offer for its first start.</summary>
    void StartEasterOffer();
}
