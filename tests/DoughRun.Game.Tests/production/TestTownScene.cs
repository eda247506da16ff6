/*
 * Builds the object tree that the production tests play in, wiring streets, depot, spawner, bakery
 * and block together by hand. TestTown registers the constructor as a scene loader and then reads
 * the parts through the properties. The construction order matters, because the arrange callback
 * has to run before the depot and the block are attached, and the bakery button needs the finished
 * block. Distances, prices and delays set here are the numbers that the tests work out their
 * results from.
 */
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>
/// The objects of the test neighbourhood. The start street has two van slots, two parking places and a route that
/// turns a corner; and a phone point; the far street costs 500
/// and has one slot and a straight route.
/// </summary>
internal sealed class TestTownScene
{
    public TestTownScene(Scene scene, Action<TestTownScene>? arrange)
    {
        var root = scene.Add("Neighbourhood");
        var camera = new SceneObject("Camera", root);
        camera.Transform.LocalEuler = new Vector3(42, 58, 0);
        // Stepping back 150 along the camera's own forward axis keeps the point (10, 0, 0) in the
        // middle of the view, whatever the angles are.
        camera.Transform.Position = new Vector3(10, 0, 0) - camera.Transform.Forward * 150;
        camera.Add(new Camera { OrthographicSize = 40 });

        var bakery = new SceneObject("Bakery", root);
        Loop = bakery.Add(new OrdersManager());
        var depotObject = new SceneObject("Depot", root);
        new SceneObject("Vans", depotObject);
        Depot = new HQ { vanPrefab = MakeVan };
        var phones = new SceneObject("Phones", root);
        Phone = MakePhone(phones, "Phone", new Vector3(-10, 0, 10));
        // Both slots use van table 0. The route legs of 20 and 20 add up to maxDistance, so a
        // changed node needs a changed length too.
        Start = new StreetArea
        {
            Name = "Start Street",
            IsStartArea = true,
            MaxVans = 2,
            VansDataIndexes = [0, 0],
            parkingLots =
                [new ParkingLot { firstLot = new Vector3(0, 0, -4), offsetForNextLots = new Vector3(-8, 0, 0), maxLots = 2 }],
            routes = [new DeliveryRoute { nodes = [Vector3.Zero, new(20, 0, 0), new(20, 0, 20)], maxDistance = 40 }],
            ordersSpawnPoints = [Phone],
        };
        // The price repeats the one in TownTables.StreetsInfo, and index 1 selects the table with
        // 20 pizzas a trip.
        Far = new StreetArea
        {
            Name = "Far Street",
            Price = 500,
            MaxVans = 1,
            VansDataIndexes = [1],
            parkingLots = [new ParkingLot { firstLot = new Vector3(6, 0, -6), maxLots = 1 }],
            routes = [new DeliveryRoute { nodes = [Vector3.Zero, new(0, 0, -30)], maxDistance = 30 }],
        };
        // The far street goes in first, yet DepotTests expects the depot to list the start street
        // first, so this order is not the one that tests see.
        Depot.streets = [Far, Start];
        Spawner = new HousesOrderSpawner { spawnPoints = [Phone], delayBetweenOrdersSpawn = 4, maxSpawnedOrders = 1 };
        phones.Add(Spawner);
        // Block and BakeryButton are still null here, so a callback may change the streets, depot,
        // loop and spawner but must not touch those two.
        arrange?.Invoke(this);
        depotObject.Add(Depot);
        Block = root.Add(new CityBlock
        {
            BlockName = TownTables.Folder,
            Id = "testTown",
            hq = Depot,
            orders = Loop,
            houseOrdersSpawner = Spawner,
            unlocked = true,
        });
        BakeryButton = WorldButton.Add(bakery, "BakeryButton", new Vector3(10, 6, 10), Theme.Bakery, Sprites.Chef,
            Block.ActivateBakeTapBoost).Owner;
    }

    public CityBlock Block { get; }
    public OrdersManager Loop { get; }
    public HQ Depot { get; }
    public HousesOrderSpawner Spawner { get; }
    public StreetArea Start { get; }
    public StreetArea Far { get; }
    public OrderSpawnPoint Phone { get; }
    public SceneObject BakeryButton { get; }

    /// <summary>
    /// Serves as the depot's vanPrefab, so it must build a new, separate object on each call.
    /// </summary>
    private static SceneObject MakeVan()
    {
        var o = new SceneObject("Van");
        var van = new Van { model3D = new SceneObject("Model", o), loadParent = new SceneObject("Load", o) };
        van.pizzaBoxesParent = van.loadParent;
        van.pizzaBoxTarget = () => new SceneObject("Box");
        o.Add(van);
        WorldButton.Add(o, "VanButton", new Vector3(0, 4, 0), Theme.Vans, Sprites.Van, van.VanPressed, 90);
        return o;
    }

    private static OrderSpawnPoint MakePhone(SceneObject parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var icon = new SceneObject("Icon", o);
        var point = o.Add(new OrderSpawnPoint { phoneIcon = icon });
        // The button hangs under the icon, so hiding the icon also hides the button, while the
        // spawn point on the outer object stays active.
        WorldButton.Add(icon, "PhoneButton", new Vector3(0, 5, 0), Theme.Orders, Sprites.Phone, point.OnPressed, 90);
        return point;
    }
}
