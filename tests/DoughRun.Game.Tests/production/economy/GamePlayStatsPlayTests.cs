/*
 * Plays the whole game through Player to check that the statistics panel opens on its key only
 * with developer mode on. Start loads the game and waits for the splash to go before a test taps
 * or presses anything.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production.Economy;

/// <summary>The statistics panel in the game: a developer's key opens it over the town, with the city's counters.</summary>
public sealed class GamePlayStatsPlayTests : IDisposable
{
    private Player? game;

    public void Dispose() => game?.Dispose();

    private Player Start(bool developer)
    {
        // The field is set before the wait for the splash, so Dispose still closes the game if
        // that wait fails.
        game = Player.Start(new GameOptions(Developer: developer)).Loaded();
        return game.Until(() => !game!.Shows("Splash"), 200, "the splash to go");
    }

    [Fact]
    public void The_key_opens_the_counters_of_the_city_and_its_close_button_hides_them()
    {
        // Two taps come before the key, so the panel has a count of 2 to show.
        Start(developer: true).Tap("BakeryTap").Tap("BakeryTap").Key(GamePlayStatsPanelLayout.OpenKey).Frames();
        Assert.True(game!.Shows(GamePlayStatsPanelLayout.Name));
        Assert.Equal(("Taps on the bakery", "2"),
            (game!.Get<Label>("Caption", under: "BakingBoostTapped").Text, game!.Get<Label>("Value", under: "BakingBoostTapped").Text));
        Assert.Equal("0", game!.Get<Label>("Value", under: "Deliveries").Text);

        game!.Tap("Close", under: "GamePlayStatsSheet");
        Assert.False(game!.Shows(GamePlayStatsPanelLayout.Name));
    }

    [Fact]
    public void Without_developer_keys_the_panel_stays_shut()
    {
        Start(developer: false).Key(GamePlayStatsPanelLayout.OpenKey);
        Assert.False(game!.Shows(GamePlayStatsPanelLayout.Name));
    }
}
