/*
 * Checks what analytics calls leave in the analytics file, on a bare GameFixture and without
 * playing a session. Each test creates a manager, an adapter or a social service, sends events and
 * reads them back through Events, which parses the lines held by AnalyticsFile.Current. The
 * constructor puts a fresh save into PlayerPrefsPizza.saveFile before each test, because that
 * field is static and would carry its values into the next one.
 */
using System.Text.Json;
using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameFixture game = new();

    public AnalyticsTests() => PlayerPrefsPizza.saveFile = new SaveFile();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every line is a JSON object of its own. File order is kept, so tests can compare whole
    /// sequences and take the last element as the newest event.
    /// </summary>
    private static string[] Events(string kind = "design") =>
        [.. AnalyticsFile.Current.Lines.Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("kind").GetString() == kind).Select(e => e.GetProperty("event").GetString()!)];

    [Fact]
    public void The_managers_calls_send_their_names_and_a_tutorial_event_only_once()
    {
        var analytics = new AnalyticsManager(true);
        analytics.SendTutorialEvent("Stage1 hi boss");
        analytics.SendTutorialEvent("Stage1 hi boss");
        analytics.SendQuestEvent(7);
        analytics.SendSessionStatsEvent(12);
        analytics.SendStreetBoughtEvent("Rose Street");
        analytics.SendDeepLink("World");
        Assert.Equal(["Stage1 hi boss", "Quest #7", "SessionNumber12", "Rose Street", "FacebookDeepLink:World"], Events());
        Assert.Equal(1, PlayerPrefsPizza.GetInt("Tutorial_Event_Sent_Stage1 hi boss"));
        // The raw lines are searched instead of Events, so that the device id is looked for in
        // events of all kinds.
        Assert.DoesNotContain(game.Platform.HeadlessDevice.UniqueId, string.Join("", AnalyticsFile.Current.Lines));
    }

    /// <summary>
    /// A null design means that no design event may appear. The Resource rows carry the amounts "0"
    /// and "lots", and neither may leave a resource event. In the Design row the special "level"
    /// names the entry of the data to append, so 3 gives "Opened:3".
    /// </summary>
    [Theory]
    [InlineData("Resource", new[] { "sink", "pizza", "Margherita", "0", "Cash" }, null)]
    [InlineData("Resource", new[] { "source", "pizza", "Margherita", "lots", "Cash" }, null)]
    [InlineData("Custom", new string[0], "Opened")]
    [InlineData("Design", new[] { "level" }, "Opened:3")]
    [InlineData("Unknown", new string[0], null)]
    public void Typed_events_follow_their_type(string type, string[] special, string? design)
    {
        var adapter = new GameAnalytics_Velk();
        var data = type == "Design" ? new Dictionary<string, object> { ["level"] = 3 } : [];
        adapter.SendAnalytics("Opened", data, type, special);
        Assert.Equal(design is null ? [] : [design], Events());
        Assert.Empty(Events("resource"));
    }

    [Fact]
    public void A_device_of_the_test_table_is_named_at_the_start()
    {
        game.Platform.Directory.WriteAtomic("settings.json", """{ "testDevices": { "test-device-0001": "Dev phone" } }"""u8);
        _ = new AnalyticsManager(true);
        Assert.Equal(["Dev phone"], Events());
    }

    [Fact]
    public void The_file_stays_within_its_bound_and_keeps_the_newest_events()
    {
        var analytics = new AnalyticsManager(true);
        // The names alone come to more than 240,000 characters, at 48 or more for each event, so
        // old events have to be dropped.
        for (var i = 0; i < 5000; i++) analytics.SendGenericEvent($"Event {i} " + new string('x', 40));
        game.Frames(2);
        var bytes = game.Platform.Directory.Read(AnalyticsFile.FileName)!;
        // The lower limit guards against trimming too much: at least three quarters of the bound
        // must still be in use.
        Assert.InRange(bytes.Length, AnalyticsFile.MaxBytes * 3 / 4, AnalyticsFile.MaxBytes);
        Assert.StartsWith("Event 4999 ", Events()[^1]);
        Assert.DoesNotContain(Events(), e => e.StartsWith("Event 0 ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, false)]
    [InlineData(99, false)]
    [InlineData(500, false)]
    [InlineData(25, true)]
    [InlineData(400, true)]
    public void Production_milestones_go_to_the_social_network_and_analytics_alike(int level, bool sent)
    {
        // Only the construction matters here: FacebookServices is given no reference to the
        // manager, yet its events must also arrive as design events.
        _ = new AnalyticsManager(true);
        var social = new FacebookServices();
        social.LogBakingLevel(level);
        social.LogVanBought(3);
        string[] milestone = sent ? ["BakingLevel" + level] : [];
        // The van event is expected for every level, which shows that a missing milestone was left
        // out by its level and not because nothing was sent.
        Assert.Equal([.. milestone, "BoughtVan3"], Events());
        Assert.Equal([.. milestone, "BoughtVan3"], Events("app"));
    }
}
