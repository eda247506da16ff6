using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>The shop's list of packs, one row a pack in catalogue order, built once at load.</summary>
public sealed class InAppsPanel : Component
{
    /// <summary>Makes a fresh row.</summary>
    public required Func<SceneObject> inAppTarget { get; init; }
    public required SceneObject inAppsParent { get; init; }
    public required SceneObject cannotConnectText { get; init; }

    private IReadOnlyList<InApp> packs = [];
    private List<InAppView>? inAppsViews;

    public IReadOnlyList<InAppView> Views => inAppsViews ?? [];

    public void Init(IReadOnlyList<InApp> list)
    {
        packs = list;
        CoroutineStarter.RunRoutine(PopulateInApps());
    }

    /// <summary>A placeholder pack has no picture nor label, and gets no row.</summary>
    public IEnumerator PopulateInApps()
    {
        cannotConnectText.SetActive(false);
        inAppsViews = [];
        foreach (var pack in packs.Where(p => p.StoreId is not null))
        {
            var row = inAppTarget();
            row.Name = RowName(pack);
            row.SetParent(inAppsParent);
            var view = row.Require<InAppView>();
            view.Inject(pack, BuyInApp);
            row.SetActive(true);
            inAppsViews.Add(view);
        }
        yield break;
    }

    public static string RowName(InApp pack) => "InApp_" + pack.StoreId;

    public void BuyInApp(InApp pack)
    {
        pack.OnPurchased();
        InAppPurchased(pack);
    }

    public void InAppPurchased(InApp pack) => inAppsViews?.Find(v => v.InAppId == pack.StoreId)?.Purchased();
}
