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
    private static readonly string[] languages = ["English", "German"];

    private static Dictionary<string, string> Table(string language) =>
        Localisation.Read(File.ReadAllText(Path.Combine(Repository.Data, "Localisation", language + ".txt")));

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        var tables = languages.ToDictionary(l => l, Table);
        var keys = tables.Values.SelectMany(t => t.Keys).ToHashSet();
        var faults = new List<string>();
        foreach (var key in keys.Order())
        {
            foreach (var (language, table) in tables)
            {
                if (!table.TryGetValue(key, out var text)) faults.Add($"{language} lacks '{key}'");
                else if (string.IsNullOrWhiteSpace(text)) faults.Add($"{language} has an empty '{key}'");
            }
            var shapes = tables.Values.Where(t => t.ContainsKey(key)).Select(t => string.Join(",", Placeholder().Matches(t[key]).Select(m => m.Value).Order())).Distinct();
            if (shapes.Count() > 1) faults.Add($"'{key}' has different placeholders across languages");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_text_the_code_asks_for_exists_and_every_text_is_used()
    {
        var code = string.Join("\n", Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "DoughRun.Game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Maps name the texts of their streets, as keys in quotes' stead.
        var maps = string.Join("\n", Directory.EnumerateFiles(Path.Combine(Repository.Data, "maps")).Select(File.ReadAllText));
        code += "\n" + string.Join("\n", MapKey().Matches(maps).Select(m => '"' + m.Value + '"'));
        // The shop catalogue names the label of each pack.
        code += "\n" + string.Join("\n", new DoughRun.LiveOps.InAppsFactory(File.ReadAllText(Path.Combine(Repository.Data, "InApps.csv"))).InApps.Select(p => '"' + p.Text + '"'));
        var asked = Asked().Matches(code).Select(m => m.Groups[1].Value).Where(k => !k.EndsWith('_')).ToHashSet();
        var table = Table("English");
        var missing = asked.Where(k => !table.ContainsKey(k)).Order().ToList();
        var unused = table.Keys.Where(k => !code.Contains('"' + k + '"') && !IsComposed(k, code)).Order().ToList();
        Assert.True(missing.Count == 0 && unused.Count == 0,
            $"Missing texts: {string.Join(", ", missing)}\nUnused texts: {string.Join(", ", unused)}");
    }

    [Fact]
    public void Every_named_picture_is_drawn()
    {
        var names = new[] { typeof(Interface.Sprites), typeof(DoughRun.LiveOps.OfferSprites), typeof(DoughRun.LiveOps.ShopSprites) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static)).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!)
            .Concat(DoughRun.LiveOps.ShopSprites.Premium);
        var missing = names.Where(n => !File.Exists(Path.Combine(Repository.Data, "sprites", n + ".svg"))).ToList();
        Assert.True(missing.Count == 0, "Pictures without a drawing: " + string.Join(", ", missing));
    }

    /// <summary>Keys built from a prefix and a name, such as "settings_" + a language.</summary>
    private static bool IsComposed(string key, string code)
    {
        var cut = key.IndexOf('_');
        return cut > 0 && code.Contains('"' + key[..(cut + 1)] + '"');
    }

    [GeneratedRegex(@"\bstreet_\w+")]
    private static partial Regex MapKey();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"(?:Translate|SetFormat|Set|text\s*=)\(?\s*""([A-Za-z][A-Za-z0-9_]*)""")]
    private static partial Regex Asked();
}
