using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// Points a player who keeps buying upgrades that earn nothing at the stage that holds the neighbourhood back: after
/// three such purchases in a row a hint shows over the slowest of bakery, order desk and vans. Early on (either the
/// bakery or the desk below <see cref="firstStageMaxLevel"/>) a hint once shown stays and follows the bottleneck;
/// up to <see cref="secondStageMaxLevel"/> it needs three useless purchases each time; past that none shows.
/// </summary>
public sealed class UpgradeWarningManager : Component
{
    public const string ArrowsShownKey = "UpgradeWarningPopupShown";
    private const int BadUpgradesForHint = 3;

    public required CityBlock block { get; init; }
    public required SceneObject upgradeBakingPopup { get; init; }
    public required SceneObject upgradeOrdersPopup { get; init; }
    public required SceneObject upgradeVansPopup { get; init; }
    public SceneObject? upgradeBakingPopupArrow;
    public SceneObject? upgradeOrdersPopupArrow;
    public SceneObject? upgradeVansPopupArrow;

    /// <summary>Level numbers, as the level tables count them.</summary>
    public int firstStageMaxLevel = 15;

    public int secondStageMaxLevel = 50;

    private UpgradeWarningData? data;
    private bool listening;

    public UpgradeWarningData? Data => data;

    /// <summary>Takes the neighbourhood's saved record, starts listening and sets the hints for the state it holds.</summary>
    public void Init(UpgradeWarningData record)
    {
        data = record;
        if (!listening) EventManager.AddListener<UpgradeWarningEvent>(OnUpgrade);
        listening = true;
        UpdatePopups();
    }

    public void Unload()
    {
        if (listening) EventManager.RemoveListener<UpgradeWarningEvent>(OnUpgrade);
        listening = false;
    }

    // A scene that unloads without its unload call leaves no listener behind.
    protected override void OnDestroyed() => Unload();

    private void OnUpgrade(UpgradeWarningEvent e)
    {
        if (data is null || PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 0) return;
        if (e.badUpgrade) data.badUpgrades++;
        else
        {
            data.badUpgrades = 0;
            SetArrows(false, false, false);
        }
        UpdatePopups();
    }

    public void UpdatePopups()
    {
        if (data is null) return;
        if (Below(firstStageMaxLevel))
        {
            if (data.badUpgrades < BadUpgradesForHint && !data.underFirstStageShown) return;
            data.underFirstStageShown = true;
            ShowPopup();
        }
        else if (Below(secondStageMaxLevel) && data.badUpgrades >= BadUpgradesForHint) ShowPopup();
        else SetPopups(false, false, false);
    }

    /// <summary>Either the bakery or the order desk has not reached the level yet; the vans play no part.</summary>
    private bool Below(int level)
    {
        var model = block.BlockManager;
        return model.orders.CurrentLevel.Level < level || model.baking.CurrentLevel.Level < level;
    }

    /// <summary>Over the slowest stage; ties fall through to the desk and then to the vans.</summary>
    private void ShowPopup()
    {
        block.UpdateIncomePerSecond();
        var baked = block.Orders.BakedPerSecond;
        var ordered = block.Orders.OrdersPerMinute / 60;
        var carried = block.HQ.ProductivityPerMin / 60;
        if (baked < ordered && baked < carried) SetPopups(true, false, false);
        else if (ordered < baked && ordered < carried) SetPopups(false, true, false);
        else SetPopups(false, false, true);
    }

    /// <summary>The very first hint of the game, in whichever neighbourhood, also shows its arrow.</summary>
    private void SetPopups(bool baking, bool orders, bool vans)
    {
        upgradeBakingPopup.SetActive(baking);
        upgradeOrdersPopup.SetActive(orders);
        upgradeVansPopup.SetActive(vans);
        if (!(baking || orders || vans) || PlayerPrefsPizza.GetInt(ArrowsShownKey) != 0) return;
        SetArrows(baking, orders, vans);
        PlayerPrefsPizza.SetInt(ArrowsShownKey, 1);
    }

    private void SetArrows(bool baking, bool orders, bool vans)
    {
        if (upgradeBakingPopupArrow is null) return;
        upgradeBakingPopupArrow.SetActive(baking);
        upgradeOrdersPopupArrow?.SetActive(orders);
        upgradeVansPopupArrow?.SetActive(vans);
    }
}
