using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>Puts the coupon entry over the settings panel, whose sound switch reveals it.</summary>
public static class CouponScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        if (layers.Manager.settingsPanel is not { } settings) return;
        var coupon = CouponPanelLayout.Build();
        settings.With(coupon);
        settings.Require<SettingsPanel>().couponPanel = coupon;
    }
}
