/*
 * Compares the shipped data files with each other and with the game's source text. GameCode joins
 * the C# sources into one string, the patterns at the end pick out the names of texts, pictures
 * and sounds, and each test sets those names against what the data folder holds. Faults are
 * gathered into lists and asserted once at the end. Because names are found by pattern, a new way
 * of naming something in code needs a matching change to the patterns.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Content;

/// <summary>
/// Reads the shipped data through the game's own readers and lists every fault at once: missing and unused
/// texts, placeholders that differ between languages, and pictures that are named but not drawn.
/// </summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// Each name is also the name of a file in the Localisation folder.
    /// </summary>
    private static readonly string[] languages = ["English", "German"];

    private static Dictionary<string, string> Table(string language) =>
        Localisation.Read(File.ReadAllText(Path.Combine(Repository.Data, "Localisation", language + ".txt")));

    [Fact]
    public void Every_language_has_every_text_once_with_the_same_placeholders()
    {
        var tables = languages.ToDictionary(l => l, Table);
        // The union of the keys of all languages, so a key missing from any one of them is
        // noticed, English included.
        var keys = tables.Values.SelectMany(t => t.Keys).ToHashSet();
        var faults = new List<string>();
        foreach (var key in keys.Order())
        {
            foreach (var (language, table) in tables)
            {
                if (!table.TryGetValue(key, out var text)) faults.Add($"{language} lacks '{key}'");
                else if (string.IsNullOrWhiteSpace(text)) faults.Add($"{language} has an empty '{key}'");
            }
            // The placeholders are sorted before they are joined, since languages order words
            // differently: "{0} of {1}" and "{1} von {0}" both give "{0},{1}". A repeated or
            // missing placeholder still changes the result.
            var shapes = tables.Values.Where(t => t.ContainsKey(key)).Select(t => string.Join(",", Placeholder().Matches(t[key]).Select(m => m.Value).Order())).Distinct();
            if (shapes.Count() > 1) faults.Add($"'{key}' has different placeholders across languages");
        }
        // A key written twice keeps only its last text, so an edit to the first is silently lost.
        foreach (var language in languages)
        {
            var lines = File.ReadAllLines(Path.Combine(Repository.Data, "Localisation", language + ".txt"));
            // Works on the raw lines, because the table has already merged repeated keys. The key
            // is what stands before the first comma, and lines without a comma are passed over.
            foreach (var key in lines.Where(l => l.Contains(',')).Select(l => l[..l.IndexOf(',')].Trim()).GroupBy(k => k).Where(g => g.Count() > 1))
                faults.Add($"{language} gives '{key.Key}' {key.Count()} times");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_text_the_code_asks_for_exists_and_every_text_is_used()
    {
        var code = GameCode();
        // Maps name the texts of their streets, as keys in quotes' stead.
        var maps = string.Join("\n", Directory.EnumerateFiles(Path.Combine(Repository.Data, "maps")).Select(File.ReadAllText));
        // The quotes make the keys look like literals in code, which is the form the search for
        // unused texts looks for.
        code += "\n" + string.Join("\n", MapKey().Matches(maps).Select(m => '"' + m.Value + '"'));
        // The shop catalogue names the label of each pack.
        code += "\n" + string.Join("\n", new DoughRun.LiveOps.InAppsFactory(File.ReadAllText(Path.Combine(Repository.Data, "InApps.csv"))).InApps.Select(p => '"' + p.Text + '"'));
        // A literal ending in an underscore is the start of a key that is finished at run time, so
        // it is not looked up as a whole key.
        var asked = Asked().Matches(code).Select(m => m.Groups[1].Value).Where(k => !k.EndsWith('_')).ToHashSet();
        var table = Table("English");
        var missing = asked.Where(k => !table.ContainsKey(k)).Order().ToList();
        // A text counts as used when its key stands in quotes anywhere in the code, or when its
        // prefix does.
        var unused = table.Keys.Where(k => !code.Contains('"' + k + '"') && !IsComposed(k, code)).Order().ToList();
        Assert.True(missing.Count == 0 && unused.Count == 0,
            $"Missing texts: {string.Join(", ", missing)}\nUnused texts: {string.Join(", ", unused)}");
    }

    [Fact]
    public void Every_picture_named_in_code_or_texts_is_drawn_and_every_drawing_is_named()
    {
        var code = GameCode();
        var texts = string.Join("\n", languages.SelectMany(l => Table(l).Values));
        // Names come from three places: the static members of types whose names end in Sprites,
        // assignments in the source, and inline tags in code or in the texts of either language.
        var named = typeof(GameStart).Assembly.GetTypes().Where(t => t.Name.EndsWith("Sprites", StringComparison.Ordinal)).SelectMany(SpriteNames)
            .Concat(SpriteMember().Matches(code).Select(m => m.Groups[1].Value))
            .Concat(InlineSprite().Matches(code + "\n" + texts).Select(m => m.Groups[1].Value))
            // The text icons' sheet is where inline pictures are looked up, not a picture itself.
            .Where(n => n != DoughRun.Production.CurrencySprites.Sheet).ToHashSet();
        var drawn = Directory.EnumerateFiles(Path.Combine(Repository.Data, "sprites"), "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList();
        var missing = named.Where(n => !drawn.Contains(n)).Order().ToList();
        // This side is more lenient than the one above: any quoted use of the name in code is
        // enough to count a drawing as used.
        var unused = drawn.Where(n => !named.Contains(n) && !code.Contains('"' + n + '"')).Order().ToList();
        Assert.True(missing.Count == 0 && unused.Count == 0,
            $"Pictures without a drawing: {string.Join(", ", missing)}\nDrawings no code or text names: {string.Join(", ", unused)}");
    }

    [Fact]
    public void Every_sound_the_game_raises_has_its_row_and_every_clip_of_the_table_is_shipped()
    {
        var code = GameCode();
        // Maps each constant's name to its value, because the source shows SoundIds.Name while the
        // sound table is keyed by the value.
        var constants = typeof(Velk.SoundIds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral)
            .ToDictionary(f => f.Name, f => (string)f.GetRawConstantValue()!);
        // The lookup throws if the code uses a member of SoundIds that is not a public constant.
        var raised = SoundConstant().Matches(code).Select(m => constants[m.Groups[1].Value])
            .Concat(SoundEvent().Matches(code).SelectMany(m => Quoted().Matches(m.Groups[1].Value)).Select(q => q.Groups[1].Value))
            .ToHashSet();
        var unshipped = new List<string>();
        var table = Velk.SoundsHolder.Read(File.ReadAllText(Path.Combine(Repository.Data, "SoundsHolder.csv")), clip =>
        {
            if (new[] { ".ogg", ".wav" }.Any(e => File.Exists(Path.Combine(Repository.Data, "sounds", clip + e)))) return new AudioClip(clip, 1);
            unshipped.Add(clip);
            return null;
        });
        var faults = raised.Where(id => table.GetSoundById(id) is null).Order().Select(id => $"'{id}' is raised but has no row")
            .Concat(unshipped.Order().Select(clip => $"the clip '{clip}' is not shipped"))
            .Concat(table.Sounds.Where(s => s.clips.Count == 0).Select(s => $"'{s.eventId}' has no clip"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Comments in the sources are part of the text too, so a name quoted in a comment counts as a
    /// use.
    /// </summary>
    private static string GameCode() =>
        string.Join("\n", Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "DoughRun.Game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>The names a picture table holds: its texts, lists of texts and dictionaries' values.</summary>
    private static IEnumerable<string> SpriteNames(Type table)
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        // Fields with '<' in their names are the hidden storage of auto-properties, whose values
        // are read through the properties instead. Constants have no stored value to fetch and are
        // read by GetRawConstantValue; indexers are skipped because they need an argument.
        var values = table.GetFields(statics).Where(f => !f.Name.Contains('<')).Select(f => f.IsLiteral ? f.GetRawConstantValue() : f.GetValue(null))
            .Concat(table.GetProperties(statics).Where(p => p.GetIndexParameters().Length == 0).Select(p => p.GetValue(null)));
        foreach (var value in values)
        {
            // Values of other types, and null, match no case and add no names.
            switch (value)
            {
                case string name: yield return name; break;
                case IReadOnlyDictionary<string, string> byKey: foreach (var name in byKey.Values) yield return name; break;
                case IEnumerable<string> names: foreach (var name in names) yield return name; break;
            }
        }
    }

    /// <summary>Keys built from a prefix and a name, such as "settings_" + a language.</summary>
    private static bool IsComposed(string key, string code)
    {
        // Cuts at the first underscore: for "shop_pack_small" the code must contain "shop_" in
        // quotes, and "shop_pack_" would not do. A key with no underscore, or with one at its
        // start, is never taken as composed.
        var cut = key.IndexOf('_');
        return cut > 0 && code.Contains('"' + key[..(cut + 1)] + '"');
    }

    /// <summary>A member whose name ends in "Sprite" or "Icon", given a picture's name.</summary>
    [GeneratedRegex(@"\b\w*(?i:sprite|icon)\s*=\s*""([^""]+)""")]
    private static partial Regex SpriteMember();

    /// <summary>
    /// Takes the picture's name from the form with a sheet and no quotes: &lt;sprite=Icons
    /// name=Coin&gt; gives Coin.
    /// </summary>
    [GeneratedRegex(@"<sprite=\w+ name=([\w-]+)>")]
    private static partial Regex InlineSprite();

    [GeneratedRegex(@"\bSoundIds\.(\w+)")]
    private static partial Regex SoundConstant();

    /// <summary>
    /// Captures the arguments up to the next semicolon, and Quoted then picks out each literal. A
    /// call that chooses between "win" and "lose" therefore yields both.
    /// </summary>
    [GeneratedRegex(@"\b(?:PlaySound|StopSound|LowerSoundVolume|SetDefaultSoundVolume)Event\(([^;]*)")]
    private static partial Regex SoundEvent();

    /// <summary>
    /// Matches literals made up wholly of letters, digits and underscores.
    /// </summary>
    [GeneratedRegex(@"""(\w+)""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\bstreet_\w+")]
    private static partial Regex MapKey();

    /// <summary>
    /// Includes the format, so {0} and {0:N0} count as different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Finds a literal key right after Translate, Set, SetFormat or "text =". The closing quote
    /// must follow the key's characters directly, so a literal with spaces, such as "Hello there",
    /// is not taken for a key.
    /// </summary>
    [GeneratedRegex(@"(?:Translate|SetFormat|Set|text\s*=)\(?\s*""([A-Za-z][A-Za-z0-9_]*)""")]
    private static partial Regex Asked();
}
