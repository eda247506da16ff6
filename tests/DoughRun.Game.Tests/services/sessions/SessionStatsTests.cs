using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services;

public sealed class SessionStatsTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly List<string> sent = [];
    private readonly SaveFile save = new();

    public SessionStatsTests()
    {
        PlayerPrefsPizza.saveFile = save;
        SessionStats.EventSent = sent.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_start_is_a_session_and_the_seconds_count_from_one()
    {
        var reported = new List<int>();
        SessionStats.SessionReported = reported.Add;
        _ = new SessionStats();
        Assert.Equal(1, SessionStats.SessionSeconds);
        game.Seconds(3.5f);
        Assert.Equal(4, SessionStats.SessionSeconds);

        _ = new SessionStats();
        Assert.Equal([1, 2], reported);
        Assert.Equal(2, SessionStats.SessionNo);
    }

    [Fact]
    public void The_first_sessions_end_is_sent_once_with_the_seconds_up_to_the_first_leave()
    {
        var stats = new SessionStats();
        game.Seconds(9.5f);
        stats.ApplicationSuspended();
        game.Seconds(5);
        stats.ApplicationSuspended();

        Assert.Equal(["FirstSessionEnd:10"], sent);
    }

    [Fact]
    public void A_first_session_that_begins_with_the_tutorial_done_never_sends_it()
    {
        PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, 1);
        new SessionStats().ApplicationSuspended();
        Assert.Empty(sent);
    }
}
