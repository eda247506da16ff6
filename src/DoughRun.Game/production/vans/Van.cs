using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// A delivery van of a depot. It waits at its parking place until the depot gives it a load, drives the load out
/// along a route of its street, is paid at the far end, and comes back empty. A tap gives it a short speed boost.
/// </summary>
public sealed partial class Van : Component
{
    private static readonly PerRun<Holder> selected = new(() => new Holder());

    public required SceneObject model3D { get; init; }
    public BaseTween? walkAnim;
    public Label? deliveringText;

    /// <summary>Makes the cash pop-up shown at the far end; it carries a label.</summary>
    public Func<SceneObject>? moneySprinklePrefab;

    public Label? levelLabel;
    public Label? loadLabel;
    public SceneObject? loadBkg;
    public SceneObject? loadParent;
    public ParticleSystem? dustParticles;
    public ParticleSystem? boostedDustParticles;
    public Vector3 pizzaBoxesStartPos;
    public float distanceBetweenPizzaBoxes = 0.235f;
    public SceneObject? pizzaBoxesParent;
    public Func<SceneObject>? pizzaBoxTarget;
    public int maxPizzaToSpawn = 4;
    public SceneObject? defaultVanModel;

    /// <summary>The kind of vehicle, a text key after "vehicle_": the garage names the van by it.</summary>
    public string VehicleType = "Van";

    /// <summary>The tutorial's ring round the van; the pizza of the tutorial's first trip rides in it.</summary>
    public SceneObject? tutorialHighlight;
    public SceneObject? tutorialLoadRays;

    /// <summary>The pulse of the load while the tutorial points at it.</summary>
    public Interface.ScaleTween? tutorialLoadNrTween;

    /// <summary>How far right of a route's centre line the van drives, in world units: half a lane.</summary>
    public float laneOffset = 2.5f;

    /// <summary>Height of the hop the model makes while driving, in world units.</summary>
    public float bounceHeight = 0.25f;

    public int Index;
    public HQ? HQ;
    public CityBlock? block;
    public StreetArea? Street;

    /// <summary>Where the depot parked the van, in the space of its "Vans" object.</summary>
    public Vector3? ParkingPlace;

    private Delivery? delivery;
    private int dir = 1;
    private float boostTimer;
    private float currentMultiplier = 1;
    public float boostDuration = 0.5f;
    public float boostMultiplier = 2;
    private readonly List<SceneObject> pizzaBoxes = [];
    private bool boosted;
    private float boostedMultiplier;
    private float boostedDuration;
    private VanData? vanData;
    private Vector3 loadBkgScale = Vector3.One;
    private int level;
    private bool blockedByTutorial;
    private bool firstTutorialDelivery;
    private bool heldByTutorial;
    private bool loadVisualsHide;
    private bool startCalled;
    private float driven;
    // A van that never drove stands on its parking place and eases into its lane as it leaves.
    private float laneSide;

    public string Status { get; private set; } = "";
    public string Load { get; private set; } = "";
    public int tapsOnVan;
    public int deliveries;

    /// <summary>The van that the van camera follows.</summary>
    public static Van? Selected
    {
        get => selected.Value.Van;
        set => selected.Value.Van = value;
    }

    public int Level
    {
        get => level;
        set => level = value;
    }

    public int Level1 => level + 1;

    public SceneObject Model => model3D;

    public VanData? VanData => vanData;

    public bool IsDelivering => delivery is not null;

    public bool IsBlockedByTutorial => blockedByTutorial;

    /// <summary>Pizzas a trip.</summary>
    public double Transport => (vanData?.CurrentLevel?.Transport ?? 0) * (driver?.CapacityBoost ?? 1);

    /// <summary>Seconds one way.</summary>
    public float DeliveryTime => (vanData?.CurrentLevel?.TravelTime ?? 0) / (driver?.SpeedBoost ?? 1);

    /// <summary>Pizzas a minute, out and back.</summary>
    public double Productivity => DeliveryTime > 0 ? Transport * 60 / (2 * DeliveryTime) : 0;

    /// <summary>The cost of the next level, less a boosted driver's discount.</summary>
    public double Price => (vanData?.NextLevel?.Cost ?? 0) * (driver is null ? 1 : 1 - driver.CostReduction / 100);

    public double TransportPlus1 => (vanData?.NextLevel?.Transport ?? 0) * (driver?.CapacityBoost ?? 1);

    public float DeliveryTimePlus1 => (vanData?.NextLevel?.TravelTime ?? 0) / (driver?.SpeedBoost ?? 1);

    /// <summary>
    /// Pizzas a minute at the next level, out and back like <see cref="Productivity"/>, so that the garage's gain and
    /// the simulator's choice compare like with like. A double: an event's vans carry more than an int holds.
    /// </summary>
    public double ProductivityPlus1 => DeliveryTimePlus1 > 0 ? TransportPlus1 * 60 / (2 * DeliveryTimePlus1) : 0;

    public void SetVanData(VanData data)
    {
        vanData = data;
        data.Unlock();
        UpdateCarryLabel();
    }

    /// <summary>A level up of the van and its slot, written into the neighbourhood's record at once.</summary>
    public void Upgrade()
    {
        level++;
        vanData?.Upgrade();
        block?.CreateVansSave();
        UpdateCarryLabel();
    }

    /// <summary>The delivery ad boost: the tap boost's factor and length while it runs.</summary>
    public void SetBoosted(float multiplier, float duration)
    {
        boosted = true;
        boostedMultiplier = multiplier;
        boostedDuration = duration;
    }

    public void SetUnboosted() => boosted = false;

    protected override void OnCreated() => StartStep();

    private sealed class Holder
    {
        public Van? Van;
    }
}
