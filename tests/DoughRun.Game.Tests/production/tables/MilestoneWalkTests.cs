/*
 * Pins which two milestones SetMilestones links to each row, using small tables whose levels equal
 * their row index.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class MilestoneWalkTests
{
    /// <summary>
    /// With 6 rows and milestones 2 and 5, rows 0 and 1 get 0-2 and row 2 already opens 2-5. Row 5
    /// is the last, so it stays in 2-5. Row 0 and the last row bound the stretches even when
    /// unmarked.
    /// </summary>
    public static TheoryData<int, int[], string> Cases => new()
    {
        // Rows, milestone rows, then each row's (previous, next) milestone.
        { 6, [2, 5], "0-2 0-2 2-5 2-5 2-5 2-5" },
        { 6, [2], "0-2 0-2 2-5 2-5 2-5 2-5" },
        { 5, [0, 3], "0-3 0-3 0-3 3-4 3-4" },
        { 4, [], "0-3 0-3 0-3 0-3" },
        { 1, [], "0-0" },
        { 1, [0], "0-0" },
        { 3, [1, 2], "0-1 1-2 1-2" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_row_links_the_milestones_around_it_and_the_last_row_closes_the_last_stretch(
        int count, int[] milestones, string expected)
    {
        var rows = Enumerable.Range(0, count).Select(i => new VanCSV { level = i, isMilestone = milestones.Contains(i) }).ToList();

        var walked = rows.SetMilestones();

        // The rows are linked in place and the same list comes back.
        Assert.Same(rows, walked);
        Assert.Equal(expected, string.Join(' ', rows.Select(r => $"{r.PrevMilestone!.Level}-{r.NextMilestone!.Level}")));
    }

    [Fact]
    public void An_empty_table_stays_empty() => Assert.Empty(new List<OrdersCSV>().SetMilestones());
}
