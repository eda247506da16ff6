/*
 * Toggles the banner, announces the new state through UIShiftBehavior, then refreshes the button's
 * text and the banner's rectangle. DevTools.BannerDemo connects ActivateBanner to the button's
 * click. OnShown runs the same two refreshes, so both match the current state before any click.
 */
using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>The banner demo's button: it shows and hides a fake ad banner and shifts the interface clear of it.</summary>
public sealed class DemoScript : Component
{
    public const string EnableKey = "demo_enableBanner";
    public const string DisableKey = "demo_disableBanner";

    public required UIShiftBehavior UiBehavior { get; init; }
    public required SceneObject BannerObject { get; init; }
    public required RectTransform BannerRectTransform { get; init; }
    public required LocalisedBaseText ButtonText { get; init; }

    protected override void OnShown()
    {
        ChangeButtonText();
        ChangeBannerPosition();
    }

    public void ActivateBanner()
    {
        BannerObject.SetActive(!BannerObject.ActiveSelf);
        // Read after the toggle; under an inactive parent the banner counts as hidden.
        UIShiftBehavior.RaiseChangeShiftState(BannerObject.ActiveInHierarchy);
        ChangeButtonText();
        ChangeBannerPosition();
    }

    public void ChangeButtonText() => ButtonText.Set(BannerObject.ActiveInHierarchy ? DisableKey : EnableKey);

    public void ChangeBannerPosition()
    {
        var bottom = UiBehavior.CurrentBannerPosition == BannerPosition.Bottom;
        // Anchors from 0 to 1 across tie the width to the parent, while equal vertical anchors
        // leave the height to BannerSize.
        BannerRectTransform.AnchorMin = new Vector2(0, bottom ? 0 : 1);
        BannerRectTransform.AnchorMax = new Vector2(1, bottom ? 0 : 1);
        BannerRectTransform.AnchoredPosition = new Vector2(0, bottom ? 0 : UiBehavior.BannerSize);
        BannerRectTransform.SizeDelta = new Vector2(0, UiBehavior.BannerSize);
    }
}
