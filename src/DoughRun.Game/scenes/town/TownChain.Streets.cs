using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Scenes;

public static partial class TownChain
{
    /// <summary>
    /// Where the baked pizzas wait for a van, in the bakery's space: on a pallet at the edge of the depot's yard,
    /// past the terrace's corner, where the bakery does not hide it from the camera.
    /// </summary>
    private static readonly Vector3 BoxStack = new(9.2f, 0.05f, -6.2f);

    /// <summary>
    /// A street of the depot from the town's street and its row in the street asset: its vans drive the centre line
    /// of each route half a lane to its right, which is the town's Out lane going and its Back lane coming.
    /// </summary>
    private static StreetArea Street(TownStreet street, StreetInfo asset)
    {
        var slots = asset.vansIndexes ?? [];
        var area = new StreetArea
        {
            Name = street.StreetName,
            Localisation = street.Key,
            IsStartArea = street.IsStart,
            Price = asset.price,
            MaxVans = slots.Length,
            VansDataIndexes = slots,
            parkingLots = [.. street.Parking.Select(p => new ParkingLot
            {
                firstLot = p.First,
                offsetForNextLots = p.Step,
                rotation = p.Rotation - TownVan.RootTurn,
                maxLots = p.Count,
            })],
            routes = [.. street.Routes.Select(r => new DeliveryRoute { nodes = r.Centre, maxDistance = r.Length })],
            ordersSpawnPoints = [.. street.PhonePoints.Select(Phone)],
            rewards = [.. street.Rewards.Select(r => new StreetRewards { rewardName = r.Name, rewardValues = r.Values })],
        };
        var look = street.Look;
        var button = street.IsStart || street.ButtonPoint is null
            ? null
            : UnlockStreetAreaButton.Add(street.ButtonPoint, Vector3.Zero, () => UIManager.Instance?.OpenStreetPopup(area));
        button?.Init(area);
        area.opened = () =>
        {
            look.Unlocked = true;
            // A bought street needs no button to buy it.
            button?.Owner.Parent?.SetActive(false);
        };
        return area;
    }

    /// <summary>A phone point: its icon, hidden until an order rings there, is the button that collects it.</summary>
    private static OrderSpawnPoint Phone(SceneObject point)
    {
        var icon = new SceneObject("Phone", point);
        var spawn = point.Add(new OrderSpawnPoint { phoneIcon = icon, moneySprinklePrefab = () => CashPop.Make(Theme.White) });
        WorldButton.Add(icon, "PhoneButton", new Vector3(0, 5, 0), Theme.Orders, Sprites.Phone, spawn.OnPressed, 110);
        // The tutorial's arrow at this phone goes with the order it points at.
        if (point.Children.FirstOrDefault(c => c.Name.StartsWith("OrderPickup_", StringComparison.Ordinal)) is { } pickup)
        {
            pickup.SetParent(icon);
            Tutorial.Arrows.Dress(pickup, new Vector3(0, 12, 0));
        }
        return spawn;
    }

    /// <summary>The production loop on the bakery, with the stack of boxes that grows by its front.</summary>
    private static OrdersManager Bakery(SceneObject bakery, Material lit)
    {
        var pallet = TownMotion.Part(bakery, "Pallet", lit, TownMotion.Shape("Pallet", b =>
        {
            foreach (var x in new[] { -0.8f, 0f, 0.8f }) b.Box(new Vector3(x, 0, 0), new Vector3(0.3f, 0.14f, 2f), Palette.Trunk.Shade(1.25f));
            b.Box(new Vector3(0, 0.14f, 0), new Vector3(2f, 0.08f, 2f), Palette.Trunk.Shade(1.4f));
        }));
        pallet.Transform.LocalPosition = BoxStack;
        var stack = new SceneObject("PizzaBoxes", pallet);
        stack.Transform.LocalPosition = new Vector3(0, 0.22f, 0);
        return bakery.Add(new OrdersManager
        {
            pizzaBoxesParent = stack,
            pizzaBoxTarget = () => TownVan.Box(lit),
            distanceBetweenPizzaBoxes = TownVan.BoxHeight,
        });
    }
}
