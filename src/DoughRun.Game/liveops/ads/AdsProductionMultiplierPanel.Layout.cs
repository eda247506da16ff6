/*
 * Assembles the popup of the income multiplier. The sheet holds two pairs of alternatives, running
 * or not and video or no video, and AdsProductionMultiplierPanel shows one of each pair, checking
 * again every 0.1 s while it is on screen. Build leaves the choice to that component and only
 * hands it the parts.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>A popup sheet: the running multiplier's time left on a dark card, or what a video gives; then the video.</summary>
public static class AdsProductionMultiplierPanelLayout
{
    public const string Name = "AdsMultiplierPanel";

    public static SceneObject Build(Action close)
    {
        var caption = AdsTexts.Text("Caption", "adsMultiplier_active", Theme.TextBody, Theme.CardCaption, 56);
        var timer = Kit.Text("Timer", "", 72, Theme.GainYellow, HorizontalAlign.Center, -1, 110, FontWeight.ExtraBold, outline: 4);
        var active = Kit.Card("Active", caption, timer);
        var inactive = AdsTexts.Inset("Inactive", "adsMultiplier_explanation", 150);
        // Declared ahead of its value because of a circle: the watch button needs the panel's
        // handler, and the panel needs the finished button. The lambda captures the variable, not
        // its value, so a press finds the panel assigned further down.
        AdsProductionMultiplierPanel? panel = null;
        var watch = WatchAdButtonLayout.Build("WatchVideo", () => panel?.OnWatchAd());
        var none = AdsTexts.Inset("NoVideo", "adsMultiplier_noVideo");
        var sheet = Kit.Sheet("AdsMultiplierSheet", "", "",
            Theme.Orders, AdsSprites.Multiplier, active, inactive, watch, none).LocalisedTitles("adsMultiplier_title", "adsMultiplier_subtitle");
        AdsTexts.Localise(sheet.Find("Title")!, "adsMultiplier_title");
        AdsTexts.Localise(sheet.Find("Subtitle")!, "adsMultiplier_subtitle");
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        sheet.Add(new TweenOnShown { Tween = pop });
        var root = Kit.Popup(Name, sheet, closable: true);
        // The panel manager dims the screen; the popup only takes the presses around the sheet.
        root.Require<Image>().Color = Color32.Clear;
        panel = root.Add(new AdsProductionMultiplierPanel
        {
            activeDiv = active,
            inactivDiv = inactive,
            adsAvailableDiv = watch,
            adsUnavailableDiv = none,
            timerText = timer.Require<Label>(),
        });
        // Closing is left to the caller's action, since the panel manager opened the popup and has
        // to take its dimming away too; AdsScreens passes CloseAll.
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        return root;
    }
}
