/*
 * Checks from the player's side which controls the lesson holds back and when they return. The
 * tests bring a game to a given stage and then tap the button or look for the ribbon, so a control
 * counts as back only when the player can really use or see it.
 */
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

/// <summary>What the lesson has not yet introduced cannot be pressed in the first minutes, and is back once it ends.</summary>
public sealed class TutorialLockTests
{
    [Fact]
    public void The_double_income_button_is_hidden_while_the_lesson_plays_and_pressable_after_it()
    {
        // The block disposes the first game before the second one starts.
        using (var first = Player.FirstTime().Loaded())
        {
            first.Frames(3);
            // A tap on something that cannot be pressed fails as a test assertion, so that
            // exception is the proof of the lock.
            Assert.Throws<Xunit.Sdk.XunitException>(() => first.Tap("MultiplierButton"));
        }
        using var later = Player.Start().Loaded();
        later.Frames(3).Tap("MultiplierButton");
        Assert.True(later.Shows("AdsMultiplierPanel"));
    }

    [Fact]
    public void The_lock_lifts_when_the_last_stage_hands_the_game_back_not_when_its_popups_have_come()
    {
        using var game = Player.FirstTime().Loaded();
        // Stages count from 0, so this is the last one. The button must work on reaching it,
        // without waiting for the popups that follow.
        TutorialGuide.PlayTo(game, DoughRun.Tutorial.TutorialPizza.StageCount - 1);
        game.Frames(3).Tap("MultiplierButton");
        Assert.True(game.Shows("AdsMultiplierPanel"));
    }

    [Fact]
    public void The_vans_on_the_road_ribbon_comes_in_with_the_depots_button()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 9);
        // Hidden at stage 9 and shown at 11, so the ribbon comes in between the two.
        Assert.False(game.Shows("VansInUse"));
        TutorialGuide.PlayTo(game, 11);
        game.Frames(2);
        Assert.True(game.Shows("VansInUse"));
    }
}
