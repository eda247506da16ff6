using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The panel of the production multiplier: whether it runs and for how long yet, and the video that starts it, or
/// restarts it at two full hours.
/// </summary>
public sealed class AdsProductionMultiplierPanel : Component
{
    public const float RefreshSeconds = 0.1f;

    public required SceneObject activeDiv { get; init; }
    public required SceneObject inactivDiv { get; init; }
    public required SceneObject adsAvailableDiv { get; init; }
    public required SceneObject adsUnavailableDiv { get; init; }
    public required Label timerText { get; init; }

    /// <summary>The collected-videos panel, shown and hidden with this one.</summary>
    public SceneObject? adsCollectedPanel;

    private Routine? updateVisualsRoutine;

    public void OnWatchAd() => AdsManager.Instance?.ShowVideo(AdSeen);

    public void AdSeen(bool succes)
    {
        if (succes) AdsProductionMultiplier.Instance?.Activate();
    }

    protected override void OnShown()
    {
        updateVisualsRoutine = StartRoutine(UpdateVisuals());
        adsCollectedPanel?.SetActive(true);
    }

    protected override void OnHidden()
    {
        StopRoutine(updateVisualsRoutine);
        updateVisualsRoutine = null;
        adsCollectedPanel?.SetActive(false);
    }

    private IEnumerator UpdateVisuals()
    {
        while (true)
        {
            var loaded = AdsManager.Instance?.IsVideoLoaded ?? false;
            adsAvailableDiv.SetActive(loaded);
            adsUnavailableDiv.SetActive(!loaded);
            var active = AdsProductionMultiplier.Running;
            activeDiv.SetActive(active);
            inactivDiv.SetActive(!active);
            if (active) timerText.Text = AdsProductionMultiplier.Instance!.TimeLeftFormatted;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
