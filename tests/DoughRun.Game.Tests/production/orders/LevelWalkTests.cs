/*
 * Checks how LevelWalk counts the levels or milestone a sum of money reaches, over one five-row
 * table whose first row is free and the others cost 10. In both walks the total cost has to stay
 * below the money, and the table's last row is left out.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class LevelWalkTests
{
    private static List<BakingCSV> Rows(params (double Cost, bool Milestone)[] rows) =>
        [.. rows.Select((r, i) => new BakingCSV { level = i + 1, cost = r.Cost, isMilestone = r.Milestone })];

    private static readonly List<BakingCSV> table = Rows((0, false), (10, false), (10, true), (10, false), (10, true));

    /// <summary>
    /// With 25 the running cost goes 10, 20, 30, and the row that reaches 30 is taken back, leaving
    /// 2 levels for 20. Exactly 20 leaves only 1, and no money at all gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 2, 20)]
    [InlineData(0, 20, 1, 10)]
    [InlineData(0, 21, 2, 20)]
    [InlineData(0, 1000, 3, 30)]
    [InlineData(3, 1000, 0, 0)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(4, 100, 0, 0)]
    public void Affordable_levels_take_back_the_row_that_reaches_the_money_and_the_last_row(
        int current, double money, int levels, double cost)
    {
        LevelWalk.AffordableLevels(table, current, r => r.Cost, money, out var n, out var total);
        Assert.Equal((levels, cost), (n, total));
    }

    /// <summary>
    /// Milestones sit at indexes 2 and 4. Index 4 is the last row, so even 1000 stops at index 2
    /// for a cost of 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 2, 20)]
    [InlineData(0, 20, 0, 0)]
    [InlineData(0, 21, 2, 20)]
    [InlineData(2, 15, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void The_affordable_milestone_is_the_furthest_one_short_of_the_last_row(
        int current, double money, int levels, double cost)
    {
        LevelWalk.AffordableMilestone(table, current, r => r.Cost, money, out var n, out var total);
        Assert.Equal((levels, cost), (n, total));
    }
}
