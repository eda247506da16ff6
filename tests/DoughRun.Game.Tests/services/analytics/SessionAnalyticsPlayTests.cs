/*
 * Plays sessions through the user interface and checks what they leave behind in the stored
 * analytics file and in the notifier. The game is started with a RecordingNotifier, so reminders
 * queued at a departure can be read from its Pending list. The file is read from the platform's
 * directory, as it would be found after the session.
 */
using System.Text;
using DoughRun.Production;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services.Analytics;

/// <summary>A played session as the analytics file and the system's notifier see it.</summary>
public sealed class SessionAnalyticsPlayTests : IDisposable
{
    private readonly RecordingNotifier notifier = new();
    private readonly Player game;

    public SessionAnalyticsPlayTests() => game = Player.Start(new GameOptions { Notifier = notifier });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A file that does not exist reads as empty text, so a missing file shows up as a failed
    /// assertion on its content.
    /// </summary>
    private string File() => Encoding.UTF8.GetString(game.Platform.Directory.Read(AnalyticsFile.FileName) ?? []);

    [Fact]
    public void A_session_writes_its_events_and_a_departure_queues_the_reminders()
    {
        game.Loaded();
        // The money is set first so that none of the nine purchases fails for lack of it. They
        // bring the baking level to 10, the milestone looked for below.
        using (game.Run.Enter()) Wallet.Instance!.Money = 1e9;
        game.Tap("BakingButton").Wait(TimeSpan.FromSeconds(0.5));
        for (var i = 0; i < 9; i++) game.Tap("BuySpeed", under: "BakingPanel");
        game.Away(TimeSpan.FromMinutes(30)).Wait(TimeSpan.FromSeconds(1));

        Assert.Equal(["We've made you tons of money.", "Delivery has stopped."], notifier.Pending.Select(p => p.Body.Title));
        var file = File();
        Assert.Contains("\"event\":\"BakingLevel10\"", file);
        // The same milestone is also written for the social network, so the kind has to be part of
        // the filter for a single line to match.
        Assert.Single(file.Split('\n'), l => l.Contains("\"kind\":\"design\"") && l.Contains("BakingLevel10"));
        Assert.Contains("\"kind\":\"attribution\"", file);
        // One activation belongs to the start and one to the return after the thirty minutes away.
        Assert.Equal(2, file.Split('\n').Count(l => l.Contains("fb_mobile_activate_app")));
    }

    [Fact]
    public void An_automated_test_device_keeps_no_analytics()
    {
        using var automated = Player.Start(new GameOptions { AutomatedTestDevice = true });
        automated.Loaded().Wait(TimeSpan.FromSeconds(1));
        using (automated.Run.Enter()) Assert.Null(AnalyticsManager.Instance);
        Assert.False(automated.Platform.Directory.Exists(AnalyticsFile.FileName));
    }
}
