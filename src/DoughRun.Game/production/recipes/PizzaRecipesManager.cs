using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// A neighbourhood's recipes in saved order and the selected one, whose income is the price per pizza while the
/// ingredients switch is on. At least one recipe always remains, and one is always selected.
/// </summary>
public sealed class PizzaRecipesManager
{
    public const string FirstRecipe = "Margherita";

    private readonly PizzaRecipeManagerData data;
    private readonly List<PizzaRecipe> recipes = [];
    private readonly IngredientsManager ingredientsManager;
    private PizzaRecipe currentRecipe;

    /// <summary>A neighbourhood without recipes gets a plain Margherita, selected; a lost selection falls to the first.</summary>
    public PizzaRecipesManager(PizzaRecipeManagerData managerData, IngredientsManager ingredientsManager)
    {
        data = managerData;
        this.ingredientsManager = ingredientsManager;
        foreach (var record in data.recipesData) recipes.Add(new PizzaRecipe(record, ingredientsManager));
        var selected = recipes.Find(r => r.Id == data.currentPizzaRecipeSelected);
        currentRecipe = selected ?? (recipes.Count > 0 ? recipes[0] : AddNewRecipe(FirstRecipe, []));
        SetCurrentRecipe(currentRecipe);
    }

    public PizzaRecipe CurrentRecipe => currentRecipe;

    public double CurrentIncome => currentRecipe.CurrentIncome;

    public IReadOnlyList<PizzaRecipe> Recipes => recipes;

    public IngredientsManager IngredientsManager => ingredientsManager;

    /// <summary>Adds a recipe on a new record; it is not selected.</summary>
    public PizzaRecipe AddNewRecipe(string name, IEnumerable<string> ingredients)
    {
        var recipe = new PizzaRecipe(name, ingredients, ingredientsManager);
        data.recipesData.Add(recipe.Data);
        recipes.Add(recipe);
        return recipe;
    }

    public void SetCurrentRecipe(PizzaRecipe recipe)
    {
        currentRecipe = recipe;
        data.currentPizzaRecipeSelected = recipe.Id;
    }

    /// <summary>
    /// Refused for the last recipe. Deleting the selected recipe selects the first that remains, so the price and
    /// the saved selection never name a recipe that is gone.
    /// </summary>
    public void DeleteRecipe(PizzaRecipe recipe)
    {
        if (recipes.Count <= 1 || !recipes.Remove(recipe)) return;
        var index = data.recipesData.FindIndex(r => r.id == recipe.Id);
        if (index >= 0) data.recipesData.RemoveAt(index);
        if (currentRecipe == recipe) SetCurrentRecipe(recipes[0]);
    }

    /// <summary>Called after ingredients gained parts, so every recipe pays their new bonuses.</summary>
    public void RefreshRecipesIncome()
    {
        foreach (var recipe in recipes) recipe.CalculateCurrentIncome();
    }
}
