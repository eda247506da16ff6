using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// What sets a neighbourhood's price per pizza: its pizza menu, its ingredients and its recipes, built in that
/// order from its tables and saved record.
/// </summary>
public sealed record PizzaModels(PizzaManager PizzaManager, IngredientsManager IngredientsManager, PizzaRecipesManager PizzaRecipeManager)
{
    /// <summary>The price per pizza: the current recipe's income while the ingredients switch is on, else the selected pizza's.</summary>
    public double IncomePerPizza => PricePerPizza.Of(PizzaManager, PizzaRecipeManager);

    public static PizzaModels Build(string blockPath, SerializedData data)
    {
        var pizzas = PizzaManager.Load(blockPath, data.PizzasData);
        var ingredients = new IngredientsManager(new IngredientsFactory(data.ingredientsData).Ingredients);
        return new PizzaModels(pizzas, ingredients, new PizzaRecipesManager(data.pizzaRecipeManagerData, ingredients));
    }
}
