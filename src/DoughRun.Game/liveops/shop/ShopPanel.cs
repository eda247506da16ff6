using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>The shop: one panel with two tabs, the store packs and the premium upgrades.</summary>
public sealed class ShopPanel : Component, IShopPanel, IShopPanelInit<IReadOnlyList<InApp>>
{
    public required ShopPremiumTab premiumBoostsPanel { get; init; }
    public required InAppsPanel inAppsPanel { get; init; }
    public required SceneObject premiumOpenedTab { get; init; }
    public required SceneObject premiumClosedTab { get; init; }
    public required SceneObject shopOpenedTab { get; init; }
    public required SceneObject shopClosedTab { get; init; }
    public required ScrollView inAppsScroll { get; init; }

    public void Init(IReadOnlyList<InApp> packs)
    {
        premiumBoostsPanel.Init();
        inAppsPanel.Init(packs);
    }

    public void Show(bool inApps)
    {
        Owner.SetActive(true);
        if (inApps) OnShopTab();
        else OnPremiumUpgradesTab();
    }

    public void OnShopTab()
    {
        Tabs(packs: true);
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopTabs));
    }

    public void OnPremiumUpgradesTab()
    {
        Tabs(packs: false);
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopTabs));
    }

    /// <summary>The manager is the last pack, at the bottom end of the list.</summary>
    public void FocusOnManager() => inAppsScroll.ScrollTo(inAppsScroll.MaxOffset);

    public bool PacksTabShown => inAppsPanel.Owner.ActiveSelf;

    protected override void OnShown() => EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPanelShow));

    protected override void OnHidden() => EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPanelExit));

    private void Tabs(bool packs)
    {
        shopOpenedTab.SetActive(packs);
        premiumClosedTab.SetActive(packs);
        shopClosedTab.SetActive(!packs);
        premiumOpenedTab.SetActive(!packs);
        inAppsPanel.Owner.SetActive(packs);
        premiumBoostsPanel.Owner.SetActive(!packs);
    }
}
