/*
 * Assembles the popup that shows the tally of watched videos and wires its buttons. Build makes
 * the sheet first, then adds an AdsCollectedPanel that takes the parts it has to change, and
 * connects the presses to it last. The count and the collect button keep their starting state
 * until a counter is injected into the panel, whose refresh routine then rewrites both.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>A popup sheet: the videos watched out of six on a dark card, what they pay, and the collect button.</summary>
public static class AdsCollectedPanelLayout
{
    public const string Name = "AdsCollectedPanel";

    /// <summary>Developers open it with V; nothing else does.</summary>
    public const Key OpenKey = Key.V;

    public static SceneObject Build()
    {
        var caption = AdsTexts.Text("Caption", "adsCollected_seen", Theme.TextBody, Theme.CardCaption, 56);
        // Reads "0/6" until the panel's first refresh with a counter replaces it.
        var count = Kit.Text("Seen", "0/" + AdsCollectedManager.AdsNrTarget, 88, Theme.GainYellow, HorizontalAlign.Center, -1, 120, FontWeight.ExtraBold, outline: 4);
        var explanation = AdsTexts.Inset("Explanation", "adsCollected_explanation", 150);
        var collect = Kit.WideButton("Collect", "");
        collect.Get<LayoutElement>()!.PreferredHeight = 170;
        var text = collect.Find("Text")!;
        text.Require<Label>().Size = Theme.TextLarge - 4;
        var toCollect = text.Add(new LocalisedUIText());
        toCollect.SetFormat("adsCollected_collect", AdsCollectedManager.PremiumToCollect);
        // Hidden from the start, because only the refresh shows it, once the counter stands at six
        // or more.
        collect.SetActive(false);
        var sheet = Kit.Sheet("AdsCollectedSheet", "", "", Theme.Orders, AdsSprites.Video, Kit.Card("Tally", caption, count), explanation, collect)
            .LocalisedTitles("adsCollected_title", "adsCollected_subtitle");
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        sheet.Add(new TweenOnShown { Tween = pop });
        var root = Kit.Popup(Name, sheet, closable: true);
        var panel = root.Add(new AdsCollectedPanel
        {
            adsSeenText = count.Require<Label>(),
            toCollectText = toCollect,
            collectButton = collect,
        });
        // The handlers are methods of the panel, so the panel must exist before they can be
        // attached.
        collect.Require<Button>().Clicked += panel.OnCollect;
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Hide;
        return root;
    }
}
