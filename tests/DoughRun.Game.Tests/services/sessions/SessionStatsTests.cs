/*
 * Checks the session counter and the session clock without playing the whole game. The constructor
 * puts an empty save and an analytics manager in place, which SessionStats needs before it is
 * created. Each new SessionStats then stands for a game start, and Sent reads back the design
 * events it caused.
 */
using System.Text.Json;
using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services;

public sealed class SessionStatsTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly SaveFile save = new();

    public SessionStatsTests()
    {
        // The save is held in a static field, so a second SessionStats in the same test finds the
        // number left by the first.
        PlayerPrefsPizza.saveFile = save;
        _ = new AnalyticsManager(true);
    }

    public void Dispose() => game.Dispose();

    private static string[] Sent() =>
        [.. AnalyticsFile.Current.Lines.Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("kind").GetString() == "design").Select(e => e.GetProperty("event").GetString()!)];

    [Fact]
    public void Each_start_is_a_session_and_the_seconds_count_from_one()
    {
        _ = new SessionStats();
        // The count is one more than the whole seconds passed: 1 at the start, and 1 + 3 = 4 after
        // 3.5 seconds.
        Assert.Equal(1, SessionStats.SessionSeconds);
        game.Seconds(3.5f);
        Assert.Equal(4, SessionStats.SessionSeconds);

        _ = new SessionStats();
        Assert.Equal(["SessionNumber1", "SessionNumber2"], Sent());
        Assert.Equal(2, SessionStats.SessionNo);
    }

    [Fact]
    public void The_first_sessions_end_is_sent_once_with_the_seconds_up_to_the_first_leave()
    {
        var stats = new SessionStats();
        game.Seconds(9.5f);
        // After 9.5 seconds the count is 1 + 9 = 10, the number sent. The later suspension, five
        // seconds on, neither sends again nor changes it.
        stats.ApplicationSuspended();
        game.Seconds(5);
        stats.ApplicationSuspended();

        Assert.Equal(["SessionNumber1", "FirstSessionEnd:10"], Sent());
    }

    [Fact]
    public void A_first_session_that_begins_with_the_tutorial_done_never_sends_it()
    {
        // Set before the stats are created. Although this is session 1, the finished tutorial
        // keeps its end from being sent.
        PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, 1);
        new SessionStats().ApplicationSuspended();
        Assert.Equal(["SessionNumber1"], Sent());
    }
}
