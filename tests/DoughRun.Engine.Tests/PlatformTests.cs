/*
 * Checks what the engine stores, reads and opens outside itself: preferences, files in the data
 * folder, shipped resources and links. Most tests work in the fixture's own directory through
 * Files, which answers WriteLater before the call returns. The two tests of queued writes make a
 * second DataDirectory in a subfolder and must Flush it before they read its files or answers.
 * Refusals come in different forms: a bad file name throws, a bad resource path gives null or an
 * empty list, and a bad link gives false.
 */
using System.Text;

namespace DoughRun.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    private DataDirectory Files => game.Platform.Directory;

    [Fact]
    public void Preferences_keep_ints_floats_and_strings_across_runs()
    {
        var store = new JsonPreferenceStore(Files);
        store.SetInt("coins", 1234567);
        store.SetInt("negative", -3);
        store.SetFloat("volume", 0.35f);
        store.SetString("name", "Luigi \"Pizza\" ü");
        store.SetString("gone", "x");
        store.DeleteKey("gone");
        store.Save();

        // A second store on the same directory has only the saved file to read from, so these
        // values prove the round trip.
        var again = new JsonPreferenceStore(Files);
        Assert.Equal(1234567, again.GetInt("coins"));
        Assert.Equal(-3, again.GetInt("negative"));
        Assert.Equal(0.35f, again.GetFloat("volume"));
        Assert.Equal("Luigi \"Pizza\" ü", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(7, again.GetInt("missing", 7));
        // A string asked for as an int gives the default, while an int asked for as a float is
        // converted. 1234567 is below 2^24, so the float holds it exactly.
        Assert.Equal(7, again.GetInt("name", 7));
        Assert.Equal(1234567f, again.GetFloat("coins"));
    }

    /// <summary>
    /// The samples cover text that does not parse and valid JSON whose top level is not an object.
    /// The first even names "coins", yet nothing is salvaged from it.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("not json at all")]
    [InlineData("\"a string\"")]
    public void A_damaged_preference_file_is_set_aside_and_the_store_starts_empty(string damaged)
    {
        Files.WriteAtomic("preferences.json", Encoding.UTF8.GetBytes(damaged));
        var store = new JsonPreferenceStore(Files);
        Assert.False(store.HasKey("coins"));
        // The damaged file is moved, not copied, which keeps its text for inspection and frees the
        // name for the next Save.
        Assert.False(Files.Exists("preferences.json"));
        var aside = Assert.Single(Directory.GetFiles(Files.Root, "preferences.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        store.SetInt("coins", 5);
        store.Save();
        Assert.Equal(5, new JsonPreferenceStore(Files).GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_no_stray_copy()
    {
        Assert.True(Files.WriteAtomic("save.json", "old"u8));
        // The hook picks by name which writes fail, and stays in force until it is set back to
        // null.
        Files.FailWrite = name => name == "save.json";
        Assert.False(Files.WriteAtomic("save.json", "new"u8));
        bool? answer = null;
        Files.WriteLater("save.json", "later"u8.ToArray(), ok => answer = ok);
        // Assert.False also fails on null, so this proves that the callback was called, and before
        // WriteLater returned.
        Assert.False(answer);
        Assert.Equal("old", Encoding.UTF8.GetString(Files.Read("save.json")!));
        // The folder must hold this one file, so a temporary copy left by a failed write would
        // show here.
        Assert.Equal(["save.json"], Directory.GetFiles(Files.Root).Select(Path.GetFileName));
        Files.FailWrite = null;
        Assert.True(Files.WriteAtomic("save.json", "new"u8));
        Assert.Equal("new", Encoding.UTF8.GetString(Files.Read("save.json")!));
    }

    /// <summary>
    /// The second name looks harmless at its start: "a/.." cancels out and the next ".." then
    /// leaves the folder, so the path must be judged as a whole. The empty name and "." stand for
    /// the folder itself, not a file in it.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("a/../../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData(".")]
    public void Names_that_leave_the_data_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => Files.WriteAtomic(name, "x"u8));
        Assert.Throws<ArgumentException>(() => Files.Read(name));
        Assert.Throws<ArgumentException>(() => Files.Delete(name));
        Assert.Throws<ArgumentException>(() => Files.Move("preferences.json", name));
        Assert.False(File.Exists(Path.Combine(Files.Root, "..", "outside.json")));
    }

    [Fact]
    public void Queued_writes_land_in_the_order_they_were_asked()
    {
        var root = Path.Combine(Files.Root, "queued");
        using var files = new DataDirectory(root);
        var answers = new List<int>();
        for (var i = 0; i < 50; i++)
        {
            // A for loop has one i for all its passes; the callback runs later and needs a copy of
            // its own.
            var n = i;
            files.WriteLater(i % 2 == 0 ? "a.txt" : "b.txt", Encoding.UTF8.GetBytes(i.ToString()), _ => answers.Add(n));
        }
        Assert.True(files.Flush(TimeSpan.FromSeconds(10)));
        // Even numbers go to a.txt and odd ones to b.txt, so the last writes are 48 and 49.
        Assert.Equal("48", Encoding.UTF8.GetString(files.Read("a.txt")!));
        Assert.Equal("49", Encoding.UTF8.GetString(files.Read("b.txt")!));
        Assert.Equal(Enumerable.Range(0, 50), answers);
    }

    [Fact]
    public void Bytes_made_on_the_writer_land_in_turn_and_a_fault_in_making_them_leaves_the_file()
    {
        var root = Path.Combine(Files.Root, "made");
        using var files = new DataDirectory(root);
        var answers = new List<bool>();
        using var gate = new ManualResetEventSlim();
        files.WriteLater("a.txt", () =>
        {
            // Holds the first write back until all three are queued, so a later one that overtook
            // it would show in the result. The time limit keeps a failed test from hanging.
            gate.Wait(TimeSpan.FromSeconds(10));
            return "first"u8.ToArray();
        }, answers.Add);
        files.WriteLater("a.txt", "second"u8.ToArray(), answers.Add);
        files.WriteLater("a.txt", () => throw new InvalidOperationException("no bytes"), answers.Add);
        gate.Set();

        Assert.True(files.Flush(TimeSpan.FromSeconds(10)));
        Assert.Equal("second", Encoding.UTF8.GetString(files.Read("a.txt")!));
        // The third write fails while its bytes are being made, so it answers false and "second"
        // stays in the file.
        Assert.Equal([true, true, false], answers);

        Files.WriteLater("b.txt", () => throw new InvalidOperationException("no bytes"), answers.Add);
        // Here the bytes are made during the call, and the fault still becomes a false answer and
        // a log line, not an exception for the caller.
        Assert.False(answers[^1]);
        Assert.False(Files.Exists("b.txt"));
        Assert.Contains(game.Platform.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no bytes"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("../data-twin/secret")]
    [InlineData("/etc/hostname")]
    [InlineData("Recipes/../../secret")]
    public void Shipped_data_is_read_only_from_inside_its_folder(string path)
    {
        var root = Path.Combine(Files.Root, "data");
        Directory.CreateDirectory(Path.Combine(root, "Recipes"));
        // This sibling's name begins with the root's own name, so a plain comparison of path
        // prefixes would take it for part of the root.
        Directory.CreateDirectory(Path.Combine(Files.Root, "data-twin"));
        File.WriteAllText(Path.Combine(root, "Recipes", "Margherita.txt"), "tomato");
        File.WriteAllText(Path.Combine(Files.Root, "secret.txt"), "secret");
        File.WriteAllText(Path.Combine(Files.Root, "data-twin", "secret.txt"), "secret");
        var resources = new FolderResources(root);
        Assert.Equal("tomato", resources.LoadText("Recipes/Margherita"));
        Assert.Equal(["Margherita"], resources.List("Recipes"));
        // Names are given without extension, so "../secret" would mean the secret.txt written
        // above. That file exists, which makes null a refusal and not a mere miss.
        Assert.Null(resources.LoadText(path));
        Assert.Null(resources.LoadBytes(path));
        Assert.Empty(resources.List("../data-twin"));
    }

    /// <summary>
    /// The "data:" form names a shipped page, and its name may not be empty, hold a space or climb
    /// out of the folder. A web scheme with no host is refused as well.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("data:Credits", true)]
    [InlineData("data:help/first-steps_1.html", true)]
    [InlineData("data:../secret", false)]
    [InlineData("data:", false)]
    [InlineData("data:a b", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("https://", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    public void Only_web_mail_and_shipped_page_links_may_be_opened(string url, bool allowed)
    {
        Assert.Equal(allowed, Links.IsAllowed(url));
        // The device must apply the same rule itself, so that a caller who skips IsAllowed gets
        // the same answer.
        Assert.Equal(allowed, game.Platform.HeadlessDevice.OpenUrl(url));
    }
}
