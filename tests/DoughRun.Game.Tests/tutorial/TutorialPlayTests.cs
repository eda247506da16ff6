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
        TutorialGuide.PlayThrough(game, seconds: 1200);
        using (game.Run.Enter()) Assert.Equal(1, PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey));
        game.Until(() => game.Shows("RateUsPopup"), 60 * 500, "the rate-us popup");
    }
}
