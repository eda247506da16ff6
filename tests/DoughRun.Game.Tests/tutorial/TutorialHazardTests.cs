using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

/// <summary>Players who do more than they are asked: stray taps anywhere and the back key never leave a stage stuck.</summary>
public sealed class TutorialHazardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_mixes_stray_taps_and_the_back_key_into_the_lesson_still_reaches_its_end(int seed)
    {
        var random = new Random(seed);
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayThrough(game, seconds: 1500, between: g =>
        {
            // The exit popup and the settings would offer to leave or wipe the game: the back key closes them.
            if (g.Shows("ExitPopup") || g.Shows("SettingsPanel"))
            {
                g.Key(Key.Escape);
                return;
            }
            var roll = random.NextDouble();
            if (roll < 0.04) g.Key(Key.Escape);
            else if (roll < 0.25) g.Press(new Vector2(random.Next(g.Size.Width), random.Next(g.Size.Height)));
        });
    }
}
