/*
 * Checks the three text forms of the CSV serialiser (one field per line, a simple table under a
 * header, and a complex table naming a class on each line) and the search for section markers. Bad
 * input is not thrown but logged as errors, so most tests compare both the values and the exact
 * log. The row classes mark their fields with SerializeCSV, and the order of those fields sets the
 * order of the columns.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class RecordAndWriterTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Every line logged so far; the errors among them are expected.</summary>
    private IReadOnlyList<(LogLevel, string)> Logged()
    {
        game.TakeErrors();
        return game.Platform.Logs.Lines;
    }

    [Fact]
    public void Field_value_lines_fill_one_record()
    {
        // Spaces around names, values and list items are trimmed, carriage returns are dropped,
        // and anything after the second column is ignored, so the last line sets size to 3.
        var menu = CSVSerializer.DeserializeFieldValue<Menu>("pizzas,[margherita, salami ,funghi]\r\n  size , 3 ,ignored\r\n");

        Assert.Equal(["margherita", "salami", "funghi"], menu.pizzas);
        Assert.Equal(3, menu.size);
        Assert.Empty(Logged());
    }

    /// <summary>
    /// Each bad line stands between a good title and a good pizzas line. The title is kept, but
    /// reading stops there, so pizzas keeps its empty initial value. The last row is a blank line,
    /// which ends the record in the middle of the text like any other fault.
    /// </summary>
    [Theory]
    [InlineData("unmarked,1", "Field \"unmarked\" from class \"Menu\" doesn't have [SerializeCSV] attribute, aborting...")]
    [InlineData("colour,red", "Field \"colour\" not found from class \"Menu\", aborting...")]
    [InlineData("size,big", "Cannot convert \"big\" to \"Int32\" for class \"Menu\", aborting...")]
    [InlineData("size", "Problems with line \"size\" from class \"Menu\", aborting...")]
    [InlineData("\r", "Problems with line \"\" from class \"Menu\", aborting...")]
    public void The_first_bad_line_ends_a_record_with_what_came_before_it(string bad, string message)
    {
        var menu = CSVSerializer.DeserializeFieldValue<Menu>($"title,Spring\n{bad}\npizzas,[a]");

        Assert.Equal("Spring", menu.title);
        Assert.Empty(menu.pizzas);
        Assert.Equal([(LogLevel.Error, message)], Logged());
    }

    [Fact]
    public void The_simple_writer_puts_base_fields_first_and_an_empty_line_under_the_header()
    {
        List<Milestone> rows =
        [
            new() { level = 1, cost = 2.5f, milestone = true, multiplier = 0.1, names = ["a", "b"] },
            new() { level = 2, cost = 1e20f, multiplier = 3, names = ["c"] },
        ];

        var text = CSVSerializer.SerializeSimple(rows);

        // Level's three fields come before the two of Milestone. The second row never sets
        // milestone and so writes False, and the large cost is written with an exponent that the
        // reader must take back.
        Assert.Equal("level,cost,milestone,multiplier,names\n\n1,2.5,True,0.1,[a,b]\n2,1E+20,False,3,[c]", text);
        var back = CSVSerializer.DeserializeSimple<Milestone>(text);
        // Arrays compare by reference, so the names are joined into one string to compare their
        // contents.
        Assert.Equal(rows.Select(r => (r.level, r.cost, r.milestone, r.multiplier, string.Join("|", r.names))),
            back.Select(r => (r.level, r.cost, r.milestone, r.multiplier, string.Join("|", r.names))));
    }

    [Fact]
    public void The_complex_table_names_each_line_s_class_and_reads_back_what_its_writer_wrote()
    {
        List<Level> rows = [new() { level = 1, cost = 2 }, new Milestone { level = 3, multiplier = 1.5, names = ["x"] }];

        var text = CSVSerializer.SerializeComplex(rows);
        var back = CSVSerializer.DeserializeComplex<Level>(text);

        // There is no header here; the full class name opens each line, which lets one list mix
        // Level and Milestone with different numbers of values.
        Assert.Equal("DoughRun.Game.Tests.Core.Level,1,2,False\nDoughRun.Game.Tests.Core.Milestone,3,0,False,1.5,[x]\n", text);
        Assert.IsType<Level>(back[0]);
        // If the second row came back as another class, the default tuple would fail the
        // comparison instead of a cast throwing.
        Assert.Equal((3, 1.5, "x"), back[1] is Milestone m ? (m.level, m.multiplier, m.names[0]) : default);
        Assert.Empty(Logged());
    }

    [Fact]
    public void A_generic_class_is_written_and_found_by_its_argument()
    {
        var text = CSVSerializer.SerializeComplex([new Box<int> { content = 7 }]);

        // The type argument is written in angle brackets by its full name, and the reader has to
        // find the class from that form.
        Assert.Equal("DoughRun.Game.Tests.Core.Box<System.Int32>,7\n", text);
        Assert.Equal(7, Assert.Single(CSVSerializer.DeserializeComplex<Box<int>>(text)).content);
    }

    [Fact]
    public void A_complex_line_with_an_unknown_class_or_the_wrong_number_of_values_is_skipped()
    {
        static string NotFound(string name) => $"Type \"{name}\" not found, maybe it's hidden under a namespace (or under "
            + "another class), wich you should write it also in CSV, continuing...  \n"
            + $" Ex: NAMESPACE.{name} \n  NAMESPACE.InClass+{name}";
        // Five lines, one good: an unknown class, two values for three fields, a class that exists
        // but is not a Level and so counts as not found, and a text in place of a number. Each
        // fault costs only its own line, unlike in a field-value record, so the last is still
        // read.
        var text = "Nowhere,1\nDoughRun.Game.Tests.Core.Level,1,2\nDoughRun.Game.Tests.Core.Menu,[a],b,1\n"
            + "DoughRun.Game.Tests.Core.Level,x,2,true\nDoughRun.Game.Tests.Core.Level,4,2,true\n";

        var rows = CSVSerializer.DeserializeComplex<Level>(text);

        Assert.Equal(4, Assert.Single(rows).level);
        Assert.Equal(
        [
            (LogLevel.Error, NotFound("Nowhere")),
            (LogLevel.Error, "More/less values than fields for class \"Level\", continuing..."),
            (LogLevel.Error, NotFound("DoughRun.Game.Tests.Core.Menu")),
            (LogLevel.Error, "Cannot convert \"x\" to \"Int32\""),
        ], Logged());
    }

    [Fact]
    public void A_class_without_marked_fields_writes_nothing()
    {
        Assert.Equal("", CSVSerializer.SerializeSimple(new List<Unmarked> { new() }));
        // One object without marked fields empties the whole text, including the Level written
        // before it.
        Assert.Equal("", CSVSerializer.SerializeComplex(new List<object> { new Level(), new Unmarked() }));
        var message = (LogLevel.Error, "No [SerializeCSV] tagged fields for object \"Unmarked\", aborting...");
        Assert.Equal([message, message], Logged());
    }

    /// <summary>
    /// The search starts at the given line itself and returns the index after the first match, so
    /// #B from 0 or 2 gives 3. From 3 it meets "#B again", which also counts, and gives 4. With no
    /// match, or a start past the end, the result is the number of lines, 5, so a loop from there
    /// reads nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "#B", 3)]
    [InlineData(2, "#B", 3)]
    [InlineData(3, "#B", 4)]
    [InlineData(4, "#B", 5)]
    [InlineData(0, "#A", 1)]
    [InlineData(1, "#A", 5)]
    [InlineData(0, "#QUESTS", 5)]
    [InlineData(9, "#A", 5)]
    public void A_section_starts_after_its_marker_and_a_missing_one_leaves_nothing_to_read(int from, string marker, int index)
    {
        string[] lines = ["#A", "1", "#B", "#B again", "2"];
        Assert.Equal(index, CSVUtils.JumpToReadIndex(lines, from, marker));
    }
}
