using System.Collections;
using DoughRun.Core;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// The boosts of the shop's premium-upgrades tab: one card per boost in the boosts' order, refreshed every 0.2 s
/// for the rest of the run once the tab is set up.
/// </summary>
public sealed class PremiumBoostsPanel : Component
{
    public const float RefreshSeconds = 0.2f;

    public required Func<SceneObject> boostTarget { get; init; }
    public required SceneObject boostsParent { get; init; }

    private readonly List<PremiumBoostView> boostsViews = [];
    private Routine? refresh;

    public IReadOnlyList<PremiumBoostView> Views => boostsViews;

    protected override void OnCreated() => Init();

    public void Init()
    {
        if (boostsViews.Count == 0) PopulateBoosts();
        CoroutineStarter.Stop(refresh);
        refresh = CoroutineStarter.RunRoutine(Refresh());
    }

    private void PopulateBoosts()
    {
        foreach (var id in PremiumBoostsManager.BoostIds)
        {
            var card = boostTarget();
            card.SetParent(boostsParent);
            var view = card.Require<PremiumBoostView>();
            view.Init(id, OnUpgrade);
            boostsViews.Add(view);
        }
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            foreach (var view in boostsViews) view.UpdateVisuals();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    public void OnUpgrade(string boostId)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPremiumUpgrade));
        PremiumBoostsManager.Peek?.UpgradeBoost(boostId);
        foreach (var view in boostsViews) view.UpdateVisuals();
    }
}
