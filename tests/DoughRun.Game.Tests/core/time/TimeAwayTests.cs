/*
 * Checks how TimeUtils measures the time between a stored stamp and the trusted now. The stamp
 * lives in the save as separate integer fields plus the UtilTimeSet flag. GetPassedTime returns
 * the seconds and moves the stamp, SetPassedTime leaves its result in lastPassedTime, and
 * ClocksEngine.LoadCurrentClocks then adds that to the registered clocks. The fixture's clock
 * starts at 9:00 on 2 March 2026.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Time;

public sealed class TimeAwayTests : IDisposable
{
    private readonly TimeFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_measure_writes_the_stamp_and_finds_nothing_away_and_the_next_measures_from_it()
    {
        game.Clock.Advance(TimeSpan.FromMilliseconds(250));

        Assert.Equal(0, TimeUtils.GetPassedTime());
        Assert.Equal(1, game.Save.GetInt("UtilTimeSet", 0));
        Assert.Equal(new DateTime(2026, 3, 2, 9, 0, 0, 250), game.StoredStamp());

        game.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(30, TimeUtils.GetPassedTime());
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        // Still 30 and not 60, because the previous measure moved the stamp forward.
        Assert.Equal(30, TimeUtils.GetPassedTime());
    }

    [Fact]
    public void The_time_away_is_measured_on_the_trusted_clock_whatever_the_device_shows()
    {
        game.Stamp(2026, 3, 2, 8, 54, 30);
        // Asserted before the device jumps to 2030, so trusted time already stands at 9:00:00;
        // from 8:54:30 that is 330 seconds.
        Assert.True(TrustedTime.IsAvailable);
        game.Clock.SetWallClock(new DateTime(2030, 1, 1));

        TimeUtils.SetPassedTime();

        Assert.Equal(330, TimeUtils.lastPassedTime);
    }

    [Fact]
    public void A_stamp_later_than_the_trusted_now_means_nothing_was_away()
    {
        game.Stamp(2026, 3, 2, 10, 0, 0);

        TimeUtils.SetPassedTime();

        Assert.Equal(0, TimeUtils.lastPassedTime);
        // SetPassedTime does not rewrite the stamp, even one that lies in the future.
        Assert.Equal(new DateTime(2026, 3, 2, 10, 0, 0), game.StoredStamp());
    }

    /// <summary>
    /// Each row breaks the calendar or clock range, such as 29 February in 2026, which is no leap
    /// year. The measure must then act as if there were no stamp: return 0 and write the current
    /// time.
    /// </summary>
    [Theory]
    [InlineData(2026, 13, 2, 8, 0, 0)]
    [InlineData(2026, 2, 29, 8, 0, 0)]
    [InlineData(2026, 3, 2, 24, 0, 0)]
    [InlineData(2026, 3, 2, 8, 60, 0)]
    [InlineData(2026, 3, 2, 8, 0, -1)]
    [InlineData(0, 3, 2, 8, 0, 0)]
    [InlineData(2026, 0, 0, 0, 0, 0)]
    public void A_stamp_that_is_no_date_counts_as_none(int year, int month, int day, int hour, int minute, int second)
    {
        game.Stamp(year, month, day, hour, minute, second);
        game.Clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Equal(0, TimeUtils.GetPassedTime());
        Assert.Equal(new DateTime(2026, 3, 2, 9, 0, 5), game.StoredStamp());
    }

    [Fact]
    public void A_stamp_with_broken_milliseconds_or_no_fields_counts_as_none()
    {
        game.Stamp(2026, 3, 2, 8, 0, 0);
        game.Save.SetInt("UTMillisecond", 1000);
        Assert.Equal(0, TimeUtils.GetPassedTime());

        game.Save.DeleteAll();
        // The flag alone claims a stamp while its date fields are gone.
        game.Save.SetInt("UtilTimeSet", 1);
        Assert.Equal(0, TimeUtils.GetPassedTime());
        Assert.Equal(new DateTime(2026, 3, 2, 9, 0, 0), game.StoredStamp());
    }

    [Fact]
    public void An_ancient_stamp_saturates_the_clocks_instead_of_turning_them_negative()
    {
        // Year 1 lies about 64 billion seconds back, far above int.MaxValue, so adding it to the 5
        // seconds already passed must stop at the maximum.
        game.Stamp(1, 1, 1, 0, 0, 0);
        ClocksEngine.RegiterClock("Clock", 10);
        ClocksEngine.AddClockPassedTime("Clock", 5);

        TimeUtils.SetPassedTime();
        ClocksEngine.LoadCurrentClocks();

        Assert.Equal(int.MaxValue, ClocksEngine.GetClockPassedTime("Clock"));
        Assert.True(ClocksEngine.CheckClockFinished("Clock"));
    }

    [Fact]
    public void A_device_clock_moved_before_leaving_is_taken_up_at_the_return_and_reported()
    {
        var sent = new List<(string, int)>();
        TimeUtils.ReportStatistic = (name, value) => sent.Add((name, value));
        Assert.True(TrustedTime.IsAvailable);
        game.Clock.SetWallClock(game.Clock.UtcNow.AddHours(1));
        TimeUtils.SetLastTime();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        TimeUtils.SetPassedTime();
        // Leaving and returning both used the same shifted device clock, so each clock measured
        // 600 seconds.
        Assert.Empty(sent);

        TimeUtils.SetLastTime();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // Trusted time jumps from 9:20 to the device's 10:20. Since the stamp at 9:10 it now
        // measures 4200 seconds against 600 on the device, and that 3600 second gap is reported.
        TrustedTime.Retake();
        TimeUtils.SetPassedTime();

        Assert.Equal([("Cheater", 1)], sent);
        Assert.Equal(4200, TimeUtils.GetPassedTime(), 0.01);
    }

    /// <summary>
    /// The fraction is cut toward zero, so -10.5 gives -10. A maximum of 0 means no cap, and a
    /// negative result is not affected by one.
    /// </summary>
    [Theory]
    [InlineData(100.7, 0, 100)]
    [InlineData(100.7, 50, 50)]
    [InlineData(100.7, 1000, 100)]
    [InlineData(-10.5, 0, -10)]
    [InlineData(-10.5, 5, -10)]
    public void Whole_seconds_since_a_unix_time_are_capped_when_asked(double ago, int maxTime, int passed)
    {
        var then = (game.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds - ago;

        Assert.Equal(passed, Utils.GetPassedTime(then, maxTime));
    }
}
