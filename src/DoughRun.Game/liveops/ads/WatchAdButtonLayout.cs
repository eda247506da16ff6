/*
 * Builds the button's objects and binds the press to the caller's action, then leaves caption,
 * colours and icon to UIWatchAdButton, which sets them when shown.
 */
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>A round blue button with a play icon and a caption, which greys while no video is ready.</summary>
public static class WatchAdButtonLayout
{
    public static SceneObject Build(string name, Action onClick, string readyKey = "wb_watchAd", float width = -1)
    {
        var o = Kit.Element(name, width, Theme.ButtonHeight + 8);
        // UIWatchAdButton keeps this image's two colours as its ready look, so they must be set
        // before that component is added.
        o.Add(new Image { Color = Theme.Orders, EdgeColor = Theme.Dark(Theme.Orders), EdgeHeight = Theme.Edge, CornerRadius = 34 });
        o.Add(new Button()).Clicked += onClick;
        var text = new SceneObject("Text", o);
        // The left 104 clears the icon, which ends at 30 + 72 = 102; UIWatchAdButton.Look repeats
        // these margins.
        text.Add(new RectTransform()).Stretch(104, Theme.Edge, 28, 0);
        var label = text.Add(new Label { Size = Theme.TextLarge - 6, MinSize = Theme.TextSmall, Color = Theme.White, Weight = FontWeight.ExtraBold, OutlineWidth = 3, OutlineColor = Theme.Ink, Wrap = false });
        var play = Kit.Icon("Play", AdsSprites.Video, 72);
        play.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(30, Theme.Edge / 2), new Vector2(72, 72));
        o.With(play);
        o.Add(new UIWatchAdButton { label = label, playImage = play.Require<Image>(), watchAdButtonText = readyKey });
        return o;
    }
}
