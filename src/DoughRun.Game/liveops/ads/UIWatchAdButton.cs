using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The look of a watch-video button: its colours, caption and play icon say whether a video is ready. What the
/// button does is bound elsewhere, and it stays pressable in every state.
/// </summary>
public sealed class UIWatchAdButton : Component
{
    public const float RefreshSeconds = 0.5f;

    public required Label label { get; init; }
    public required Image playImage { get; init; }

    /// <summary>Refreshes every half second while shown, else once when shown.</summary>
    public bool update = true;

    public string watchAdButtonText = "wb_watchAd";
    public string watchAdButton_noAdsAvailable = "wb_noAd";
    public string watchAdButton_free = "wb_free";
    /// <summary>The values of the ready caption's placeholders, when it has any.</summary>
    public object?[]? captionArguments;

    public Color32 disabledColor = Theme.Disabled;

    /// <summary>The colour of the button's lower edge, its shadow, while no video is ready.</summary>
    public Color32 shadowDisabledColor = Theme.DisabledEdge;

    private Color32 enabledColor;
    private Color32 shadowEnabledColor;
    private Image? image;
    private bool isFree;
    private Routine? updateRoutine;

    public bool Ready => image is not null && image.Color == enabledColor && !isFree && playImage.Owner.ActiveSelf;

    public void SetFree(bool free) => isFree = free;

    public void ManageButton()
    {
        GetButton();
        if (isFree) Look(true, watchAdButton_free, play: false);
        else if (AdsManager.Instance?.IsVideoLoaded ?? false) Look(true, watchAdButtonText, play: true, captionArguments);
        else Look(false, watchAdButton_noAdsAvailable, play: false);
    }

    protected override void OnCreated() => GetButton();

    protected override void OnShown()
    {
        if (update) updateRoutine = StartRoutine(Refresh());
        else ManageButton();
    }

    protected override void OnHidden()
    {
        StopRoutine(updateRoutine);
        updateRoutine = null;
    }

    private void GetButton()
    {
        if (image is not null) return;
        image = Require<Image>();
        enabledColor = image.Color;
        shadowEnabledColor = image.EdgeColor;
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            ManageButton();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void Look(bool enabled, string key, bool play, object?[]? arguments = null)
    {
        image!.Color = enabled ? enabledColor : disabledColor;
        image.EdgeColor = enabled ? shadowEnabledColor : shadowDisabledColor;
        label.Text = arguments is null ? Localisation.Translate(key) : Localisation.Translate(key, arguments);
        // The caption is centred in the room the play icon leaves.
        label.Owner.Get<RectTransform>()?.Stretch(play ? 104 : 28, Theme.Edge, 28, 0);
        playImage.Owner.SetActive(play);
    }
}
