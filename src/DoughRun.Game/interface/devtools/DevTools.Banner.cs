using DoughRun.Core;

namespace DoughRun.Interface;

public static partial class DevTools
{
    /// <summary>
    /// The banner demo for an interface canvas: a fake banner at the bottom of the screen, hidden, and the button
    /// that shows it, with the layout shift that moves <paramref name="container"/> clear of it.
    /// </summary>
    public static DemoScript BannerDemo(SceneObject canvas, RectTransform container, float bannerSize = 160)
    {
        var shift = canvas.Add(new UIShiftBehavior { _mainContainer = container, BannerSize = bannerSize, CurrentBannerPosition = BannerPosition.Bottom });
        var banner = Kit.Element("FakeBanner");
        // Stands on the edge it is anchored to rather than across it.
        banner.Require<RectTransform>().Pivot = new Vector2(0.5f, 0);
        banner.Add(new Image { Color = Theme.Bar, RaycastTarget = false });
        var caption = Kit.Text("Text", Localisation.Translate("demo_banner"), Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, -1, -1, FontWeight.ExtraBold);
        caption.Require<RectTransform>().Stretch();
        Kit.Localised(caption).Set("demo_banner");
        banner.With(caption);
        banner.SetActive(false);
        var button = Kit.WideButton("BannerDemo", "", Theme.Orders);
        button.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-30, -150), new Vector2(360, Theme.ButtonHeight));
        var demo = button.Add(new DemoScript
        {
            UiBehavior = shift,
            BannerObject = banner,
            BannerRectTransform = banner.Require<RectTransform>(),
            ButtonText = Kit.Localised(button),
        });
        button.Require<Button>().Clicked += demo.ActivateBanner;
        canvas.With(banner, button);
        return demo;
    }
}
