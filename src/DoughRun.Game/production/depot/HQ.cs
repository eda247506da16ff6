using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// The depot of a neighbourhood: it owns the streets, in price order, and all of their vans, in spawn order. Each
/// frame it hands the pizzas waiting at the bakery to the first idle van as one load, one load per dispatch delay
/// of game time.
/// </summary>
public sealed partial class HQ : Component
{
    /// <summary>The longest the dispatch timer waits, in seconds, whatever the delay set.</summary>
    private const float LongestWait = 5;

    /// <summary>Makes a new van: an object carrying a <see cref="Van"/>.</summary>
    public required Func<SceneObject> vanPrefab { get; init; }

    public CityBlock block { get; internal set; } = null!;
    public readonly List<Van> vans = [];

    /// <summary>Seconds after a load leaves before the next one can.</summary>
    public float sendDeliveryDelay = 0.3f;

    /// <summary>Each trip leaves from the van's parking place and ends there, instead of at the routes' start.</summary>
    public bool tripsFromParking;

    public StreetArea[] streets = [];
    public DeliveryRoute? tutorialRoute;

    public bool hasTutorialRoute => tutorialRoute is not null;

    private OrdersManager orders => block.Orders;
    private Van? availableVan;
    private int vansInUse;
    private float sendDeliveryTimer;

    public int VansNumber => vans.Count;

    public int VansInUse => vansInUse;

    public StreetArea[] Streets => streets;

    public StreetArea[] UnlockedStreets => [.. streets.Where(s => s.Unlocked)];

    public bool AllStreetsUnlocked => Array.TrueForAll(streets, s => s.Unlocked);

    /// <summary>Pizzas a minute that all vans of the open streets can deliver; asked every frame, so it allocates nothing.</summary>
    public double ProductivityPerMin
    {
        get
        {
            var total = 0.0;
            foreach (var street in streets)
                if (street.Unlocked) total += street.TotalDelivery;
            return total;
        }
    }

    public StreetArea? GetStreet(string streetName) => Array.Find(streets, s => s.Name == streetName);

    public bool StreetIsUnlocked(string streetName) => GetStreet(streetName)?.Unlocked ?? false;

    /// <summary>The first locked street that the money pays for; the empty text when none.</summary>
    public string NextUnlockableStreet(double money) =>
        Array.Find(streets, s => !s.Unlocked && s.FinnalPrice <= money)?.Name ?? "";

    /// <summary>The van at that place in spawn order, wrapping round at both ends.</summary>
    public Van GetVanIndex(int index) => index < 0 ? vans[^1] : index >= vans.Count ? vans[0] : vans[index];

    /// <summary>The vans are shown and numbered in spawn order; dispatch starts with the next frame.</summary>
    public void UnlockedEvent()
    {
        for (var i = 0; i < vans.Count; i++)
        {
            vans[i].Owner.SetActive(true);
            vans[i].Index = i;
        }
    }

    protected override void OnFrame()
    {
        if (!block.Unlocked) return;
        // The delay runs in game time: a frame longer than it sends as many loads as the delay allows within it,
        // and the part of the frame after the delay ran out counts toward the next one. A depot that was ready
        // already sends now, at the frame's end.
        sendDeliveryTimer = sendDeliveryTimer > 0 ? Math.Min(sendDeliveryTimer - Time.Delta, LongestWait) : 0;
        while (sendDeliveryTimer <= 0 && orders.ToDeliver > 0 && (availableVan = vans.Find(v => !v.IsDelivering)) is not null)
            Dispatch(availableVan);
        // With nothing to send the depot waits for the next load, but saves up no time for it.
        sendDeliveryTimer = Math.Max(sendDeliveryTimer, 0);
        vansInUse = vans.Count(v => v.IsDelivering);
    }

    /// <summary>One load leaves, its price fixed now; the street hands out its routes in turn.</summary>
    private void Dispatch(Van van)
    {
        var load = Math.Min(orders.ToDeliver, van.Transport);
        var price = load * block.BlockManager.IncomePerPizza;
        var route = van.Street!.GetNextRoute();
        if (tripsFromParking && van.ParkingPlace is { } bay) route = route.From(bay);
        van.Delivery = new Delivery(route, load, price);
        orders.ToDeliver -= load;
        sendDeliveryTimer += sendDeliveryDelay;
    }
}
