/*
 * Checks how text is measured, wrapped, shrunk, aligned and split into runs. Lay builds a request
 * in the bold font and passes it to TextLayout.Make, and Width measures with the same font and
 * default size. Boxes are sized from Width rather than from fixed numbers, so most expectations
 * follow the font's own measurements. The real fonts must load for this, which the first test
 * confirms.
 */
namespace DoughRun.Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly Fonts fonts = TestFonts.Real;

    private static float Width(string text, float size = 40) => fonts.Bold.Measure(text, size);

    /// <summary>
    /// A width or height of 0 sets no limit, and a minSize of 0 turns shrinking off.
    /// </summary>
    private static TextLayout Lay(string text, float width, float height = 0, float size = 40, bool wrap = true, float minSize = 0,
        HorizontalAlign align = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Top) =>
        TextLayout.Make(new TextRequest(text, width, height, size, Color32.White, FontWeight.Bold, align, vertical, wrap, minSize), fonts);

    [Fact]
    public void The_fonts_are_the_real_ones()
    {
        Assert.False(fonts.Bold.IsEstimate);
        Assert.False(fonts.ExtraBold.IsEstimate);
        Assert.True(Width("W") > 2 * Width("i"));
        Assert.True(fonts.ExtraBold.Measure("pizza", 40) > Width("pizza"));
    }

    [Fact]
    public void An_estimate_measures_by_a_fixed_rule_when_the_font_is_missing_or_damaged()
    {
        var estimate = Font.Estimate("Bold");
        Assert.True(estimate.IsEstimate);
        // The rule gives a share of the size for each kind of character: 0.68 for the capital,
        // 0.57 for the small letter and 0.26 for the space, so 1.51 × 10 = 15.1.
        Assert.Equal((0.68f + 0.57f + 0.26f) * 10, estimate.Measure("Ab ", 10), 3);
        // A missing folder or unreadable bytes give an estimate and no exception, so text can
        // still be laid out.
        Assert.True(Fonts.FromFolder(Path.Combine(AppContext.BaseDirectory, "no-such-folder")).Bold.IsEstimate);
        Assert.True(Font.Read("Bold", [0, 1, 0, 0, 0, 9]).IsEstimate);
    }

    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", "ccc")]
    [InlineData("aaa bbb   ccc", "aaa bbb", "ccc")]
    [InlineData("aaa\nbbb ccc", "aaa", "bbb ccc")]
    public void Text_wraps_at_spaces(string text, string first, string second)
    {
        // The slack of 2 keeps rounding from breaking a line that just fits, yet is too little for
        // a third word.
        var layout = Lay(text, Width("aaa bbb") + 2);
        Assert.Equal(2, layout.LineCount);
        // Trimmed because a run may keep the spaces at which its line was broken.
        Assert.Equal([first, second], layout.Runs.Select(r => r.Text.Trim()));
        Assert.True(layout.Runs[1].Baseline > layout.Runs[0].Baseline);
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_and_overflows()
    {
        var box = Width("abcd") + 1;
        var layout = Lay("abcdefghijkl", box);
        Assert.True(layout.LineCount >= 3);
        // Each piece fits the box and no letter is lost, yet Overflows is still set: it also
        // reports that a word had to be cut.
        Assert.All(layout.Runs, r => Assert.InRange(fonts.Bold.Measure(r.Text, 40), 0, box));
        Assert.Equal("abcdefghijkl", string.Concat(layout.Runs.Select(r => r.Text)));
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void Text_shrinks_to_fit_its_box_but_not_below_the_smallest_size()
    {
        var full = Width("Fresh dough");
        // Half the width calls for about half the size, 20. The range lets the search stop a
        // little below that.
        var shrunk = Lay("Fresh dough", full / 2, wrap: false, minSize: 10);
        Assert.InRange(shrunk.Size, 18, 20.2f);
        Assert.False(shrunk.Overflows);

        // The text would need about 20, so it stops at 30 and reports that it does not fit.
        var floor = Lay("Fresh dough", full / 2, wrap: false, minSize: 30);
        Assert.Equal(30, floor.Size, 3);
        Assert.True(floor.Overflows);

        var kept = Lay("Fresh dough", full / 2, wrap: false);
        Assert.Equal(40, kept.Size);
        Assert.True(kept.Overflows);
    }

    [Fact]
    public void Wrapped_text_shrinks_until_its_lines_fit_the_height()
    {
        // Two lines' height at full size. The box is about as wide as "one two", so the six words
        // need at least three lines at size 40 and the text has to shrink.
        var oneLine = Lay("x", 0).Height;
        var layout = Lay("one two three four five six", Width("one two") + 2, height: oneLine * 2, minSize: 8);
        Assert.True(layout.Size < 40);
        Assert.InRange(layout.Height, 0, oneLine * 2 + 0.5f);
        Assert.False(layout.Overflows);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 0, 0)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 1, 1)]
    public void Alignment_places_the_text_in_its_box(HorizontalAlign align, VerticalAlign vertical, float across, float down)
    {
        // The expected offset is the free space times the fraction: 0 at the start, 0.5 in the
        // middle, 1 at the far end.
        const float box = 600, height = 300;
        var layout = Lay("Pizza", box, height, align: align, vertical: vertical);
        var run = Assert.Single(layout.Runs);
        Assert.Equal((box - Width("Pizza")) * across, run.X, 1);
        // A run stores its baseline; taking off the ascent gives the top of the text.
        var top = run.Baseline - 40 * fonts.Bold.Ascent;
        Assert.Equal((height - layout.Height) * down, top, 1);
    }

    [Fact]
    public void Styles_split_a_line_into_runs_placed_one_after_another()
    {
        var layout = Lay("a<b>b</b><color=red>c", 0);
        Assert.Equal(["a", "b", "c"], layout.Runs.Select(r => r.Text));
        Assert.Equal(Width("a"), layout.Runs[1].X, 2);
        Assert.Equal(FontWeight.ExtraBold, layout.Runs[1].Weight);
        Assert.Equal(3, layout.Characters);
    }

    [Fact]
    public void A_sprite_takes_room_in_the_line()
    {
        var layout = Lay("a<sprite name=Coin>b", 0);
        var sprite = Assert.Single(layout.Sprites);
        Assert.Equal("Coin", sprite.Name);
        // The sprite counts as a character, so it has index 1 after the a.
        Assert.Equal(1, sprite.Index);
        // Sprites are kept apart from Runs, so the second run is the b, pushed along by the
        // sprite's width.
        Assert.Equal(Width("a") + 40 * TextLayout.SpriteEm, layout.Runs[1].X, 2);
    }
}
