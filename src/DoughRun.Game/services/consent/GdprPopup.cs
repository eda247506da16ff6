using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The consent popup of the first start: nothing is loaded or sent before the player accepts. It links to the
/// terms and the privacy page and takes itself away after its hide animation.
/// </summary>
public sealed class GdprPopup : Component
{
    public string tosUrl = "";
    public string ppUrl = "";
    public BaseTween? showTween;

    protected override void OnCreated()
    {
        if (tosUrl.Length == 0) tosUrl = GameSettings.Link("termsUrl", "terms");
        if (ppUrl.Length == 0) ppUrl = GameSettings.Link("privacyUrl", "privacy");
    }

    protected override void OnShown() => showTween?.PlayForward();

    public void Tos() => Run.Current.Platform.Device.OpenUrl(tosUrl);

    public void Pp() => Run.Current.Platform.Device.OpenUrl(ppUrl);

    public void Hide()
    {
        showTween?.PlayReverse();
        Invoke("Destroy", (showTween?.Duration ?? 0) + 0.05f, Owner.Destroy);
    }
}
