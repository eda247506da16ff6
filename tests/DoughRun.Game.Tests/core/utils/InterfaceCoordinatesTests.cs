/*
 * Checks the conversions between interface elements and screen pixels on a real canvas laid out by
 * UiSystem. Element places children by their centre, measured from the canvas corner, so the
 * expected numbers follow directly from position, size and scale.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class InterfaceCoordinatesTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private RectTransform Element(SceneObject canvas, string name, Vector2 position, Vector2 size, float scale = 1)
    {
        var o = canvas.AddChild(name);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        return o.Add(new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            AnchoredPosition = position,
            SizeDelta = size,
        });
    }

    [Fact]
    public void Elements_are_found_in_each_other_and_on_the_screen_in_pixels()
    {
        // The default screen is 540 × 960 pixels: half a pixel per canvas unit. Pivots are in the middle.
        var canvas = game.Scene.Add("Canvas");
        canvas.Add(new Canvas());
        var from = Element(canvas, "From", new Vector2(100, 200), new Vector2(200, 100));
        var to = Element(canvas, "To", new Vector2(500, 600), new Vector2(100, 50), scale: 2);
        // The elements need a layout pass before their rectangles are read.
        UiSystem.Current.Layout();

        // The distance between the centres, 500 - 100 and 600 - 200; the scale of 2 plays no part.
        Assert.Equal(new Vector2(400, 400), GeneralUtils.SwitchToRectTransform(from, to));
        // The centre (500, 600) halves to (250, 300). Size 100 by 50 doubles by scale and halves
        // to pixels, so the corner is (250 - 50, 300 - 25).
        Assert.Equal(new RectF(200, 275, 100, 50), GeneralUtils.RectTransformToScreenSpace(to));
    }
}
