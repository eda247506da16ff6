/*
 * Plays about a minute of the test town through the whole chain, from order to payment. The phases
 * run in sequence on one TestTown, and the totals at the end are checked against each other, not
 * against fixed counts.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class ChainMinuteTests
{
    [Fact]
    public void A_minute_of_play_takes_orders_bakes_dispatches_drives_and_pays()
    {
        using var town = new TestTown();
        var van = Assert.Single(town.Depot.vans);
        town.Seconds(5);
        Assert.Equal("Baking pizza", town.Loop.Status);
        Assert.True(van.IsDelivering, "the first pizzas leave at once");

        town.Tap(town.Scene.BakeryButton);
        Assert.True(town.Loop.IsBakingBoosted);
        town.Tap(van.Owner.Find("VanButton")!);
        Assert.Equal(1, van.tapsOnVan);
        town.Seconds(4);
        Assert.True(town.Scene.Phone.phoneIcon.ActiveInHierarchy, "a phone order shows after the spawner's wait");
        var waiting = town.Loop.Orders;
        town.Tap(town.Scene.Phone.Owner.Find("PhoneButton")!);
        Assert.False(town.Scene.Phone.phoneIcon.ActiveInHierarchy);
        Assert.True(town.Loop.Orders > waiting);

        town.Seconds(51);
        var stats = City.GamePlayStats;
        Assert.True(stats.Deliveries >= 2, $"{stats.Deliveries} trips");
        Assert.True(stats.PizzaDelivered > 0);
        Assert.Equal(stats.PizzaDelivered * 2, town.Wallet.Money, 6);
        Assert.Equal(1, stats.BakingBoostTapped);
        Assert.True(stats.OrdersManuallyCollected > 0);
        // Each trip covers the 40-unit route out and back, so three trips would give 240.
        Assert.Equal(2 * 40f * stats.Deliveries, stats.DistanceCovered, 3);
        // The single van limits income: 5 pizzas per 20 s round trip is 0.25 a second, at 2 each.
        Assert.Equal(0.25 * 2, town.Block.MoneyPerSec, 6);
    }
}
