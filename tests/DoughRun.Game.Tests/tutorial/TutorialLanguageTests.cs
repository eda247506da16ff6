/*
 * Switches the language in the middle of the lesson and checks the tutorial text on screen, both
 * for a text already written and for one still being typed. The expected text comes from
 * Localisation in the language just chosen, so no wording is fixed here.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialLanguageTests
{
    [Fact]
    public void A_language_chosen_during_the_lesson_rewrites_the_text_shown_and_every_text_after_it()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 1);
        // The continue button shows that the text is complete, so this first switch meets a text
        // that is no longer typing.
        game.Until(() => game.Shows(TutorialGuide.Continue), what: "the first text to be written");
        Switch(game, "German");
        Assert.Equal(Translated(game, "tutorialText_0"), Said(game));

        // Switched back while the next text types: it types on to its end in English.
        TutorialGuide.PlayTo(game, 5);
        Switch(game, "English");
        // The label holds the full text even while it types; only the number of visible characters
        // grows.
        Assert.Equal(Translated(game, "tutorialText_1"), Said(game));
        TutorialGuide.PlayTo(game, 6);
        Assert.Equal(Translated(game, "tutorialText_1"), Said(game));
        // At -1 the limit on visible characters is gone, so the switch did not leave the text cut
        // short.
        using (game.Run.Enter()) Assert.Equal(-1, game.Get<Label>("TutorialText").MaxVisibleCharacters);
    }

    private static void Switch(Player game, string language)
    {
        using (game.Run.Enter()) Localisation.Switch(language);
        // A frame passes so that the label can take up the new language before it is read.
        game.Frames();
    }

    private static string Translated(Player game, string key)
    {
        using var scope = game.Run.Enter();
        return Localisation.Translate(key);
    }

    private static string Said(Player game)
    {
        using var scope = game.Run.Enter();
        return game.Get<Label>("TutorialText").Text;
    }
}
