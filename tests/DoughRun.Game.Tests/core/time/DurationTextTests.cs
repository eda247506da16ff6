/*
 * Pins the exact text of the TimeUtils duration formatters, including trailing spaces, zero
 * padding and dropped units. Each theory covers one formatter, except the largest-unit one, which
 * compares two variants on the same input. The last test feeds in values no real duration reaches.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Time;

public sealed class DurationTextTests
{
    /// <summary>
    /// Seconds are dropped and only minutes are padded. 700000 is 8 days (691200) plus 8800
    /// seconds, which is 2h 26m with 40 seconds left over.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(59, "")]
    [InlineData(60, "01m ")]
    [InlineData(3599, "59m ")]
    [InlineData(3600, "1h ")]
    [InlineData(3660.9f, "1h 01m ")]
    [InlineData(86399, "23h 59m ")]
    [InlineData(86400, "1d ")]
    [InlineData(90061, "1d 1h 01m ")]
    [InlineData(700000, "8d 2h 26m ")]
    [InlineData(-5, "")]
    public void Days_hours_and_minutes(float time, string text) => Assert.Equal(text, TimeUtils.TimeToStingDHM(time));

    /// <summary>
    /// Empty units are skipped without using up the limit, so 3605 with two units gives "1h 5s ". A
    /// limit of 0 still writes the first unit, and hours run past 24 because there are no days.
    /// </summary>
    [Theory]
    [InlineData(3725, 2, "1h 2m ")]
    [InlineData(3725, 3, "1h 2m 5s ")]
    [InlineData(3605, 2, "1h 5s ")]
    [InlineData(7200, 1, "2h ")]
    [InlineData(7200, 0, "2h ")]
    [InlineData(90000, 3, "25h ")]
    [InlineData(2700, 1, "45m ")]
    [InlineData(125, 1, "2m ")]
    [InlineData(59.9f, 2, "59s ")]
    [InlineData(0.9f, 3, "")]
    [InlineData(0, 2, "")]
    [InlineData(-30, 2, "")]
    public void Hours_first_then_up_to_the_limit(float time, int maxUnits, string text) =>
        Assert.Equal(text, TimeUtils.TimeToStringAuto(time, maxUnits));

    /// <summary>
    /// Seconds are written even at zero while the limit has room: 86400 gives "1d 0s " with two
    /// units. With a limit of 0 a day is still written, but a zero time gives nothing.
    /// </summary>
    [Theory]
    [InlineData(90061, 2, "1d 1h ")]
    [InlineData(90061, 4, "1d 1h 1m 1s ")]
    [InlineData(86400, 2, "1d 0s ")]
    [InlineData(100000, 0, "1d ")]
    [InlineData(3660, 3, "1h 1m 0s ")]
    [InlineData(59, 2, "59s ")]
    [InlineData(0, 2, "0s ")]
    [InlineData(0, 0, "")]
    [InlineData(-1, 2, "0s ")]
    public void Days_first_then_up_to_the_limit_with_seconds_even_when_none(float time, int maxUnits, string text) =>
        Assert.Equal(text, TimeUtils.TimeToStringFromDays(time, maxUnits));

    /// <summary>
    /// Leaving a part out discards its share instead of moving it down: 3725.5 without hours reads
    /// 02m 05s, not 62m. Hours and milliseconds are not padded, and negative times count as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.5f, true, true, true, true, "1h 02m 05s 500ms ")]
    [InlineData(3725.5f, false, true, true, false, "02m 05s ")]
    [InlineData(90000, true, false, false, false, "25h ")]
    [InlineData(0.25f, false, false, true, true, "00s 250ms ")]
    [InlineData(0, true, true, true, true, "0h 00m 00s 0ms ")]
    [InlineData(-5.5f, true, true, true, true, "0h 00m 00s 0ms ")]
    [InlineData(5, false, false, false, false, "")]
    public void The_chosen_parts(float time, bool hr, bool min, bool sec, bool mil, string text) =>
        Assert.Equal(text, TimeUtils.TimeToString(time, hr, min, sec, mil));

    /// <summary>
    /// Below a minute the fraction is kept, scaled to ms, us or ns when under a second. From a
    /// minute on it is dropped, and from an hour on so are the seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-3, "0")]
    [InlineData(1e-20f, "0")]
    [InlineData(0.5f, "500ms")]
    [InlineData(0.0005f, "500us")]
    [InlineData(2e-9f, "2ns")]
    [InlineData(5, "5s")]
    [InlineData(5.25f, "5.25s")]
    [InlineData(5.001f, "5.001s")]
    [InlineData(60, "1m ")]
    [InlineData(65.5f, "1m 5s")]
    [InlineData(3600, "1h ")]
    [InlineData(3661.5f, "1h 1m ")]
    public void Seconds_with_their_fraction(float time, string text) => Assert.Equal(text, TimeUtils.TimeToStringFloatSec(time));

    /// <summary>
    /// Rounding up stays within the unit: 59.5 becomes 60s, not 1m, while 61 becomes 2m. The
    /// variants differ only below a second, where one shows tenths and the other gives 1s for the
    /// positive times here.
    /// </summary>
    [Theory]
    [InlineData(3600, "1h", "1h")]
    [InlineData(3601, "2h", "2h")]
    [InlineData(61, "2m", "2m")]
    [InlineData(59.5f, "60s", "60s")]
    [InlineData(1, "1s", "1s")]
    [InlineData(0.95f, "1s", "1s")]
    [InlineData(0.9f, "0.9s", "1s")]
    [InlineData(0.25f, "0.3s", "1s")]
    [InlineData(0.1f, "0.1s", "1s")]
    [InlineData(0.05f, "0s", "1s")]
    [InlineData(0, "0s", "0s")]
    [InlineData(-2, "0s", "0s")]
    public void The_largest_unit_rounded_up(float time, string withTenths, string withSeconds)
    {
        Assert.Equal(withTenths, TimeUtils.TimeToStringLargestHMSM(time));
        Assert.Equal(withSeconds, TimeUtils.TimeToStringLargestHMS(time));
    }

    [Fact]
    public void Times_beyond_any_clock_still_give_a_text()
    {
        Assert.Equal("0h 00m 00s 0ms ", TimeUtils.TimeToString(float.NaN, true, true, true, true));
        Assert.EndsWith("d ", TimeUtils.TimeToStringFromDays(float.MaxValue, 1));
        Assert.EndsWith("h", TimeUtils.TimeToStringLargestHMS(float.PositiveInfinity));
    }
}
