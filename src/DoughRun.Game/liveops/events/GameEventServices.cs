namespace DoughRun.LiveOps;

/// <summary>The game's own answers: every run counts as a first session timed from its start, and nothing is sent anywhere.</summary>
public sealed class GameEventServices : IEventServices
{
    public int SessionNumber => 1;

    public float SessionSeconds => (float)Time.SinceStart;

    public bool DisplayNameEmpty => false;

    public void SetStatistic(string name, int value) => Log.Debug($"Statistic {name} = {value}");

    public void GetLeaderboard(string statistic, Action<int, List<string>> answer) { }

    public void SignIn() { }

    public void EventStarted(string historyName) { }

    public void EventEnded(string historyName) { }

    public void StartEasterOffer() { }
}
