/*
 * Checks how a neighbourhood's pizza recipes are kept, priced, selected, edited and saved. The
 * tests build a PizzaRecipesManager through Recipes() over two shared fields: the save record in
 * data and the ingredients. The manager writes its changes into data, so calling Recipes() again
 * in the same test stands for loading the saved game. A recipe's income is the base 5 plus a share
 * for each time it lists an ingredient that has parts.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Recipes;

public sealed class PizzaRecipesManagerTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly IngredientsManager ingredients = new(new IngredientsFactory([]).Ingredients);
    private readonly PizzaRecipeManagerData data = new();

    public void Dispose() => game.Dispose();

    private PizzaRecipesManager Recipes() => new(data, ingredients);

    [Fact]
    public void A_new_neighbourhood_has_one_plain_Margherita_selected_at_the_base_price()
    {
        var recipes = Recipes();

        var margherita = Assert.Single(recipes.Recipes);
        Assert.Equal(("Margherita", 5.0), (margherita.Name, recipes.CurrentIncome));
        Assert.Empty(margherita.Ingredients);
        Assert.Same(margherita, recipes.CurrentRecipe);
        Assert.Equal(margherita.Id, data.currentPizzaRecipeSelected);
        Assert.Equal(data.recipesData[0].id, margherita.Id);
        // The id has the shape of a lower-case GUID with hyphens.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", margherita.Id);
    }

    [Fact]
    public void Parts_raise_the_recipes_that_hold_the_ingredient_once_their_incomes_are_refreshed()
    {
        var recipes = Recipes();
        var onion = recipes.AddNewRecipe("Onion", ["Ceapa", "Ardei"]);
        var doubleOnion = recipes.AddNewRecipe("Double onion", ["Ceapa", "Ceapa"]);
        var ceapa = ingredients.Ingredients["Ceapa"];

        ceapa.AddParts(1);
        // The income is stored in the recipe, so new parts do not show until RefreshRecipesIncome
        // runs.
        Assert.Equal(5, onion.CurrentIncome);
        recipes.RefreshRecipesIncome();

        // One part makes an occurrence of Ceapa worth 0.25. Margherita has none, Onion has one
        // (its Ardei has no parts and adds nothing), and Double onion counts it twice: 5 + 2 ×
        // 0.25 = 5.5.
        Assert.Equal([5, 5.25, 5.5], recipes.Recipes.Select(r => r.CurrentIncome));
        ceapa.AddParts(2);
        recipes.RefreshRecipesIncome();
        // The share is a float, so the expected value widens 0.35f; the double 0.35 is a slightly
        // different number and would fail this exact comparison.
        Assert.Equal(5 + 2 * (double)0.35f, doubleOnion.CurrentIncome);
        Assert.Equal("Margherita", recipes.CurrentRecipe.Name);
    }

    [Fact]
    public void The_selected_recipe_sets_the_income_and_its_id_is_saved()
    {
        var recipes = Recipes();
        ingredients.Ingredients["Mazga"].AddParts(1);
        // Added after the part, the recipe is priced with it at once and needs no refresh: 5 +
        // 0.25.
        var peas = recipes.AddNewRecipe("Peas", ["Mazga"]);

        recipes.SetCurrentRecipe(peas);

        Assert.Equal((5.25, peas.Id), (recipes.CurrentIncome, data.currentPizzaRecipeSelected));
        // A second manager makes new recipe objects from data, so the selection is compared by id
        // and not by reference.
        Assert.Equal(peas.Id, Recipes().CurrentRecipe.Id);
    }

    [Fact]
    public void The_last_recipe_cannot_be_deleted_and_deleting_the_selected_one_selects_the_first_left()
    {
        var recipes = Recipes();
        var margherita = recipes.CurrentRecipe;

        // With one recipe left the call does nothing, so a current recipe remains.
        recipes.DeleteRecipe(margherita);
        Assert.Single(data.recipesData);

        var onion = recipes.AddNewRecipe("Onion", ["Ceapa"]);
        recipes.DeleteRecipe(margherita);

        Assert.Equal([onion], recipes.Recipes);
        Assert.Equal([onion.Id], data.recipesData.Select(r => r.id));
        Assert.Same(onion, recipes.CurrentRecipe);
        Assert.Equal(onion.Id, data.currentPizzaRecipeSelected);
    }

    [Fact]
    public void A_saved_selection_that_names_no_recipe_selects_the_first_at_the_start()
    {
        // This manager is only needed to write Margherita and Onion into data.
        Recipes().AddNewRecipe("Onion", ["Ceapa"]);
        data.currentPizzaRecipeSelected = "gone";

        var recipes = Recipes();

        Assert.Equal(["Margherita", "Onion"], recipes.Recipes.Select(r => r.Name));
        Assert.Same(recipes.Recipes[0], recipes.CurrentRecipe);
        // The fallback is also written back, so the stale id does not stay in the save.
        Assert.Equal(recipes.Recipes[0].Id, data.currentPizzaRecipeSelected);
    }

    [Fact]
    public void An_edit_works_on_a_copy_with_a_new_id_and_saving_it_keeps_the_edited_recipes_id()
    {
        var recipes = Recipes();
        ingredients.Ingredients["Ardei"].AddParts(1);
        var original = recipes.AddNewRecipe("Onion", ["Ceapa"]);

        // The copy can be changed freely: nothing reaches the original or its record until Edit
        // takes the values over.
        var copy = original.GetCopy();
        copy.SetName("Peppers");
        copy.RemoveIngredient("Ceapa");
        copy.AddIngredient("Ardei");
        Assert.NotEqual(original.Id, copy.Id);
        Assert.Equal("Onion", original.Name);
        Assert.Equal(["Ceapa"], original.Ingredients);

        original.Edit(copy);

        var record = data.recipesData.Single(r => r.id == original.Id);
        // Edit reprices the recipe itself: Ardei has one part, so 5 + 0.25 without a call to
        // RefreshRecipesIncome.
        Assert.Equal(("Peppers", 5.25), (record.name, original.CurrentIncome));
        Assert.Equal(["Ardei"], record.ingredients);
        Assert.Equal(2, recipes.Recipes.Count);
        // A change to the copy after Edit must not reach the record, which shows that the two do
        // not share one ingredient list.
        copy.AddIngredient("Ceapa");
        Assert.Equal(["Ardei"], record.ingredients);
    }
}
