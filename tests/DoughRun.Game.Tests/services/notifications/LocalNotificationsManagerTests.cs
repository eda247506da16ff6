/*
 * Checks when the game reminds a player who has left, and what it remembers about the times of day
 * the player starts. The constructor installs a recording notifier, and StartAt then sets the
 * clock and builds a manager around the test's own slot counts and queue records. A test calls
 * QueueNotifications to play a departure, then compares the notifier's pending reminders with the
 * records in the queue. The counts and the records are shared with the manager by reference, so a
 * test can seed them beforehand and read them afterwards.
 */
using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services.Notifications;

public sealed class LocalNotificationsManagerTests : IDisposable
{
    /// <summary>No reminder from 23:00 to 08:00 (a slot is half an hour); a banned slot counts as safe after 5 starts in it.</summary>
    private static readonly LocalNotificationsSettings Nights =
        new([.. Enumerable.Range(0, 16), 46, 47], maxSafeMoments: 10, minMomentsBetweenFiredNotifications: 4, minValueForBannedMoments: 5);

    private readonly GameFixture game = new();
    private readonly RecordingNotifier notifier = new();
    /// <summary>
    /// Starts counted per half hour of the day: index 27 is 13:30 to 14:00. Building a manager adds
    /// one to the slot of the current time.
    /// </summary>
    private readonly int[] dayMoments = new int[48];
    private readonly List<QueuedNotification> queued = [];

    /// <summary>
    /// UTC as the local zone makes the slots agree with the times written in the tests on any
    /// machine.
    /// </summary>
    public LocalNotificationsManagerTests() => SystemServices.Install(notifier, TimeZoneInfo.Utc, false);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plays a game start at that time on a fixed day. Counts that the new manager should see must
    /// be in dayMoments before this call.
    /// </summary>
    private LocalNotificationsManager StartAt(string localTime, LocalNotificationsSettings? settings = null, bool manager = false)
    {
        game.Platform.FakeClock.SetWallClock(DateTime.Parse("2026-03-02T" + localTime + "Z", null, System.Globalization.DateTimeStyles.AdjustToUniversal));
        // Built only for its effect, as the result is dropped: with hasManager set, "Passed2h"
        // comes after 28,800 seconds instead of 7,200.
        _ = new DoughRun.Production.IdleProductionVars(new IdleProductionData { hasManager = manager });
        var kinds = new LocalNotificationsFactory("").GetNotifications();
        // The kinds do not depend on the settings text, so errors logged while building them are
        // dropped here.
        game.TakeErrors();
        return new LocalNotificationsManager(settings, dayMoments, kinds, queued);
    }

    /// <summary>
    /// A reminder due in a banned slot moves to the start of the next allowed one. Leaving at
    /// 21:10, two hours lead to 23:10 in banned slot 46, so it waits until 08:00, which is 10 h 50
    /// min after leaving. At 20:59 it falls at 22:59 in slot 45 and stays. A due time in an allowed
    /// slot is not rounded: 10:15:40 keeps its exact 7,200 seconds.
    /// </summary>
    public static TheoryData<string, bool, bool, int, int[]> Departures => new()
    {
        // Leaving at, owns the manager, nights banned, starts counted at 23:00, the delays of "Passed24h" then "Passed2h".
        { "21:10:00", false, false, 0, [86_400, 7_200] },
        { "21:10:00", true, false, 0, [86_400, 28_800] },
        { "21:10:00", false, true, 0, [86_400, 10 * 3600 + 50 * 60] },
        { "21:10:00", false, true, 5, [86_400, 7_200] },
        { "20:59:00", false, true, 0, [86_400, 7_200] },
        { "21:01:00", false, true, 0, [86_400, 7_200 + 8 * 3600 + 59 * 60] },
        { "07:30:00", false, true, 0, [86_400 + 1800, 7_200] },
        { "16:00:00", true, true, 0, [86_400, 2 * 28_800] },
        { "10:15:40", false, true, 0, [86_400, 7_200] },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void Reminders_come_after_their_delay_but_never_in_a_banned_slot(string leaving, bool manager, bool nights, int startsAt23, int[] delays)
    {
        // Slot 46 is 23:00 to 23:30. Five starts reach minValueForBannedMoments, which lifts the
        // ban on that slot alone.
        dayMoments[46] = startsAt23;
        var notifications = StartAt(leaving, nights ? Nights : null, manager);
        notifications.QueueNotifications();

        Assert.Equal(delays, notifier.Pending.Select(p => (int)p.Delay.TotalSeconds));
        Assert.All(notifier.Pending, p => Assert.True(p.Silent));
        Assert.Equal(["We've made you tons of money.", "Delivery has stopped."], notifier.Pending.Select(p => p.Body.Title));
        var now = game.Run.Clock.UtcNow;
        // The records hold absolute times and the notifier holds delays, so both must describe the
        // same moment.
        Assert.Equal(delays.Select(d => now.AddSeconds(d)), queued.Select(q => q.FireDate));
        foreach (var due in queued.Select(q => q.FireDate))
            Assert.True(notifications.IsAllowed(LocalNotificationsManager.GetMomentIndexForDate(due)), $"due at {due:HH:mm}");
    }

    [Fact]
    public void Leaving_twice_leaves_two_pending_reminders_and_two_records_in_queue_order()
    {
        // The second departure replaces the reminders of the first: two kinds give two entries,
        // not four, and the indexes start again at 0.
        var notifications = StartAt("21:10:00");
        notifications.QueueNotifications();
        notifications.QueueNotifications();
        Assert.Equal(2, notifier.Pending.Count);
        Assert.Equal([(0, "Passed24h"), (1, "Passed2h")], queued.Select(q => (q.QueuedIndex, q.Id)));
    }

    [Fact]
    public void Each_start_counts_its_half_hour_and_the_rarest_allowed_slots_are_safe()
    {
        // Slot 3 is banned but has 9 starts, at least the 5 needed, so it is allowed. Slot 10 is
        // banned with only 2 and stays out.
        dayMoments[3] = 9;
        dayMoments[20] = 2;
        dayMoments[30] = 1;
        dayMoments[10] = 2;
        StartAt("13:45:10", Nights);
        Assert.Equal(1, dayMoments[27]);
        // This second manager is another start at 13:45, so slot 27 rises to 2 before the safe
        // slots are ranked.
        var manager = new LocalNotificationsManager(new([.. Nights.BannedMoments], 4, 4, 5), dayMoments, [], queued);
        // Ranked by fewest starts: slot 30 has 1, slots 20 and 27 have 2 each and keep index
        // order, and slot 3 has 9. Slots without a start are left out; otherwise they would fill
        // the four places first.
        Assert.Equal([30, 20, 27, 3], manager.SafeMoments.Select(m => m.Index));
        Assert.Equal(2, dayMoments[27]);
    }

    [Fact]
    public void Reminders_switched_off_are_withdrawn_and_not_queued_again()
    {
        var notifications = StartAt("12:00:00");
        notifications.QueueNotifications();
        EventManager.Raise(new NotificationsToggle(false));
        notifications.QueueNotifications();
        Assert.Empty(notifier.Pending);
        // Switching off withdraws what is pending at the notifier but leaves the two records in
        // place.
        Assert.Equal(2, queued.Count);
    }

    [Fact]
    public void Without_a_notifier_the_departure_is_still_recorded_and_only_a_warning_is_logged()
    {
        // Replaces the notifier from the constructor, and must run before the manager is built and
        // used.
        SystemServices.Install(null, null, false);
        var notifications = StartAt("12:00:00");
        notifications.QueueNotifications();
        notifications.QueueNotifications();
        Assert.Equal(2, queued.Count);
        // Two departures give one warning, so a missing notifier is not reported again each time
        // the player leaves.
        Assert.Single(game.Platform.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no notifier"));
    }
}
