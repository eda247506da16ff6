/*
 * Covers the popup that sells a locked street and hands out its rewards in a chest. Open gives Far
 * Street five rewards, shows the popup and records the OpenChestEvents raised. A press only starts
 * an animation; the purchase is settled when it ends, so tests advance a second before checking
 * money and chests. Far Street costs 500.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Production.VanPanels;

public sealed class StreetPopupTests
{
    /// <summary>
    /// One reward of each kind, with the values read by position: a driver or pizza gives its name
    /// first and its shards second.
    /// </summary>
    private static readonly StreetRewards[] Five =
    [
        new() { rewardName = StreetRewardIds.Cash, rewardValues = [StreetRewardIds.Random] },
        new() { rewardName = StreetRewardIds.Driver, rewardValues = [StreetRewardIds.Random, "5"] },
        new() { rewardName = StreetRewardIds.MaxVans, rewardValues = ["1"] },
        new() { rewardName = StreetRewardIds.Premium, rewardValues = ["12"] },
        new() { rewardName = StreetRewardIds.Pizza, rewardValues = ["Margherita", "3"] },
    ];

    /// <summary>
    /// Cash is set before Show, so the popup first appears with the amount under test.
    /// </summary>
    private static PanelTown Open(double money, out StreetPopup popup, out List<OpenChestEvent> chests)
    {
        var town = new PanelTown(StreetPopup.Build, arrange: s => s.Far.rewards = Five) { Money = money };
        popup = town.Panel.Require<StreetPopup>();
        popup.Show(town.Town.Scene.Far);
        // A lambda cannot capture an out parameter, so the listener fills this local, which is the
        // same list.
        var opened = chests = [];
        EventManager.AddListener<OpenChestEvent>(e => opened.Add(e));
        return town;
    }

    [Fact]
    public void Cash_equal_to_the_price_buys_the_street_once_however_often_the_button_is_pressed()
    {
        using var town = Open(500, out var popup, out var chests);
        town.Tap("UnlockStreet");
        // This press falls within the running animation and the next one after the street has
        // opened. Neither may charge again or open a second chest.
        popup.OnUnlockButton();
        town.Town.Seconds(1);
        popup.OnUnlockButton();
        town.Town.Seconds(1);
        Assert.True(town.Town.Scene.Far.Unlocked);
        Assert.Equal(0, town.Money);
        Assert.Single(chests);
        Assert.True(town.Town.Record.unlockedStreets["Far Street"]);
    }

    [Fact]
    public void Cash_spent_while_the_animation_runs_leaves_the_street_locked_and_unpaid()
    {
        using var town = Open(600, out var popup, out var chests);
        popup.OnUnlockButton();
        // 600 was enough when the button was pressed, but 499 is one short of 500 when the
        // animation ends, so the price must be checked again then.
        town.Money = 499;
        town.Town.Seconds(1);
        Assert.False(town.Town.Scene.Far.Unlocked);
        Assert.Equal(499, town.Money);
        Assert.Empty(chests);
    }

    [Fact]
    public void Five_rewards_stand_three_and_two_and_go_into_one_chest_in_order()
    {
        using var town = Open(500, out var popup, out var chests);
        // The first line takes three rewards and the second the remaining two.
        Assert.Equal(3, popup.rewardsParentLine1.Children.Count(c => c.ActiveSelf));
        Assert.Equal(2, popup.rewardsParentLine2.Children.Count(c => c.ActiveSelf));
        Assert.True(popup.rewardsParentLine2.ActiveSelf);
        popup.OnUnlockButton();
        town.Town.Seconds(1);
        var rewards = Assert.Single(chests).rewards;
        // A random cash reward enters the event with an amount of 0, whereas a random driver keeps
        // "Random" as its name along with its 5 shards.
        Assert.Equal(0, Assert.IsType<CashRewardsValues>(rewards[0]).amount);
        var driver = Assert.IsType<DriverRewardsValues>(rewards[1]);
        Assert.Equal(("Random", 5), (driver.driverName, driver.driversShards));
        Assert.Equal(1, Assert.IsType<VansRewardsValues>(rewards[2]).amount);
        Assert.Equal(12, Assert.IsType<PremiumRewardsValues>(rewards[3]).amount);
        Assert.Equal(3, Assert.IsType<PizzaRewardsValues>(rewards[4]).shardsReceived);
    }

    [Fact]
    public void A_second_showing_replaces_the_reward_rows_and_a_driver_without_shards_gives_none()
    {
        using var town = Open(0, out var popup, out _);
        // The value for the shards is left out, which must read as 0 and not fail.
        town.Town.Scene.Far.rewards = [new() { rewardName = StreetRewardIds.Driver, rewardValues = ["Luigi"] }];
        // The popup already holds five rows from Open, so the single-row checks below fail if an
        // old one stays.
        popup.Show(town.Town.Scene.Far);
        town.Town.Game.Frames();
        var row = Assert.Single(popup.Rewards);
        Assert.Equal(0, Assert.IsType<DriverRewardsValues>(row.GetChestReward()).driversShards);
        Assert.Single(popup.rewardsParentLine1.Children);
        Assert.False(popup.rewardsParentLine2.ActiveSelf);
        Assert.False(popup.unlockButton.Interactable);
    }
}
