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

    /// <summary>Frames to wait for a list just shown to be laid out, before it can scroll to its end.</summary>
    private const int FocusFrames = 3;

    private int focusFrames;

    /// <summary>The manager is the last pack, at the bottom end of the list, which is laid out at the end of the frame.</summary>
    public void FocusOnManager()
    {
        focusFrames = FocusFrames;
        inAppsScroll.ScrollTo(inAppsScroll.MaxOffset);
    }

    protected override void OnLateFrame()
    {
        if (focusFrames <= 0) return;
        focusFrames--;
        inAppsScroll.ScrollTo(inAppsScroll.MaxOffset);
        if (inAppsScroll.MaxOffset > 0) focusFrames = 0;
    }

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
