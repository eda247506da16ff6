/*
 * Checks how the chests announced by NewFeaturePopup are paid out as OpenChestEvents. When the
 * popup is hidden, one chest is given at once and the remainder follows in a second event as soon
 * as no panel is open. The tests collect the events in a list and steer the wait through
 * panelOpen.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Interface.Tests;

public sealed class NewFeatureChestsTests : IDisposable
{
    private readonly TestTown town = new();
    private readonly List<OpenChestEvent> chests = [];
    private readonly NewFeaturePopup popup;
    private bool panelOpen;

    public NewFeatureChestsTests()
    {
        var root = NewFeaturePopupLayout.Build();
        town.Game.Add("Canvas").With(root).Add(new Canvas());
        popup = root.Require<NewFeaturePopup>();
        EventManager.AddListener<OpenChestEvent>(chests.Add);
        // Replaces the seam's answer, so a test decides by one flag whether a panel is open.
        PanelSeam.HasPanelOpen = () => panelOpen;
        town.Seconds(1);
    }

    public void Dispose() => town.Dispose();

    private double Cash(OpenChestEvent chest) => Assert.IsType<CashRewardsValues>(chest.rewards[0]).amount;

    /// <summary>
    /// The rewards have a fixed order, with cash at index 0 and the driver at index 1.
    /// </summary>
    private static (string?, int) Driver(OpenChestEvent chest)
    {
        var driver = Assert.IsType<DriverRewardsValues>(chest.rewards[1]);
        return (driver.driverName, driver.driversShards);
    }

    [Fact]
    public void Closing_gives_the_first_chest_with_the_features_driver_at_once_and_the_rest_with_random_drivers_once_no_panel_is_open()
    {
        popup.Show(3);
        panelOpen = true;
        popup.OnGreatButton();
        Assert.False(popup.Owner.ActiveSelf);
        var first = Assert.Single(chests);
        Assert.Equal(1, first.chestsToOpen);
        // With an income of zero the cash comparison below would hold for any factor, so the
        // income is checked first.
        Assert.True(town.Block.MoneyPerSec > 0);
        // The cash is 1800 seconds of income, so a town earning 2 a second would give 3600.
        Assert.Equal(1800 * town.Block.MoneyPerSec, Cash(first));
        Assert.Equal(("Fast Dandelion", 3), Driver(first));

        // Thirty frames with a panel open must not release the rest. One frame after the flag
        // falls, the other two of the three chests arrive in one event.
        town.Game.Frames(30);
        Assert.Single(chests);
        panelOpen = false;
        town.Game.Frames();
        Assert.Equal(2, chests.Count);
        Assert.Equal(2, chests[1].chestsToOpen);
        Assert.Equal(("Random", 0), Driver(chests[1]));
        Assert.Equal(1800 * town.Block.MoneyPerSec, Cash(chests[1]));
    }

    [Fact]
    public void Hiding_the_popup_by_any_means_gives_the_chests_once_and_with_no_panel_open_in_the_same_step()
    {
        popup.Show(3);
        popup.Owner.SetActive(false);
        // No frame runs between hiding and this check, so both events must come from the hiding
        // itself.
        Assert.Equal([1, 2], chests.Select(c => c.chestsToOpen));

        popup.Show(3);
        popup.Owner.SetActive(false);
        town.Game.Frames();
        // The popup is shown and hidden a second time, and the count stays at the two events of
        // the first.
        Assert.Equal(2, chests.Count);
    }

    [Fact]
    public void A_single_chest_gives_one_event_only()
    {
        popup.Show(1);
        popup.OnGreatButton();
        town.Game.Frames(5);
        // One chest leaves a remainder of zero, and no second event may be raised for it.
        Assert.Single(chests);
    }
}
