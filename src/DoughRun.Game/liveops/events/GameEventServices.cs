/*
 * Forwards each request of the seasonal events to the game's session counters, backend, store
 * sign-in, player history and Easter offer. It holds no state of its own, and EventServices
 * creates it as the default.
 */
using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.LiveOps;

/// <summary>The game's own outside: the session's count, the backend facade, the store's services, the history and the offer.</summary>
public sealed class GameEventServices : IEventServices
{
    public int SessionNumber => SessionStats.SessionNo;

    public float SessionSeconds => SessionStats.SessionSeconds;

    public bool DisplayNameEmpty => string.IsNullOrEmpty(PlayFabServices.PlayerDisplayName);

    /// <summary>
    /// Looked up on each use, so it follows the current GameManager. While there is none,
    /// statistics are dropped and a leaderboard request never calls its answer.
    /// </summary>
    private static PlayFabServices? Backend => GameManager.Instance?.PlayFabServices;

    public void SetStatistic(string name, int value) => Backend?.SetUserStatistic(name, value);

    public void GetLeaderboard(string statistic, Action<int, List<string>> answer) => Backend?.GetLeaderboardAroundPlayer(statistic, answer);

    public void SignIn() => CoroutineStarter.RunRoutine(GoogleServices.Instance.GPLogin());

    public void EventStarted(string historyName) => PlayerSheets.EventStarted(historyName);

    public void EventEnded(string historyName) => PlayerSheets.EventEnded(historyName);

    /// <summary>
    /// Does nothing while the offer has no instance.
    /// </summary>
    public void StartEasterOffer() => HotOfferEaster.Instance?.StartHotOffer();
}
