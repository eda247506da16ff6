/*
 * Plays the rating popup: its protected first second, the reward for either answer, and closing it
 * without one. Each test calls Open, which loads the game, shows the popup and returns the premium
 * balance from before, then taps buttons and compares balance, opened links and the stored answer.
 * Static game state is read through In, inside the run's scope.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services.Consent;

public sealed class RateUsPopupPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    private double Premium => In(() => Wallet.Instance!.Premium);

    private T In<T>(Func<T> read)
    {
        using (game.Run.Enter()) return read();
    }

    /// <summary>The popup as the tutorial's end shows it, past its first second.</summary>
    private double Open(bool waitOutProtection = true)
    {
        game.Loaded();
        var before = Premium;
        In(() =>
        {
            // Everything else is closed first, so that no popup left from the start can cover this
            // one and catch the taps.
            UIManager.Instance!.CloseAll();
            UIManager.Instance.rateUsPopup!.SetActive(true);
            return 0;
        });
        // Slightly more than the protected second, so that the taps that follow are accepted.
        if (waitOutProtection) game.Wait(TimeSpan.FromSeconds(1.1));
        return before;
    }

    [Fact]
    public void Taps_in_the_first_second_reach_nothing()
    {
        Open(waitOutProtection: false);
        game.Frames(2);
        Assert.False(In(() => UiSystem.Current.IsPressable(game.Find("Rate"), out _)));
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.True(In(() => UiSystem.Current.IsPressable(game.Find("Rate"), out _)));
    }

    [Theory]
    [InlineData(false, "data:store")]
    [InlineData(true, "data:support")]
    public void Either_answer_pays_twenty_once_and_leads_on(bool improve, string link)
    {
        var before = Open();
        // The improve path needs a second tap, on Write, before it opens the support link; Rate
        // opens the store link at once.
        if (improve) game.Tap("Improve").Tap("Write");
        else game.Tap("Rate");
        Assert.Equal(before + RateUsPopup.rateUsPremium, Premium);
        Assert.Equal([link], game.Platform.HeadlessDevice.OpenedUrls);
        Assert.False(game.Shows("RateUsPopup"));
        Assert.Equal(1, In(() => PlayerPrefsPizza.GetInt(RateUsPopup.AnswerKey)));

        // Closing an unanswered popup stores 2, so it is shown and closed again here to check that
        // an answer already given keeps its 1.
        In(() =>
        {
            UIManager.Instance!.rateUsPopup!.SetActive(true);
            UIManager.Instance.CloseAll();
            return 0;
        });
        Assert.Equal(1, In(() => PlayerPrefsPizza.GetInt(RateUsPopup.AnswerKey)));
    }

    [Fact]
    public void Closing_it_pays_nothing_and_says_so()
    {
        var before = Open();
        // The search is limited to the popup because other panels may have a button of the same
        // name.
        game.Tap("Close", under: "RateUsPopup");
        Assert.False(game.Shows("RateUsPopup"));
        Assert.Equal(before, Premium);
        // 2 records a popup closed without an answer, as distinct from the 1 stored for either
        // answer.
        Assert.Equal(2, In(() => PlayerPrefsPizza.GetInt(RateUsPopup.AnswerKey)));
        Assert.Empty(game.Platform.HeadlessDevice.OpenedUrls);
    }
}
