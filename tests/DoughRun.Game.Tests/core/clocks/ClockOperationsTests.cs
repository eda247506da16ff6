/*
 * Exercises the static calls of ClocksEngine: registering, adding time, looking up, formatting,
 * listing and deleting. No engine component is added, so time passes only where a test adds it or
 * has the fixture go away or restart. The log counts as a result too: Infos is compared whole, so
 * an unexpected message fails a test just as a missing one does. Tests that need the start-up load
 * call it themselves.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Clocks;

public sealed class ClockOperationsTests : IDisposable
{
    private readonly ClockFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clock_of_no_duration_is_finished_at_once()
    {
        ClocksEngine.RegiterClock("Offer", 0);

        // A clock is finished once its passed time reaches its duration, and 0 of 0 already has.
        Assert.True(ClocksEngine.CheckClockFinished("Offer"));
        Assert.Equal(0, ClocksEngine.GetClockRemainingTime("Offer"));
        Assert.Equal("00m 00s ", ClocksEngine.GetClockFormatted("Offer"));
    }

    [Fact]
    public void Clocks_sharing_an_id_answer_for_the_oldest_and_are_deleted_together()
    {
        ClocksEngine.RegiterClock("Quest", 100);
        ClocksEngine.RegiterClock("Quest", 5);
        ClocksEngine.AddClockPassedTime("Quest", 10);
        ClocksEngine.AddClockTime("Quest", 20);

        // Both additions went to the first Quest: 100 + 20 = 120 in all, 10 passed, 110 left. The
        // second, of 5, is neither changed nor seen.
        Assert.Equal((120, 10, 110), (ClocksEngine.GetClockTime("Quest"), ClocksEngine.GetClockPassedTime("Quest"),
            ClocksEngine.GetClockRemainingTime("Quest")));

        ClocksEngine.DeleteClock("Quest");
        Assert.False(ClocksEngine.CheckClockId("Quest"));
        // An empty log shows that every call above found its clock, as a missed id would have left
        // a line.
        Assert.Empty(game.Infos);
    }

    [Fact]
    public void Ids_are_matched_exactly_whole_or_in_part()
    {
        ClocksEngine.RegiterClock("DriverBoost_7", 10);
        ClocksEngine.RegiterClock("DriverCooldown_7", 10);
        ClocksEngine.RegiterClock("Event", 10);
        var found = "old";

        // A whole-id check takes neither another case nor a mere part of the id.
        Assert.False(ClocksEngine.CheckClockId("driverboost_7") || ClocksEngine.CheckClockId("DriverBoost"));
        // The ref argument is written either way: with the oldest match on success, and emptied on
        // a miss, so a caller cannot keep a stale id by accident.
        Assert.True(ClocksEngine.CheckClockPartialId("_7", ref found));
        Assert.Equal("DriverBoost_7", found);
        Assert.False(ClocksEngine.CheckClockPartialId("Quest", ref found));
        Assert.Equal("", found);
        Assert.Equal(["DriverBoost_7", "DriverCooldown_7"], ClocksEngine.GetClocksWithPartialId("Driver"));
        Assert.Empty(ClocksEngine.GetClocksWithPartialId("quest"));

        // Deleting by a part that matches nothing is silent; only the Driver call, which removes
        // two clocks, leaves a line.
        ClocksEngine.DeleteAllClocks("Quest");
        ClocksEngine.DeleteAllClocks("Driver");
        Assert.Equal(["Deleting all clocks starting with: Driver. Count: 2"], game.Infos);
        Assert.True(ClocksEngine.CheckClockId("Event"));
    }

    /// <summary>
    /// The same id is used with 120, 30 and 60 seconds and removed in a different way each time.
    /// Whatever the engine remembers by id has to go with the clock, or the next one would show the
    /// old time or text.
    /// </summary>
    [Fact]
    public void A_clock_started_again_under_its_id_answers_for_the_new_one_and_its_text_follows_the_time()
    {
        ClocksEngine.RegiterClock("DriverBoost_3", 120);
        Assert.Equal("02m 00s ", ClocksEngine.GetClockFormatted("DriverBoost_3"));
        ClocksEngine.AddClockPassedTime("DriverBoost_3", 1);
        Assert.Equal("01m 59s ", ClocksEngine.GetClockFormatted("DriverBoost_3"));

        ClocksEngine.DeleteAllClocks("DriverBoost");
        Assert.False(ClocksEngine.CheckClockId("DriverBoost_3"));
        ClocksEngine.RegiterClock("DriverBoost_3", 30);
        Assert.Equal((30, "00m 30s "), (ClocksEngine.GetClockRemainingTime("DriverBoost_3"), ClocksEngine.GetClockFormatted("DriverBoost_3")));
        ClocksEngine.DeleteClock("DriverBoost_3");
        ClocksEngine.RegiterClock("DriverBoost_3", 60);
        Assert.Equal("01m 00s ", ClocksEngine.GetClockFormatted("DriverBoost_3"));

        ClocksEngine.DeleteAll();
        Assert.False(ClocksEngine.CheckClockId("DriverBoost_3"));
    }

    [Fact]
    public void A_missing_id_is_logged_and_answered_with_nothing()
    {
        Assert.Equal(0, ClocksEngine.GetClockTime("A"));
        Assert.Equal(0, ClocksEngine.GetClockPassedTime("B"));
        Assert.Equal(0, ClocksEngine.GetClockRemainingTime("C"));
        Assert.False(ClocksEngine.CheckClockFinished("D"));
        ClocksEngine.AddClockTime("E", 5);
        ClocksEngine.AddClockPassedTime("F", 5);
        ClocksEngine.DeleteClock("G");
        Assert.Equal(0, ClocksEngine.GetTimerPass("H"));
        ClocksEngine.DeleteTimer("I");
        Assert.Equal("---", ClocksEngine.GetClockFormatted("J"));
        Assert.Equal("---", ClocksEngine.GetClockFormattedFromDays("K"));
        Assert.Equal(0, ClocksEngine.GetIdleEndingClockTimeInIdle("L"));
        Assert.False(ClocksEngine.CheckIdleEndedClock("M") || ClocksEngine.CheckTimerId("N"));

        Assert.Equal(
            [.. "ABCDEFG".Select(c => $"Bad clock id : {c}"), "Bad timer id : H", "Bad timer id : I"], game.Infos);
        // Adding time to an unknown id must not create a clock under it.
        Assert.False(ClocksEngine.CheckClockId("E") || ClocksEngine.CheckClockId("F"));
    }

    [Theory]
    [InlineData(59, "00m 59s ")]
    [InlineData(600, "10m 00s ")]
    [InlineData(3599, "59m 59s ")]
    [InlineData(3600, "1h 00m 00s ")]
    [InlineData(3661, "1h 01m 01s ")]
    [InlineData(90000, "25h 00m 00s ")]
    public void The_remaining_time_reads_in_hours_minutes_and_seconds(int remaining, string text)
    {
        // The clock is made 40 longer and then moved on by 40, so the text can only be right if it
        // is built from the remaining time. Hours appear from 3600 on and do not turn into days:
        // 90000 reads as 25h.
        ClocksEngine.RegiterClock("Clock", remaining + 40);
        ClocksEngine.AddClockPassedTime("Clock", 40);

        Assert.Equal(text, ClocksEngine.GetClockFormatted("Clock"));
    }

    [Fact]
    public void A_clock_past_its_end_reads_as_nothing_left()
    {
        ClocksEngine.RegiterClock("Clock", 90061);
        // 90061 is one day, one hour, one minute and one second; once there are days, the text
        // leaves out what is below the hour.
        Assert.Equal("1d 1h ", ClocksEngine.GetClockFormattedFromDays("Clock"));

        ClocksEngine.AddClockPassedTime("Clock", 90070);

        // The number goes below zero, 90061 - 90070 = -9, while both texts stop at zero.
        Assert.Equal(-9, ClocksEngine.GetClockRemainingTime("Clock"));
        Assert.Equal("00m 00s ", ClocksEngine.GetClockFormatted("Clock"));
        Assert.Equal("0s ", ClocksEngine.GetClockFormattedFromDays("Clock"));
    }

    [Fact]
    public void Registering_a_running_timer_keeps_it_unless_told_to_start_it_again()
    {
        ClocksEngine.RegisterTimer("PlayTimeSeconds", saved: false, idle: false, deleteDuplicate: false);
        game.Load();
        game.Away(30);
        ClocksEngine.RegisterTimer("PlayTimeSeconds", saved: true, idle: true, deleteDuplicate: false);
        // This applies the return once more. Had the second registration's idle flag replaced the
        // first, the timer would now take in the absence instead of staying at 0.
        ClocksEngine.LoadCurrentClocks();
        Assert.Equal(0, ClocksEngine.GetTimerPass("PlayTimeSeconds"));

        ClocksEngine.RegisterTimer("Idle", saved: false, idle: true, deleteDuplicate: false);
        game.Away(30);
        ClocksEngine.RegisterTimer("Idle", saved: false, idle: true, deleteDuplicate: false);
        Assert.Equal(30, ClocksEngine.GetTimerPass("Idle"));
        // Only deleteDuplicate drops the running timer and its 30 seconds; the same call without
        // it just above left them alone.
        ClocksEngine.RegisterTimer("Idle", saved: false, idle: true, deleteDuplicate: true);
        Assert.Equal(0, ClocksEngine.GetTimerPass("Idle"));
    }

    [Fact]
    public void A_loaded_timer_may_share_its_id_with_one_started_before_and_deleting_takes_the_oldest()
    {
        ClocksEngine.RegisterTimer("Boost", saved: true, idle: true, deleteDuplicate: false);
        game.Load();

        // The new Boost is registered before the saved one is read, and loading does not look for
        // duplicates, so the list holds the new timer at 0 followed by the loaded one at 50.
        game.Restart(afterSeconds: 50, beforeLoad: () => ClocksEngine.RegisterTimer("Boost", false, false, false));

        Assert.Equal(0, ClocksEngine.GetTimerPass("Boost"));
        // Deleting a timer removes one entry at a time, unlike DeleteClock, which takes all clocks
        // of the id; the loaded timer then answers with its 50.
        ClocksEngine.DeleteTimer("Boost");
        Assert.Equal(50, ClocksEngine.GetTimerPass("Boost"));
        ClocksEngine.DeleteTimer("Boost");
        Assert.False(ClocksEngine.CheckTimerId("Boost"));
    }

    [Fact]
    public void The_developer_views_list_the_clocks()
    {
        ClocksEngine.RegiterClock("maker_0", 10);
        ClocksEngine.RegiterClock("maker_8", 10);
        ClocksEngine.RegiterClock("maker_9", 10);
        ClocksEngine.RegiterClock("Quest", 10);
        ClocksEngine.AddClockPassedTime("Quest", 4);

        ClocksEngine.DeleteMakersClocks();
        ClocksEngine.ShowAllClocks();
        ClocksEngine.DebugAllClocksContainingId("Qu");

        // The makers' deletion took maker_0 and maker_8 but left maker_9. The full list goes out
        // as info lines, while the search by part logs id and passed time as an error.
        Assert.Equal(["maker_9", "Quest"], game.Infos);
        Assert.Equal(["Quest 4"], game.Game.TakeErrors());
    }
}
