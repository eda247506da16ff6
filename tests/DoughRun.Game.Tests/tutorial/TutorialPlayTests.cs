/*
 * Plays the lesson as a new player would, once from the first stage to the popups after it, and
 * once through the van stage alone with clicks on the van. TutorialGuide does the tapping, and the
 * tests check the stage reached and what is left on screen or saved.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialPlayTests
{
    [Fact]
    public void A_new_player_taps_through_all_the_stages_and_on_to_the_offer_and_the_rate_us_popup()
    {
        using var game = Player.FirstTime().Loaded();
        Assert.Equal(0, TutorialGuide.Stage(game));
        var offered = false;
        // The offer may be gone again by the end, so it is noted whenever it is seen between
        // steps.
        TutorialGuide.PlayThrough(game, seconds: 1200, between: g => offered |= g.Shows("HotOfferPanel"));
        Assert.True(offered);
        Assert.True(game.Shows("RateUsPopup"));
        using (game.Run.Enter()) Assert.Equal(1, PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey));
    }

    [Fact]
    public void The_van_lesson_takes_clicks_on_the_van_itself_as_on_its_bubble()
    {
        using var game = TutorialGuide.PlayTo(Player.FirstTime().Loaded(), 6);
        // PlayTo returns the same player it was given. The taps go to the van itself, six frames
        // apart, instead of its bubble.
        for (var i = 0; i < 5; i++) game.Tap("VanTap").Frames(6);
        // Waits in steps of 30 frames, at most 3,600, and stops once stage 6 is left. If it never
        // is, the check below fails instead of the test hanging.
        for (var i = 0; i < 60 * 60 && TutorialGuide.Stage(game) == 6; i += 30) game.Frames(30);
        Assert.Equal(7, TutorialGuide.Stage(game));
    }
}
