/*
 * Tests how an event's saved record, its clock and the manager agree, without a played game. A
 * test builds a record, wraps it in an event and either starts it or hands it to a new
 * NeighbourhoodEventsManager, whose constructor does the work of a load. Ending comes later, in
 * the frames the fixture runs, so the tests step frames before they look at Ended. Time moves only
 * through the fake clock or by changing the event's clock directly.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Services;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The manager's passes and the clocks of a started event across loads, on a bare run.</summary>
public sealed class EventLifecycleTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private readonly FakeEventServices services = new();

    public EventLifecycleTests()
    {
        EventServices.Current = services;
        // With UTC installed, LocalNow does not depend on the time zone of the machine running the
        // tests.
        SystemServices.Install(null, TimeZoneInfo.Utc, false);
    }

    public void Dispose() => fixture.Dispose();

    private static DateTime Now => SystemServices.LocalNow;

    [Fact]
    public void A_first_start_keeps_its_end_date_and_a_later_load_never_moves_it()
    {
        var record = new EasterEventData("Easter", 60);
        var ev = new EasterEvent(record);
        ev.StartEvent();
        var end = EasterEvent.EndAfter(Now);
        Assert.Equal(end, record.toDate);
        // The clock runs to the end date in whole seconds; the 60 given to the record does not
        // decide it.
        Assert.Equal((int)(end - Now).TotalSeconds, ClocksEngine.GetClockTime(ev.ClockId));

        // A load after the end date: the clock is over, so the event ends, and the date stays.
        ClocksEngine.DeleteClock(ev.ClockId);
        // Now is then two days past the end, and with the clock deleted only the saved date can
        // tell the load that the event is over.
        fixture.Platform.FakeClock.Advance(end - Now + TimeSpan.FromDays(2));
        var manager = new NeighbourhoodEventsManager([ev]);
        Assert.Equal(end, record.toDate);
        // What is left is counted from the end date, so it falls below zero once that date has
        // passed.
        Assert.True(record.duration < 0);
        fixture.Frames(2);
        Assert.True(ev.Ended);
        Assert.False(ClocksEngine.CheckClockId(ev.ClockId));
        Assert.Same(manager, NeighbourhoodEventsManager.Instance);
    }

    [Fact]
    public void A_started_record_without_an_end_date_keeps_the_old_one_and_so_ends()
    {
        // The date stays at its default in year 1, so the time left is far below zero and the next
        // frames end the event.
        var record = new EasterEventData("Easter", 60) { started = true };
        var ev = new EasterEvent(record);
        _ = new NeighbourhoodEventsManager([ev]);
        Assert.Equal(default, record.toDate);
        Assert.True(record.duration < 0);
        fixture.Frames(2);
        Assert.True(ev.Ended);
    }

    [Theory]
    // Seconds the clock still has, against nine days and one second to the end: over a day short is set right.
    [InlineData(8 * 86400, 9 * 86400 + 1)]
    [InlineData(8 * 86400 + 1, 8 * 86400 + 1)]
    public void A_clock_more_than_a_day_short_of_the_end_is_set_right_at_a_load(int left, int expected)
    {
        // The limit is a gap of over 86400 seconds. With 8 days left the gap is 86401 and the
        // clock is set to the end; with one second more it is exactly 86400 and the clock stays.
        var end = Now.AddSeconds(9 * 86400 + 1);
        var record = new EasterEventData("Easter", 0) { started = true, toDate = end };
        var ev = new EasterEvent(record);
        ClocksEngine.RegiterClock(ev.ClockId, left);
        // The record is already started, so this call takes up the running event again and does
        // not choose a new end date.
        ev.StartEvent();
        Assert.Equal(expected, ClocksEngine.GetClockRemainingTime(ev.ClockId));
    }

    [Fact]
    public void A_switched_off_event_that_runs_gets_a_clock_back_but_is_never_ended_or_updated()
    {
        var record = new ValentinesEventData("Valentines", 864000) { started = true };
        var ev = new ValentinesEvent(record);
        _ = new NeighbourhoodEventsManager([ev]);
        // The new clock gets the fixed LostClockDuration, not the 864000 of the record.
        Assert.Equal(ValentinesEvent.LostClockDuration, ClocksEngine.GetClockTime(ev.ClockId));
        // Runs the clock five seconds over, which would end an event that the manager still
        // updates.
        ClocksEngine.AddClockPassedTime(ev.ClockId, ValentinesEvent.LostClockDuration + 5);
        fixture.Frames(10);
        Assert.True(ev.Started && !ev.Ended);
        Assert.Empty(services.History);
    }

    [Fact]
    public void Without_the_players_own_row_the_medal_stays_and_with_it_the_medal_may_fall()
    {
        var ev = new EasterEvent(new EasterEventData("Easter", 60)) { AwardedMedal = AwardedMedal.Silver };
        ev.LeaderboardReceived(0, ["0;Top;900", "1;Next;800"]);
        Assert.Equal(AwardedMedal.Silver, ev.AwardedMedal);
        // The rows are taken over for display even when none of them is the player's.
        Assert.Equal(2, ev.CurrentLeaderboardPlayers!.Count);
        // Place 140 is beyond the last medal place of 100, so silver is lost.
        ev.LeaderboardReceived(140, ["140;Me;10;THIS"]);
        Assert.Equal(AwardedMedal.None, ev.AwardedMedal);
    }
}
