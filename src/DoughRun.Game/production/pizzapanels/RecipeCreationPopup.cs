/*
 * Carries one recipe from opening to save, delete or close. Create starts with an empty recipe and
 * Edit with a copy; both go through Open, which stores the recipe and callback and fills the two
 * ingredient lists. Each chip press runs Change on currentRecipe. Save and delete apply their
 * result first and then end in OnCloseButton, so the opener's callback already sees the changed
 * recipes.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// Makes a recipe or edits one: a name, the ingredients in it, and those that may still go with all of them.
/// Editing works on a copy, so closing without saving leaves the recipes as they were.
/// </summary>
public sealed partial class RecipeCreationPopup : Component
{
    public required TextInput recipeName { get; init; }
    public required Label recipeIncome { get; init; }
    public required SceneObject recipeIngredientsParent { get; init; }
    public required Func<SceneObject> recipeIngredientEntry { get; init; }

    /// <summary>Stands in place of the ingredients while the recipe has none, saying where they come from.</summary>
    public SceneObject? emptyRecipeHint;

    public required SceneObject availableIngredientsParent { get; init; }
    public required Func<SceneObject> availableIngredientEntry { get; init; }
    public required Button saveButton { get; init; }
    public required Button deleteButton { get; init; }
    public required Button closeButton { get; init; }

    private readonly List<IngredientEntry> recipeIngredients = [];
    private readonly List<IngredientEntry> availableIngredients = [];
    /// <summary>
    /// The recipe that Edit was opened on, null while creating; saving writes the copy into it.
    /// </summary>
    private PizzaRecipe? originalRecipe;
    private PizzaRecipe? currentRecipe;
    private Action? popupClosed;
    private bool newPizza;

    public PizzaRecipe? CurrentRecipe => currentRecipe;

    /// <summary>
    /// Reads the ids back from the chips, so it reflects the last PopulateAvailableIngredients; a
    /// chip without an ingredient gives an empty string.
    /// </summary>
    public IEnumerable<string> Offered => availableIngredients.Select(e => e.Ingredient?.Id ?? "");

    private static PizzaRecipesManager? Recipes => City.CurrentBlock?.BlockManager.pizzaRecipesManager;

    protected override void OnCreated()
    {
        saveButton.Clicked += OnSaveButton;
        deleteButton.Clicked += OnDeleteButton;
        closeButton.Clicked += OnCloseButton;
    }

    public void Create(Action popupClosed)
    {
        if (Recipes is not { } recipes) return;
        newPizza = true;
        originalRecipe = null;
        Open(Localisation.Translate("recipes_enterName"), new PizzaRecipe("", [], recipes.IngredientsManager), popupClosed);
    }

    public void Edit(PizzaRecipe recipe, Action popupClosed)
    {
        newPizza = false;
        originalRecipe = recipe;
        Open(recipe.Name, recipe.GetCopy(), popupClosed);
    }

    /// <summary>A recipe being made has nothing to delete yet.</summary>
    private void Open(string name, PizzaRecipe recipe, Action closed)
    {
        Owner.SetActive(true);
        recipeName.Value = name;
        currentRecipe = recipe;
        popupClosed = closed;
        // Reads newPizza, so Create and Edit must set it before they call Open.
        deleteButton.Owner.SetActive(!newPizza);
        PopulateRecipe();
        PopulateAvailableIngredients();
    }

    public void OnIngredientAdd(string ingredient) => Change(r => r.AddIngredient(ingredient));

    public void OnIngredientRemove(string ingredient) => Change(r => r.RemoveIngredient(ingredient));

    private void Change(Action<PizzaRecipe> change)
    {
        if (currentRecipe is null) return;
        change(currentRecipe);
        // Must follow the change and precede the refill, because PopulateRecipe shows
        // CurrentIncome as the price.
        currentRecipe.CalculateCurrentIncome();
        PopulateRecipe();
        // One change can alter both lists: adding an ingredient also withdraws the offers that do
        // not mix with it, and removing it can bring them back.
        PopulateAvailableIngredients();
    }

    public void OnSaveButton()
    {
        if (currentRecipe is null || Recipes is not { } recipes) return;
        currentRecipe.SetName(recipeName.Value);
        // A new recipe goes to the manager as a name and ingredients, not as currentRecipe itself,
        // while an edit is applied to the original object that the panel's list and selection
        // refer to.
        if (newPizza) recipes.AddNewRecipe(recipeName.Value, currentRecipe.Ingredients);
        else originalRecipe?.Edit(currentRecipe);
        OnCloseButton();
    }

    public void OnDeleteButton()
    {
        if (!newPizza && originalRecipe is not null) Recipes?.DeleteRecipe(originalRecipe);
        OnCloseButton();
    }

    public void OnCloseButton()
    {
        Owner.SetActive(false);
        popupClosed?.Invoke();
    }
}
