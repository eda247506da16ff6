/*
 * Plays a whole game through leaves and a restart, then reads back the analytics file to see which
 * session events were written. Events picks one kind of entry from that file and keeps the session
 * events in the order written; a file that does not exist gives none. Two kinds are compared,
 * because they do not receive the same events.
 */
using System.Text;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services;

/// <summary>The sessions of an install as analytics and the social network hear them.</summary>
public sealed class SessionPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>The events of that kind in the analytics file, in order.</summary>
    private string[] Events(string kind) =>
        [.. Encoding.UTF8.GetString(game.Platform.Directory.Read(AnalyticsFile.FileName) ?? []).Split('\n')
            .Where(l => l.Contains($"\"kind\":\"{kind}\"", StringComparison.Ordinal))
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!)
            .Where(e => e.StartsWith("Session", StringComparison.Ordinal) || e.StartsWith("FirstSession", StringComparison.Ordinal))];

    [Fact]
    public void Only_the_first_leave_of_the_first_session_reports_its_end_and_a_restart_is_the_next_session()
    {
        game.Loaded();
        game.Away(TimeSpan.FromMinutes(1)).Wait(TimeSpan.FromSeconds(1));
        // The second leave belongs to the same session and must add no event.
        game.Away(TimeSpan.FromMinutes(1)).Wait(TimeSpan.FromSeconds(1));
        // The restart keeps the stored data, so the new session gets number 2 rather than starting
        // again at 1.
        game.Restart().Loaded();
        game.Away(TimeSpan.FromMinutes(1)).Wait(TimeSpan.FromSeconds(1));

        // Exactly three events are expected, so a repeated end or an end for the second session
        // would fail here. The end is matched by its prefix, since the seconds after it depend on
        // how long loading and waiting took.
        Assert.Collection(Events("design"),
            e => Assert.Equal("SessionNumber1", e),
            e => Assert.StartsWith("FirstSessionEnd:", e, StringComparison.Ordinal),
            e => Assert.Equal("SessionNumber2", e));
        // The "app" entries carry the session numbers only, without the end of the first session.
        Assert.Equal(["SessionNumber1", "SessionNumber2"], Events("app"));
    }
}
