/*
 * Checks the bakery step of the production loop: baking against orders, the tap boost, the ad
 * boost and the level upgrades. Each test builds its own TestTown, sets orders or saved levels,
 * and then either plays frames or calls the block directly. Levels in the save count from zero, so
 * level 2 reads the third table row. Expected values follow from the round numbers in TownTables.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class BakingStepTests
{
    /// <summary>One frame of a third of a second, the longest a frame can be.</summary>
    private static void LongFrame(TestTown town) => town.Game.Frames(1, 1f / 3);

    [Fact]
    public void With_no_orders_nothing_bakes_and_the_marker_shows_only_during_a_tap_boost()
    {
        using var town = new TestTown();
        var marker = new SceneObject("NoOrders", town.Block.Owner);
        town.Loop.noOrdersMarker = marker;
        town.Loop.SetOrders(0);
        town.Game.Frames();
        Assert.Equal(("No orders", 0.0), (town.Loop.Status, town.Loop.BakingProgress));
        Assert.False(marker.ActiveSelf);

        town.Tap(town.Scene.BakeryButton);
        // Tap plays frames of its own in which new orders can arrive, so the orders are cleared a
        // second time.
        town.Loop.SetOrders(0);
        town.Game.Frames(2);
        Assert.Equal(("No orders", 0.0), (town.Loop.Status, town.Loop.BakingProgress));
        Assert.True(marker.ActiveSelf);
    }

    /// <summary>
    /// Level 2 bakes 3 a second and the tap doubles it, so a third of a second makes 2 pizzas: 10
    /// orders leave 8. With 1.5 orders the frame could bake more than was ordered, so orders stop
    /// at 0 and progress is dropped.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0)]
    [InlineData(10, 8)]
    public void A_long_frame_bakes_several_pizzas_but_never_more_than_the_orders(double orders, double left)
    {
        using var town = new TestTown(r => r.Bake.Level = 2);
        town.Tap(town.Scene.BakeryButton);
        town.Loop.SetOrders(orders);
        LongFrame(town);

        Assert.Equal(left, town.Loop.Orders, 6);
        Assert.True(town.Loop.BakingProgress < 1);
        if (left == 0) Assert.Equal(0, town.Loop.BakingProgress);
    }

    [Fact]
    public void A_tap_restarts_the_full_duration_and_the_multiplier_takes_the_premium_boost()
    {
        using var town = new TestTown();
        Boosts.Set(("BakingTapBoost", 0.5));
        town.Tap(town.Scene.BakeryButton);
        town.Seconds(3);
        // The table's tap multiplier of 2 and the boost of 0.5 give 2.5.
        Assert.Equal(2.5f, town.Loop.Multiplier);
        town.Tap(town.Scene.BakeryButton);
        // The second tap sets the timer back to 5 s and does not add to the 2 s left. The range
        // allows for the frames that Tap plays after the press.
        Assert.InRange(town.Loop.TapBoostTimer, 4.9f, 5f);
        town.Seconds(5);
        Assert.Equal(1, town.Loop.Multiplier);
    }

    /// <summary>
    /// Only whole pizzas count and the tap multiplier is not applied: 1 a second for 0.75 s gives
    /// 0, and 3 a second gives 2.25, so 2. They are baked although there are no orders, and the
    /// event is sent even for 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void Under_the_baking_ad_boost_a_tap_bakes_three_quarters_of_a_second_at_once(int bakeryLevel, double baked)
    {
        using var town = new TestTown(r => r.Bake.Level = bakeryLevel);
        var heard = new List<double>();
        EventManager.AddListener<BakingBoostedTapBoostEvent>(e => heard.Add(e.pizzaBakedNo));
        town.Loop.SetBoosted(75);
        town.Loop.SetOrders(0);
        var before = town.Loop.ToDeliver;
        town.Block.ActivateBakeTapBoost();

        Assert.Equal(baked, town.Loop.ToDeliver - before);
        Assert.Equal(0, town.Loop.Orders);
        Assert.Equal([baked], heard);
        Assert.False(town.Loop.IsBakingBoosted);
    }

    [Fact]
    public void A_bakery_tap_is_counted_before_it_acts_and_asks_for_its_sound()
    {
        using var town = new TestTown();
        var seen = new List<string>();
        EventManager.AddListener<Velk.PlaySoundEvent>(e => seen.Add(e.eventId));
        EventManager.AddListener<BakingTapBoostEvent>(_ =>
            seen.Add($"tap {City.GamePlayStats.BakingBoostTapped} {town.Loop.IsBakingBoosted}"));
        town.Block.ActivateBakeTapBoost();

        // Listeners run while the counter is still 0 and the boost is off, so a listener that
        // needs the new state would read it too early.
        Assert.Equal(["PizzaTap", "tap 0 False"], seen);
        Assert.Equal(1, City.GamePlayStats.BakingBoostTapped);
        Assert.True(town.Loop.IsBakingBoosted);
    }

    [Fact]
    public void Level_purchases_go_into_the_neighbourhood_record_at_once()
    {
        using var town = new TestTown();
        var model = town.Block.BlockManager;
        model.baking.Upgrade();
        model.bakingTapBoost.UpgradeBoost();
        model.bakingTapBoost.UpgradeDuration();
        model.orders.Upgrade();
        model.ordersBoosts.UpgradeBoost();
        model.ordersBoosts.UpgradeMaxOrders();
        // The table has just two rows, so the second call has nowhere to go and the level stays at
        // 1.
        model.ordersBoosts.UpgradeMaxOrders();

        var r = town.Record;
        Assert.Equal((1, 1, 1), (r.Bake.Level, r.Bake.TapBoostLevel, r.Bake.TapBoostDurationLevel));
        Assert.Equal((1, 1, 1), (r.OrdersData.Level, r.OrdersData.BoostsLevel, r.OrdersData.MaxOrdersLevel));
        Assert.Equal(2, model.baking.CurrentPizzaPerSec, 6);
        // Order level 1 gives 2 a second, or 120 a minute, and the boost of 1.5 makes 180.
        Assert.Equal(180, town.Loop.OrdersPerMinute, 6);
    }
}
