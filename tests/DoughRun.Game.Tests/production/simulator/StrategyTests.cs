/*
 * Checks how the simulator decides what to buy. AI.MechanicToUpgrade compares the rates of baking,
 * orders and delivery and returns the strategy for the bottleneck; the strategy's Upgrade then
 * makes at most one purchase and returns whether it did. The tests set up a town, often with given
 * vans, call one strategy directly and read the wallet and the save record.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Simulator;

public sealed class StrategyTests
{
    /// <summary>
    /// Returns the change that TestTown applies to the save it starts from. Each number in start or
    /// far is one van at that level row, so [1, 1] means two vans at the second row.
    /// </summary>
    private static Action<SerializedData> Vans(int[] start, bool farOpen = false, int[]? far = null) => r => r.VansSave = new VansSave
    {
        streets =
        [
            new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = start },
            new VansSave.StreetSave { name = "Far Street", unlocked = farOpen, vanLevels = far ?? [] },
        ],
    };

    // Bakery 1, desk 1 and two vans at the second row: 2 pizzas a second.
    [Theory]
    [InlineData(0, 0, typeof(UpgradeVans))]
    [InlineData(0, 1, typeof(UpgradeBaking))]
    [InlineData(1, 0, typeof(UpgradeOrders))]
    [InlineData(1, 1, typeof(UpgradeVans))]
    public void The_strictly_slowest_stage_decides_and_ties_go_to_the_vans(int bakeryUps, int deskUps, Type strategy)
    {
        using var town = new TestTown(Vans([1, 1]));
        // Upgrades made on the manager itself cost no cash, so the wallet plays no part in the
        // set-up.
        for (var i = 0; i < bakeryUps; i++) town.Block.BlockManager.baking.Upgrade();
        for (var i = 0; i < deskUps; i++) town.Block.BlockManager.orders.Upgrade();

        Assert.Equal(2.0, AI.GetTotalDeliveryPerSec());
        // Without upgrades bakery and desk tie at 1, below the vans at 2. Neither is strictly the
        // slowest, so the choice still falls on the vans.
        Assert.IsType(strategy, AI.MechanicToUpgrade());
    }

    [Fact]
    public void Tap_boost_and_duration_at_the_same_lowest_cost_buy_nothing_but_a_single_cheapest_is_bought()
    {
        using var town = new TestTown();
        var manager = town.Block.BlockManager;
        town.Wallet.Money = 100;

        // The tie between the two cheapest tracks blocks the whole call: the bakery level is not
        // bought instead, although the cash would pay for it.
        Assert.False(new UpgradeBaking(town.Block, town.Wallet).Upgrade());
        Assert.Equal(100, town.Wallet.Money);

        // Raising the boost outside the strategy ends the tie and leaves the duration as the one
        // cheapest track, at 5.
        manager.bakingTapBoost.UpgradeBoost();
        Assert.True(new UpgradeBaking(town.Block, town.Wallet).Upgrade());
        Assert.Equal(95, town.Wallet.Money);
        Assert.Equal(1, town.Record.Bake.TapBoostDurationLevel);

        // Both tap tracks at the top: the bakery level is the only one left.
        Assert.True(new UpgradeBaking(town.Block, town.Wallet).Upgrade());
        // The bakery level costs 10, so 95 falls to 85.
        Assert.Equal((85, 1), (town.Wallet.Money, town.Record.Bake.Level));
    }

    [Fact]
    public void An_order_cap_level_as_dear_as_the_desk_level_is_bought_first_then_the_desk()
    {
        using var town = new TestTown();
        // Enough for two purchases of 10, with 5 left over.
        town.Wallet.Money = 25;
        var orders = new UpgradeOrders(town.Block, town.Wallet);

        Assert.True(orders.Upgrade());
        Assert.Equal((1, 0), (town.Record.OrdersData.MaxOrdersLevel, town.Record.OrdersData.Level));
        Assert.True(orders.Upgrade());
        Assert.Equal((1, 1), (town.Record.OrdersData.MaxOrdersLevel, town.Record.OrdersData.Level));
        Assert.False(orders.Upgrade());
        Assert.Equal(5, town.Wallet.Money);
    }

    [Fact]
    public void Every_track_at_its_top_buys_nothing_whatever_the_cash()
    {
        using var town = new TestTown();
        var manager = town.Block.BlockManager;
        // Three rounds bring these five tracks to their last rows.
        for (var i = 0; i < 3; i++)
        {
            manager.baking.Upgrade();
            manager.bakingTapBoost.UpgradeBoost();
            manager.bakingTapBoost.UpgradeDuration();
            manager.orders.Upgrade();
            manager.ordersBoosts.UpgradeMaxOrders();
        }
        // With endless cash, a refusal can only come from the tracks being full, not from a price.
        town.Wallet.Money = double.PositiveInfinity;

        Assert.False(new UpgradeBaking(town.Block, town.Wallet).Upgrade());
        Assert.False(new UpgradeOrders(town.Block, town.Wallet).Upgrade());
    }

    [Fact]
    public void A_street_within_the_budget_but_above_the_cash_waits_until_the_cash_pays_its_own_price()
    {
        // Start Street full of vans at the top row: the locked Far Street is the only purchase.
        using var town = new TestTown(Vans([2, 2]));
        town.Block.UpdateIncomePerSecond();
        var street = town.Scene.Far;
        // Proves that cash of 450 plus a minute of income covers the street and its first van. The
        // refusal below therefore comes from the cash being short of the street's own price of
        // 500.
        Assert.True(town.Wallet.Money + 60 * town.Block.MoneyPerSec + 450 > street.FinnalPrice + street.NextVanPrice);
        town.Wallet.Money = 450;

        Assert.False(new UpgradeVans(town.Block, town.Wallet).Upgrade());
        Assert.Equal(450, town.Wallet.Money);
        Assert.False(street.Unlocked);

        town.Wallet.Money = 500;
        Assert.True(new UpgradeVans(town.Block, town.Wallet).Upgrade());
        Assert.Equal(0, town.Wallet.Money);
        Assert.True(street.Unlocked);
        Assert.True(town.Record.unlockedStreets["Far Street"]);
        // Only the street was paid for; its first van is a separate purchase.
        Assert.Empty(street.UnlockedVans);
    }

    [Fact]
    public void The_van_candidates_end_at_the_first_street_with_room_and_the_best_gain_for_its_price_is_bought()
    {
        using var town = new TestTown(Vans([0]));
        var candidates = new UpgradeVans(town.Block, town.Wallet).Candidates();

        // The van's upgrade (its gain out and back, like its current figure), then the free slot of Start Street;
        // Far Street is not reached.
        Assert.Equal(2, candidates.Count);
        Assert.Same(town.Depot.vans[0], candidates[0].van);
        // A gain of 45 for a price of 20 gives a ratio of 2.25.
        Assert.Equal((60 - 15) / 20.0, candidates[0].priceGainRaport);
        Assert.Same(town.Scene.Start, candidates[1].streetToBuyVan);

        // The second van's slot costs nothing, so its gain for the price is the best.
        Assert.True(new UpgradeVans(town.Block, town.Wallet).Upgrade());
        Assert.Equal(2, town.Scene.Start.UnlockedVans.Length);
        // The bought van enters the save at once, at the lowest row like the first.
        Assert.Equal([0, 0], town.Record.VansSave.streets![0].vanLevels!);
    }
}
