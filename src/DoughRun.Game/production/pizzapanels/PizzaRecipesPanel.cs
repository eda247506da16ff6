/*
 * Shows the recipes of the current block's PizzaRecipesManager and lets the player look at one,
 * make it the current one, or open the popup that creates or edits one. Show selects the manager's
 * current recipe and fills the details and the list; pressing a list entry moves only the
 * selection, and the manager's choice changes in OnBakeThisPressed. The popup is given
 * PizzaCreationPopupClosed as its callback, which hides the fade, checks the selection and fills
 * both areas again. Each filling destroys the earlier entries, so a reference to one must not be
 * kept across it.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The recipes of the current neighbourhood: the one looked at, with its price and ingredients, the list of all,
/// the button that makes a new one, and a second tab with the ingredients.
/// </summary>
public sealed partial class PizzaRecipesPanel : Component, IRecipesPanel
{
    public required Label currentRecipeNameText { get; init; }
    public required Label currentRecipeIncomeText { get; init; }
    public required SceneObject currentRecipeIngredientsParent { get; init; }
    public required Func<SceneObject> currentRecipeIngredientEntry { get; init; }
    public required SceneObject activeRecipeObj { get; init; }
    public required SceneObject inactiveRecipeObj { get; init; }
    public required SceneObject recipesParent { get; init; }
    public required Func<SceneObject> recipeEntry { get; init; }
    public required SceneObject newRecipeButton { get; init; }
    public required RecipeCreationPopup recipeCreationPopup { get; init; }
    public required SceneObject recipeCreationPopupFade { get; init; }
    public required SceneObject recipesTabDiv { get; init; }
    public required SceneObject ingredientsTabDiv { get; init; }

    private readonly List<SceneObject> recipeIngredientsEntries = [];
    private readonly List<RecipeEntry> recipeEntries = [];
    /// <summary>
    /// The recipe being looked at, which may differ from the manager's current one until
    /// OnBakeThisPressed hands it over.
    /// </summary>
    private PizzaRecipe? selectedRecipe;

    public PizzaRecipe? SelectedRecipe => selectedRecipe;

    /// <summary>
    /// Looked up afresh on each use, so it follows a change of the current block; null while there
    /// is no block.
    /// </summary>
    private static PizzaRecipesManager? Recipes => City.CurrentBlock?.BlockManager.pizzaRecipesManager;

    public void Show()
    {
        Owner.SetActive(true);
        // Without a manager the panel still opens, but keeps its earlier selection and entries.
        if (Recipes is not { } recipes) return;
        selectedRecipe = recipes.CurrentRecipe;
        activeRecipeObj.SetActive(true);
        inactiveRecipeObj.SetActive(false);
        PopulateCurrentRecipe(selectedRecipe);
        PopulateRecipes();
    }

    protected override void OnHidden()
    {
        // The popup's owner is switched off directly, so its OnCloseButton and callback do not
        // run, and the fade must be hidden here as well.
        recipeCreationPopup.Owner.SetActive(false);
        recipeCreationPopupFade.SetActive(false);
        recipesTabDiv.SetActive(true);
        ingredientsTabDiv.SetActive(false);
    }

    public void PopulateCurrentRecipe(PizzaRecipe recipe)
    {
        currentRecipeNameText.Text = recipe.Name;
        currentRecipeIncomeText.Text = RecipeEntry.IncomeText(recipe.CurrentIncome);
        foreach (var entry in recipeIngredientsEntries)
        {
            entry.SetActive(false);
            entry.Destroy();
        }
        recipeIngredientsEntries.Clear();
        foreach (var id in recipe.Ingredients)
        {
            var made = currentRecipeIngredientEntry();
            made.SetParent(currentRecipeIngredientsParent);
            // No callbacks are passed because ingredients are only shown here; the popup passes
            // one to add or to remove.
            made.Require<IngredientEntry>().Inject(id, null, null);
            recipeIngredientsEntries.Add(made);
        }
    }

    public void PopulateRecipes()
    {
        if (Recipes is not { } recipes) return;
        foreach (var entry in recipeEntries)
        {
            entry.Owner.SetActive(false);
            entry.Owner.Destroy();
        }
        recipeEntries.Clear();
        foreach (var recipe in recipes.Recipes)
        {
            var made = recipeEntry();
            made.SetParent(recipesParent);
            var entry = made.Require<RecipeEntry>();
            entry.Inject(recipe, OnRecipePressed, OnEditRecipePressed);
            recipeEntries.Add(entry);
            // Moves the button back behind the entry just added, so it stays at the end of the
            // list.
            newRecipeButton.SetAsLastSibling();
        }
    }

    public void OnRecipePressed(PizzaRecipe recipe)
    {
        // With no manager this comparison is false, so the recipe is shown as inactive.
        var current = Recipes?.CurrentRecipe == recipe;
        activeRecipeObj.SetActive(current);
        inactiveRecipeObj.SetActive(!current);
        selectedRecipe = recipe;
        PopulateCurrentRecipe(recipe);
    }

    /// <summary>The price changes at once.</summary>
    public void OnBakeThisPressed()
    {
        activeRecipeObj.SetActive(true);
        inactiveRecipeObj.SetActive(false);
        if (selectedRecipe is not null) Recipes?.SetCurrentRecipe(selectedRecipe);
    }

    public void OnCreateRecipePressed()
    {
        recipeCreationPopup.Create(PizzaCreationPopupClosed);
        recipeCreationPopupFade.SetActive(true);
    }

    public void OnEditRecipePressed(PizzaRecipe recipe)
    {
        recipeCreationPopup.Edit(recipe, PizzaCreationPopupClosed);
        recipeCreationPopupFade.SetActive(true);
    }

    /// <summary>A deleted recipe that was looked at gives way to the one that bakes.</summary>
    public void PizzaCreationPopupClosed()
    {
        recipeCreationPopupFade.SetActive(false);
        // Saving an edit changes the listed recipe object itself, so the selection survives it;
        // only a recipe gone from the list needs replacing.
        if (Recipes is { } recipes && selectedRecipe is not null && !recipes.Recipes.Contains(selectedRecipe))
            selectedRecipe = recipes.CurrentRecipe;
        if (selectedRecipe is not null) PopulateCurrentRecipe(selectedRecipe);
        // Filled again on each close, saved or not, since the callback does not tell what changed.
        PopulateRecipes();
    }

    public void OnRecipesTab()
    {
        // Show selects the current recipe again, so returning to this tab drops one that was only
        // being looked at.
        Show();
        recipesTabDiv.SetActive(true);
        ingredientsTabDiv.SetActive(false);
    }

    public void OnIngredientsTab()
    {
        recipesTabDiv.SetActive(false);
        ingredientsTabDiv.SetActive(true);
    }
}
