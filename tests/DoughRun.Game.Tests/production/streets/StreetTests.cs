/*
 * Checks a delivery street on its own: its price, where its vans park, what the next van costs,
 * the turn of its routes and what happens when it opens. Most tests build a bare StreetArea with
 * just the fields they need. Vans is an array of slots in which null marks a free one, and both
 * the parking place and the next van's price follow from how it is filled. Only the unlocking test
 * needs a whole TestTown, since it also reads the save record.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

public sealed class StreetTests
{
    [Fact]
    public void The_street_price_boost_lowers_the_price()
    {
        using var game = new GameFixture();
        Boosts.Set(("StreetsPrice", 20));
        // 20 is a percentage: a fifth comes off the million.
        Assert.Equal(800_000, new StreetArea { Price = 1_000_000 }.FinnalPrice, 0.1);
    }

    /// <summary>
    /// The place is that of the newest van. The first row holds vans 1 and 2 and the second,
    /// starting at x = 10, vans 3 to 5, so van 5 stands two offsets along at z = 2. Van 6 finds the
    /// five places used up and starts again at the first.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 10, 0)]
    [InlineData(5, 10, 2)]
    [InlineData(6, 0, 0)]
    public void Vans_fill_the_parking_rows_in_turn_and_wrap_round(int vans, float x, float z)
    {
        var street = new StreetArea
        {
            MaxVans = 8,
            parkingLots =
            [
                new ParkingLot { maxLots = 2, offsetForNextLots = new Vector3(1, 0, 0), rotation = new Vector3(0, 90, 0) },
                new ParkingLot { firstLot = new Vector3(10, 0, 0), offsetForNextLots = new Vector3(0, 0, 1), maxLots = 3 },
            ],
        };
        street.Vans = [.. Enumerable.Range(0, 8).Select(i => i < vans ? new Van { model3D = new SceneObject("M") } : null)];

        var place = street.GetParkingLotPosition(out var rotation);
        Assert.Equal(new Vector3(x, 0, z), place);
        // The rotation comes from the row, and x below 10 means the first row. The second row sets
        // none and so gives zero.
        Assert.Equal(x < 10 ? new Vector3(0, 90, 0) : Vector3.Zero, rotation);
    }

    [Fact]
    public void The_next_van_costs_the_first_free_slot_and_nothing_once_all_are_full()
    {
        // The three slots cost 10, 20 and 30, so the price tells which slot was picked.
        var slots = Enumerable.Range(0, 3).Select(i => new VanData(0,
            [new VanCSV { level = 1, cost = 10 * (i + 1), transport = 4, travelTime = 10 }], false)).ToList();
        var street = new StreetArea { MaxVans = 3, vansData = slots };
        // No vans have been assigned yet, and the street then counts as empty.
        Assert.Equal(10, street.NextVanPrice);
        street.Vans = [new Van { model3D = new("A") }, new Van { model3D = new("B") }, null];
        Assert.Equal(30, street.NextVanPrice);
        // A load of 4 over a trip of 2 × 10 seconds, out and back, makes 12 a minute.
        Assert.Equal(4 * 60 / 20.0, street.NextVanProductivity);
        street.Vans[2] = new Van { model3D = new("C") };
        Assert.Equal(0, street.NextVanPrice);
        Assert.True(street.HasMaxVans);
    }

    /// <summary>
    /// The length also serves as a label, so a test can tell by MaxDistance which route it was
    /// given.
    /// </summary>
    private static DeliveryRoute Route(int length) => new() { nodes = [Vector3.Zero, new(length, 0, 0)], maxDistance = length };

    [Fact]
    public void A_street_hands_out_its_routes_in_turn_whichever_van_takes_the_load()
    {
        var street = new StreetArea
        {
            routes = [.. Enumerable.Range(1, 3).Select(Route)],
        };
        // After the third route the turn starts again at the first. The turn belongs to the
        // street, as no van is passed in.
        Assert.Equal([1f, 2, 3, 1, 2], Enumerable.Range(0, 5).Select(_ => street.GetNextRoute().MaxDistance));
    }

    [Fact]
    public void Unlocking_opens_the_street_once_and_makes_its_phone_points_usable()
    {
        using var town = new TestTown();
        var opened = 0;
        town.Scene.Far.opened = () => opened++;
        var cover = new SceneObject("Cover", town.Block.Owner);
        town.Scene.Far.LockedObjects = [cover];
        town.Scene.Far.ordersSpawnPoints = [town.Scene.Phone];
        town.Scene.Far.Unlock();
        // The second call must change nothing, so opened is raised only once.
        town.Scene.Far.Unlock();

        Assert.Equal(1, opened);
        Assert.False(cover.ActiveSelf);
        Assert.True(town.Record.unlockedStreets["Far Street"]);
        Assert.Empty(town.Scene.Far.UnlockedVans);
    }
    /// <summary>
    /// The cover goes in both cases. The house beside it gets its unlocked material only if the
    /// street is flagged as having its cover outside the parent; otherwise it stays grey.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Opening_takes_the_cover_off_and_gives_the_shown_locked_objects_beside_it_their_material(bool outsideParent, bool opened)
    {
        using var game = new GameFixture();
        var grey = new Material("Grey", ShaderKind.Lit);
        var coloured = new Material("Coloured", ShaderKind.Lit);
        var street = new SceneObject("Street");
        var cover = new SceneObject("Cover", street);
        var house = new SceneObject("House", street);
        var renderer = house.Add(new MeshRenderer { Material = grey });
        house.Add(new LockedObject { unlockedMaterial = coloured });
        var area = new StreetArea { OccludingRenderer = cover, occludingRendederOutsideParent = outsideParent };

        area.SetActive();

        Assert.False(cover.ActiveSelf);
        Assert.Same(opened ? coloured : grey, renderer.Material);
    }
}
