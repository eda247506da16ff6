using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// The vans of the current neighbourhood's open streets, one row each, with the waiting-pizza gauge, the
/// delivery a minute, the van count and the button that buys the next van. It refreshes every 0.1 s while shown.
/// </summary>
public sealed partial class VansPanel : Component
{
    public required LocalisedBaseText neighbourhood { get; init; }
    public required SceneObject vansParent { get; init; }
    public required Func<SceneObject> vanEntry { get; init; }
    public required Label waitingQueue { get; init; }
    public required Image waitingQueueBkg { get; init; }
    public Color32 waitingQueueNormalColor = Theme.Inset;
    public Color32 waitingQueueMediumColor = Theme.GainYellow;
    public Color32 waitingQueueHighColor = Theme.GainOrange;
    public required SceneObject mediumMark { get; init; }
    public required SceneObject highMark { get; init; }
    public required Label vansNo { get; init; }
    public required LocalisedBaseText productivity { get; init; }
    public required Button buyNextVanButton { get; init; }
    public required Label nextVanCost { get; init; }
    public required SceneObject buyVanObject { get; init; }
    public required SceneObject canBuyVanObject { get; init; }
    public required SceneObject cannotBuyVanObject { get; init; }

    private readonly List<VanEntry> currentVans = [];
    private StreetArea[] currentUnlockedStreets = [];
    private StreetArea? firstStreetWithoutMaxVans;
    private StreetArea? firstLockedStreet;
    private Routine? refresh;
    private int totalVansNo;
    private int unlockedVansNo;
    private BaseTween? productivityTween;

    /// <summary>The first row, which the tutorial points at.</summary>
    public VanEntry? FirstVanEntry => currentVans.Count > 0 ? currentVans[0] : null;

    public IReadOnlyList<VanEntry> Rows => currentVans;

    public StreetArea? FirstStreetWithoutMaxVans => firstStreetWithoutMaxVans;

    protected override void OnCreated() => buyNextVanButton.Clicked += OnBuyVan;

    protected override void OnShown()
    {
        CloseDrivers();
        if (City.CurrentBlock is not { } block) return;
        neighbourhood.Set(block.Localisation);
        PopulateVans();
        EventManager.Raise(new PlaySoundEvent(SoundIds.VansPanelShow));
        StopRoutine(refresh);
        refresh = StartRoutine(Refresh());
    }

    protected override void OnHidden()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.VansPanelExit));
        StopRoutine(refresh);
        CloseDrivers();
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            UpdateVisuals();
        }
    }

    /// <summary>
    /// The purchase repeats its button's test when it runs, so a second press before the next refresh cannot buy
    /// on cash that is gone or for a street that is full.
    /// </summary>
    public void OnBuyVan()
    {
        if (firstStreetWithoutMaxVans is not { } street || City.CurrentBlock is not { } block || !CanBuyVan(street)) return;
        if (block.HQ.BuyVan(street)) EventManager.Raise(new UpgradeWarningEvent(true));
        PopulateVans();
    }

    /// <summary>Strictly more cash than the price.</summary>
    private static bool CanBuyVan(StreetArea street) =>
        !street.HasMaxVans && Wallet.Instance is { } wallet && wallet.Money > street.NextVanPrice;

    private void OnVanUpgrade() => (productivityTween ??= productivity.Get<BaseTween>())?.PlayForward();
}
