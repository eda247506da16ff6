using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// Hands the multiplier panel, the ad boost's offer and popups, the gift, the video spot and, for developers, the
/// history overlay and the collected-videos panel to the panel manager. The floating buttons stand in the neighbourhood's own interface, so that
/// the city map hides them; the spot goes over everything.
/// </summary>
public static class AdsScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        var canvas = manager.Owner;
        var floating = manager.blockUI ?? canvas;
        manager.adsMultiplierPanel = layers.AddPanel(AdsProductionMultiplierPanelLayout.Build(manager.CloseAll));
        floating.With(Tutorial.TutorialLock.Hide(MultiplierButton.Build(manager.OpenAdsMultiplierPanel)));
        manager.adsPopup = AdBoostPopupLayout.Build(floating, layers.Panels).Owner;
        manager.giftBoxPopup = GiftRandomSystemLayout.Build(floating, layers.Panels, layers.CashCollect).popUpWindow;
        canvas.With(VideoSpotLayout.Build());
        var collected = layers.AddPanel(AdsCollectedPanelLayout.Build());
        if (!Run.Current.Input.DeveloperKeys) return;
        var sheets = layers.AddPanel(PlayerSheetsPanelLayout.Build());
        manager.playerSheetsPanel = sheets;
        canvas.Add(new DeveloperKeys())
            .Bind(Key.F2, sheets.Require<PlayerSheetsPanel>().Toggle)
            .Bind(AdsCollectedPanelLayout.OpenKey, collected.Require<AdsCollectedPanel>().Toggle);
    }
}
