using DoughRun.Interface;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production;

/// <summary>
/// The greeting's texts at their own size in every language: a text that had to shrink to fit its box stands
/// crowded beside its neighbours, as the doubling button's caption did in German.
/// </summary>
public sealed class WelcomeBackTextTests
{
    /// <summary>How far a text of the greeting may shrink to fit before it reads as crammed in.</summary>
    private const float Shrunk = 0.85f;

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void No_text_of_the_greeting_shrinks_to_fit_its_box(string language)
    {
        using var game = Player.Reading(language, () => UIManager.Instance!.SetWelcomeBack(51_686_000, 7200));
        using (game.Run.Enter())
        {
            var labels = game.Find("WelcomeBack").SelfAndDescendants(includeInactive: false)
                .SelectMany(o => o.GetAll<Label>()).Where(l => l.Enabled && l.Text.Length > 0).ToArray();
            Assert.NotEmpty(labels);
            var crammed = labels.Where(l => l.Layout.Size < l.Size * Shrunk).Select(l => $"{l.Owner.Name} \"{l.Text}\" at {l.Layout.Size / l.Size:P0}");
            Assert.Empty(crammed);
        }
    }
}
