using DoughRun.LiveOps;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>The Valentines tables against its medals.</summary>
public sealed class EventEconomyTests : IDisposable
{
    private const string Folder = "Valentines";

    private readonly ShippedData data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_top_levels_earn_gold_in_the_hour_that_an_absence_pays()
    {
        var price = LevelTables.Read<PizzaCSV>(Folder + LevelTables.Pizza(LevelTables.ReadPizzaList(Folder)[0]))[0].Income;
        var baked = LevelTables.Read<BakingCSV>(Folder + LevelTables.Baking)[^1].PizzaPerSec;
        var ordered = LevelTables.Read<OrdersCSV>(Folder + LevelTables.Orders)[^1].OrdersPerMin / 60;
        var delivered = StreetsVansInfo.Read(Folder).streets.SelectMany(s => s.vansIndexes)
            .Select(n => LevelTables.Read<VanCSV>(Folder + LevelTables.Van(n))[^1]).Sum(r => r.Transport / (2 * r.TravelTime));

        // Half of two hours away is paid: the medal must be within an hour of the top income.
        Assert.True(Math.Min(baked, Math.Min(ordered, delivered)) * price * 3600 > ValentinesEvent.GoldMilestone);
    }
}
