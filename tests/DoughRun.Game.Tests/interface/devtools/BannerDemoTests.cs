/*
 * Checks that the demo button toggles a banner and makes room for it in the interface. The
 * constructor builds a canvas with a Main container and hands both to DevTools.BannerDemo. The
 * tests then click the button or change the banner position, and read the resulting rectangles.
 */
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class BannerDemoTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly RectTransform container;
    private readonly DemoScript demo;

    public BannerDemoTests()
    {
        var canvas = game.Add("Canvas");
        canvas.Add(new Canvas());
        var main = Kit.Element("Main");
        canvas.With(main);
        container = main.Require<RectTransform>();
        demo = DevTools.BannerDemo(canvas, container);
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    private string ButtonText => demo.Owner.Find("Text")!.Require<Label>().Text;

    [Fact]
    public void The_button_shows_the_banner_at_the_bottom_lifts_the_interface_clear_of_it_and_a_second_press_puts_all_back()
    {
        // Kept from before the first click, because the second click must restore these exact
        // values.
        var (position, size) = (container.AnchoredPosition, container.SizeDelta);
        Assert.Equal(DemoScript.EnableKey, ButtonText);

        demo.Owner.Require<Button>().Click();
        Assert.True(demo.BannerObject.ActiveInHierarchy);
        Assert.Equal(DemoScript.DisableKey, ButtonText);
        // With a centred pivot, moving up by 80 and shrinking by 160 raises the lower edge by 80 +
        // 80 = 160, the banner's height, and leaves the upper edge where it was.
        Assert.Equal(position + new Vector2(0, 80), container.AnchoredPosition);
        Assert.Equal(size - new Vector2(0, 160), container.SizeDelta);
        // Anchors from (0, 0) to (1, 0) with no extra width stretch the banner across the whole
        // bottom edge.
        Assert.Equal((Vector2.Zero, new Vector2(1, 0), new Vector2(0, 160)), (demo.BannerRectTransform.AnchorMin, demo.BannerRectTransform.AnchorMax, demo.BannerRectTransform.SizeDelta));

        demo.Owner.Require<Button>().Click();
        Assert.False(demo.BannerObject.ActiveInHierarchy);
        Assert.Equal(DemoScript.EnableKey, ButtonText);
        Assert.Equal((position, size), (container.AnchoredPosition, container.SizeDelta));
    }

    [Fact]
    public void A_top_banner_stands_at_the_top_edge()
    {
        demo.UiBehavior.CurrentBannerPosition = BannerPosition.Top;
        demo.ChangeBannerPosition();
        // Both anchors have y = 1, which ties the banner to the top edge across the full width.
        Assert.Equal((new Vector2(0, 1), Vector2.One, new Vector2(0, 160)), (demo.BannerRectTransform.AnchorMin, demo.BannerRectTransform.AnchorMax, demo.BannerRectTransform.AnchoredPosition));
    }
}
