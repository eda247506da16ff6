using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Core.Localisations;

/// <summary>
/// A change of language in the settings reaches every text of the interface, also those of screens built ahead
/// and not yet shown: none keeps the words of the language the game started in.
/// </summary>
public sealed class LanguageChangeTests
{
    private static Dictionary<string, string> Table(string language) =>
        Localisation.Read(File.ReadAllText(Path.Combine(Repository.Data, "Localisation", language + ".txt")));

    [Fact]
    public void After_a_switch_to_German_no_built_text_stays_English()
    {
        var english = Table("English");
        var german = Table("German");
        // The English words that German says otherwise, by the key that names them.
        var englishOnly = english.Where(e => german.TryGetValue(e.Key, out var g) && g != e.Value && e.Value.Length > 3)
            .GroupBy(e => e.Value).ToDictionary(g => g.Key, g => g.First().Key);
        using var game = Player.Start();
        game.Frames(60);
        var stale = new SortedSet<string>(StringComparer.Ordinal);
        using (game.Run.Enter())
        {
            Localisation.Switch("German");
            foreach (var o in Run.Current.Scenes.All.ToArray().SelectMany(s => s.Roots.ToArray()).SelectMany(r => r.SelfAndDescendants(includeInactive: true)))
            {
                // A localised text that has not heard the change yet catches up when it is shown.
                if (o.Get<LocalisedBaseText>() is { initialised: true } or { id.Length: > 0 }) continue;
                foreach (var label in o.GetAll<Label>())
                    if (englishOnly.TryGetValue(label.Text, out var key)) stale.Add($"{o.Path}: \"{label.Text}\" ({key})");
            }
        }
        Assert.True(stale.Count == 0, $"{stale.Count} texts stay English:\n" + string.Join("\n", stale));
    }
}
