/*
 * Checks the events' calculations at the edges of their ranges. They need no running game, only
 * plain values or a record built on the spot, so each case stands alone. The medal, score and date
 * rules are static methods, while the window and the factory are tried through event records.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Services;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>The events' pure rules: medals by place and by cash, the score, the end date and the yearly window.</summary>
public sealed class EventRulesTests
{
    /// <summary>
    /// The limits 10, 25 and 100 still belong to the better medal. Place 0 counts as gold, which is
    /// why an answer without the player's own row must not be judged by its place.
    /// </summary>
    [Theory]
    [InlineData(0, AwardedMedal.Gold)]
    [InlineData(10, AwardedMedal.Gold)]
    [InlineData(11, AwardedMedal.Silver)]
    [InlineData(25, AwardedMedal.Silver)]
    [InlineData(26, AwardedMedal.Bronze)]
    [InlineData(100, AwardedMedal.Bronze)]
    [InlineData(101, AwardedMedal.None)]
    public void A_leaderboard_place_earns_its_medal(int position, AwardedMedal medal) => Assert.Equal(medal, EasterEvent.GetBadgeForPos(position));

    /// <summary>
    /// Bronze begins at exactly 2e13 and silver at exactly 2e18, each tried just below as well;
    /// 5e25 lies within gold.
    /// </summary>
    [Theory]
    [InlineData(1.9999e13, AwardedMedal.None)]
    [InlineData(2e13, AwardedMedal.Bronze)]
    [InlineData(1.9999e18, AwardedMedal.Bronze)]
    [InlineData(2e18, AwardedMedal.Silver)]
    [InlineData(5e25, AwardedMedal.Gold)]
    public void Valentines_cash_earns_its_medal(double cash, AwardedMedal medal) => Assert.Equal(medal, ValentinesEvent.MedalFor(cash));

    /// <summary>
    /// An income of 1000 gives log2 = 9.9658, so 996.58 and then 997. For 0.5 the logarithm is -1,
    /// but the score stops at 0 and does not become -100.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(2, 100)]
    [InlineData(1000, 997)]
    [InlineData(1e12, 3986)]
    public void The_score_is_log2_of_the_income_in_hundredths_rounded_to_even(double income, int score) =>
        Assert.Equal(score, EasterEvent.Score(income));

    /// <summary>
    /// The last second of 30 April still belongs to the same year; one second later the end is a
    /// full year on.
    /// </summary>
    [Theory]
    [InlineData("2031-04-20T09:00:00", "2031-04-30T23:59:59")]
    [InlineData("2031-04-30T23:59:59", "2031-04-30T23:59:59")]
    [InlineData("2031-05-01T00:00:00", "2032-04-30T23:59:59")]
    [InlineData("2031-12-31T12:00:00", "2032-04-30T23:59:59")]
    public void The_end_is_the_first_last_of_April_after_the_start(string start, string end) =>
        Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture),
            EasterEvent.EndAfter(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture)));

    [Theory]
    [InlineData(2, 14, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 15, false)]
    [InlineData(1, 31, false)]
    public void A_window_of_year_one_holds_its_days_in_any_year(int month, int day, bool inside)
    {
        // Year 1 means that only month and day are compared. Noon on 14 February is inside
        // although toDate is that day's midnight, so the last day counts whole.
        var ev = new EasterEvent(new EasterEventData("Easter", 0) { fromDate = new DateTime(1, 2, 1), toDate = new DateTime(1, 2, 14) });
        Assert.Equal(inside, ev.CheckDate(new DateTime(2027, month, day, 12, 0, 0)));
        // A window with a real year does not repeat: in 2027 even 14 February is outside the one
        // of 2020.
        var later = new EasterEvent(new EasterEventData("Easter", 0) { fromDate = new DateTime(2020, 2, 1), toDate = new DateTime(2020, 2, 14) });
        Assert.False(later.CheckDate(new DateTime(2027, month, day)));
    }

    [Fact]
    public void The_factory_builds_the_two_known_events_in_order_and_leaves_others_out()
    {
        // A new save brings two records of its own, so the unknown Winter makes three.
        var records = new SaveFile().NeighbourhoodEventsData.Append(new NeighbourhoodEventData("Winter", 10)).ToList();
        var events = new NeighbourhoodEventsFactory(records).Events;
        Assert.Collection(events, e => Assert.IsType<ValentinesEvent>(e), e => Assert.IsType<EasterEvent>(e));
        // The factory only passes over the unknown record; it stays in the list it was given.
        Assert.Equal(3, records.Count);
    }

    /// <summary>
    /// The fields are place, name and score, parted by semicolons; a fourth field THIS marks the
    /// player's own row.
    /// </summary>
    [Theory]
    [InlineData("3;Ann;420", 3, "Ann", false)]
    [InlineData("11;Me;300;THIS", 11, "Me", true)]
    public void A_leaderboard_line_reads_its_place_name_and_own_mark(string line, int position, string name, bool own)
    {
        var row = LeaderboardRow.Parse(line)!;
        Assert.Equal((position, name, own), (row.Position, row.Name, row.Own));
    }
}
