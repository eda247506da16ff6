/*
 * Checks the shipped level tables for rules that the game's balance rests on, so that a wrong edit
 * to the data fails here. The tests read the tables through LevelTables and StreetsVansInfo while
 * a ShippedData fixture is alive, and take the expected counts per neighbourhood from
 * Neighbourhoods.All. Adding a street, van slot or pizza therefore means changing that list as
 * well.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>Streets, pizzas and premium boosts as shipped, and the tutorial's first minutes.</summary>
public sealed class CityContentTests : IDisposable
{
    private readonly ShippedData data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Every_neighbourhood_has_its_streets_and_a_table_for_each_van_slot_and_no_other()
    {
        var names = new List<string>();
        foreach (var (folder, streets, slots, _, _) in Neighbourhoods.All)
        {
            var info = StreetsVansInfo.Read(folder).streets;
            Assert.Equal(streets, info.Length);
            Assert.Contains("Delivery Center", info[0].streetName);
            Assert.Equal(0, info[0].price);
            // Prices must differ within a neighbourhood, so no two streets cost the same.
            Assert.Equal(info.Length, info.Select(s => s.price).Distinct().Count());
            var numbers = info.SelectMany(s => s.vansIndexes).ToList();
            Assert.Equal(slots, numbers.Count);
            var shipped = data.Resources.List(folder).Where(f => f.StartsWith("VanCSV_", StringComparison.Ordinal));
            // Compares both ways: a table without a slot, a slot without a table and a number used
            // twice all fail. Van() gives a path with a leading slash, which the listed file names
            // lack.
            Assert.Equal(shipped.Order(), numbers.Select(n => LevelTables.Van(n).TrimStart('/')).Order());
            var vanPrices = numbers.Select(n => LevelTables.Read<VanCSV>(folder + LevelTables.Van(n))[0].Cost).ToList();
            // The first slot is free, so the first van needs no cash, and the later ones must cost
            // something.
            Assert.Equal(0, vanPrices[0]);
            Assert.All(vanPrices.Skip(1), price => Assert.True(price > 0));
            names.AddRange(info.Select(s => s.streetName));
        }
        // The names were gathered over the whole loop, so they must be unique across
        // neighbourhoods too.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Neighbourhoods.Folders), MemberType = typeof(Neighbourhoods))]
    public void The_first_pizza_is_free_at_level_1_and_the_others_unlock_from_level_0(string folder)
    {
        var (_, _, _, count, isEvent) = Neighbourhoods.All.Single(n => n.Folder == folder);
        var names = LevelTables.ReadPizzaList(folder);
        Assert.Equal(count, names.Count);
        var menu = names.Select(name => LevelTables.Read<PizzaCSV>(folder + LevelTables.Pizza(name))).ToList();

        Assert.All(menu, rows => Assert.True(rows.Count > 1));
        Assert.Equal((1, 0), (menu[0][0].Level, menu[0][0].Cost));
        // Row 0 of these pizzas is the locked state at level 0, and its cost is the price of
        // unlocking.
        Assert.All(menu.Skip(1), rows => Assert.True(rows[0].Level == 0 && rows[0].Cost > 0));
        foreach (var rows in menu)
        {
            // Levels must rise by one without a gap from the first row's level: five rows from
            // level 0 are 0 to 4.
            Assert.Equal(Enumerable.Range(rows[0].Level, rows.Count), rows.Select(r => r.Level));
            Assert.All(rows.Skip(1), r => Assert.True(r.Cost > 0));
            // Pairs each row with the next one, so the income must rise at every level.
            Assert.All(rows.Zip(rows.Skip(1)), p => Assert.True(p.Second.Income > p.First.Income));
        }
        // Event neighbourhoods are free to use other pizzas and prices, so the checks below do not
        // apply to them.
        if (isEvent) return;
        // The starter grant of 2 shards must not level the first pizza.
        Assert.Equal("Margherita", names[0]);
        Assert.True(menu[0][1].Cost > 2);
        var incomes = menu.SelectMany(rows => rows.Select(r => r.Income)).ToList();
        Assert.True(incomes.Min() >= 2 && incomes.Max() <= 200, $"{folder}: prices {incomes.Min()} to {incomes.Max()}");
    }

    [Fact]
    public void Premium_boosts_start_unbought_at_level_1_and_discounts_stop_well_below_100()
    {
        string[] discounts = ["VanPrice", "BakingPrice", "OrdersPrice", "StreetsPrice"];
        string[] speeds = ["VanSpeed", "OrdersSpeed"];
        foreach (var id in PremiumBoostsManager.BoostIds)
        {
            var rows = LevelTables.Read<PremiumBoostCSV>(LevelTables.PremiumBoost(id));
            Assert.True(rows.Count > 1, id);
            // The first row is the unbought state and must be worth nothing.
            Assert.Equal((1, 0.0), (rows[0].Level, rows[0].Value));
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.Level));
            Assert.All(rows.Zip(rows.Skip(1)), p => Assert.True(p.Second.Value > p.First.Value && p.Second.Cost > p.First.Cost, id));
            // Values rise from row to row, as just checked, so the last row is the largest and
            // bounds the others. At 50 a price is halved at most.
            if (discounts.Contains(id)) Assert.True(rows[^1].Value <= 50, $"{id} ends at {rows[^1].Value} %");
            // Half of a speed value comes off the time, so 100 still leaves half of the duration.
            if (speeds.Contains(id)) Assert.True(rows[^1].Value <= 100, $"{id} ends at {rows[^1].Value}");
        }
    }

    [Fact]
    public void The_tutorial_blames_the_van_then_the_bakery_then_the_desk_and_its_cash_buys_the_levels_it_asks_for()
    {
        const string folder = "Uthering Heights";
        var van = LevelTables.Read<VanCSV>(folder + LevelTables.Van(StreetsVansInfo.Read(folder).streets[0].vansIndexes[0]));
        var bakery = LevelTables.Read<BakingCSV>(folder + LevelTables.Baking);
        var desk = LevelTables.Read<OrdersCSV>(folder + LevelTables.Orders);
        var price = LevelTables.Read<PizzaCSV>(folder + LevelTables.Pizza("Margherita"))[0].Income;
        // Pizzas a minute: the load times 60 over the trip out and back. The bakery's rate is
        // brought to minutes as well, so the three stages can be compared.
        double VanRate(int row) => van[row].Transport * 60 / (2 * van[row].TravelTime);
        double BakeryRate(int row) => bakery[row].PizzaPerSec * 60;
        // Leaves out the first row, where the player starts, and adds up the next rows' costs:
        // four levels are rows 1 to 4.
        double Spent<T>(List<T> rows, int levels, Func<T, double> cost) => rows.Skip(1).Take(levels).Sum(cost);

        // The first trip runs 2.3 times faster.
        Assert.InRange(van[0].TravelTime / 2.3, 4.9, 5.5);
        Assert.True(Spent(van, 4, r => r.Cost) <= 4 * van[0].Transport * price, "four van levels pay for themselves in four trips");
        Assert.True(Spent(bakery, 4, r => r.Cost) <= 18);
        Assert.True(Spent(desk, 3, r => r.Cost) <= 19);

        // Each step assumes that the earlier ones were followed: the bakery is compared with a van
        // four levels up, and the desk with both van and bakery four levels up. A change to one
        // table can thus break the order of the other steps.
        Assert.True(VanRate(0) < Math.Min(BakeryRate(0), desk[0].OrdersPerMin), "the van is slowest");
        Assert.True(BakeryRate(0) < Math.Min(VanRate(4), desk[0].OrdersPerMin), "then the bakery");
        Assert.True(desk[0].OrdersPerMin < Math.Min(VanRate(4), BakeryRate(4)), "then the desk");
    }
}
