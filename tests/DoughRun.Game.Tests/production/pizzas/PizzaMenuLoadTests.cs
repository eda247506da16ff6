/*
 * Loads a town's menu from the shipped tables together with save records and checks how the two
 * are merged. The save holds parallel arrays of names and records plus a dictionary by name; after
 * loading, the arrays match in length and the dictionary points to the same record objects. Cases
 * run from an empty save through an outdated and a damaged one to a full round trip through JSON.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Pizzas;

public sealed class PizzaMenuLoadTests : IDisposable
{
    private const string Town = "Sheyenne Oaks";
    private readonly ShippedData shipped = new();

    public void Dispose() => shipped.Dispose();

    /// <summary>
    /// A record's level is a row index, so all start at 0, while the level shown depends on the
    /// table: Margherita's row 0 shows 1, the others' shows 0. Only Margherita is free, and it
    /// alone has the two starter shards.
    /// </summary>
    [Fact]
    public void A_new_record_gets_every_listed_pizza_locked_at_its_level_0_row_and_selects_Margherita()
    {
        var data = new SerializedData();

        var menu = PizzaManager.Load(Town, data.PizzasData);

        var names = new[] { "Margherita", "Marinara", "Calzone", "Prosciutto", "Vegetariana", "Tonno" };
        Assert.Equal(names, data.PizzasData.pizzasNames);
        Assert.Equal(names, menu.Pizzas.Select(p => p.Name));
        Assert.All(data.PizzasData.pizzasDatas, r => Assert.Equal(0, r.level));
        Assert.Equal([2, 0, 0, 0, 0, 0], data.PizzasData.pizzasDatas.Select(r => r.shards));
        Assert.Equal([true, false, false, false, false, false], menu.Pizzas.Select(p => p.Unlocked));
        Assert.All(menu.Pizzas.Skip(1), p => Assert.Equal(0, p.CurrentLevel.Level));
        Assert.Equal(0, data.PizzasData.currentPizzaIndex);
        Assert.Equal((1, 3.0), (menu.CurrentPizza!.CurrentLevel.Level, menu.CurrentPizza.CurrentIncome));
        // The same object, not an equal one: progress written through the dictionary also shows in
        // the array.
        Assert.Same(data.PizzasData.pizzasDatas[2], data.PizzasData.pizzas["Calzone"]);
    }

    /// <summary>
    /// The arrays win over the dictionary, whose 9, 9 entry for Calzone is replaced. "Gone" has
    /// neither a record nor a place in the shipped list and is dropped. Saved names keep their
    /// order, and the new ones follow in the order of the list.
    /// </summary>
    [Fact]
    public void Saved_progress_is_found_by_name_and_a_pizza_new_to_the_list_gets_a_record_that_is_saved_too()
    {
        var calzone = new PizzaData(1, 4) { unlocked = true };
        var data = new PizzasData
        {
            currentPizzaIndex = 2,
            pizzasNames = ["Tonno", "Calzone", "Margherita", "Gone"],
            pizzasDatas = [new PizzaData(0, 3), calzone, new PizzaData(0, 2) { unlocked = true }],
            pizzas = new() { ["Calzone"] = new PizzaData(9, 9) },
        };

        var menu = PizzaManager.Load(Town, data);

        Assert.Same(calzone, data.pizzas["Calzone"]);
        Assert.Equal((11.96, 4), (menu.GetPizzaByName("Calzone")!.CurrentIncome, menu.GetPizzaByName("Calzone")!.Shards));
        Assert.Equal(3, menu.GetPizzaByName("Tonno")!.Shards);
        Assert.Equal(["Tonno", "Calzone", "Margherita", "Marinara", "Prosciutto", "Vegetariana"], data.pizzasNames);
        Assert.Equal(data.pizzasNames.Length, data.pizzasDatas.Length);
        Assert.Same(data.pizzasDatas[3], data.pizzas["Marinara"]);
        // The saved index counts places in the shipped menu, where 2 is Calzone, and not in the
        // saved names, where 2 is Margherita.
        Assert.Equal("Calzone", menu.CurrentPizza!.Name);
    }

    /// <summary>
    /// Tonno has a name but no record and gets a fresh one; the nameless record cannot be assigned
    /// to a pizza and is dropped. Calzone, after both gaps, must still be paired with its own
    /// record.
    /// </summary>
    [Fact]
    public void A_damaged_menu_without_a_name_or_a_record_loads_and_those_pizzas_start_again_from_their_table()
    {
        var calzone = new PizzaData(1, 4) { unlocked = true };
        var data = new PizzasData
        {
            pizzasNames = ["Tonno", null!, "Calzone"],
            pizzasDatas = [null!, new PizzaData(3, 7) { unlocked = true }, calzone],
        };

        var menu = PizzaManager.Load(Town, data);

        Assert.Same(calzone, data.pizzas["Calzone"]);
        Assert.Equal((0, false), (menu.GetPizzaByName("Tonno")!.Shards, menu.GetPizzaByName("Tonno")!.Unlocked));
        Assert.Equal(6, menu.Pizzas.Count());
        Assert.All(data.pizzasNames, Assert.NotNull);
        Assert.All(data.pizzasDatas, Assert.NotNull);
    }

    [Fact]
    public void The_menu_and_the_recipes_come_back_from_the_save_as_they_were_left()
    {
        var data = new SerializedData();
        var before = PizzaModels.Build(Town, data);
        // 20 shards unlock Calzone, 11 bring it to row 1 and 3 stay held.
        before.PizzaManager.AddShards("Calzone", 20 + 11 + 3);
        before.PizzaManager.SetSelectedPizza(before.PizzaManager.GetPizzaByName("Calzone")!);
        // Place 2 is Calzone. Only the seen flag is set, so JustLeveledUp has to come back still
        // true.
        before.PizzaManager.Pizzas[2].SetAsSeen();
        // Three parts reach level 1 and the fourth stays held.
        before.IngredientsManager.Ingredients["Ceapa"].AddParts(4);
        var recipe = before.PizzaRecipeManager.AddNewRecipe("Onion", ["Ceapa", "Ardei"]);
        before.PizzaRecipeManager.SetCurrentRecipe(recipe);

        var read = SaveJson.Deserialize<SerializedData>(SaveJson.Serialize(data))!;
        var after = PizzaModels.Build(Town, read);

        var calzone = after.PizzaManager.CurrentPizza!;
        Assert.Equal(("Calzone", 1, 3, true, true), (calzone.Name, calzone.CurrentLevel.Level, calzone.Shards, calzone.HasBeenSeen, calzone.JustLeveledUp));
        // The selected pizza's income, although a recipe is current too, because the ingredients
        // system is not switched on here.
        Assert.Equal(11.96, after.IncomePerPizza);
        Assert.Equal(2, after.PizzaManager.GetPizzaByName("Margherita")!.Shards);
        Assert.Equal((1, 1), (after.IngredientsManager.Ingredients["Ceapa"].Level, after.IngredientsManager.Ingredients["Ceapa"].Parts));
        // The bonus is a float widened to double, which is not equal to the double 0.35; an exact
        // comparison needs the same cast.
        Assert.Equal((recipe.Id, "Onion", 5 + (double)0.35f), (after.PizzaRecipeManager.CurrentRecipe.Id,
            after.PizzaRecipeManager.CurrentRecipe.Name, after.PizzaRecipeManager.CurrentIncome));
        Assert.Equal(["Margherita", "Onion"], after.PizzaRecipeManager.Recipes.Select(r => r.Name));
    }
}
