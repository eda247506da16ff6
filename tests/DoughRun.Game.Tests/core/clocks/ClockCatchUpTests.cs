/*
 * Checks how clocks and timers catch up with time that passed while nothing ticked, be it an Away,
 * a Restart on the serialised save or a pause raised by the loop. The constructor loads the clocks
 * first, as a game start does. Leaving then writes the time stamp, timers and clocks, and
 * returning works out the time passed before the clocks take it in.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Clocks;

public sealed class ClockCatchUpTests : IDisposable
{
    private readonly ClockFixture game = new();

    public ClockCatchUpTests() => game.Load();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The clock of 100 leaves with 30 passed and 70 left. After 50 seconds away it stands at 80;
    /// after 70 it is finished at exactly 100 but not noted as run out while away; after 100 it
    /// stands at 130 and is noted with the 70 it had left on leaving.
    /// </summary>
    [Theory]
    [InlineData(50, 80, false, false, 0)]
    [InlineData(70, 100, true, false, 0)]
    [InlineData(100, 130, true, true, 70)]
    public void A_return_adds_the_time_away_and_notes_the_clocks_that_ran_out_meanwhile(
        double away, int passed, bool finished, bool ranOutAway, int hadLeft)
    {
        ClocksEngine.RegiterClock("Quest", 100);
        ClocksEngine.AddClockPassedTime("Quest", 30);

        game.Away(away);

        Assert.Equal((passed, finished), (ClocksEngine.GetClockPassedTime("Quest"), ClocksEngine.CheckClockFinished("Quest")));
        Assert.Equal((ranOutAway, hadLeft),
            (ClocksEngine.CheckIdleEndedClock("Quest"), ClocksEngine.GetIdleEndingClockTimeInIdle("Quest")));
    }

    [Fact]
    public void A_clock_that_had_run_out_before_leaving_is_noted_with_what_it_was_past_and_only_for_that_absence()
    {
        ClocksEngine.RegiterClock("Over", 10);
        ClocksEngine.AddClockPassedTime("Over", 15);
        ClocksEngine.RegiterClock("Even", 10);
        ClocksEngine.AddClockPassedTime("Even", 10);

        game.Away(1);
        // The noted value is what was left on leaving: 10 - 15 = -5 for Over and 10 - 10 = 0 for
        // Even. Since an unknown id also answers 0, Even needs the separate check below.
        Assert.Equal((-5, 0), (ClocksEngine.GetIdleEndingClockTimeInIdle("Over"), ClocksEngine.GetIdleEndingClockTimeInIdle("Even")));
        Assert.True(ClocksEngine.CheckIdleEndedClock("Even"));

        // With no clocks left, the second absence has nothing to note, so a note still found for
        // Over could only be left from the first.
        ClocksEngine.DeleteAll();
        game.Away(1);
        Assert.False(ClocksEngine.CheckIdleEndedClock("Over"));
    }

    /// <summary>
    /// The idle flag alone decides this: Playing is saved and still gains nothing from the hour
    /// away.
    /// </summary>
    [Fact]
    public void Only_the_timers_that_run_while_away_count_the_absence()
    {
        ClocksEngine.RegisterTimer("Idle", saved: false, idle: true, deleteDuplicate: false);
        ClocksEngine.RegisterTimer("Playing", saved: true, idle: false, deleteDuplicate: false);

        game.Away(3600);

        Assert.Equal((3600, 0), (ClocksEngine.GetTimerPass("Idle"), ClocksEngine.GetTimerPass("Playing")));
    }

    [Fact]
    public void The_parts_of_a_second_of_many_absences_are_not_lost()
    {
        ClocksEngine.RegiterClock("Clock", 100);
        ClocksEngine.RegisterTimer("Idle", saved: false, idle: true, deleteDuplicate: false);

        // The absences add up to 4 x 0.75 + 10.25 = 13.25 seconds, read as 13. Cutting each one to
        // whole seconds would give 10, and rounding each would give 14.
        for (var i = 0; i < 4; i++) game.Away(0.75);
        game.Away(10.25);

        Assert.Equal((13, 13), (ClocksEngine.GetClockPassedTime("Clock"), ClocksEngine.GetTimerPass("Idle")));
    }

    [Fact]
    public void After_a_restart_saved_timers_and_every_clock_come_back_caught_up()
    {
        ClocksEngine.RegiterClock("Offer", 100);
        ClocksEngine.AddClockPassedTime("Offer", 30);
        ClocksEngine.RegiterClock("Boost", 1000);
        ClocksEngine.RegisterTimer("Idle", saved: true, idle: true, deleteDuplicate: false);
        ClocksEngine.RegisterTimer("Count", saved: true, idle: false, deleteDuplicate: false);
        ClocksEngine.RegisterTimer("PlayTimeSeconds", saved: false, idle: true, deleteDuplicate: false);
        game.AddEngine();
        game.Game.Seconds(5);

        game.Restart(afterSeconds: 600);

        // Offer had 30 passed, played 5 and was away 600, which makes 635; it left with 100 - 35 =
        // 65 to go. Count does not run while away and keeps its 5 played seconds, and
        // PlayTimeSeconds is gone because it was not saved.
        Assert.Equal((635, 605), (ClocksEngine.GetClockPassedTime("Offer"), ClocksEngine.GetClockPassedTime("Boost")));
        Assert.True(ClocksEngine.CheckIdleEndedClock("Offer"));
        Assert.Equal(65, ClocksEngine.GetIdleEndingClockTimeInIdle("Offer"));
        Assert.Equal((605, 5), (ClocksEngine.GetTimerPass("Idle"), ClocksEngine.GetTimerPass("Count")));
        Assert.False(ClocksEngine.CheckTimerId("PlayTimeSeconds"));
        Assert.True(ClocksEngine.loaded);
    }

    [Fact]
    public void Only_as_many_clocks_as_last_written_are_read_back()
    {
        foreach (var id in new[] { "A", "B", "C" }) ClocksEngine.RegiterClock(id, 10);
        ClocksEngine.SaveCurrentClocks();
        // The first save filled three slots. Restart saves again with only B, which takes the
        // first slot, while the third still holds C; the reader must therefore go by the written
        // count and not by the slots it finds.
        ClocksEngine.DeleteClock("A");
        ClocksEngine.DeleteClock("C");

        game.Restart(afterSeconds: 1);

        Assert.Equal(["B"], ClocksEngine.GetClocksWithPartialId(""));
        Assert.Equal("C", game.Save.GetString("Clk_2_id", ""));
    }

    [Fact]
    public void A_save_without_clocks_or_stamp_loads_none_and_starts_the_count()
    {
        PlayerPrefsPizza.saveFile = new SaveFile();
        game.Load();

        Assert.True(ClocksEngine.loaded);
        Assert.Empty(ClocksEngine.GetClocksWithPartialId(""));
        Assert.Equal(0, TimeUtils.GetPassedTime());
    }

    [Fact]
    public void A_sleep_of_the_machine_counts_as_time_away()
    {
        var loop = game.Game.Run.Loop;
        // The loop only reports the pause; the handler supplies the leaving and returning that
        // turn the gap into time away.
        loop.AppPaused += paused =>
        {
            if (paused) game.Leave();
            else game.Return();
        };
        ClocksEngine.RegiterClock("Clock", 10_000);
        game.AddEngine();
        Assert.True(TrustedTime.IsAvailable);
        // A tick before the jump gives the loop a moment to measure the half hour from.
        loop.Tick();

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        loop.Tick();

        // The engine is in the scene as well, so exactly 30 x 60 = 1800 also shows that the gap is
        // not counted a second time by ticking.
        Assert.Equal(1800, ClocksEngine.GetClockPassedTime("Clock"));
    }
}
