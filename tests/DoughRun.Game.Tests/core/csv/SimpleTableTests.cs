/*
 * Checks how CSVSerializer turns CSV text into typed rows, from whole tables down to the splitting
 * of a single line. The table tests pass short literal texts to DeserializeSimple, then compare
 * both the rows returned and the messages logged through Logged. Problems are reported as log
 * lines rather than exceptions: a bad row costs that row, a bad header costs the table. The last
 * tests call the line splitter and the single-field converter directly, since groups in brackets
 * are decided there.
 */
using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class SimpleTableTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tail shared by the header messages; a test puts the offending field name in front of it.
    /// </summary>
    private const string NotMarked = "doesn't have SerializeCSV attribute or is null for CSV \"Level\", aborting...";

    /// <summary>Every line logged so far; the errors among them are expected.</summary>
    private IReadOnlyList<(LogLevel, string)> Logged()
    {
        // Taking the errors hands them over as expected, and the log keeps its lines, so error
        // messages can still be compared afterwards.
        game.TakeErrors();
        return game.Platform.Logs.Lines;
    }

    [Fact]
    public void Rows_are_read_in_order_under_their_header_and_extra_values_are_ignored()
    {
        // The 9 has no header above it and is ignored, while the empty line and the line of spaces
        // give neither a row nor a message.
        var rows = CSVSerializer.DeserializeSimple<Level>("level,cost\r\n1,100,9\r\n\r\n   \r\n2,2.5\r\n");

        Assert.Equal([(1, 100f), (2, 2.5f)], rows.Select(r => (r.level, r.cost)));
        // No column names milestone, so it keeps its default of false.
        Assert.All(rows, r => Assert.False(r.milestone));
        Assert.Empty(Logged());
    }

    /// <summary>
    /// The header puts y first, so -4 goes to y and 3 to x: values follow the header, not the order
    /// of declaration. A struct also shows that the values land in the row returned and not in a
    /// lost copy.
    /// </summary>
    [Fact]
    public void A_row_that_is_a_struct_is_filled_too() =>
        Assert.Equal([(3, -4)], CSVSerializer.DeserializeSimple<Point>("y,x\n-4,3").Select(p => (p.x, p.y)));

    /// <summary>
    /// The bad row stands between two good ones, so the result must be levels 1 and 5 with no gap.
    /// An empty field is a warning and the other cases are errors, but the row is dropped either
    /// way. "1" is no Boolean, while "TRUE" in the last row is.
    /// </summary>
    [Theory]
    [InlineData("1,,true", LogLevel.Warning, "Empty field on line \"1,,true\" at value index 1 for CSV \"Level\", continuing...")]
    [InlineData("1.5,2,true", LogLevel.Error,
        "Cannot convert \"1.5\" to \"Int32 level\" on line \"1.5,2,true\" at value index 0 for CSV \"Level\", continuing...")]
    [InlineData("2,3,1", LogLevel.Error,
        "Cannot convert \"1\" to \"Boolean milestone\" on line \"2,3,1\" at value index 2 for CSV \"Level\", continuing...")]
    [InlineData("3,4", LogLevel.Error, "Less fields than types on line \"3,4\" for CSV \"Level\", continuing...")]
    public void A_bad_row_is_dropped_with_its_message_and_the_rows_after_it_move_up(string row, LogLevel level, string message)
    {
        var rows = CSVSerializer.DeserializeSimple<Level>($"level,cost,milestone\n1,10,false\n{row}\n5,50,TRUE");

        Assert.Equal([1, 5], rows.Select(r => r.level));
        Assert.True(rows[1].milestone);
        Assert.Equal([(level, message)], Logged());
    }

    /// <summary>
    /// Names must match in case, so "Cost" does not find cost, and a trailing comma in the header
    /// counts as a field with an empty name. Empty and null text end in the same message.
    /// </summary>
    [Theory]
    [InlineData("level,cost,\n1,2", "Field \"\" " + NotMarked)]
    [InlineData("level,unmarked\n1,2", "Field \"unmarked\" " + NotMarked)]
    [InlineData("level,Cost\n1,2", "Field \"Cost\" " + NotMarked)]
    [InlineData("", "CSV for \"Level\" is empty, aborting...")]
    [InlineData(null, "CSV for \"Level\" is empty, aborting...")]
    public void A_bad_header_or_no_text_loses_the_whole_table(string? text, string message)
    {
        Assert.Empty(CSVSerializer.DeserializeSimple<Level>(text));
        Assert.Equal([(LogLevel.Error, message)], Logged());
    }

    [Fact]
    public void A_header_alone_is_an_empty_table_without_a_message()
    {
        Assert.Empty(CSVSerializer.DeserializeSimple<Level>("level,cost\n"));
        Assert.Empty(Logged());
    }

    [Fact]
    public void Fields_of_a_base_class_are_read_and_values_convert_by_their_field_type()
    {
        var before = CultureInfo.CurrentCulture;
        // Under a culture with a decimal comma, "1.5" reads properly only if the conversion
        // ignores the current culture. The finally block puts the old culture back so that later
        // tests don't inherit this one.
        CultureInfo.CurrentCulture = Cultures.DecimalComma;
        try
        {
            // Spaces around values are dropped, inside a group too, so "[a, b ,c]" gives a, b and
            // c. A plain "b" in a list column becomes a list of one.
            var rows = CSVSerializer.DeserializeSimple<Milestone>(
                "milestone,multiplier,names,cost\nTRUE,1.5,[a, b ,c],-2.5e3\nFalse, 2 ,[a],0.25\ntrue,3,b,1");

            Assert.Equal([true, false, true], rows.Select(r => r.milestone));
            Assert.Equal([1.5, 2, 3], rows.Select(r => r.multiplier));
            Assert.Equal([-2500f, 0.25f, 1f], rows.Select(r => r.cost));
            Assert.Equal(["a", "b", "c"], rows[0].names);
            Assert.Equal(["a"], rows[1].names);
            Assert.Equal(["b"], rows[2].names);
            Assert.Empty(Logged());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Commas inside brackets don't split, and the brackets and outer spaces go: "3,[a, b],7" gives
    /// 3, then "a,b", then 7. A group left open runs to the end of the line, an empty group is an
    /// empty value, and a trailing comma adds one more.
    /// </summary>
    [Theory]
    [InlineData("3,[a, b],7", new[] { "3", "a,b", "7" })]
    [InlineData(" x , [y] ,z ", new[] { "x", "y", "z" })]
    [InlineData("[a,,b],c", new[] { "a,,b", "c" })]
    [InlineData("1,[a,b", new[] { "1", "a,b" })]
    [InlineData("[],1,", new[] { "", "1", "" })]
    public void A_bracketed_group_is_one_value(string line, string[] values) =>
        Assert.Equal(values, CSVSerializer.SplitCSVLineIgnoring(line, "[]"));

    /// <summary>
    /// The field type decides what a group means: a string receives the joined text "a,b", where a
    /// list field would receive two items.
    /// </summary>
    [Fact]
    public void A_string_field_takes_a_group_as_its_text() =>
        Assert.Equal("a,b", CSVSerializer.DeserializeFieldValue<Menu>("title,[a,b]").title);
}
