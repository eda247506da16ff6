using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// A neighbourhood's object while its scene is loaded: it owns the depot, the production loop and the phone
/// orders, works out the income a second each frame, and takes the bakery's tap.
/// </summary>
public sealed partial class CityBlock : Component
{
    public string BlockName = "";
    public string Localisation = "";
    public string Id = "";

    public required HQ hq
    {
        get;
        init
        {
            field = value;
            value.block = this;
        }
    }

    public required OrdersManager orders
    {
        get;
        init
        {
            field = value;
            value.block = this;
        }
    }

    public HousesOrderSpawner? houseOrdersSpawner
    {
        get;
        init
        {
            field = value;
            value?.block = this;
        }
    }

    /// <summary>The scene may preset it.</summary>
    public bool unlocked;

    public SceneObject? lockedCover;
    public SceneObject? blockButtons;
    public Image? bakingProgressBar;
    public Label? bakingBoostLabel;
    public RotationTween? bakingContinuousBarTween;
    public int RequiredMoney = 10000;
    public int CostMultiplier = 1;
    private double moneyPerSec;

    public SerializedData Data { get; private set; } = new();

    public CityBlockManager BlockManager { get; private set; } = null!;

    public bool UpdateCalledOnce { get; private set; }

    public HQ HQ => hq;

    public OrdersManager Orders => orders;

    public HousesOrderSpawner? HouseOrderSpawner => houseOrdersSpawner;

    public int VansInUse => hq.VansInUse;

    public int MaxVans => hq.VansNumber;

    public bool IsBakingBoosted => orders.IsBakingBoosted;

    public double BakeSpeedWithMultiplier => orders.BakeSpeedWithMultiplier;

    public double BakingProgress => orders.BakingProgress;

    public string BakingStatus => orders.Status;

    /// <summary>Income a second; worked out first when it is exactly 0.</summary>
    public double MoneyPerSec
    {
        get
        {
            if (moneyPerSec == 0) UpdateIncomePerSecond();
            return moneyPerSec;
        }
    }

    public bool IsThisBlock(string name) => name == Localisation || name == BlockName;

    public bool Unlocked
    {
        get => unlocked;
        set
        {
            if (value && !unlocked) ShowUnlocked();
            unlocked = value;
        }
    }

    public void LoadCityBlockManager() => BlockManager = City.GetCityBlockManager(Id);

    /// <summary>The slowest of vans, bakery and desk, in pizzas a second, times the price of a pizza.</summary>
    public void UpdateIncomePerSecond()
    {
        var current = City.CurrentBlock?.BlockManager ?? BlockManager;
        var delivered = hq.ProductivityPerMin / 60;
        var baked = BlockManager.CurrentPizzaPerSec * orders.Multiplier;
        var ordered = orders.OrdersPerMinute / 60;
        moneyPerSec = Math.Min(delivered, Math.Min(baked, ordered)) * current.IncomePerPizza;
    }

    /// <summary>The bakery's button: counted before the tap itself acts.</summary>
    public void ActivateBakeTapBoost()
    {
        EventManager.Raise(new PlaySoundEvent("PizzaTap"));
        EventManager.Raise(new BakingTapBoostEvent());
        City.GamePlayStats.AddBakingBoostTapped(1);
        orders.TappingBoost();
    }

    protected override void OnCreated()
    {
        Data = City.GetRecord(BlockName);
        LoadCityBlockManager();
        hq.Init(BlockManager.preLoadedStreets);
        if (!unlocked && PlayerPrefsPizza.GetInt(BlockName + "_Unlocked") != 0) unlocked = true;
        orders.SetOrders(Data.NrOfOrders);
        orders.ToDeliver = Data.NrOfPizza;
    }

    protected override void OnFirstFrame()
    {
        if (unlocked) ShowUnlocked();
    }

    protected override void OnFrame()
    {
        if (City.CurrentBlock is null) return;
        UpdateIncomePerSecond();
        UpdateCalledOnce = true;
    }

    private void ShowUnlocked()
    {
        hq.UnlockedEvent();
        lockedCover?.SetActive(false);
        blockButtons?.SetActive(true);
    }
}
