/*
 * Checks how driver records and kinds count copies and take over each other's values. A record
 * holds both a number, DriversNo, and a list of copies, and the two can differ: SetAs carries over
 * both, while AddValues raises the number alone.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Drivers;

/// <summary>The lifetime total of a kind, and a record or kind taking over another's values.</summary>
public sealed class DriverRecordTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Copies get plain ids such as Alfa_0 and Alfa_1, and the count starts at the length of the
    /// list.
    /// </summary>
    private static DriversPairData Record(string name, BoostType type, int level, int copies, string tag = "") =>
        new(name, "Common", type, level, [.. Enumerable.Range(0, copies).Select(i => new DriverData(name + "_" + i))], tag);

    /// <summary>
    /// The total is the copies held plus those paid for earlier levels: level 2 with 1 copy gives 3
    /// + 1 = 4, level 4 with 2 gives 16 + 2 = 18, and level 9 with 1 gives 208 + 1 = 209.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 1, 4)]
    [InlineData(4, 2, 18)]
    [InlineData(9, 1, 209)]
    public void The_total_counts_the_copies_paid_for_each_level_reached_and_those_held(int level, int copies, int total) =>
        Assert.Equal(total, new DriversPairCash(Record("Alfa", BoostType.Cash, level, copies)).TotalDriversNo);

    [Fact]
    public void A_record_set_as_another_takes_every_field_in_a_list_of_its_own_over_the_same_copies()
    {
        var source = Record("Alfa", BoostType.Cash, 3, 2, "hotoffer_winter");
        // Set apart from the list's length of 2, so a count worked out again from the list would
        // be noticed.
        source.DriversNo = 7;
        var target = Record("Bravo", BoostType.Speed, 1, 1);

        target.SetAs(source);

        Assert.Equal((source.Name, source.Rarity, source.BoostType, source.Level, source.DriversNo, source.Seen, source.SpecialTag),
            (target.Name, target.Rarity, target.BoostType, target.Level, target.DriversNo, target.Seen, target.SpecialTag));
        Assert.NotSame(source.DriversData, target.DriversData);
        Assert.Equal(source.DriversData, target.DriversData);
        // Growing the source's list must leave the target at 2; only the copies inside are common
        // to both.
        source.DriversData.Add(new DriverData("Alfa_new"));
        Assert.Equal(2, target.DriversData.Count);
    }

    [Fact]
    public void Added_values_raise_the_count_alone_and_a_kind_set_as_another_shares_its_copies()
    {
        var source = new DriversPairCash(Record("Alfa", BoostType.Cash, 3, 2));
        var target = new DriversPairCash(Record("Bravo", BoostType.Cash, 1, 1));

        target.data.AddValues(source.data);
        // 1 + 2 gives a count of 3, while the list keeps its single copy.
        Assert.Equal((3, 1), (target.DriversNo, target.data.DriversData.Count));

        target.SetAs(source);
        Assert.Equal(("Alfa", 3, 2), (target.Name, target.Level, target.DriversNo));
        // Unlike records, kinds share the list itself after SetAs, so a change to it through one
        // shows in the other.
        Assert.Same(source.drivers, target.drivers);
        Assert.Equal("2", target.PowerValue);
    }
}
