/*
 * Drives the pizza menu panel in a test town and compares its labels, markers and buttons with the
 * PizzaManager behind it. Open builds the town, swaps in a two-pizza menu and only then activates
 * the panel, because opening is the step that draws the menu and clears its level-up flags. The
 * tests then press entries or call the details panel directly and read the views back. The percent
 * text is checked without a town, and the price label gets a one-pizza menu of its own.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production.Pizzas;
using DoughRun.Game.Tests.Production.VanPanels;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.PizzaPanels;

public sealed class PizzaPanelTests
{
    /// <summary>The test town's menu swapped for a free Margherita, levelled up and unseen, and a locked Funghi.</summary>
    private static PanelTown Open(out PizzaManager menu)
    {
        var town = new PanelTown(PizzaPanel.Build);
        var first = Menus.Pizza("Margherita", Menus.Free, new PizzaData(0, 0) { justLeveledUp = true });
        var locked = Menus.Pizza("Funghi", Menus.Locked);
        // The constructor grants two shards to a Margherita at row 0 without any, so the first
        // pizza holds 2 from here on, not 0.
        menu = town.Town.Block.BlockManager.pizzaManager = new PizzaManager([first, locked], new PizzasData());
        town.Panel.SetActive(true);
        return town;
    }

    [Fact]
    public void Opening_the_menu_details_the_selected_pizza_marks_it_baking_and_sees_every_level_up()
    {
        using var town = Open(out var menu);
        var panel = town.Panel.Require<PizzaPanel>();
        Assert.Same(menu.Pizzas[0], panel.pizzaDetailsPanel.Pizza);
        // The select button is hidden because the pizza detailed on opening is already the one
        // that bakes.
        Assert.False(panel.pizzaDetailsPanel.selectButton.Owner.ActiveSelf);
        Assert.True(panel.Entries[0].bakingNowObject.ActiveSelf);
        Assert.False(panel.Entries[1].bakingNowObject.ActiveSelf);
        Assert.All(menu.Pizzas, p => Assert.False(p.JustLeveledUp));
        Assert.True(panel.Entries[1].lockedView.ActiveSelf);
    }

    [Fact]
    public void A_locked_pizza_changes_nothing_when_pressed()
    {
        using var town = Open(out var menu);
        var panel = town.Panel.Require<PizzaPanel>();
        panel.Entries[1].OnPressed();
        Assert.Same(menu.Pizzas[0], panel.pizzaDetailsPanel.Pizza);
        Assert.Same(menu.Pizzas[0], menu.CurrentPizza);
        Assert.False(panel.Entries[1].selectedObject.ActiveSelf);
    }

    [Fact]
    public void Baking_another_pizza_moves_the_marker_and_the_price_at_once()
    {
        using var town = Open(out var menu);
        var panel = town.Panel.Require<PizzaPanel>();
        // Exactly the cost of Funghi's level-0 row, so it unlocks with nothing left and stays on
        // that row, whose income is the 10.83 expected below.
        menu.Pizzas[1].AddShards(20);
        panel.PizzaPressed(menu.Pizzas[1]);
        Assert.True(panel.pizzaDetailsPanel.selectButton.Owner.ActiveSelf);
        panel.pizzaDetailsPanel.OnPizzaSelected();
        Assert.Same(menu.Pizzas[1], menu.CurrentPizza);
        Assert.Equal(10.83, town.Town.Block.BlockManager.IncomePerPizza);
        Assert.True(panel.Entries[1].bakingNowObject.ActiveSelf);
        Assert.False(panel.pizzaDetailsPanel.selectButton.Owner.ActiveSelf);
    }

    /// <summary>
    /// Funghi's table starts at level 0, so its labels read one more than the row's own level: 20
    /// shards unlock row 0, shown as 1, and 11 more reach row 1, shown as 2. Margherita's table
    /// starts at 1 and is shown unchanged.
    /// </summary>
    [Fact]
    public void A_pizza_unlocked_from_its_level_0_row_reads_level_1_and_one_more_for_each_level_bought()
    {
        using var town = Open(out var menu);
        var panel = town.Panel.Require<PizzaPanel>();
        var funghi = menu.Pizzas[1];
        funghi.AddShards(20);
        panel.PizzaPressed(funghi);
        Assert.Equal(1, panel.Entries[1].levelLabel.args![0]);
        Assert.Equal(1, panel.pizzaDetailsPanel.levelLabel.args![0]);
        funghi.AddShards(11);
        panel.pizzaDetailsPanel.UpdateVisuals();
        Assert.Equal(2, panel.pizzaDetailsPanel.levelLabel.args![0]);
        // A table that starts unlocked reads its own numbers.
        panel.PizzaPressed(menu.Pizzas[0]);
        Assert.Equal(1, panel.pizzaDetailsPanel.levelLabel.args![0]);
    }

    [Fact]
    public void At_the_top_level_the_details_show_max_level_and_no_second_lines()
    {
        using var town = Open(out var menu);
        var details = town.Panel.Require<PizzaPanel>().pizzaDetailsPanel;
        // With the two starter shards this makes 15; rows 2 and 3 cost 5 + 8 = 13, so the last row
        // is reached with 2 left. Its baking bonus is 0.03 * 2, the 6% below.
        menu.Pizzas[0].AddShards(13);
        details.UpdateVisuals();
        Assert.Equal("pizzaPanel_maxLevel", details.shardsLabel.id);
        Assert.EndsWith("\n ", details.incomeLabel.Text);
        Assert.Equal("6%\n ", details.bakingEffortLabel.Text);
    }

    /// <summary>
    /// With no increase the second line is a single space rather than missing, so the text keeps
    /// two lines. The third case shows that a half percent is not rounded away.
    /// </summary>
    [Theory]
    [InlineData(0.03, 0.08, "3%\n<color=#FFAC62FF>+5%</color>")]
    [InlineData(0.12, 0.12, "12%\n ")]
    [InlineData(0, 0.015, "0%\n<color=#FFAC62FF>+1.5%</color>")]
    public void A_bonus_shows_in_percent_with_its_increase_on_a_coloured_line(double current, double next, string text) =>
        Assert.Equal(text, PizzaDetailsPanel.BonusText(current, next));

    [Fact]
    public void The_price_label_shows_the_whole_cash()
    {
        using var town = Open(out _);
        // The cost of 0 makes Tonno unlocked and current at once. Its income of 12.9 tells cutting
        // from rounding, which would give 13. The menu is set before the label is added, so the
        // label finds this price in its first frames.
        town.Town.Block.BlockManager.pizzaManager = new PizzaManager([Menus.Pizza("Tonno", [(1, 12.9, 0)])], new PizzasData());
        var label = town.Canvas.AddChild("Price");
        label.Add(new Label());
        label.Add(new PizzaPriceLabel());
        town.Town.Game.Frames();
        Assert.Equal("12", label.Require<LocalisedBaseText>().args![0]);
    }
}
