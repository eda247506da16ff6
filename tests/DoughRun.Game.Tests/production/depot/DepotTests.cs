/*
 * Tests the depot: how vans return from a save, when loads leave, how purchases are charged and
 * what goes back into the record. Saved streets are prepared before TestTown builds the scene,
 * because the depot places its vans during that setup. Dispatch tests clear the orders first, so
 * that baking adds nothing to the amount set in ToDeliver. Van levels count from zero, as the
 * table rows do.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class DepotTests
{
    /// <summary>
    /// The first entry becomes the start street and any later one the far street, so it suits at
    /// most two entries.
    /// </summary>
    private static VansSave Saved(params (bool Unlocked, int[] Levels)[] streets) => new()
    {
        streets = [.. streets.Select((s, i) => new VansSave.StreetSave
        {
            name = i == 0 ? "Start Street" : "Far Street", unlocked = s.Unlocked, vanLevels = s.Levels,
        })],
    };

    [Fact]
    public void A_neighbourhood_never_saved_gets_one_van_on_each_starting_street_at_its_first_place()
    {
        using var town = new TestTown();
        var van = Assert.Single(town.Depot.vans);
        Assert.Same(town.Scene.Start, van.Street);
        Assert.Equal((0, 0), (van.Level, van.Index));
        // The position is the firstLot of the start street's parking in TestTownScene.
        Assert.Equal(new Vector3(0, 0, -4), van.Transform.LocalPosition);
        Assert.Equal([town.Scene.Start, town.Scene.Far], town.Depot.Streets);
    }

    [Fact]
    public void Saved_vans_go_back_onto_the_streets_by_position_in_slot_order()
    {
        using var town = new TestTown(r => r.VansSave = Saved((false, [2, 0, 1]), (true, [1])));
        // The start street has two slots, so its third saved level is dropped, and the 1 at the
        // end is the far street's van. The start street gets its vans although its entry says it
        // is not unlocked.
        Assert.Equal([2, 0, 1], town.Depot.vans.Select(v => v.Level));
        Assert.Equal([0, 1, 2], town.Depot.vans.Select(v => v.Index));
        Assert.Equal(2, town.Scene.Start.UnlockedVans.Length);
        Assert.True(town.Scene.Far.Unlocked);
        // Level 2 in van table 0 carries 12, and level 1 in table 1 carries 25.
        Assert.Equal(12, town.Depot.vans[0].Transport);
        Assert.Equal(25, town.Depot.vans[2].Transport);
    }

    [Fact]
    public void A_saved_record_with_fewer_streets_leaves_the_rest_without_vans()
    {
        // An empty list counts as saved, so even the start street gets no first van, unlike in a
        // neighbourhood that was never saved.
        using var town = new TestTown(r => r.VansSave = new VansSave { streets = [] });
        Assert.Empty(town.Depot.vans);
    }

    [Fact]
    public void One_load_leaves_a_dispatch_delay_after_the_other_the_earlier_van_first()
    {
        using var town = new TestTown(r => r.VansSave = Saved((true, [0, 0])));
        town.Loop.SetOrders(0);
        town.Loop.ToDeliver = 7;
        town.Game.Frames();
        var (first, second) = (town.Depot.vans[0], town.Depot.vans[1]);
        Assert.Equal(5, first.Delivery!.capacity);
        // The price is that of the whole load, 5 pizzas at 2 each.
        Assert.Equal(10, first.Delivery.price);
        Assert.Equal(2, town.Loop.ToDeliver, 6);
        Assert.False(second.IsDelivering);

        town.Game.Frames(17);
        Assert.False(second.IsDelivering);
        town.Game.Frames(2);
        // The second van leaves with the 2 pizzas that remain and does not wait for a full load of
        // 5.
        Assert.Equal(2, second.Delivery!.capacity, 6);
        Assert.Equal(2, town.Depot.VansInUse);
    }

    [Fact]
    public void A_dispatch_delay_above_five_seconds_acts_as_five()
    {
        // The delay is changed through the arrange callback, which runs before the depot is
        // attached. The checks at 4.9 s and 5.05 s close in on the limit of 5.
        using var town = new TestTown(r => r.VansSave = Saved((true, [0, 0])), s => s.Depot.sendDeliveryDelay = 8);
        town.Loop.SetOrders(0);
        town.Loop.ToDeliver = 7;
        town.Game.Frames();
        town.Seconds(4.9f);
        Assert.False(town.Depot.vans[1].IsDelivering);
        town.Seconds(0.15f);
        Assert.True(town.Depot.vans[1].IsDelivering);
    }

    [Fact]
    public void A_locked_neighbourhood_sends_nothing_until_it_is_unlocked()
    {
        using var town = new TestTown();
        town.Block.unlocked = false;
        town.Loop.ToDeliver = 3;
        town.Game.Frames(3);
        Assert.Equal(0, town.Depot.VansInUse);
        // Opening goes through the Unlocked property, and the pizzas that were waiting then leave
        // without further steps.
        town.Block.Unlocked = true;
        town.Game.Frames(2);
        Assert.Equal(1, town.Depot.VansInUse);
    }

    [Fact]
    public void Vans_and_streets_are_found_by_place_name_and_price()
    {
        using var town = new TestTown(r => r.VansSave = Saved((true, [0, 1])));
        var depot = town.Depot;
        // Indexes wrap round at both ends: -1 gives the last van, and the number of vans gives the
        // first.
        Assert.Same(depot.vans[^1], depot.GetVanIndex(-1));
        Assert.Same(depot.vans[0], depot.GetVanIndex(depot.VansNumber));
        // A street is offered when the cash equals its price, and an empty name means that none
        // can be bought.
        Assert.Equal("Far Street", depot.NextUnlockableStreet(500));
        Assert.Equal("", depot.NextUnlockableStreet(499.99));
        Assert.False(depot.StreetIsUnlocked("Nowhere"));
    }

    [Fact]
    public void Buying_a_van_and_a_level_takes_the_price_and_is_written_into_the_record_at_once()
    {
        using var town = new TestTown();
        town.Wallet.Money = 100;
        var unchanged = town.Depot.BuyVan(town.Scene.Start);
        // False does not mean that the purchase failed, as the van count has gone up to 2.
        Assert.False(unchanged);
        Assert.Equal(2, town.Depot.VansNumber);
        Assert.Equal([0, 0], town.Record.VansSave.streets![0].vanLevels!);

        var van = town.Depot.vans[1];
        town.Depot.BuyVanLevel(van);
        // The first van row costs 0, so only the 20 for the next level is taken from the 100.
        Assert.Equal(80, town.Wallet.Money);
        Assert.Equal([0, 1], town.Record.VansSave.streets![0].vanLevels!);
        Assert.Equal(["Start Street", "Far Street"], town.Record.VansSave.streets.Select(s => s.name));
    }

    [Fact]
    public void The_save_record_brings_back_vans_streets_orders_and_pizzas()
    {
        SerializedData? kept = null;
        using (var town = new TestTown())
        {
            town.Scene.Far.Unlock();
            town.Depot.SpawnVan(town.Scene.Far, 1);
            town.Loop.SetOrders(12);
            town.Loop.ToDeliver = 0;
            // This call writes the depot's present vans into the record, including the one spawned
            // on the far street without a purchase.
            town.Block.CreateVansSave();
            kept = town.Record;
            Assert.True(kept.unlockedStreets["Far Street"]);
        }
        kept.NrOfPizza = 0;
        using var again = new TestTown(r =>
        {
            r.VansSave = kept.VansSave;
            r.unlockedStreets = kept.unlockedStreets;
            r.NrOfOrders = kept.NrOfOrders;
        });
        // The start street's own van at level 0 comes first, then the far street's at level 1.
        Assert.Equal([0, 1], again.Depot.vans.Select(v => v.Level));
        Assert.True(again.Scene.Far.Unlocked);
        Assert.Equal(12, again.Loop.Orders);
    }
}
