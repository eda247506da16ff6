using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The tour's stops at the shop's two tabs, the pack list at its manager end, and the coupon entry.</summary>
public static class ShopTour
{
    public static void AddTourStops()
    {
        Tour.Add("shop-packs", () =>
        {
            // The offers before gave chests that would open over the shop.
            Progression.ChestTour.CloseAll();
            UIManager.Instance?.OpenShopPanel(true);
        }, 45);
        Tour.Add("shop-packs-manager", () => UIManager.Instance?.shopPanel?.Get<IShopPanel>()?.FocusOnManager(), 30);
        Tour.Add("shop-upgrades", () => UIManager.Instance?.OpenShopPanel(false), 45);
        Tour.Add("coupon", OpenCoupons, 45);
    }

    private static void OpenCoupons()
    {
        if (UIManager.Instance is not { } manager) return;
        manager.OpenSettings();
        manager.settingsPanel?.Get<SettingsPanel>()?.couponPanel?.SetActive(true);
    }
}
