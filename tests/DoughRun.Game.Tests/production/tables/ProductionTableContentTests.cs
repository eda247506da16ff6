/*
 * Checks the balance rules that the committed level tables must keep in each neighbourhood.
 * ShippedData starts a run over the repository's data, the LevelTables readers parse from it, and
 * its Dispose fails the test if a read logged a warning or error. The desk, bakery and van tables
 * have different row types, so they are mapped to the private Row and share the rules in Check.
 * Several tests gather faults in a list and assert at the end, so one run reports many bad rows.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>The bakery, order-desk and van tables of every neighbourhood, read as the game reads them.</summary>
public sealed class ProductionTableContentTests : IDisposable
{
    /// <summary>
    /// Check wants exactly these levels marked, in this order; a missing or an extra milestone is a
    /// fault.
    /// </summary>
    private static readonly int[] milestoneLevels = [10, 25, 50, 100, 150, 200, 300, 400];

    /// <summary>
    /// Created before each test's reads, since it starts the run they read through.
    /// </summary>
    private readonly ShippedData data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [MemberData(nameof(Neighbourhoods.Folders), MemberType = typeof(Neighbourhoods))]
    public void Levels_grow_in_cost_and_rate_and_milestones_really_jump(string folder)
    {
        var faults = new List<string>();
        var desk = LevelTables.ReadWithMilestones<OrdersCSV>(folder + LevelTables.Orders);
        Check(faults, "desk", desk.Select(r => new Row(r.Level, r.IsMilestone, r.MilestoneMultiplier, r.Cost, r.OrdersPerMin)));
        var bakery = LevelTables.ReadWithMilestones<BakingCSV>(folder + LevelTables.Baking);
        Check(faults, "bakery", bakery.Select(r => new Row(r.Level, r.IsMilestone, r.MilestoneMultiplier, r.Cost, r.PizzaPerSec)));
        foreach (var number in VanNumbers(folder))
        {
            var van = LevelTables.ReadWithMilestones<VanCSV>(folder + LevelTables.Van(number));
            Check(faults, $"van {number}", van.Select(r => new Row(r.Level, r.IsMilestone, r.MilestoneMultiplier, r.Cost, Rate(r))));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The boost takes half its percentage off the trip, so a value of 100 halves it. Fourteen vans
    /// then need a round trip above 14 × 0.3 = 4.2 s, which means a shortest one-way time above 4.2
    /// s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Neighbourhoods.Folders), MemberType = typeof(Neighbourhoods))]
    public void A_round_trip_outlasts_one_dispatch_per_van_even_at_full_speed_boost(string folder)
    {
        var fullSpeed = LevelTables.Read<PremiumBoostCSV>(LevelTables.PremiumBoost("VanSpeed"))[^1].Value;
        var vans = VanNumbers(folder).ToList();
        // The minimum runs over the rows of all the vans, so one quick late level is enough to
        // fail the neighbourhood.
        var shortest = vans.SelectMany(n => LevelTables.Read<VanCSV>(folder + LevelTables.Van(n))).Min(r => r.TravelTime);

        Assert.True(2 * shortest * (1 - fullSpeed / 200) > 0.3 * vans.Count,
            $"{folder}: a round trip of {2 * shortest} s, boosted by {fullSpeed}, for {vans.Count} vans");
    }

    [Theory]
    [MemberData(nameof(Neighbourhoods.Folders), MemberType = typeof(Neighbourhoods))]
    public void Order_capacity_holds_half_a_minute_of_the_desk_for_a_quarter_of_its_price(string folder)
    {
        var desk = LevelTables.Read<OrdersCSV>(folder + LevelTables.Orders);
        var capacity = LevelTables.Read<MaxOrdersCSV>(folder + LevelTables.MaxOrders);
        var phones = LevelTables.Read<OrdersBoostCSV>(folder + LevelTables.OrdersBoosts).Max(r => r.Multiplier);
        var faults = new List<string>();
        for (var row = 0; row < desk.Count; row++)
        {
            // The strongest phone multiplier is assumed from the first desk level on. A desk
            // taking 60 orders a minute with phones at ×2 needs room for 0.5 × 60 × 2 = 60 orders.
            var needed = 0.5 * desk[row].OrdersPerMin * phones;
            var enough = capacity.FindIndex(r => r.MaxOrders >= needed);
            // Both sums skip the first row's cost. At the first desk row the spending is therefore
            // 0, and the capacity reached must have cost nothing either.
            var deskSpent = desk.Take(row + 1).Skip(1).Sum(r => r.Cost);
            var capacitySpent = capacity.Take(enough + 1).Skip(1).Sum(r => r.Cost);
            // The -1 case has to come first: Take(0) would sum to 0 and pass as cheap.
            if (enough < 0) faults.Add($"desk level {desk[row].Level}: no capacity for {needed} orders");
            else if (capacitySpent > 0.25 * deskSpent) faults.Add($"desk level {desk[row].Level}: capacity costs {capacitySpent}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    /// <summary>
    /// Phones start at ×1, which changes nothing, while a tap must already have an effect at its
    /// first level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Neighbourhoods.Folders), MemberType = typeof(Neighbourhoods))]
    public void Phone_lines_and_tap_tables_rise_level_by_level(string folder)
    {
        var phones = LevelTables.Read<OrdersBoostCSV>(folder + LevelTables.OrdersBoosts);
        var strength = LevelTables.Read<BakingTapBoostCSV>(folder + LevelTables.BakingTapBoost);
        var length = LevelTables.Read<BakingTapBoostDurationCSV>(folder + LevelTables.BakingTapBoostDuration);

        Assert.Equal(1, phones[0].Multiplier);
        Assert.True(strength[0].Multiplier > 1);
        Assert.True(length[0].Duration > 0);
        // The casts bring the float columns to double, so that the four tables share one tuple
        // type and one set of checks.
        foreach (var table in new[]
        {
            phones.Select(r => (r.Level, (double)r.Multiplier, r.Cost)),
            strength.Select(r => (r.Level, (double)r.Multiplier, r.Cost)),
            length.Select(r => (r.Level, (double)r.Duration, r.Cost)),
            LevelTables.Read<MaxOrdersCSV>(folder + LevelTables.MaxOrders).Select(r => (r.Level, r.MaxOrders, r.Cost)),
        })
        {
            var rows = table.ToList();
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.Level));
            // Pairs each row with the next one. The comparison is strict, so a repeated value or
            // cost fails too, and a table of one row has no pairs to fail.
            Assert.All(rows.Zip(rows.Skip(1)), p => Assert.True(p.Second.Item2 > p.First.Item2 && p.Second.Cost > p.First.Cost));
        }
    }

    /// <summary>
    /// TravelTime is one way, so the trip is doubled: 5 pizzas at 10 s give 5 / 20 = 0.25 a second.
    /// </summary>
    private static double Rate(VanCSV row) => row.Transport / (2 * row.TravelTime);

    private IEnumerable<int> VanNumbers(string folder) =>
        StreetsVansInfo.Read(folder).streets.SelectMany(s => s.vansIndexes);

    /// <summary>
    /// Adds a line to faults for each broken rule instead of asserting, so the caller can run it
    /// over several tables first.
    /// </summary>
    private static void Check(List<string> faults, string table, IEnumerable<Row> read)
    {
        var rows = read.ToList();
        if (rows.Count < 400) faults.Add($"{table}: {rows.Count} levels");
        if (!rows.Select(r => r.Level).SequenceEqual(Enumerable.Range(1, rows.Count))) faults.Add($"{table}: levels not 1, 2, 3...");
        var marked = rows.Where(r => r.IsMilestone).Select(r => r.Level).ToArray();
        if (!marked.SequenceEqual(milestoneLevels)) faults.Add($"{table}: milestones at {string.Join(", ", marked)}");
        if (rows.Count > 1 && !(rows[1].Cost > 0)) faults.Add($"{table}: level 2 is free");
        for (var i = 1; i < rows.Count; i++)
        {
            var (before, row) = (rows[i - 1], rows[i]);
            var growth = row.Cost / before.Cost;
            // Growth counts from the third row, because the first level may cost 0 and its ratio
            // would mean nothing. After a cost of 100 the next must lie between 107 and 115.
            if (i >= 2 && growth is < 1.07 or > 1.15) faults.Add($"{table} level {row.Level}: cost grows {growth:0.###}");
            // Written as a negation so that a NaN rate is a fault as well.
            if (!(row.Rate > before.Rate)) faults.Add($"{table} level {row.Level}: rate does not rise");
            // A milestone must deliver at least the jump it advertises: marked ×2 after a rate of
            // 10, its own rate must reach 20.
            if (row.IsMilestone && !(row.Multiplier > 1 && row.Rate / before.Rate >= row.Multiplier))
                faults.Add($"{table} level {row.Level}: milestone ×{row.Multiplier} but rate ×{row.Rate / before.Rate:0.###}");
        }
    }

    private readonly record struct Row(int Level, bool IsMilestone, float Multiplier, double Cost, double Rate);
}
