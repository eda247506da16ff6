/*
 * Follows a van through whole trips in a running TestTown: loading, driving out, being paid,
 * returning and being counted. Loaded prepares a save with one van and a known number of waiting
 * pizzas, and the van takes them on the next frame. At its first level the way out is 40 units in
 * 10 s, or 4 units a second. Time checks stop just before and just after an event, because the
 * frames do not land exactly on it.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class VanTripTests
{
    /// <summary>A town whose one van stands idle, with the pizzas that it takes on the next frame.</summary>
    private static TestTown Loaded(double pizzas, int level = 0)
    {
        // The save must exist before the town is built, as the van is created from it. The level
        // is a zero-based row index.
        var town = new TestTown(r => r.VansSave = new VansSave
        {
            streets = [new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = [level] }],
        });
        town.Loop.SetOrders(0);
        town.Loop.ToDeliver = pizzas;
        return town;
    }

    [Fact]
    public void A_trip_out_pays_at_the_far_end_and_the_way_back_takes_as_long()
    {
        using var town = Loaded(5);
        var van = town.Depot.vans[0];
        town.Game.Frames();
        Assert.Equal("5/5", van.Load);
        // Five pizzas in a 20 s round trip make 15 a minute.
        Assert.Equal(15, van.Productivity);

        // Payment comes on arrival at 10 s: nothing at 9.9 s, and 10 for the five pizzas at 10.1
        // s, when the van has just turned back.
        town.Seconds(9.9f);
        Assert.Equal(0, town.Wallet.Money);
        town.Seconds(0.2f);
        Assert.Equal(10, town.Wallet.Money);
        Assert.Equal("0/5", van.Load);
        Assert.Equal(20, van.Delivery!.route.currentPos.X);
        Assert.InRange(van.Delivery.route.currentPos.Z, 19, 20);

        town.Seconds(9.8f);
        Assert.Equal(0, van.deliveries);
        town.Seconds(0.2f);
        Assert.Equal(1, van.deliveries);
        // The distance counts both ways, 2 × 40 = 80.
        Assert.Equal((1, 5.0, 80f), Trips());
    }

    [Fact]
    public void A_van_keeps_right_of_the_route_and_faces_the_way_it_drives()
    {
        using var town = Loaded(5);
        var van = town.Depot.vans[0];
        // Two seconds are 8 units, still on the first leg towards +X, where the right-hand lane is
        // at Z -2.5.
        town.Seconds(2);
        Assert.Equal(-2.5f, van.Transform.LocalPosition.Z, 3);
        Assert.True(Vector3.Dot(van.Model.Transform.Forward, Vector3.UnitX) > 0.99f);
        Assert.InRange(van.Model.Transform.LocalPosition.Y, 0, van.bounceHeight);
    }

    [Fact]
    public void A_tap_doubles_the_speed_for_half_a_second_of_driving_and_a_second_tap_starts_it_again()
    {
        using var town = Loaded(5);
        var van = town.Depot.vans[0];
        town.Game.Frames();
        town.Tap(van.Owner.Find("VanButton")!);
        town.Seconds(0.3f);
        // The second tap restarts the half second instead of adding to it. Added taps would give
        // at least 2.3 × 4 + 1 × 4 = 13.2 units, above the upper bound of 13.1.
        van.VanPressed();
        town.Seconds(2);
        // 2 s out of the 10 s way out at 4 units a second, 0.5 + 0.3 of them doubled, plus the frames of the tap.
        Assert.InRange(van.Delivery!.route.traveled, 2.3f * 4 + 0.8f * 4, 2.3f * 4 + 0.9f * 4 + 0.3f);
        Assert.Equal(2, van.tapsOnVan);
    }

    /// <summary>
    /// Boxes scale with the share of the load: 3 of 12 pizzas with 8 boxes at most gives 2. A load
    /// of 0.4 would round to none but still shows one box, while the text reads 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "3/12")]
    [InlineData(0.4, 1, "0/12")]
    public void Boxes_follow_the_load_and_any_load_shows_one(double pizzas, int boxes, string load)
    {
        using var town = Loaded(pizzas, level: 2);
        var van = town.Depot.vans[0];
        van.maxPizzaToSpawn = 8;
        town.Game.Frames();
        Assert.Equal(boxes, van.pizzaBoxesParent!.Children.Count(b => b.ActiveSelf && b.Name == "Box"));
        Assert.Equal(load, van.Load);
    }

    [Fact]
    public void The_tutorial_first_trip_runs_faster_on_the_depot_route()
    {
        // With no pizzas waiting, the van cannot leave before the tutorial route is set and the
        // block is on.
        using var town = Loaded(0, level: 0);
        var van = town.Depot.vans[0];
        town.Depot.tutorialRoute = new DeliveryRoute { nodes = [Vector3.Zero, new(23, 0, 0)], maxDistance = 23 };
        van.BlockByTutorial();
        town.Game.Frames(3);
        Assert.False(van.IsDelivering);
        town.Loop.ToDeliver = 2;
        van.UnblockByTutorial();
        // Checked without running a frame, so unblocking must start the trip itself.
        Assert.Same(town.Depot.tutorialRoute, van.Delivery!.route);
        // The usual 10 s way out divided by 2.3 is about 4.35 s, with 0.05 s added for the frames.
        // Two pizzas then pay 4.
        town.Seconds(10f / 2.3f + 0.05f);
        Assert.Equal(4, town.Wallet.Money);
    }

    /// <summary>
    /// Reads the shared city statistics as one tuple: trips, pizzas and distance.
    /// </summary>
    private static (int, double, float) Trips() =>
        (City.GamePlayStats.Deliveries, City.GamePlayStats.PizzaDelivered, City.GamePlayStats.DistanceCovered);
}
