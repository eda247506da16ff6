/*
 * Pins the text formats that the table, pizza-list and street readers accept. Ship writes a file
 * below the fixture's resource root, and the readers then find it by its path without the
 * extension. Absent or broken files give empty results plus a logged error, which the tests
 * collect with TakeErrors.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class TableReaderTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The folder is created first, since WriteAllText does not make one. An existing file is
    /// overwritten.
    /// </summary>
    private void Ship(string path, string text)
    {
        var file = Path.Combine(((FolderResources)game.Platform.Resources).Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    [Fact]
    public void Row_columns_are_named_and_ordered_as_a_full_header_line_writes_them()
    {
        // An empty list serialises to its header line alone, so this shows the column names and
        // their order without any row data.
        static string Header<T>() => CSVSerializer.SerializeSimple(new List<T>()).TrimEnd();

        Assert.Equal("level,ordersPerSec,isMilestone,milestoneMultiplier,cost,orderDuration,operators", Header<OrdersCSV>());
        Assert.Equal("level,pizzePerSec,isMilestone,milestoneMultiplier,cost,employees,workSpeed", Header<BakingCSV>());
        Assert.Equal("level,travelTime,transport,isMilestone,milestoneMultiplier,cost", Header<VanCSV>());
        Assert.Equal("level,multiplier,cost", Header<OrdersBoostCSV>());
        Assert.Equal("level,maxOrders,cost", Header<MaxOrdersCSV>());
        Assert.Equal("level,multiplier,cost", Header<BakingTapBoostCSV>());
        Assert.Equal("level,duration,cost", Header<BakingTapBoostDurationCSV>());
        Assert.Equal("level,value,cost", Header<PremiumBoostCSV>());
        Assert.Equal("level,income,orderBonus,bakingBonus,speedBonus,cost", Header<PizzaCSV>());
    }

    /// <summary>
    /// The text mixes what a hand-edited table may hold: reordered columns, absent ones, an
    /// upper-case TRUE, Windows line ends and a blank line.
    /// </summary>
    [Fact]
    public void A_table_may_leave_columns_out_and_name_them_in_any_order_and_its_rows_get_their_milestones()
    {
        Ship("Town/VanCSV_3.csv", "cost,level,isMilestone\r\n0,1,false\r\n5,2,TRUE\r\n\r\n9,3,false\r\n");

        var rows = LevelTables.ReadWithMilestones<VanCSV>("Town" + LevelTables.Van(3));

        // TravelTime has no column and keeps its default of 0, and the blank line adds no row.
        Assert.Equal([(1, 0.0, 0f), (2, 5.0, 0f), (3, 9.0, 0f)], rows.Select(r => (r.Level, r.Cost, r.TravelTime)));
        // Only level 2 is marked, so level 1 links 1-2, while level 2 and the closing level 3 both
        // link 2-3.
        Assert.Equal([1, 2, 2], rows.Select(r => r.PrevMilestone!.Level));
        Assert.Equal([2, 3, 3], rows.Select(r => r.NextMilestone!.Level));
    }

    [Fact]
    public void The_pizza_list_is_one_field_value_line()
    {
        // The spaces around Funghi are there to show that names are trimmed and the brackets
        // dropped.
        Ship("Town/Pizzas/Pizzas.csv", "pizzas,[Margherita, Funghi ,Diavola]\n");

        Assert.Equal(["Margherita", "Funghi", "Diavola"], LevelTables.ReadPizzaList("Town"));
        // An absent list comes back empty rather than null and logs one error.
        Assert.Empty(LevelTables.ReadPizzaList("Nowhere"));
        Assert.Equal(["No pizza list at \"Nowhere/Pizzas/Pizzas\"."], game.TakeErrors());
    }

    [Fact]
    public void The_street_asset_reads_back_what_it_writes_and_a_missing_or_broken_one_has_no_streets()
    {
        // Two streets with different numbers of vans show that the order, the prices and the index
        // lists survive the round trip.
        var info = new StreetsVansInfo
        {
            streets = [new StreetInfo { streetName = "Delivery Center", price = 0, vansIndexes = [0, 1] },
                new StreetInfo { streetName = "Rose Street", price = 300, vansIndexes = [4] }],
        };
        Ship("Town/StreetsInfo.json", info.ToJson());
        // Valid JSON with text where the price needs a number, so it is the conversion that fails
        // and not the syntax.
        Ship("Broken/StreetsInfo.json", "{ \"streets\": [ { \"price\": \"dear\" } ] }");

        var read = StreetsVansInfo.Read("Town").streets;

        Assert.Equal(["Delivery Center:0:0,1", "Rose Street:300:4"],
            read.Select(s => $"{s.streetName}:{s.price}:{string.Join(',', s.vansIndexes)}"));
        Assert.Empty(StreetsVansInfo.Read("Nowhere").streets);
        Assert.Empty(StreetsVansInfo.Read("Broken").streets);
        // The errors stand in the order of the two reads above, so swapping those lines swaps the
        // indexes. Only the start of the second message is pinned.
        var errors = game.TakeErrors();
        Assert.Equal("No street asset at \"Nowhere/StreetsInfo\".", errors[0]);
        Assert.StartsWith("Street asset \"Broken/StreetsInfo\" cannot be read", errors[1]);
    }
}
