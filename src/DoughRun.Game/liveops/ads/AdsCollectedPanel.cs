using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The tally of watched videos toward their prize, and the button that collects it once six are in. It shows
/// nothing moving until a counter is handed to it.
/// </summary>
public sealed class AdsCollectedPanel : Component
{
    public const float RefreshSeconds = 0.1f;

    public required Label adsSeenText { get; init; }
    public required LocalisedUIText toCollectText { get; init; }
    public required SceneObject collectButton { get; init; }

    private AdsCollectedManager? adsCollected;
    private Routine? refresh;

    public AdsCollectedManager? AdsCollected => adsCollected;

    /// <summary>Keeps the counter and follows it from now on, on the routine runner, for the rest of the run.</summary>
    public void Inject(AdsCollectedManager adsCollected)
    {
        this.adsCollected = adsCollected;
        toCollectText.SetFormat("adsCollected_collect", AdsCollectedManager.PremiumToCollect);
        refresh ??= CoroutineStarter.RunRoutine(Refresh());
    }

    public void OnCollect() => adsCollected?.CollectPremium();

    public void Toggle() => Owner.SetActive(!Owner.ActiveSelf);

    public void Hide() => Owner.SetActive(false);

    private IEnumerator Refresh()
    {
        while (true)
        {
            if (adsCollected is { } counter)
            {
                collectButton.SetActive(counter.TargetAchieved);
                adsSeenText.Text = counter.CollectedAds + "/" + AdsCollectedManager.AdsNrTarget;
            }
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
