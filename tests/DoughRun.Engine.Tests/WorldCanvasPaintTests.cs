/*
 * Checks that a CanvasGroup on the same object as a world canvas fades what the canvas paints. The
 * test builds a canvas with one label, lays it out, paints it into a RecordingPainter and reads
 * back the texts and alphas.
 */
namespace DoughRun.Engine.Tests;

public sealed class WorldCanvasPaintTests : IDisposable
{
    private readonly EngineFixture game = new();

    /// <summary>
    /// Label text is measured with the current fonts, so they are set before any test body runs.
    /// </summary>
    public WorldCanvasPaintTests() => Fonts.Current = TestFonts.Real;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, new[] { "+5" })]
    [InlineData(0.4f, new[] { "+5" })]
    [InlineData(0f, new string[0])]
    public void A_world_canvas_paints_under_the_fade_of_its_own_root(float alpha, string[] texts)
    {
        var pop = game.Scene.Add("Pop");
        var canvas = pop.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(400, 100) });
        pop.Add(new CanvasGroup { Alpha = alpha });
        var amount = new SceneObject("Amount", pop);
        amount.Add(new RectTransform { SizeDelta = new Vector2(400, 100) });
        amount.Add(new Label { Text = "+5" });
        // PaintCanvas is called directly and no frame is stepped, so layout is run by hand first.
        UiSystem.Current.Layout();

        var painter = new RecordingPainter();
        UiSystem.PaintCanvas(canvas, painter);

        Assert.Equal(texts, painter.Texts);
        // Nested fades multiply, so the product of the recorded alphas must equal the group's. At
        // 0 no text is painted at all.
        if (texts.Length > 0) Assert.Equal(alpha, painter.Alphas.Aggregate(1f, (a, b) => a * b), 3);
    }
}
