/*
 * Shows that PricePerPizza.Of takes the income of the selected pizza or of the current recipe,
 * depending on a switch on the GameManager. It needs a started and loaded game for that instance.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production.Pizzas;

public sealed class PricePerPizzaTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ingredients_switch_hands_the_price_from_the_selected_pizza_to_the_current_recipe()
    {
        game.Loaded();
        // Declared with using, so the run stays entered until the method ends.
        using var _ = game.Run.Enter();
        var ingredients = new IngredientsManager(new IngredientsFactory([]).Ingredients);
        var recipes = new PizzaRecipesManager(new PizzaRecipeManagerData(), ingredients);
        recipes.SetCurrentRecipe(recipes.AddNewRecipe("Onion", ["Ceapa"]));
        ingredients.Ingredients["Ceapa"].AddParts(3);
        // The recipe was made while the onion was at level 0; this recalculates its income with
        // the level the three parts bought.
        recipes.RefreshRecipesIncome();
        var menu = new PizzaManager([Menus.Pizza("Margherita", Menus.Free)], new PizzasData());
        Assert.False(GameManager.UseIngredientsSystem);
        Assert.Equal(3, PricePerPizza.Of(menu, recipes));

        GameManager.Instance!.useIngredientsSystem = true;

        Assert.Equal(5 + (double)0.35f, PricePerPizza.Of(menu, recipes));
    }
}
