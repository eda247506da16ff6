/*
 * Compares the figures, marks and colours of the two panels with the values of the test tables,
 * and the sounds, quests and warnings that purchases raise with expected lists. PanelTown records
 * those events from its construction on, so a test clears the sounds that opening a panel made
 * before it checks those of a purchase. Prepared save data and spawner settings put the desk,
 * ovens and vans at the speeds a case needs.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Game.Tests.Production.Panels;

/// <summary>What the two panels show of the test neighbourhood, and what their purchases tell the rest of the game.</summary>
public sealed class PanelFigureTests
{
    /// <summary>
    /// Labels are compared as raw text, so the icon markup is part of the expected value. A price
    /// has a space after its icon, an order count has none.
    /// </summary>
    private const string Cash = "<sprite=\"TextIcons\" name=\"cash\">";
    private const string Pizza = "<sprite=\"TextIcons\" name=\"pizza\">";

    [Fact]
    public void The_bakery_panel_shows_the_current_neighbourhood_and_its_next_purchases()
    {
        using var town = new PanelTown(cash: 3);
        // The subtitle comes from this key by way of the English texts, so it is set before the
        // panel opens.
        town.Town.Block.Localisation = "neighborhood0";
        town.Open(town.BakingObject);
        var panel = town.BakingObject;
        Assert.Equal("Uthering Heights", town.Text(panel, "Subtitle"));
        Assert.Equal("Bakery", town.Text(panel, "Title"));
        // Levels are shown counting from one, although the model starts at 0. The second number is
        // the level of the next milestone, not the last level, as the bakery can be upgraded
        // twice.
        Assert.Equal("Level 1/2", town.Text(panel, "Level"));
        Assert.Equal("Productivity +100%", town.Text(panel, "Milestone"));
        Assert.Equal("60 pizzas/min", town.Text(panel, "Rate", "Text"));
        Assert.Equal(Cash + " 10", town.Text(panel, "BuySpeed", "Price"));
        Assert.Equal("60", town.Text(panel, "Speed", "Value"));
        // A figure that the next level leaves unchanged still shows its gain, as +0.
        Assert.Equal("+0", town.Text(panel, "Speed", "Gain"));
        Assert.Equal("1", town.Text(panel, "Bakers", "Value"));
        Assert.Equal("+1", town.Text(panel, "Bakers", "Gain"));
        Assert.Equal("2x", town.Text(panel, "TapBoost", "Value"));
        Assert.Equal("+1x", town.Text(panel, "TapBoost", "Gain"));
        Assert.Equal("5s", town.Text(panel, "BoostTime", "Value"));
        Assert.Equal("+3s", town.Text(panel, "BoostTime", "Gain"));
        var bar = town.BakingObject.Find("Progress")!.Require<Slider>();
        // The bar runs from level 1 to the milestone at level 2, so it starts out empty.
        Assert.Equal((1f, 2f, 1f), (bar.Min, bar.Max, bar.Value));
    }

    [Fact]
    public void The_order_desk_panel_shows_the_desk_the_cap_and_the_phone_lines()
    {
        using var town = new PanelTown();
        town.Open(town.FameObject);
        var panel = town.FameObject;
        Assert.Equal("Order desk", town.Text(panel, "Title"));
        Assert.Equal("Level 1/2", town.Text(panel, "Level"));
        Assert.Equal("Orders +100%", town.Text(panel, "Milestone"));
        Assert.Equal("Milestone at level 2", town.Text(panel, "NextMilestone"));
        Assert.Equal("60 orders/min", town.Text(panel, "Rate", "Text"));
        Assert.Equal("1s", town.Text(panel, "Duration", "Value"));
        // The gain is the next value minus the current one, so a shorter order time reads as
        // negative: 0.5 s after 1 s gives -0.5s.
        Assert.Equal("-0.5s", town.Text(panel, "Duration", "Gain"));
        Assert.Equal("+0", town.Text(panel, "Operators", "Gain"));
        Assert.Equal(Pizza + "100", town.Text(panel, "MaxOrders", "Value"));
        Assert.Equal("+100", town.Text(panel, "MaxOrders", "Gain"));
        // Phone lines show what the next one would bring instead of a current value with a gain.
        Assert.Equal("Next: x1.5 orders", town.Text(panel, "PhoneLines", "Value"));
    }

    /// <summary>
    /// The bakery bakes 1 pizza a second, so the number of orders is also the seconds of baking
    /// ahead. Exactly 20 and exactly 40 show no mark and keep the normal colour.
    /// </summary>
    [Theory]
    [InlineData(20, "")]
    [InlineData(21, "MediumMark")]
    [InlineData(39, "MediumMark")]
    [InlineData(40, "")]
    [InlineData(41, "HighMark")]
    public void The_waiting_orders_look_busy_between_20_and_40_seconds_of_baking_and_swamped_beyond(double orders, string mark)
    {
        using var town = new PanelTown();
        town.Open(town.BakingObject);
        town.Town.Loop.SetOrders(orders);
        town.Town.Game.Frames();
        // Both marks are checked in each case, so showing the two together would fail as well.
        Assert.Equal(mark == "MediumMark", town.BakingObject.Find("MediumMark")!.ActiveSelf);
        Assert.Equal(mark == "HighMark", town.BakingObject.Find("HighMark")!.ActiveSelf);
        var expected = mark switch { "MediumMark" => town.Baking.waitingQueueMediumColor, "HighMark" => town.Baking.waitingQueueHighColor, _ => town.Baking.waitingQueueNormalColor };
        Assert.Equal(expected, town.BakingObject.Find("Waiting")!.Require<Image>().Color);
        Assert.Equal(Pizza + orders, town.Text(town.BakingObject, "Queue"));
    }

    /// <summary>100 orders a minute; a phone order carries the given percent of them, against a cap of 100.</summary>
    [Theory]
    [InlineData(49, "")]
    [InlineData(50, "MediumWarning")]
    [InlineData(89, "MediumWarning")]
    [InlineData(90, "HighWarning")]
    public void A_phone_order_of_half_the_cap_looks_tight_and_of_nine_tenths_too_big(float percent, string mark)
    {
        // The 40 additional orders lift the desk's 60 a minute to 100, which makes the percentage
        // equal the number of orders in a phone call.
        using var town = new PanelTown(prepare: r => r.OrdersData.AdditionalOrders = 40);
        town.Town.Scene.Spawner.ordersPercentToGivePerSpawn = percent;
        town.Open(town.FameObject);
        // Confirms that premise before the marks are judged. Here the limits belong to the mark:
        // 50 already looks tight and 90 already too big.
        Assert.Equal(percent, town.Town.Scene.Spawner.OrderToSpawn);
        Assert.Equal(mark == "MediumWarning", town.FameObject.Find("MediumWarning")!.ActiveSelf);
        Assert.Equal(mark == "HighWarning", town.FameObject.Find("HighWarning")!.ActiveSelf);
    }

    [Fact]
    public void A_level_that_leaves_the_income_unchanged_is_reported_and_the_milestone_is_celebrated()
    {
        // No vans: nothing is carried, so no bakery or desk level changes the income.
        using var town = new PanelTown(cash: 100);
        town.Open(town.BakingObject);
        // Drops the sound of the panel opening, so that the list holds only what the purchase
        // plays.
        town.Sounds.Clear();
        town.Baking.BuySpeed();
        Assert.Equal([true], town.Warnings);
        // The first bakery level is a milestone, and its sound is the only one expected, with no
        // ordinary upgrade sound beside it.
        Assert.Equal([SoundIds.PizzaMilestone], town.Sounds);
        Assert.Equal([nameof(BakeryLevelQuestEvent)], town.Quests);
        // Reaching the milestone starts the bar again from the new level, so it is back at 0.
        Assert.Equal(0f, town.BakingObject.Find("Progress")!.Require<Slider>().Normalized);

        town.Open(town.FameObject);
        town.Sounds.Clear();
        town.Fame.BuyPhoneLine();
        town.Fame.BuyMaxCap();
        // The list still holds just the bakery's entry: a phone line and a larger cap raise no
        // income report, good or bad.
        Assert.Equal([true], town.Warnings);
        Assert.Equal([SoundIds.OrdersUpgrade, SoundIds.OrdersUpgrade], town.Sounds);
    }

    [Fact]
    public void Only_a_level_of_the_slowest_stage_is_reported_as_useful()
    {
        // Two vans carry 2 pizzas a second and the desk takes 2 orders: the bakery's 1 a second holds the income
        // back, and once it bakes 2 the desk's next level gains nothing.
        using var town = new PanelTown(cash: 100, r =>
        {
            // Desk level 1 takes 2 orders a second, so the slowest of the three stages is the
            // bakery.
            r.OrdersData.Level = 1;
            r.VansSave = new VansSave { streets = [new VansSave.StreetSave { name = "Start Street", vanLevels = [1, 1] }] };
        });
        town.Open(town.BakingObject);
        town.Baking.BuySpeed();
        town.Open(town.FameObject);
        town.Fame.BuyFame();
        // Entries follow the order of purchase. The bakery lifts the slowest stage from 1 to 2 and
        // is useful, while the desk then leaves it at 2 and is reported.
        Assert.Equal([false, true], town.Warnings);
    }

    [Fact]
    public void Opening_and_closing_a_panel_plays_its_sounds()
    {
        using var town = new PanelTown();
        town.Open(town.BakingObject);
        town.Open(town.FameObject);
        town.Open(town.BakingObject);
        // Open hides the other panel before it shows the requested one, so each exit sound comes
        // first. The first opening expects no exit sound, as no panel was up before it. The filter
        // relies on the panel sounds having "Panel" in their ids.
        Assert.Equal([SoundIds.PizzaPanelShow, SoundIds.PizzaPanelExit, SoundIds.OrdersPanelShow, SoundIds.OrdersPanelExit, SoundIds.PizzaPanelShow],
            town.Sounds.Where(s => s.Contains("Panel")));
    }
}
