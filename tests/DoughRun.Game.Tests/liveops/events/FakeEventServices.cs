using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The outside as the events' tests want it: statistics and history kept, the leaderboard answered by the test.</summary>
public sealed class FakeEventServices : IEventServices
{
    public int SessionNumber { get; set; } = 2;
    public float SessionSeconds { get; set; }
    public bool DisplayNameEmpty { get; set; }
    public Dictionary<string, int> Statistics { get; } = [];
    public List<string> History { get; } = [];
    public int SignIns { get; private set; }
    public int OfferStarts { get; private set; }
    public int LeaderboardAsks { get; private set; }

    /// <summary>The answer given to every leaderboard request; none leaves the request unanswered.</summary>
    public (int Position, List<string> Lines)? Answer { get; set; }

    public void SetStatistic(string name, int value) => Statistics[name] = value;

    public void GetLeaderboard(string statistic, Action<int, List<string>> answer)
    {
        LeaderboardAsks++;
        if (Answer is { } a) answer(a.Position, a.Lines);
    }

    public void SignIn() => SignIns++;

    public void EventStarted(string historyName) => History.Add("start " + historyName);

    public void EventEnded(string historyName) => History.Add("end " + historyName);

    public void StartEasterOffer() => OfferStarts++;
}
