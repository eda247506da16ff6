/*
 * Registers the tour's stops for the video features and holds the small actions they run. The
 * stops build on one another: one opens the panel whose video the next starts, and the boost is
 * offered before its popup is pressed. Keep their order when adding one. The lookups give null for
 * a missing screen, and the stop then skips that action.
 */
using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The tour's stops at the multiplier panel, the spot, the collected-videos panel, the ad boost's offer, popup and badge,
/// and the gift.
/// </summary>
public static class AdsTour
{
    public static void AddTourStops()
    {
        Tour.Add("ads-button", InTown, 40);
        Tour.Add("ads-multiplier", () => UIManager.Instance?.OpenAdsMultiplierPanel(), 40);
        Tour.Add("ads-video", Watch, 25);
        // Does nothing on purpose: the spot started by the stop before plays on.
        Tour.Add("ads-video-end", () => { }, 200);
        // A close after the reward makes the provider answer true on its next tick, and that
        // starts the multiplier.
        Tour.Add("ads-multiplier-on", () => VideoSpot.Instance?.OnClose(), 40);
        Tour.Add("ads-collected", ShowCollected, 40);
        Tour.Add("ads-boost-offer", () =>
        {
            Collected()?.Hide();
            Offer(new DeliveryAdBoost());
        }, 40);
        Tour.Add("ads-boost-popup", () => Popup()?.OnAdButtonPressed(), 40);
        Tour.Add("ads-boost-running", Boost, 60);
        Tour.Add("gift", Gift, 50);
        Tour.Add("gift-popup", () => GiftSystem()?.ShowPopUp(), 40);
        Tour.Add("gift-collected", () => GiftSystem()?.CollectGift(), 30);
    }

    /// <summary>Back in the neighbourhood, where the buttons stand.</summary>
    private static void InTown()
    {
        UIManager.Instance?.CloseAll();
        UIManager.Instance?.SwitchToBlock();
    }

    /// <summary>
    /// Takes the same path as a press on the watch button, so it shows nothing unless a provider
    /// has a video loaded by now.
    /// </summary>
    private static void Watch()
    {
        if (Run.Current.Scenes.FindObject(AdsProductionMultiplierPanelLayout.Name)?.Get<AdsProductionMultiplierPanel>() is { } panel) panel.OnWatchAd();
    }

    private static AdsCollectedPanel? Collected() =>
        Run.Current.Scenes.FindObject(AdsCollectedPanelLayout.Name)?.Get<AdsCollectedPanel>();

    /// <summary>The developers' tally, given a counter of its own six videos so that its prize shows.</summary>
    private static void ShowCollected()
    {
        if (Collected() is not { } panel) return;
        UIManager.Instance?.CloseAll();
        // Six of six meets the target, so the next refresh shows "6/6" and the collect button. The
        // panel follows this counter from here on; collecting would bring it to 0 and leave the
        // game's own tally alone.
        var counter = new AdsCollectedManager(new AdsCollectedData { collectedAds = AdsCollectedManager.AdsNrTarget });
        panel.Inject(counter);
        panel.Owner.SetActive(true);
    }

    private static AdBoostPopup? Popup() => UIManager.Instance?.adsPopup?.Get<AdBoostPopup>();

    private static void Offer(BaseAdBoost boost)
    {
        UIManager.Instance?.CloseAll();
        if (GameManager.Instance?.adsBoostManager is { } manager) Popup()?.ShowPopup(boost, manager.AdPressedCallback, manager.AdClosedCallback);
    }

    /// <summary>
    /// Starts the boost directly instead of waiting for a video's answer. The boost is read after
    /// the popup is hidden, so OfferedBoost has to outlast Hide.
    /// </summary>
    private static void Boost()
    {
        Popup()?.Hide();
        if (Popup()?.OfferedBoost is { } boost) GameManager.Instance?.adsBoostManager?.StartBoost(boost);
    }

    private static GiftRandomSystem? GiftSystem() => Run.Current.Scenes.FindObject(GiftRandomSystemLayout.Name)?.Get<GiftRandomSystem>();

    private static void Gift() => GiftSystem()?.SpawnGift();
}
