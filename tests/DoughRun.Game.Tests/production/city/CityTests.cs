/*
 * Covers the city and the neighbourhood model: filling gaps in a saved record, working out income,
 * unlocking, saving and offline earnings. Most tests prepare the record through TestTown, whose
 * constructor loads the blocks and calls City.Begin, and then read the model or the record. The
 * save file and the play statistics are reached through static members, so a town should be
 * disposed before another one starts.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class CityTests
{
    [Fact]
    public void The_model_adds_unknown_streets_as_locked_and_takes_saved_levels_by_slot_place()
    {
        using var town = new TestTown(r =>
        {
            // The save knows one street with one van level, while the tables have two streets and
            // two slots on the first. The missing slot must come out locked at level 0, and the
            // missing street must be added as locked.
            r.VansSave = new VansSave { streets = [new VansSave.StreetSave { name = "Start Street", vanLevels = [2] }] };
            r.PizzasData = new PizzasData();
        });
        var streets = town.Block.BlockManager.preLoadedStreets;
        Assert.Equal(["Start Street", "Far Street"], streets.Select(s => s.name));
        Assert.False(town.Record.unlockedStreets["Far Street"]);
        var start = streets[0].vansData;
        Assert.Equal((2, true), (start[0].currentLevel, start[0].unlocked));
        Assert.Equal((0, false), (start[1].currentLevel, start[1].unlocked));
        Assert.Equal(20, streets[1].vansData[0].levels[0].Transport);
    }

    [Fact]
    public void An_empty_pizza_list_takes_the_table_and_a_missing_pizza_gets_a_fresh_record()
    {
        using (var town = new TestTown())
        {
            Assert.Equal(["Margherita"], town.Record.PizzasData.pizzasNames);
            Assert.Equal(2, town.Block.BlockManager.IncomePerPizza);
        }
        // The saved list is not empty, so it is not replaced by the table. Margherita gets a new
        // record at level 0 beside the untouched "Old" at level 1.
        using var other = new TestTown(r =>
        {
            r.PizzasData.pizzasNames = ["Old"];
            r.PizzasData.pizzasDatas = [new PizzaData(1, 0)];
        });
        Assert.Equal(0, other.Record.PizzasData.pizzas["Margherita"].level);
        Assert.Equal(1, other.Record.PizzasData.pizzas["Old"].level);
    }

    [Fact]
    public void Income_is_the_slowest_stage_times_the_price_and_a_zero_is_worked_out_again()
    {
        using var town = new TestTown();
        Assert.Equal(0.25 * 2, town.Block.MoneyPerSec, 6);
        Assert.Equal(0.25 * 2, town.Block.BlockManager.ProdPerSec, 6);
        town.Depot.BuyVan(town.Scene.Start);
        // The level is written straight into the record, with no upgrade call. Two vans carry 0.5
        // a second and the second price row pays 3, so the next reading is 1.5.
        town.Record.PizzasData.pizzas["Margherita"].level = 1;
        town.Game.Frames();
        Assert.Equal(0.5 * 3, town.Block.MoneyPerSec, 6);
    }

    [Fact]
    public void The_first_neighbourhood_is_always_available_the_others_once_unlocked()
    {
        using var game = new GameFixture();
        PlayerPrefsPizza.saveFile = new SaveFile();
        var city = game.Add("City").Add(new City
        {
            neighbourhoods =
            [
                new("neighborhood0", "Uthering Heights", "Neighbourhood_0"),
                new("neighborhood1", "Sheyenne Oaks", "Neighbourhood_1"),
            ],
        });
        // The first neighbourhood is listed even with its flag at 0. The flag key is the scene
        // name plus "_Unlocked", not the neighbourhood's id.
        PlayerPrefsPizza.SetInt("Neighbourhood_0_Unlocked", 0);
        Assert.Equal(["neighborhood0"], City.AvailableNeighbourhoodsIds());
        PlayerPrefsPizza.SetInt("Neighbourhood_1_Unlocked", 1);
        Assert.Equal(["neighborhood0", "neighborhood1"], City.AvailableNeighbourhoodsIds());
        Assert.Same(city, City.instance);
    }

    /// <summary>
    /// Begin replaces the statistics in memory with the stored ones, so 3 deliveries survive
    /// through Save, and blanking the stored text brings the count back to 0.
    /// </summary>
    [Fact]
    public void Save_stamps_the_neighbourhood_and_keeps_the_statistics_for_the_next_begin()
    {
        using var town = new TestTown();
        City.GamePlayStats.AddDeliveries(3);
        town.City.Save();
        Assert.NotEqual("", PlayerPrefsPizza.GetString("Zazuzid Town_Neighbourhood (CityBlock)_TimeStamp"));
        town.City.Begin();
        Assert.Equal(3, City.GamePlayStats.Deliveries);
        PlayerPrefsPizza.SetString("Zazuzid Town_Stats", "");
        town.City.Begin();
        Assert.Equal(0, City.GamePlayStats.Deliveries);
    }

    [Fact]
    public void Offline_earnings_count_the_whole_trips_of_the_time_away()
    {
        using var town = new TestTown();
        // Saving first sets the time stamp from which the time away is measured.
        town.City.Save();
        town.Game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(100));
        var earned = town.City.CalculateIdleProduction();
        Assert.Equal(100, earned!.Value.Seconds);
        Assert.Equal(0.5 * 100, earned.Value.Amount, 6);
        // A round trip takes 20 s, so 100 s hold 5 trips of 5 pizzas, and each trip covers 80
        // units.
        Assert.Equal((5, 25.0, 400f), Trips());
    }

    private static (int, double, float) Trips() =>
        (City.GamePlayStats.Deliveries, City.GamePlayStats.PizzaDelivered, City.GamePlayStats.DistanceCovered);
}
