/*
 * Buys upgrades in the bakery and order-desk panels and compares cash, levels and button states
 * with the test prices. Most tests call the purchase methods directly, which bypasses the button's
 * enabled state, and one goes through pointer taps. Button states are read after a frame or after
 * opening the panel, since that is when they catch up with the cash.
 */
namespace DoughRun.Game.Tests.Production.Panels;

/// <summary>
/// Which of the six buy buttons the cash allows, and what a purchase takes. Next prices in the test tables: bakery
/// level 10, tap multiplier 5, tap duration 5, desk level 10, maximum orders 10, phone lines 10.
/// </summary>
public sealed class BuyButtonTests
{
    /// <summary>
    /// At exactly 10 cash BuySpeed is enabled but BuyFame, also priced 10, is not. The other five
    /// need more than their price.
    /// </summary>
    [Theory]
    [InlineData(true, "BuySpeed", 10)]
    [InlineData(true, "BuyBoost", 5)]
    [InlineData(true, "BuyTime", 5)]
    [InlineData(false, "BuyFame", 10)]
    [InlineData(false, "BuyMaxCap", 10)]
    [InlineData(false, "BuyPhoneLine", 10)]
    public void Only_the_bakery_level_accepts_cash_equal_to_the_price(bool bakery, string button, double price)
    {
        using var town = new PanelTown(cash: price);
        var panel = bakery ? town.BakingObject : town.FameObject;
        town.Open(panel);
        Assert.Equal(button == "BuySpeed", town.Enabled(panel, button));
        town.Cash = price + 1;
        town.Town.Game.Frames();
        Assert.True(town.Enabled(panel, button));
        town.Cash = price - 1;
        town.Town.Game.Frames();
        Assert.False(town.Enabled(panel, button));
    }

    [Fact]
    public void A_second_press_in_the_same_frame_cannot_take_the_cash_below_zero()
    {
        using var town = new PanelTown(cash: 10);
        town.Open(town.BakingObject);
        Assert.True(town.Enabled(town.BakingObject, "BuySpeed"));
        // No frame runs between the two calls, so the button cannot have been disabled yet and
        // BuySpeed itself has to refuse. The first call takes the 10, and the second finds 0.
        town.Baking.BuySpeed();
        town.Baking.BuySpeed();
        Assert.Equal(0, town.Cash);
        Assert.Equal(1, town.Model.baking.currentLevel);
        Assert.Equal(1, town.Town.Record.Bake.Level);

        // The desk level leaves 1 of the 11, too little for the cap upgrade at 10, so a purchase
        // of one kind also blocks another in the same frame.
        town.Cash = 11;
        town.Open(town.FameObject);
        town.Fame.BuyFame();
        town.Fame.BuyMaxCap();
        Assert.Equal(1, town.Cash);
        Assert.Equal(1, town.Model.orders.currentLevel);
        Assert.Equal(0, town.Model.ordersBoosts.currentMaxOrdersLevel);
    }

    [Fact]
    public void Presses_past_the_last_level_buy_nothing_and_the_buttons_show_the_max_level()
    {
        using var town = new PanelTown(cash: 1000);
        town.Open(town.BakingObject);
        // Four rounds are more than any upgrade has levels, so the later presses meet the maximum
        // with plenty of cash left.
        for (var i = 0; i < 4; i++)
        {
            town.Baking.BuySpeed();
            town.Baking.BuyBoost();
            town.Baking.BuyTime();
        }
        // The bakery sells two levels, at 10 and 20, and each tap upgrade one at 5.
        Assert.Equal(1000 - 10 - 20 - 5 - 5, town.Cash);
        Assert.True(town.Model.baking.AtMaxLevel);
        town.Town.Game.Frames();
        foreach (var button in new[] { "BuySpeed", "BuyBoost", "BuyTime" })
        {
            Assert.False(town.Enabled(town.BakingObject, button));
            Assert.Equal("Max level", town.Text(town.BakingObject, button, "Price"));
        }
        Assert.False(town.BakingObject.Find("Milestone")!.ActiveSelf);

        town.Open(town.FameObject);
        for (var i = 0; i < 4; i++)
        {
            town.Fame.BuyFame();
            town.Fame.BuyMaxCap();
            town.Fame.BuyPhoneLine();
        }
        // The bakery purchases left 960. The desk sells two levels, at 10 and 30, then one cap and
        // one phone line at 10 each, ending at 900.
        Assert.Equal(960 - 10 - 30 - 10 - 10, town.Cash);
        town.Town.Game.Frames();
        foreach (var button in new[] { "BuyFame", "BuyMaxCap", "BuyPhoneLine" })
        {
            Assert.False(town.Enabled(town.FameObject, button));
            Assert.Equal("Max level", town.Text(town.FameObject, button, "Price"));
        }
        Assert.False(town.FameObject.Find("Milestone")!.ActiveSelf);
        Assert.False(town.FameObject.Find("NextMilestone")!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_button_buys_through_the_pointer()
    {
        using var town = new PanelTown(cash: 25);
        town.Open(town.BakingObject);
        town.Town.Tap(town.BakingObject.Find("BuySpeed")!);
        Assert.Equal(15, town.Cash);
        Assert.Equal(1, town.Model.baking.currentLevel);
        town.Town.Tap(town.BakingObject.Find("Close")!);
        // The close button reaches the callback that was given to the panel when it was built,
        // which counts here.
        Assert.Equal(1, town.Closed);
    }
}
