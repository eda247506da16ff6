/*
 * Pins the short texts for amounts (T) and for whole seconds (ToTime). The int and float forms of
 * T are held to the same output as the double form, and a culture with a decimal comma must not
 * change it.
 */
using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class NumberTextTests
{
    /// <summary>
    /// About three digits are kept: two decimals below 10, one below 100, none above. Ties go to
    /// the even digit, so 250.5 gives 250 and 251.5 gives 252. Beyond the last suffix the number
    /// just grows (1000ai), and negative amounts get no suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(12345, "12.3K")]
    [InlineData(123456, "123K")]
    [InlineData(100000, "100K")]
    [InlineData(100001, "100K")]
    [InlineData(1e12, "1T")]
    [InlineData(2.5e15, "2.5aa")]
    [InlineData(7.77e37, "77.7ah")]
    [InlineData(1e39, "1ai")]
    [InlineData(1e42, "1000ai")]
    [InlineData(0.125, "0.12")]
    [InlineData(0.135, "0.14")]
    [InlineData(12.25, "12.2")]
    [InlineData(250.5, "250")]
    [InlineData(251.5, "252")]
    [InlineData(10, "10")]
    [InlineData(100, "100")]
    [InlineData(-1500, "-1500")]
    [InlineData(-0.125, "-0.12")]
    public void Amounts_are_divided_by_their_largest_suffix_and_rounded_half_to_even(double amount, string text) =>
        Assert.Equal(text, amount.T());

    [Theory]
    [InlineData(1500, "1.5K")]
    [InlineData(2_000_000_000, "2B")]
    [InlineData(int.MaxValue, "2.15B")]
    [InlineData(-2_000_000_000, "-2000000000")]
    public void Whole_amounts_use_the_same_text_up_to_billions(int amount, string text) => Assert.Equal(text, amount.T());

    [Fact]
    public void A_single_precision_amount_reads_as_its_double()
    {
        Assert.Equal("1.23K", 1234f.T());
        // The nearest float lies slightly below 1e13, and rounding to two decimals hides that.
        Assert.Equal("10T", 1e13f.T());
    }

    [Fact]
    public void The_text_keeps_its_point_whatever_the_regional_settings()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = Cultures.DecimalComma;
            Assert.Equal("1.23K", 1234d.T());
        }
        finally
        {
            // Restored even when the assertion fails, so the comma culture does not leak into
            // later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(90, "1m30s")]
    [InlineData(3600, "1h")]
    [InlineData(3660, "1h1m")]
    [InlineData(3661, "1h1m1s")]
    [InlineData(90061, "25h1m1s")]
    public void Seconds_read_as_hours_minutes_and_seconds_leaving_out_what_is_zero(int seconds, string text) =>
        Assert.Equal(text, seconds.ToTime());
}
