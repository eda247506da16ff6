/*
 * Starts one game with the developer option and one without, and presses the same keys in both to
 * show that only the option makes them act.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Play;

/// <summary>The tools for developers: present with --dev, absent without, and harmless to the game.</summary>
public sealed class DeveloperPlayTests
{
    [Fact]
    public void With_developer_keys_F1_shows_the_simulator_and_P_pays_premium()
    {
        using var game = Player.Start(new GameOptions(Developer: true)).Loaded();
        game.Key(Key.F1).Wait(TimeSpan.FromSeconds(0.5));
        Assert.True(game.Shows("AIPanel"));
        // Pays 100,000 into a premium balance that starts at 0.
        game.Key(Key.P);
        using var scope = game.Run.Enter();
        Assert.Equal(100_000, DoughRun.Production.Wallet.Instance!.Premium);
    }

    [Fact]
    public void Without_them_the_same_keys_do_nothing()
    {
        // No options are given, so the developer keys stay off.
        using var game = Player.Start().Loaded();
        game.Key(Key.F1).Key(Key.P).Wait(TimeSpan.FromSeconds(0.5));
        Assert.False(game.Shows("AIPanel"));
        using var scope = game.Run.Enter();
        Assert.Equal(0, DoughRun.Production.Wallet.Instance!.Premium);
    }
}
