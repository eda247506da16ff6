/*
 * Runs the closing stage from one coroutine, Enter. The constructor gathers the markers it can
 * find by name, Enter switches their owners on and saves the completion flag, and two timed waits
 * then lead to the offer and the popup. Names that are not found are left out of the list.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// The last stage: the rest of the interface comes back, the tutorial counts as complete, and later, each once no
/// panel is open, the Easter offer and the rate-us popup follow.
/// </summary>
public sealed class TutorialStageEnd : TutorialStage
{
    public const float OfferDelay = 280;
    public const float RateUsDelay = 120;

    private readonly List<TutorialObject> objectsToEnable = [];
    private readonly SceneObject? rateUsPopup;
    private readonly SceneObject? popupsFadeBKG;

    public TutorialStageEnd() : base(true)
    {
        foreach (var name in new[] { "CityViewButton", "SettingsButton", "PremiumDiv", "QuestsButton", "ShopButton", "DriversCollectionButton", "MedalsPanelButton" })
            if (Named.Marker(name) is { } o) objectsToEnable.Add(o);
        _ = Named.Object("DiscordPopup");
        rateUsPopup = Named.Object("RateUsPopup");
        popupsFadeBKG = Named.Object("PopupsFadeBKG");
    }

    public override IEnumerator Enter()
    {
        QuestsGate.Enable();
        TutorialEvents.Send("Stage57 tutorial end");
        foreach (var o in objectsToEnable) o.Owner.SetActive(true);
        PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, 1);
        GameManager.Instance?.FacebookServices?.LogTutorialFinishEvent();
        // Set before the long waits, so the stage counts as finished without the offer or popup
        // having appeared.
        finished = true;
        TutorialEvents.Send("Stage58 Passed discord");
        // The popup comes 400 seconds after this point at the earliest, 280 here and 120 below,
        // plus any time a panel stays open. With no UIManager the panel loops end at once.
        yield return Wait.Seconds(OfferDelay);
        while (UIManager.Instance?.HasPanelOpen() ?? false) yield return null;
        LiveOps.HotOfferEaster.Instance?.StartHotOffer();
        yield return Wait.Seconds(RateUsDelay);
        while (UIManager.Instance?.HasPanelOpen() ?? false) yield return null;
        rateUsPopup.Show(true);
        popupsFadeBKG.Show(true);
        TutorialEvents.Send("Stage58_1 Passed rate us");
    }
}
