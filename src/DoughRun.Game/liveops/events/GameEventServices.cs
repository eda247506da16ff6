using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.LiveOps;

/// <summary>
/// The game's own outside: the backend facade, the store's services, the history and the offer. Every run counts
/// as a first session timed from its start, so the announcement waits ten minutes of play in each run.
/// </summary>
public sealed class GameEventServices : IEventServices
{
    public int SessionNumber => 1;

    public float SessionSeconds => (float)Time.SinceStart;

    public bool DisplayNameEmpty => string.IsNullOrEmpty(PlayFabServices.PlayerDisplayName);

    private static PlayFabServices? Backend => GameManager.Instance?.PlayFabServices;

    public void SetStatistic(string name, int value) => Backend?.SetUserStatistic(name, value);

    public void GetLeaderboard(string statistic, Action<int, List<string>> answer) => Backend?.GetLeaderboardAroundPlayer(statistic, answer);

    public void SignIn() => CoroutineStarter.RunRoutine(GoogleServices.Instance.GPLogin());

    public void EventStarted(string historyName) => PlayerSheets.EventStarted(historyName);

    public void EventEnded(string historyName) => PlayerSheets.EventEnded(historyName);

    public void StartEasterOffer() => HotOfferEaster.Instance?.StartHotOffer();
}
