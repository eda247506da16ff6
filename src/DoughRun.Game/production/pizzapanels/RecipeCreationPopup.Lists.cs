namespace DoughRun.Production;

public sealed partial class RecipeCreationPopup
{
    /// <summary>The price and the recipe's ingredients, each with a button that takes it out.</summary>
    public void PopulateRecipe()
    {
        if (currentRecipe is null) return;
        recipeIncome.Text = RecipeEntry.IncomeText(currentRecipe.CurrentIncome);
        Refill(recipeIngredients, recipeIngredientsParent, recipeIngredientEntry, currentRecipe.Ingredients,
            (entry, id) => entry.Inject(id, null, OnIngredientRemove));
        var empty = currentRecipe.Ingredients.Count == 0;
        recipeIngredientsParent.SetActive(!empty);
        emptyRecipeHint?.SetActive(empty);
    }

    /// <summary>Every ingredient not in the recipe that mixes with each one in it, in the neighbourhood's order.</summary>
    public void PopulateAvailableIngredients()
    {
        if (currentRecipe is null || Recipes is not { } recipes) return;
        var manager = recipes.IngredientsManager;
        var inRecipe = currentRecipe.Ingredients;
        var offered = manager.IngredientsList.Select(i => i.Id)
            .Where(id => !inRecipe.Contains(id) && inRecipe.All(other => manager.IngredientsCanBeMixed(id, other)));
        Refill(availableIngredients, availableIngredientsParent, availableIngredientEntry, [.. offered],
            (entry, id) => entry.Inject(id, OnIngredientAdd, null));
    }

    /// <summary>Each filling destroys the entries of the one before.</summary>
    private static void Refill(List<IngredientEntry> entries, SceneObject parent, Func<SceneObject> template,
        IReadOnlyList<string> ids, Action<IngredientEntry, string> fill)
    {
        foreach (var entry in entries)
        {
            entry.Owner.SetActive(false);
            entry.Owner.Destroy();
        }
        entries.Clear();
        foreach (var id in ids)
        {
            var made = template();
            made.SetParent(parent);
            var entry = made.Require<IngredientEntry>();
            fill(entry, id);
            entries.Add(entry);
        }
    }
}
