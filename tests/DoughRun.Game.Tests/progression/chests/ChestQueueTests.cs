/*
 * Covers the chests that wait behind the open one, whether they come from one event, from several
 * or from a save. The first chest is shown and its rewards are granted as soon as it is raised,
 * while the others stay ungranted in Queue until their turn. That is why the wallet can be checked
 * without a tap, and why different amounts are enough to tell the order of the chests.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Chests;

public sealed class ChestQueueTests
{
    [Fact]
    public void Three_chests_of_one_event_open_one_after_another_each_with_its_own_roll()
    {
        using var town = new ChestTown();
        town.Raise(3, new PremiumRewardsValues(0));
        var queue = town.Panel.Queue;
        Assert.Equal(2, queue.Count);
        // An amount of 0 asks for a roll when the chest's turn comes. The waiting chests must
        // still hold 0, or they would repeat the first chest's roll.
        Assert.All(queue, chest => Assert.Equal(0, Assert.IsType<PremiumRewardsValues>(Assert.Single(chest)).amount));
        Assert.True(town.Panel.chestsToOpenObject.ActiveSelf);
        Assert.Equal("2", town.Panel.chestsToOpenText.Text);

        var granted = new List<double>();
        for (var chest = 0; chest < 3; chest++)
        {
            // The view has to be read before the close button is tapped, since closing brings up
            // the next chest with its own view.
            granted.Add(Assert.IsType<PremiumChestReward>(Assert.Single(town.Panel.Views)).amountReceived);
            town.OpenToRecap();
            Assert.True(town.Panel.closeButton.ActiveSelf);
            town.Town.Tap(town.Panel.closeButton);
            if (chest == 0) Assert.Equal("1", town.Panel.chestsToOpenText.Text);
            if (chest == 1) Assert.False(town.Panel.chestsToOpenObject.ActiveSelf);
        }
        Assert.All(granted, amount => Assert.InRange(amount, PremiumChestReward.RollMin, PremiumChestReward.RollMax));
        Assert.Equal(granted.Sum(), town.Wallet.Premium);
        Assert.False(town.Panel.Owner.ActiveSelf);
        Assert.Empty(town.Panel.Queue);
    }

    [Fact]
    public void A_chest_raised_over_another_replaces_it_and_queues_its_extras_behind_the_waiting_ones()
    {
        using var town = new ChestTown();
        town.Raise(2, new CashRewardsValues(100));
        town.Raise(2, new CashRewardsValues(7));
        var queue = town.Panel.Queue.Select(c => ((CashRewardsValues)c[0]).amount);
        // Each event opens one chest and queues one, so the 100 waits ahead of the 7. Both opened
        // chests were granted when raised, 100 + 7 = 107, so the replaced one loses nothing.
        Assert.Equal([100, 7], queue);
        Assert.Equal(107, town.Wallet.Money);
        Assert.Single(town.Panel.Views);
    }

    [Fact]
    public void Saved_chests_open_once_no_panel_is_open_and_not_at_all_when_the_queue_emptied_meanwhile()
    {
        using var town = new ChestTown();
        var saved = new ChestsData { chestsToOpen = [[new CashRewardsValues(5)], [new CashRewardsValues(6)]] };
        town.Panel.Initialize(saved);
        town.Seconds(0.1f);
        Assert.Equal(5, town.Wallet.Money);
        // The opened chest is taken off the save's own list, which leaves one of the two.
        Assert.Single(saved.chestsToOpen);

        var emptied = new ChestsData { chestsToOpen = [[new CashRewardsValues(9)]] };
        // An active object in one of the manager's panel slots stands for an open panel and holds
        // the saved chest back. The list is emptied during that wait, so releasing the blocker
        // opens nothing and the money stays at 5.
        var blocker = new SceneObject("Open");
        var manager = town.Town.Game.Add("Manager").Add(new Interface.UIManager { bakingPanel = blocker });
        blocker.SetParent(manager.Owner);
        town.Panel.Initialize(emptied);
        town.Seconds(0.1f);
        emptied.chestsToOpen!.Clear();
        blocker.SetActive(false);
        town.Seconds(0.1f);
        Assert.Equal(5, town.Wallet.Money);
    }
}
