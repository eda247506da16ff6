/*
 * Checks what each kind of chest reward grants and what its card and recap tile show. Raising a
 * chest writes the result into the reward record, adds it to the wallet, drivers or pizzas, and
 * builds the views, before any tap. Taps and passing time then play the card from the values
 * before the grant to those after it. The tests therefore check records and stock right after
 * Raise, and advance time only for what the card displays.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Game.Tests.Production.Pizzas;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Chests;

public sealed class ChestRewardTests
{
    [Theory]
    [InlineData(40, 40, 40)]
    [InlineData(0, PremiumChestReward.RollMin, PremiumChestReward.RollMax)]
    public void Premium_is_granted_as_given_or_rolled_once_when_open(double amount, double least, double most)
    {
        // Starting from 3 tells a grant that is added to the balance from one that overwrites it.
        using var town = new ChestTown(premium: 3);
        var record = new PremiumRewardsValues(amount);
        town.Raise(1, record);
        // The rolled value is written back to the record, so wallet and recap can be checked
        // against that one roll; for the given 40 the range allows only 40.
        Assert.InRange(record.amount, least, most);
        Assert.Equal(3 + record.amount, town.Wallet.Premium);
        Assert.Equal("+" + record.amount.T(), town.Panel.Recaps[0].Owner.Find("Amount")!.Require<Label>().Text);
    }

    [Fact]
    public void Open_cash_is_half_an_hour_of_income_and_the_fill_climbs_from_the_cash_before()
    {
        using var town = new ChestTown(cash: 1000);
        // The income is brought up to date first, so that the rate read here is the one the reward
        // is reckoned from.
        town.Town.Block.UpdateIncomePerSecond();
        var income = town.Town.Block.MoneyPerSec;
        var record = new CashRewardsValues(0);
        town.Raise(1, record);
        Assert.Equal(income * CashChestReward.IncomeSeconds, record.amount, 6);
        Assert.Equal(1000 + record.amount, town.Wallet.Money, 6);
        var view = Assert.IsType<CashChestReward>(town.Panel.Views[0]);
        Assert.Equal(1000.0.T(), view.yourAmountText.Text);
        // The wallet already holds the grant, yet card and panel must both still read the 1000
        // from before it.
        Assert.Equal(1000.0.T(), town.Panel.moneyText.Text);
        town.TapChest(2.5f);
        // Changing the balance while the card is playing shows that the text ends on what the
        // wallet holds then, not on a sum fixed when the chest was raised.
        town.Wallet.Money = 1200;
        town.Seconds(2.5f);
        Assert.Equal(1200.0.T(), view.yourAmountText.Text);
    }

    [Fact]
    public void A_random_driver_gives_one_to_three_copies_of_a_usable_kind_and_a_named_one_exactly_its_count()
    {
        using var town = new ChestTown();
        var random = new DriverRewardsValues(DriverChestReward.Random, 0);
        var named = new DriverRewardsValues("Buff McHulk", 5);
        town.Raise(1, random, named);
        var kind = town.Kind(random.driverName!);
        Assert.True(kind.Usable);
        Assert.InRange(random.driversShards, DriverChestReward.RandomMin, DriverChestReward.RandomMax);
        // The random pick may be the very driver named in the second reward, and then both grants
        // land on one kind: a roll of 2 copies beside the named 5 makes 7.
        Assert.Equal(random.driversShards + (kind.Name == "Buff McHulk" ? 5 : 0), kind.DriversNo);
        Assert.Equal(5 + (kind.Name == "Buff McHulk" ? random.driversShards : 0), town.Kind("Buff McHulk").DriversNo);
        var recap = Assert.IsType<DriverChestRewardRecap>(town.Panel.Recaps[0]);
        Assert.Equal("+" + random.driversShards, recap.shardsText.Text);
    }

    [Fact]
    public void A_reward_that_names_nobody_is_left_out_and_the_rest_of_the_chest_is_granted()
    {
        using var town = new ChestTown();
        // The unknown driver and pizza must get no view, no recap tile and no place in the chest's
        // counter, and must not stop the cash behind them.
        town.Raise(1, new DriverRewardsValues("Nobody", 2), new PizzaRewardsValues("Nothing", 4), new CashRewardsValues(30));
        Assert.Equal(30, town.Wallet.Money);
        Assert.IsType<CashChestReward>(Assert.Single(town.Panel.Views));
        Assert.Single(town.Panel.Recaps);
        Assert.Equal("1", town.Chest.rewardsNoText.Text);
    }

    [Theory]
    [InlineData(100, 8)]
    [InlineData(0, 4)]
    public void Pizza_shards_are_doubled_by_the_boost_and_granted_before_the_chest_is_even_tapped(double boost, int granted)
    {
        using var town = new ChestTown();
        // The boost has to be set before Raise, where the shards are granted. It works as a
        // percentage on top: 100 turns 4 into 8, and 0 leaves 4.
        Boosts.Set((PizzaChestReward.DoublingBoost, boost));
        var record = new PizzaRewardsValues("Margherita", 4);
        town.Raise(1, record);
        var margherita = town.Town.Block.BlockManager.pizzaManager.GetPizzaByName("Margherita")!;
        Assert.Equal(granted, record.shardsReceived);
        // Either grant passes the 5 shards that level 2 costs, and these are spent: 2 + 8 - 5 = 5
        // with the boost, 2 + 4 - 5 = 1 without.
        Assert.Equal(2, margherita.CurrentLevel.Level);
        // The menu's first pizza comes with two shards.
        Assert.Equal(2 + granted - 5, margherita.Shards);
        Assert.True(record.pizzaLeveledUp);
        Assert.False(record.newPizza);
    }

    [Fact]
    public void The_shards_fill_shows_the_climb_from_before_and_a_quit_or_the_next_chest_grants_nothing_twice()
    {
        using var town = new ChestTown();
        var menu = town.Town.Block.BlockManager.pizzaManager;
        town.Raise(1, new PizzaRewardsValues("Margherita", 7));
        var view = Assert.IsType<PizzaChestReward>(town.Panel.Views[0]);
        // The 7 shards are already granted, but the card starts from the state before them, 2 of 5
        // at level 1.
        Assert.Equal("2/5", view.shardsText.Text);
        Assert.Equal("Level 1", view.pizzaLevel.DisplayedText);
        Assert.False(view.levelUpArrow.ActiveSelf);
        town.TapChest(2.3f);
        Assert.False(view.levelUpArrow.ActiveSelf);
        town.Seconds(2.5f);
        Assert.True(view.levelUpArrow.ActiveSelf);
        // The fill ends on 2 + 7 - 5 = 4 shards, one level up.
        Assert.Equal("4/5", view.shardsText.Text);
        Assert.Equal("Level 2", view.pizzaLevel.DisplayedText);

        // The next chest replaces the card. If the card granted anything when it finished or was
        // replaced, the pizza would no longer stand at 4 shards and level 2.
        town.Raise(1, new CashRewardsValues(1));
        town.Seconds(3);
        Assert.Equal(4, menu.GetPizzaByName("Margherita")!.Shards);
        Assert.Equal(2, menu.GetPizzaByName("Margherita")!.CurrentLevel.Level);
    }
    [Fact]
    public void A_pizza_that_the_chest_unlocks_reads_level_1_before_and_after_its_fill()
    {
        using var town = new ChestTown();
        // This menu, with one locked pizza, must replace the town's before Raise, which looks
        // Funghi up by name and grants to it at once.
        var menu = town.Town.Block.BlockManager.pizzaManager =
            new PizzaManager([Menus.Pizza("Margherita", Menus.Free), Menus.Pizza("Funghi", Menus.Locked)], new PizzasData());
        var record = new PizzaRewardsValues("Funghi", 20);
        town.Raise(1, record);
        var view = Assert.IsType<PizzaChestReward>(town.Panel.Views[0]);
        // 20 shards unlock Funghi without taking it past level 1, so the card must not show a
        // lower level for the locked state.
        Assert.True(record.newPizza);
        Assert.Equal("Level 1", view.pizzaLevel.DisplayedText);
        Assert.Equal("Level 1", Assert.IsType<PizzaChestRewardRecap>(town.Panel.Recaps[0]).pizzaLevel.DisplayedText);
        town.TapChest(2.3f);
        town.Seconds(2.5f);
        Assert.True(menu.GetPizzaByName("Funghi")!.Unlocked);
        Assert.Equal("Level 1", view.pizzaLevel.DisplayedText);
    }
}
