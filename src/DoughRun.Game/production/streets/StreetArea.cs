using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// One street of a depot: its price, whether it is open, its van slots and the vans in them, its parking rows,
/// its routes handed out in turn, and the rewards of buying it. It refers to the street's objects in the scene.
/// </summary>
public sealed partial class StreetArea
{
    public string Name = "";
    public string Localisation = "";
    public bool IsStartArea;
    public double Price;
    public bool Unlocked;

    /// <summary>The cover over the locked street.</summary>
    public SceneObject? OccludingRenderer;

    /// <summary>The locked objects to open are searched under the cover's parent instead of under the cover.</summary>
    public bool occludingRendederOutsideParent;

    public SceneObject[] LockedObjects = [];
    public SceneObject[] UnlockedObjects = [];
    public Label? ButtonLabel;

    /// <summary>Orders a minute named on the button label; nothing else reads it.</summary>
    public int AdditionalOrders;

    /// <summary>The numbers of the level tables of the street's van slots.</summary>
    public int[] VansDataIndexes = [];

    public StreetRewards[] rewards = [];
    public int MaxVans;

    /// <summary>The van of each slot; empty until the first van arrives, then <see cref="MaxVans"/> long.</summary>
    public Van?[] Vans = [];

    public OrderSpawnPoint[] ordersSpawnPoints = [];
    public ParkingLot[] parkingLots = [];
    public DeliveryRoute[] routes = [];
    public int k = -1;
    public string onBlockName = "";
    public List<VanData> vansData = [];

    /// <summary>Told when the street opens, so that the scene gives it its colours.</summary>
    public Action? opened;

    /// <summary>The record of the street's own neighbourhood, into which its unlock is written.</summary>
    private SerializedData? record;

    public void Init(string blockName, List<VanData> slots, bool unlocked, SerializedData? blockRecord = null)
    {
        onBlockName = blockName;
        record = blockRecord;
        vansData = slots;
        Unlocked = unlocked || IsStartArea;
        if (Unlocked) SetActive();
    }

    /// <summary>
    /// Opens the street: recorded by name in the neighbourhood's record at once, and in the model's street list,
    /// which the quests read without the scene. No van comes with it.
    /// </summary>
    public void Unlock(bool doubleShards = false)
    {
        if (Unlocked) return;
        Unlocked = true;
        var own = record ?? City.CurrentBlock?.Data;
        own?.unlockedStreets[Name] = true;
        var model = City.PreloadedCityBlocks.Values.FirstOrDefault(m => m.record == own) ?? City.CurrentBlock?.BlockManager;
        model?.preLoadedStreets.Find(s => s.name == Name)?.unlocked = true;
        SetActive();
    }

    /// <summary>The unlocked look: covers off, the street's own objects shown, its phone points in use.</summary>
    public void SetActive()
    {
        foreach (var o in LockedObjects) o.SetActive(false);
        foreach (var o in UnlockedObjects) o.SetActive(true);
        if (OccludingRenderer is { } cover)
        {
            cover.SetActive(false);
            // Only the objects still shown take their unlocked material, so under the cover itself none do.
            var below = occludingRendederOutsideParent ? cover.Parent : cover;
            foreach (var locked in below?.GetAllInChildren<LockedObject>() ?? []) locked.Unlock();
        }
        opened?.Invoke();
        foreach (var point in ordersSpawnPoints) point.SetUsable();
    }

    /// <summary>The base price less the street-price boost, the factor in single precision.</summary>
    public double FinnalPrice => Price * (1 - PremiumBoostsManager.Value("StreetsPrice") / 100);

    public Van[] UnlockedVans => [.. Vans.OfType<Van>()];

    /// <summary>Pizzas a minute that the street's vans deliver; a plain loop, since the income asks every frame.</summary>
    public double TotalDelivery
    {
        get
        {
            var total = 0.0;
            foreach (var van in Vans)
                if (van is not null) total += van.Productivity;
            return total;
        }
    }

    public bool HasMaxVans => Vans.Length >= MaxVans && Array.TrueForAll(Vans, v => v is not null);

    /// <summary>The van takes the first free slot and that slot's record; slots fill from 0 and never empty.</summary>
    public void AddVan(Van van)
    {
        if (HasMaxVans) return;
        if (Vans.Length == 0) Vans = new Van?[MaxVans];
        var i = Array.IndexOf(Vans, null);
        Vans[i] = van;
        van.Street = this;
        van.SetVanData(vansData[i]);
    }

    /// <summary>The street's next route in turn, as a fresh copy for one trip.</summary>
    public DeliveryRoute GetNextRoute()
    {
        if (++k == routes.Length) k = 0;
        routes[k].Init();
        return routes[k].GetCopy();
    }
}
