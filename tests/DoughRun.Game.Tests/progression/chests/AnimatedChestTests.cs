/*
 * Plays a chest through its states in a ChestTown: a test raises it with rewards, taps it or lets
 * time pass, and reads the state, the counter, the reward views and the sounds. The first tap
 * opens the chest and later ones bring the next reward, until the counter is at 0 and one more tap
 * leads to the recap. The seconds given to TapChest matter, because a tap that comes too soon does
 * not advance the counter.
 */
using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Game.Tests.Progression.Chests;

public sealed class AnimatedChestTests
{
    [Fact]
    public void A_tap_while_landing_opens_at_once_and_the_chest_never_shakes()
    {
        using var town = new ChestTown();
        town.Raise(1, new CashRewardsValues(1));
        // The wait runs a second past the delay after which an untapped chest shakes, so a shake
        // still pending would be heard.
        town.TapChest(AnimatedChest.AnticipationDelay + 1);
        Assert.Equal(ChestState.WaitingForTap, town.Chest.State);
        Assert.True(town.Panel.Views[0].Owner.ActiveSelf);
        Assert.DoesNotContain(SoundIds.ChestShakeAnim, town.Sounds);
        Assert.Contains(SoundIds.ChestTapToOpen, town.Sounds);
    }

    [Fact]
    public void An_untapped_chest_shakes_and_each_tap_shows_one_reward_counting_down_what_is_left()
    {
        using var town = new ChestTown();
        town.Raise(1, new CashRewardsValues(1), new PremiumRewardsValues(2), new VansRewardsValues(3));
        Assert.Equal("3", town.Chest.rewardsNoText.Text);
        town.Seconds(AnimatedChest.AnticipationDelay + 0.1f);
        Assert.Equal(ChestState.WaitingClosed, town.Chest.State);
        Assert.Contains(SoundIds.ChestShakeAnim, town.Sounds);

        town.TapChest(2.1f);
        Assert.Equal("2", town.Chest.rewardsNoText.Text);
        Assert.True(town.Panel.Views[0].Owner.ActiveSelf);
        // No time has passed since the first card was checked, so this tap leaves the counter at
        // 2; after a second the next tap moves on.
        town.TapChest();
        Assert.Equal("2", town.Chest.rewardsNoText.Text);
        town.Seconds(1);
        town.TapChest(1);
        Assert.Equal("1", town.Chest.rewardsNoText.Text);
        Assert.False(town.Panel.Views[0].Owner.ActiveSelf);
        town.TapChest(1);
        Assert.Equal("0", town.Chest.rewardsNoText.Text);
        // A counter of 0 means that the last card is showing, not that the chest is done.
        Assert.False(town.Panel.closeButton.ActiveSelf);
        town.TapChest();
        Assert.Equal(ChestState.Done, town.Chest.State);
        Assert.True(town.Panel.closeButton.ActiveSelf);
        Assert.True(town.Panel.rewardsRecapParent.ActiveSelf);
    }

    [Fact]
    public void A_chest_with_nothing_inside_goes_from_the_opening_straight_to_the_empty_recap()
    {
        using var town = new ChestTown();
        town.Raise(1);
        Assert.Equal("0", town.Chest.rewardsNoText.Text);
        town.TapChest(2.1f);
        Assert.Equal(ChestState.Done, town.Chest.State);
        Assert.True(town.Panel.closeButton.ActiveSelf);
    }
}
