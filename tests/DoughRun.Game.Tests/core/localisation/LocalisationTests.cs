/*
 * Checks how language tables are read, how texts are looked up and how labels follow a change of
 * language. The reading tests give a table's text straight to Localisation.Read. The others first
 * write table files with WithTable, then call Init, which picks the language, and work through
 * Translate, Switch or a label in the scene. Errors that a test provokes are collected with
 * TakeErrors, which also checks their number.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Localisations;

public sealed class LocalisationTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A line splits at its first comma, so later commas belong to the text, and spaces around key
    /// and text go. "|" stands for a line break. Lines without a comma are skipped, a key given
    /// twice keeps its last text, and the final line needs no break.
    /// </summary>
    [Theory]
    [InlineData("greeting , Hello, friend|again\n", "greeting", "Hello, friend\nagain")]
    [InlineData("no comma here\nkey,text", "key", "text")]
    [InlineData("a,first\r\nb,second", "b", "second")]
    [InlineData("last,no line break", "last", "no line break")]
    [InlineData("k,old\nk,new", "k", "new")]
    public void A_table_reads_as_written(string table, string key, string text) =>
        Assert.Equal(text, Localisation.Read(table)[key]);

    [Fact]
    public void A_line_without_a_comma_stores_nothing()
    {
        var table = Localisation.Read("lonely line\nkey,value");
        Assert.Single(table);
        Assert.Equal("value", table["key"]);
    }

    [Fact]
    public void A_line_longer_than_the_buffer_is_left_out_and_the_rest_reads_on()
    {
        // The 2000 characters overflow the reader's buffer. That costs the line and one logged
        // error, and reading goes on at the next line break.
        var table = Localisation.Read("long," + new string('x', 2000) + "\nshort,fine");
        Assert.False(table.ContainsKey("long"));
        Assert.Equal("fine", table["short"]);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void A_pattern_that_does_not_fit_its_values_shows_as_written()
    {
        WithTable("English", "price,Costs {0} and {1}");
        Localisation.Init();
        // The pattern wants two values and gets one, so it can't be formatted; it comes back
        // unfilled with one error. The call with 5 and 6 shows that the pattern itself is fine.
        Assert.Equal("Costs {0} and {1}", Localisation.Translate("price", 5));
        Assert.Single(game.TakeErrors());
        Assert.Equal("Costs 5 and 6", Localisation.Translate("price", 5, 6));
    }

    [Fact]
    public void An_unsupported_device_language_falls_back_to_English_and_a_choice_is_kept()
    {
        // The tables must be on disk before Init, which looks for the device's language there.
        WithTable("English", "hello,Hello");
        WithTable("German", "hello,Hallo");
        game.Platform.HeadlessDevice.SystemLanguage = "Klingon";
        Localisation.Init();
        Assert.Equal("English", Localisation.Language);
        Assert.Equal("Hello", Localisation.Translate("hello"));
        // A key missing from the table is returned as its own text.
        Assert.Equal("missing", Localisation.Translate("missing"));

        var heard = 0;
        EventManager.AddListener<LanguageChangedEvent>(_ => heard++);
        Localisation.Switch("German");
        Assert.Equal("Hallo", Localisation.Translate("hello"));
        Assert.Equal(1, heard);
        Assert.Equal("German", PlayerPrefsPizza.GetString(Localisation.PLAYER_PREFS));

        // There is no such table, so the language stays German and no second event is raised.
        Localisation.Switch("Elvish");
        Assert.Equal("German", Localisation.Language);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_localised_label_refreshes_on_a_change_of_language()
    {
        WithTable("English", "title,Bakery");
        WithTable("German", "title,Bäckerei");
        Localisation.Init();
        var o = game.Add("Title");
        var label = o.Add(new Label());
        o.Add(new LocalisedUIText { id = "title" });
        // One frame lets the new component start and fill the label from its id.
        game.Frames();
        Assert.Equal("Bakery", label.Text);
        // The label changes within this call, through the event, without another frame.
        Localisation.Switch("German");
        Assert.Equal("Bäckerei", label.Text);
    }

    [Fact]
    public void A_localised_label_set_while_never_shown_catches_up_when_it_shows()
    {
        WithTable("English", "title,Bakery");
        WithTable("German", "title,Bäckerei");
        Localisation.Init();
        var o = game.Add("Title");
        // Switched off before the component is added, so it has not started and does not hear the
        // switch below. Set still writes its text at once, and showing the object brings the text
        // up to date.
        o.SetActive(false);
        var label = o.Add(new Label());
        o.Add(new LocalisedUIText()).Set("title");
        Assert.Equal("Bakery", label.Text);
        Localisation.Switch("German");
        o.SetActive(true);
        Assert.Equal("Bäckerei", label.Text);
    }

    private void WithTable(string language, string text)
    {
        // Without a resource folder the path is relative to the working directory. A table already
        // there for that language is overwritten.
        var folder = Path.Combine(game.Platform.Resources is FolderResources r ? r.Root : "", "Localisation");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, language + ".txt"), text);
    }
}
