/*
 * Exercises the order desk of a running test town: its cap of 100 orders, the phone orders that
 * come in on top, and the pizza boxes that show what waits for delivery. Settings that a test
 * needs different are changed through the town's constructor, before any time is played. After
 * that, game time or a direct call moves the state on.
 */
using DoughRun.Engine;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class OrderDeskTests
{
    [Fact]
    public void At_the_cap_orders_stay_there_while_the_fractions_go_on_draining()
    {
        using var town = new TestTown(r => r.Bake.Level = 0);
        town.Loop.SetOrders(100);
        town.Loop.AddOrders(5);
        Assert.Equal(100, town.Loop.Orders);
        town.Game.Frames(30);
        Assert.True(town.Loop.Orders is > 99 and <= 100, $"{town.Loop.Orders}");
    }

    [Fact]
    public void A_phone_order_at_the_cap_adds_nothing_more_but_counts_in_full()
    {
        using var town = new TestTown();
        town.Seconds(4.1f);
        Assert.True(town.Scene.Phone.phoneIcon.ActiveInHierarchy);
        Assert.Equal(6, town.Scene.Phone.CurrentOrders);
        // There is room for one order while the phone brings 6, so the desk stays within its cap
        // but the statistics still count 6.
        town.Loop.SetOrders(99);
        town.Tap(town.Scene.Phone.Owner.Find("PhoneButton")!);

        Assert.InRange(town.Loop.Orders, 99, 100);
        Assert.Equal(6, City.GamePlayStats.OrdersManuallyCollected);
    }

    [Fact]
    public void A_phone_order_below_one_order_is_spawned_with_0_and_still_collected()
    {
        // One percent of the desk's 60 orders a minute is 0.6, which comes out as 0 whole orders.
        using var town = new TestTown(arrange: s => s.Spawner.ordersPercentToGivePerSpawn = 1);
        town.Seconds(4.1f);
        Assert.Equal(0, town.Scene.Phone.CurrentOrders);
        town.Scene.Phone.OnPressed();
        Assert.False(town.Scene.Phone.phoneIcon.ActiveSelf);
    }

    [Fact]
    public void With_no_phone_orders_allowed_none_shows_even_with_the_developer_key()
    {
        using var town = new TestTown(arrange: s => s.Spawner.maxSpawnedOrders = 0);
        town.Game.Run.Input.DeveloperKeys = true;
        town.Game.Run.Input.Pending.Pressed.Add(Key.K);
        // Nine seconds is more than twice the 4.1 seconds after which the other tests find a phone
        // order.
        town.Seconds(9);
        Assert.False(town.Scene.Phone.phoneIcon.ActiveSelf);
    }

    [Fact]
    public void One_waiting_pizza_shows_one_box()
    {
        using var town = new TestTown(arrange: s =>
        {
            s.Loop.pizzaBoxesParent = new SceneObject("Boxes");
            s.Loop.pizzaBoxTarget = () => new SceneObject("Box");
        });
        // Any fraction of a pizza counts as a box. The boxes follow the assignment itself, with no
        // frame in between, and only active ones are counted.
        town.Loop.ToDeliver = 0.2;
        Assert.Single(town.Loop.pizzaBoxesParent!.Children, b => b.ActiveSelf);
        town.Loop.ToDeliver = 60;
        Assert.Equal(8, town.Loop.pizzaBoxesParent!.Children.Count(b => b.ActiveSelf));
        town.Loop.ToDeliver = 0;
        Assert.DoesNotContain(town.Loop.pizzaBoxesParent!.Children, b => b.ActiveSelf);
    }
}
