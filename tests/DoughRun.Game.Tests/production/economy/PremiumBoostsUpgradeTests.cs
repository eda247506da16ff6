/*
 * Covers buying levels of a premium boost. UpgradeBoost takes the next row's cost from the current
 * wallet's premium, raises the level in the save's PremiumBoostsLevels and raises a
 * PremiumBoostBoughtEvent, which the constructor collects in a list. When the boost is at its last
 * row or the premium is too low, level, wallet and list must stay as they were.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class PremiumBoostsUpgradeTests : IDisposable
{
    private const string Speed = "VanSpeed";

    private readonly EconomyFixture economy = new();
    private readonly List<PremiumBoostBoughtEvent> bought = [];
    private readonly PremiumBoostsManager manager;

    public PremiumBoostsUpgradeTests()
    {
        // The saved level is a zero-based index into these rows, and a row's cost is the price of
        // reaching it: 20 for the first upgrade, 25 for the second.
        var rows = new List<PremiumBoostCSV>
        {
            new() { level = 1, value = 0, cost = 0 },
            new() { level = 2, value = 10, cost = 20 },
            new() { level = 3, value = 25, cost = 25 },
        };
        manager = new PremiumBoostsManager(
            PremiumBoostsManager.BoostIds.ToDictionary(id => id, _ => rows), economy.Save.PremiumBoostsLevels);
        EventManager.AddListener<PremiumBoostBoughtEvent>(bought.Add);
    }

    public void Dispose() => economy.Dispose();

    [Fact]
    public void Levels_are_bought_one_at_a_time_down_to_exactly_zero_premium_and_the_save_keeps_them()
    {
        var wallet = economy.Wallet();
        // 45 is exactly 20 + 25. After the first purchase 25 is left, the value is 10 and the next
        // row adds 25 - 10 = 15.
        wallet.Premium = 45;

        manager.UpgradeBoost(Speed);
        Assert.Equal((10d, 25d, 15d), (manager.GetBoost(Speed).Value, wallet.Premium, manager.GetNextLevelValueDifference(Speed)));

        Assert.True(manager.BoostCanBeUpgraded(Speed));
        manager.UpgradeBoost(Speed);

        Assert.Equal((25d, 0d), (manager.GetBoost(Speed).Value, wallet.Premium));
        Assert.Equal([(Speed, 20d), (Speed, 25d)], bought.Select(e => (e.boostId, e.goldSpent)));
        Assert.Equal("0", wallet.premiumText.Text);
        var reread = SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(economy.Save))!;
        Assert.Equal(2, reread.PremiumBoostsLevels[Speed]);
        // VanCapacity has the same rows as VanSpeed but keeps its own level.
        Assert.Equal(0, reread.PremiumBoostsLevels["VanCapacity"]);
    }

    [Fact]
    public void Too_little_premium_buys_nothing_and_raises_nothing()
    {
        var wallet = economy.Wallet();
        // Half a unit short of 20 is still too little; the amount is not rounded up.
        wallet.Premium = 19.5;

        Assert.False(manager.BoostCanBeUpgraded(Speed));
        manager.UpgradeBoost(Speed);

        Assert.Equal((0, 19.5), (economy.Save.PremiumBoostsLevels[Speed], wallet.Premium));
        Assert.Empty(bought);
    }

    [Fact]
    public void At_the_last_row_the_price_and_difference_are_zero_and_no_amount_buys_more()
    {
        var wallet = economy.Wallet();
        wallet.Premium = 1e9;
        // Index 2 is the last of the three rows.
        economy.Save.PremiumBoostsLevels[Speed] = 2;

        manager.UpgradeBoost(Speed);

        Assert.True(manager.BoostAtMaxLevel(Speed));
        Assert.False(manager.BoostCanBeUpgraded(Speed));
        Assert.Equal((0d, 0d, 2, 1e9), (manager.GetBoostNextLevelPrice(Speed), manager.GetNextLevelValueDifference(Speed),
            economy.Save.PremiumBoostsLevels[Speed], wallet.Premium));
        Assert.Empty(bought);
    }

    [Fact]
    public void A_level_saved_beyond_a_shorter_table_cannot_be_bought_past()
    {
        var wallet = economy.Wallet();
        wallet.Premium = 1e9;
        // Index 7 lies past the table; the purchase must neither raise the level nor pull it back
        // into range.
        economy.Save.PremiumBoostsLevels[Speed] = 7;

        manager.UpgradeBoost(Speed);

        Assert.Equal((7, 1e9), (economy.Save.PremiumBoostsLevels[Speed], wallet.Premium));
    }

    [Fact]
    public void A_boost_is_paid_from_the_current_wallet()
    {
        var main = economy.Wallet("Main");
        main.Premium = 100;
        // The wallet built last becomes the current one, so it pays 30 - 20 = 10 and Main keeps
        // its 100.
        var current = economy.Wallet("Event");
        current.Premium = 30;

        manager.UpgradeBoost(Speed);

        Assert.Equal((100d, 10d), (main.Premium, current.Premium));
    }
}
