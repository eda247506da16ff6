using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The offer cycle of the ad boosts: every 100 s of play, while the income is above 6 a second, a video is ready
/// and no panel is open, it offers the boost of the slowest stage. A boost, a closed popup, or a watch that gave
/// no reward starts the cycle again.
/// </summary>
public sealed class AdsBoostManager
{
    /// <summary>Seconds between checks.</summary>
    public const float timeBetweenAds = 100;

    /// <summary>Income a second that must be exceeded.</summary>
    public const double adsAfterMoneyPerSec = 6;

    private readonly AdBoostPopup boostsPopup;
    private BaseAdBoost? currentBoost;

    public AdsBoostManager(AdBoostPopup boostsPopup)
    {
        this.boostsPopup = boostsPopup;
        CoroutineStarter.RunRoutine(ShowAdButton());
        GameManager.OnSceneLoadCallback += OnSceneLoaded;
    }

    public BaseAdBoost? CurrentBoost => currentBoost;

    public IEnumerator ShowAdButton()
    {
        while (true)
        {
            yield return Wait.Seconds(timeBetweenAds);
            var boost = AdBoostChooser.GetAdBoost();
            var income = City.CurrentBlock?.MoneyPerSec ?? 0;
            var loaded = AdsManager.Instance?.IsVideoLoaded ?? false;
            if (income > adsAfterMoneyPerSec && loaded && !(UIManager.Instance?.HasPanelOpen() ?? false))
            {
                boostsPopup.ShowPopup(boost, AdPressedCallback, AdClosedCallback);
                yield break;
            }
        }
    }

    /// <summary>Without a video to show, or with one closed before its reward, the next offer comes in 100 s.</summary>
    public void AdPressedCallback(BaseAdBoost forBoost)
    {
        if (AdsManager.Instance is not { IsVideoLoaded: true } ads)
        {
            AdClosedCallback();
            return;
        }
        ads.ShowVideo(watched =>
        {
            if (!watched)
            {
                AdClosedCallback();
                return;
            }
            StartBoost(forBoost);
        });
    }

    /// <summary>The reward of a watched offer: the boost runs, its badge shows and the quests hear of it.</summary>
    public void StartBoost(BaseAdBoost boost)
    {
        currentBoost = boost;
        boost.GiveBoost(BoostEnded, UpdateBoostTimer);
        boostsPopup.AdSeen();
        EventManager.Raise(new Progression.TriggerAdsBoostsQuestEvent());
    }

    public void AdClosedCallback() => CoroutineStarter.RunRoutine(ShowAdButton());

    public void UpdateBoostTimer(int secondsLeft) => boostsPopup.UpdateBoostTimer(secondsLeft);

    public void BoostEnded(BaseAdBoost boost)
    {
        currentBoost = null;
        boostsPopup.BoostEnded();
        CoroutineStarter.RunRoutine(ShowAdButton());
    }

    private void OnSceneLoaded() => currentBoost?.GiveBoost();
}
