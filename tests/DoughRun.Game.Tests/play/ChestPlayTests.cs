using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Play;

/// <summary>Chests in the real game: what a quit in the middle of one keeps, and what waits for the next start.</summary>
public sealed class ChestPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    private static ChestRewardValues[] EveryKind() =>
    [
        new CashRewardsValues(500),
        new PremiumRewardsValues(7),
        new DriverRewardsValues("Fast Dandelion", 2),
        new PizzaRewardsValues("Pepperoni", 12),
    ];

    private (double Cash, double Premium, int Drivers, int Shards, bool Unlocked) Holdings()
    {
        using var scope = game.Run.Enter();
        var pepperoni = City.CurrentBlock!.BlockManager.pizzaManager.GetPizzaByName("Pepperoni")!;
        return (Wallet.Instance!.Money, Wallet.Instance.Premium, DriversManager.Instance!.GetDriversPair("Fast Dandelion")!.DriversNo,
            pepperoni.Shards, pepperoni.Unlocked);
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_chest_keeps_each_reward_once_and_the_queued_chests_open_after_the_restart()
    {
        game.Loaded();
        var before = Holdings();
        using (game.Run.Enter()) EventManager.Raise(new OpenChestEvent(3, EveryKind()));
        game.Tap("ChestButton").Wait(TimeSpan.FromSeconds(3.5));
        game.Tap("ChestButton").Wait(TimeSpan.FromSeconds(0.3));
        game.Wait(TimeSpan.FromSeconds(6)).Restart().Loaded();

        var after = Holdings();
        // The first chest was granted whole before the quit; the second is already on the panel, granted as it landed.
        Assert.Equal(before.Cash + 2 * 500, after.Cash, 3);
        Assert.Equal(before.Premium + 2 * 7, after.Premium);
        Assert.Equal(before.Drivers + 2 * 2, after.Drivers);
        Assert.True(after.Unlocked);
        Assert.Equal(24 - 10 - 8, after.Shards);
        Assert.True(game.Shows("ChestOpenPanel"));
        using (game.Run.Enter()) Assert.Single(ChestOpenPanel.Instance!.Queue);
    }
}
