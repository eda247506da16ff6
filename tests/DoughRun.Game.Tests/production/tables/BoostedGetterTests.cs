/*
 * Checks the formulas that turn raw table rows into the prices, times and rates the game uses,
 * with and without premium boosts. Buy sets one boost to a chosen value and builds a
 * PremiumBoostsManager, which the rows then consult without being handed it. The manager keeps the
 * levels dictionary itself, so a level changed there later shows at the next read. The values
 * dictionary carries earlier boosts over when another Buy builds a new manager.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>The level rows apply the premium boosts' current values at every read.</summary>
public sealed class BoostedGetterTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly Dictionary<string, int> levels = PremiumBoostsManager.BoostIds.ToDictionary(id => id, _ => 0);
    private readonly Dictionary<string, double> values = [];

    public void Dispose() => game.Dispose();

    /// <summary>Every boost is worth nothing at row 0; the bought one is at row 1, worth <paramref name="value"/>.</summary>
    private void Buy(string id, double value)
    {
        values[id] = value;
        var boosts = PremiumBoostsManager.BoostIds.ToDictionary(b => b, b => new List<PremiumBoostCSV>
        {
            new(), new() { level = 2, value = values.GetValueOrDefault(b), cost = 10 },
        });
        // The result is dropped because constructing the manager is what puts it in force for the
        // rows.
        _ = new PremiumBoostsManager(boosts, levels);
        // The level is set after construction and still counts, because the manager looks it up at
        // each read.
        levels[id] = 1;
    }

    /// <summary>
    /// Price and capacity take the value as a percentage: 1000 less 10 % is 900, and 8 plus 25 % is
    /// 10. Speed takes off only half of it: 10 shortens 20 seconds by 5 % to 19.
    /// </summary>
    [Theory]
    [InlineData("VanPrice", 10, 900)]
    [InlineData("VanSpeed", 10, 19)]
    [InlineData("VanCapacity", 25, 10)]
    public void Van_rows_take_their_price_speed_and_capacity_boosts(string id, double value, double expected)
    {
        var row = new VanCSV { cost = 1000, travelTime = 20, transport = 8 };
        Buy(id, value);

        var read = id switch { "VanPrice" => row.Cost, "VanSpeed" => row.TravelTime, _ => row.Transport };

        Assert.Equal(expected, read, 1e-4 * expected);
    }

    [Fact]
    public void Tap_boosts_add_to_the_multiplier_and_the_seconds()
    {
        var strength = new BakingTapBoostCSV { multiplier = 2 };
        var length = new BakingTapBoostDurationCSV { duration = 10 };

        Buy("BakingTapBoost", 0.5);
        Buy("BakingTapBoostTime", 5);

        // These two values are added as they are, not as percentages: 2 + 0.5 and 10 + 5. The
        // first boost still holds after the second Buy.
        Assert.Equal(2.5f, strength.Multiplier);
        Assert.Equal(15f, length.Duration);
    }

    [Fact]
    public void The_desk_rate_comes_from_operators_and_the_boosted_duration()
    {
        var row = new OrdersCSV { operators = 2, orderDuration = 30, ordersPerSec = 99, cost = 100 };
        // Two operators at 30 seconds an order make 2 × 60 / 30 = 4 a minute. The 99 written in
        // the row is not used.
        Assert.Equal(4, row.OrdersPerMin, 1e-9);
        Assert.Equal(2 / 30.0, row.OrdersPerSec, 1e-9);

        Buy("OrdersSpeed", 20);

        // Half of 20 % comes off 30 seconds, which leaves 27 and gives 120 / 27, about 4.444
        // orders a minute.
        Assert.Equal(27, row.OrderDuration, 1e-5);
        Assert.Equal(4.444, row.OrdersPerMin, 1e-3);
        Assert.Equal(100, row.Cost);
    }

    [Fact]
    public void The_bakery_rate_is_computed_and_its_written_rate_ignored()
    {
        var row = new BakingCSV { employees = 3, workSpeed = 20, pizzePerSec = 99, cost = 200 };
        // The work speed is per employee and minute: 3 × 20 / 60 = 1 pizza a second.
        Assert.Equal(1, row.PizzaPerSec, 1e-9);

        Buy("BakingSpeed", 50);
        Assert.Equal(30, row.WorkSpeed, 1e-5);
        // 50 % more speed gives 3 × 30 / 60 = 1.5.
        Assert.Equal(1.5, row.PizzaPerSec, 1e-5);

        Buy("BakingPrice", 25);
        Assert.Equal(150, row.Cost, 1e-3);
    }

    [Fact]
    public void A_level_bought_later_changes_what_the_same_row_reads()
    {
        var capacity = new MaxOrdersCSV { maxOrders = 50 };
        var phones = new OrdersBoostCSV { multiplier = 1.5f, cost = 7 };
        Buy("MaxOrders", 100);
        // Puts the boost back to unbought, so that the same row can be read before and after the
        // purchase.
        levels["MaxOrders"] = 0;
        Assert.Equal(50, capacity.MaxOrders);

        levels["MaxOrders"] = 1;

        // 100 % on top of 50 doubles it.
        Assert.Equal(100, capacity.MaxOrders, 1e-9);
        Assert.Equal((1.5f, 7.0), (phones.Multiplier, phones.Cost));
    }

    [Fact]
    public void Without_a_boost_manager_every_row_reads_its_table()
    {
        var van = new VanCSV { cost = 1000, travelTime = 20, transport = 8 };

        Assert.Equal((1000.0, 20f, 8.0), (van.Cost, van.TravelTime, van.Transport));
    }
}
