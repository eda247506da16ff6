/*
 * Builds the loading overlay's object tree and returns its root. Build makes the parts first,
 * hangs them under the root, and adds the PizzaSplash component last, because that needs the fade
 * and the bar's fill. PizzaSplash then runs the one fade both ways and grows the fill frame by
 * frame.
 */
using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>The overlay's look: the game's name over a big pizza on a warm red ground, and the bar.</summary>
public static class PizzaSplashLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Element("Splash");
        root.Add(new Image { Color = Theme.Bakery, Bleed = Theme.DimBleed });
        var group = root.Add(new CanvasGroup());
        // From is the visible end, so PizzaSplash hides with PlayForward and shows with
        // PlayReverse; swapping the values would invert both.
        var fade = root.Add(new CanvasGroupTween { From = 1, To = 0, Duration = 0.45f, Group = group });
        var rays = Kit.Element("Rays");
        rays.Add(new Image { Color = Color32.Hex("#F05A4B"), CornerRadius = 600 });
        rays.Require<RectTransform>().At(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(1200, 1200));
        var pizza = Kit.Icon("Pizza", Sprites.Pizza, 560);
        pizza.Require<RectTransform>().At(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(560, 560));
        // A full turn ends at the angle it began with, so the loop's jump back to t 0 does not
        // show.
        pizza.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -360), Duration = 14, Style = TweenStyle.Loop, PlayOnStart = true });
        var title = Kit.Text("Title", "Dough Run", 150, Theme.White, HorizontalAlign.Center, 1000, 190, FontWeight.ExtraBold, outline: 10);
        title.Require<RectTransform>().At(new Vector2(0.5f, 0.58f), new Vector2(0, -420), new Vector2(1000, 190));
        var bar = Kit.Bar("Bar", 0, 56);
        bar.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(760, 56));
        var caption = Kit.Text("Caption", "", Theme.TextBody, Theme.Light(Theme.Bakery), HorizontalAlign.Center, 760, 60, FontWeight.ExtraBold).Says("loading");
        caption.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 380), new Vector2(760, 60));
        root.With(rays, pizza, title, bar, caption);
        // The name must match the bar's fill child, or the lookup fails here.
        root.Add(new PizzaSplash { hideTween = fade, fillImage = bar.Find("Fill")!.Require<Image>() });
        return root;
    }
}
