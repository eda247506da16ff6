/*
 * Checks how a label reveals rich text step by step and when it rebuilds its layout. The
 * constructor puts a real test font in place before a label is made. MakeLabel then builds the
 * label under a canvas and runs a layout pass, so its box is known when the tests paint or measure
 * it.
 */
namespace DoughRun.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly EngineFixture game = new();

    public LabelTests() => Fonts.Current = TestFonts.Real;

    public void Dispose() => game.Dispose();

    private Label MakeLabel(string text)
    {
        var o = game.Scene.Add("Label");
        o.Add(new RectTransform { SizeDelta = new Vector2(800, 200) });
        var label = o.Add(new Label { Text = text });
        var canvas = game.Scene.Add("Canvas");
        canvas.Add(new Canvas());
        o.SetParent(canvas);
        UiSystem.Current.Layout();
        return label;
    }

    [Theory]
    [InlineData(-1, new[] { "ab", "cd" }, 1)]
    [InlineData(0, new string[0], 0)]
    [InlineData(1, new[] { "a" }, 0)]
    [InlineData(2, new[] { "ab" }, 0)]
    [InlineData(3, new[] { "ab" }, 1)]
    [InlineData(4, new[] { "ab", "c" }, 1)]
    public void A_label_reveals_as_many_characters_and_pictures_as_it_is_told(int visible, string[] texts, int sprites)
    {
        // Tags count for nothing and the sprite counts as one: a, b, Coin, c, d make 5. A limit of
        // 3 thus shows "ab" and the coin, and -1 shows everything.
        var label = MakeLabel("a<b>b</b><sprite name=Coin>c<b>d</b>");
        Assert.Equal(5, label.CharacterCount);
        label.MaxVisibleCharacters = visible;
        var painter = new RecordingPainter();
        label.Paint(painter);
        Assert.Equal(string.Concat(texts), string.Concat(painter.Texts));
        Assert.Equal(sprites, painter.Sprites.Count);
    }

    [Fact]
    public void A_label_is_laid_out_again_only_when_its_text_or_box_changes()
    {
        var label = MakeLabel("Hot oven");
        var first = label.Layout;
        Assert.Same(first, label.Layout);
        // Assigning equal text must keep the cached layout object.
        label.Text = "Hot oven";
        Assert.Same(first, label.Layout);

        label.Text = "Cold oven";
        var second = label.Layout;
        Assert.NotSame(first, second);

        label.Rect.SizeDelta = new Vector2(400, 200);
        // The new width reaches the label through this pass.
        UiSystem.Current.Layout();
        Assert.NotSame(second, label.Layout);
        var third = label.Layout;
        UiSystem.Current.Layout();
        Assert.Same(third, label.Layout);
    }
}
