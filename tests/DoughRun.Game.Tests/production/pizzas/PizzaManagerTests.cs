/*
 * Tests PizzaManager on small hand-made tables: the starter grant, the selection with its saved
 * index, and shards given by name. Menu pairs a free Margherita with a locked Calzone, and tests
 * pass in their own PizzaData or PizzasData to read back what the manager wrote to the save
 * records.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Pizzas;

public sealed class PizzaManagerTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A record left null is replaced by a fresh one at row 0, so a Margherita without a record
    /// receives the starter grant.
    /// </summary>
    private static PizzaManager Menu(PizzasData data, PizzaData? margherita = null, PizzaData? calzone = null) =>
        new([Menus.Pizza("Margherita", Menus.Free, margherita), Menus.Pizza("Calzone", Menus.Locked, calzone)], data);

    /// <summary>
    /// The level here is the index of the row, not the level shown: 0 is the row that shows level
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("Margherita", 0, 0, 2)] // its level-1 row, no shards: the starter grant
    [InlineData("Margherita", 0, 1, 1)]
    [InlineData("Margherita", 1, 0, 0)] // its level-2 row
    [InlineData("Marinara", 0, 0, 0)] // only Margherita is granted
    public void Margherita_at_its_level_1_row_without_shards_gets_two_shards_at_the_start(
        string name, int level, int shards, int expected)
    {
        var data = new PizzaData(level, shards);

        _ = new PizzaManager([Menus.Pizza(name, Menus.Free, data)], new PizzasData());

        Assert.Equal(expected, data.shards);
    }

    [Fact]
    public void The_starter_grant_is_given_once_however_often_the_game_starts()
    {
        var margherita = new PizzaData(0, 0);

        // Each pass builds a new manager over the same record. The first leaves 2 shards, so the
        // later ones no longer find an empty record.
        for (var start = 0; start < 3; start++) Menu(new PizzasData(), margherita);

        Assert.Equal((0, 2), (margherita.level, margherita.shards));
    }

    [Fact]
    public void Selecting_a_pizza_saves_its_place_and_sets_the_price_of_every_pizza_sold_at_once()
    {
        var data = new PizzasData();
        // Row 2 of the locked table pays 13.2; the 25 shards given below are the cost of row 3,
        // which raises the price to 14.58 without selecting again.
        var menu = Menu(data, calzone: new PizzaData(2, 0) { unlocked = true });
        var recipes = new PizzaRecipesManager(new PizzaRecipeManagerData(), new IngredientsManager(new IngredientsFactory([]).Ingredients));
        Assert.Equal(3, PricePerPizza.Of(menu, recipes));

        menu.SetSelectedPizza(menu.Pizzas[1]);

        Assert.Equal((1, 13.2), (data.currentPizzaIndex, PricePerPizza.Of(menu, recipes)));
        menu.Pizzas[1].AddShards(25);
        Assert.Equal(14.58, PricePerPizza.Of(menu, recipes));
    }

    [Fact]
    public void A_pizza_of_another_menu_is_not_selected()
    {
        var data = new PizzasData();
        var menu = Menu(data);

        // It has the same name as the second pizza of the menu but is a different object, so a
        // match by name alone would not be enough.
        menu.SetSelectedPizza(Menus.Pizza("Calzone", Menus.Locked));

        Assert.Same(menu.Pizzas[0], menu.CurrentPizza);
        Assert.Equal(0, data.currentPizzaIndex);
    }

    /// <summary>
    /// The menu has two pizzas, so 2 is the first place past its end. The fallback is also written
    /// back to the record, not just used for the session.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)] // the menu shrank below the saved place
    [InlineData(-1, 0)]
    public void The_saved_pizza_is_selected_and_a_place_outside_the_menu_falls_back_to_the_first(int saved, int selected)
    {
        var data = new PizzasData { currentPizzaIndex = saved };

        var menu = Menu(data);

        Assert.Same(menu.Pizzas[selected], menu.CurrentPizza);
        Assert.Equal(selected, data.currentPizzaIndex);
    }

    [Fact]
    public void Shards_go_to_the_pizza_named_exactly_and_a_name_the_menu_lacks_is_ignored()
    {
        var calzone = new PizzaData(0, 0);
        var menu = Menu(new PizzasData(), calzone: calzone);

        // The 20 shards are spent on unlocking. Had "calzone" matched regardless of case, 5 would
        // be left in the record instead of 0.
        menu.AddShards("Calzone", 20);
        menu.AddShards("calzone", 5);
        menu.AddShards("Tonno", 5);

        Assert.Equal((true, 0), (calzone.unlocked, calzone.shards));
        Assert.Null(menu.GetPizzaByName("calzone"));
    }
}
