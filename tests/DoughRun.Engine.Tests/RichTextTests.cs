/*
 * Checks how tagged text becomes styled atoms and how it reads once its tags are taken out. The
 * tests send short strings through RichTextParser.Parse or Plain and look at the first atom with a
 * given character, so each string uses letters that tell its styled and unstyled parts apart.
 * Parsing starts from one base style of white, bold, size 40, and the expected values are measured
 * against it.
 */
namespace DoughRun.Engine.Tests;

public sealed class RichTextTests
{
    private const float BaseSize = 40;

    /// <summary>
    /// The base weight is Bold, so a working b tag has to show as ExtraBold rather than Bold.
    /// </summary>
    private static List<Atom> Parse(string text) => RichTextParser.Parse(text, BaseSize, Color32.White, FontWeight.Bold, rich: true);

    /// <summary>
    /// Throws when no atom has the character, so a test also fails if the parser drops the letter.
    /// </summary>
    private static Atom Styled(string text, char c) => Parse(text).First(a => a.Char == c);

    /// <summary>
    /// In the last row a second colour opens and closes inside the first. The x must come out in
    /// the outer red, so closing a tag goes back one level and not to the base colour.
    /// </summary>
    public static TheoryData<string, string> Colours => new()
    {
        { "<color=#FF0000>x</color>y", "#FF0000" },
        { "<color=\"#00FF00\">x", "#00FF00" },
        { "<color=red>x", "#E8453C" },
        { "<color=Yellow>x", "#FFC93C" },
        { "<#0000FF>x</color>", "#0000FF" },
        { "<color=#11223344>x", "#11223344" },
        { "<color=#FF0000><color=#00FF00></color>x", "#FF0000" },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Colour_tags_colour_what_they_hold(string text, string expected)
    {
        Assert.Equal(Color32.Hex(expected), Styled(text, 'x').Color);
        // The first row has a y after its closing tag; trimming it lets the rows share one
        // expected text.
        Assert.Equal("x", RichTextParser.Plain(text).TrimEnd('y'));
    }

    [Fact]
    public void A_closed_tag_gives_the_text_after_it_its_style_back()
    {
        Assert.Equal(Color32.White, Styled("<color=red>x</color>y", 'y').Color);
        Assert.Equal(FontWeight.ExtraBold, Styled("<b>x</b>y", 'x').Weight);
        Assert.Equal(FontWeight.Bold, Styled("<b>x</b>y", 'y').Weight);
        Assert.Equal(BaseSize, Styled("<size=10>x</size>y", 'y').Size);
    }

    /// <summary>
    /// Percentages and ems count from the base size: 50% inside size 20 is still 20, half of 40,
    /// and 1.5em is 60. Signed values count from the size in force, so +5 inside size 20 gives 25.
    /// </summary>
    [Theory]
    [InlineData("<size=20>x", 20)]
    [InlineData("<size=50%>x", 20)]
    [InlineData("<size=+10>x", 50)]
    [InlineData("<size=-10>x", 30)]
    [InlineData("<size=1.5em>x", 60)]
    [InlineData("<size=20><size=+5>x", 25)]
    [InlineData("<size=20><size=50%>x", 20)]
    public void Size_tags_are_absolute_relative_or_in_ems(string text, float expected) =>
        Assert.Equal(expected, Styled(text, 'x').Size, 3);

    [Theory]
    [InlineData("<voffset=10>x", 10)]
    [InlineData("<voffset=12px>x", 12)]
    [InlineData("<voffset=0.5em>x", 20)]
    [InlineData("<voffset=10>a</voffset>x", 0)]
    public void Voffset_raises_the_text(string text, float expected) =>
        Assert.Equal(expected, Styled(text, 'x').VOffset, 3);

    [Theory]
    [InlineData("<sprite name=\"Coin\">", "Coin")]
    [InlineData("<sprite name=Coin>", "Coin")]
    [InlineData("<sprite=\"Icons\" name=\"Coin\">", "Coin")]
    [InlineData("<sprite=Icons name=Coin>", "Coin")]
    public void Sprite_tags_place_a_picture_by_name(string tag, string expected)
    {
        var atoms = Parse("a" + tag + "b");
        Assert.Equal(3, atoms.Count);
        Assert.Equal(expected, atoms[1].Sprite);
        // A sprite holds one place in plain text as U+FFFC, the object replacement character.
        Assert.Equal("a\uFFFCb", RichTextParser.Plain("a" + tag + "b"));
    }

    /// <summary>
    /// A known tag with a value that can't be read, such as size=big, stays in the text whole. In
    /// "&lt;&lt;b&gt;x" the first bracket is plain text and the tag after it is still read.
    /// </summary>
    [Theory]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("a\nb", "a\nb")]
    [InlineData("a\r\nb", "a\nb")]
    [InlineData("a\tb", "a b")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("a < b", "a < b")]
    [InlineData("a <b", "a <b")]
    [InlineData("<b>x</b", "x</b")]
    [InlineData("<<b>x", "<x")]
    [InlineData("1<2 and 3>2", "1<2 and 3>2")]
    [InlineData("<color=nope>x", "<color=nope>x")]
    [InlineData("<size=big>x", "<size=big>x")]
    [InlineData("<sprite>x", "<sprite>x")]
    [InlineData("<>x", "<>x")]
    public void Breaks_are_kept_and_what_is_no_known_tag_shows_as_written(string text, string shown) =>
        Assert.Equal(shown, RichTextParser.Plain(text));

    [Fact]
    public void Plain_text_reads_no_tags() =>
        Assert.Equal("<b>x", string.Concat(RichTextParser.Parse("<b>x", 10, Color32.White, FontWeight.Bold, rich: false).Select(a => a.Char)));
}
