using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// An ingredient as a recipe shows it, as the creation popup adds or removes it, or as the inventory shows its
/// level and parts. Which one is a setting of each template.
/// </summary>
public sealed partial class IngredientEntry : Component
{
    public enum VisualState
    {
        RecipeView = 0,
        RecipeAdded = 1,
        RecipeToAdd = 2,
        Invetory = 3,
    }

    public const string NamePrefix = "ingredient_";

    public VisualState visualState;
    public required LocalisedBaseText nameText { get; init; }
    public Label? levelText;
    public Label? partsText;
    public Button? addButton;
    public Button? removeButton;
    public Button? pressButton;

    private Ingredient? ingredient;
    private Action<string>? onAddCallback;
    private Action<string>? onRemoveCallback;
    private Action<Ingredient>? onPressedCallback;

    public Ingredient? Ingredient => ingredient;

    protected override void OnCreated()
    {
        addButton?.Clicked += OnAddPressed;
        removeButton?.Clicked += OnRemovePressed;
        pressButton?.Clicked += OnPressed;
    }

    /// <summary>Looks the ingredient up among the current neighbourhood's.</summary>
    public void Inject(string ingredient, Action<string>? onAddCallback, Action<string>? onRemoveCallback)
    {
        this.ingredient = City.CurrentBlock?.BlockManager.ingredientsManager.Ingredients.GetValueOrDefault(ingredient);
        this.onAddCallback = onAddCallback;
        this.onRemoveCallback = onRemoveCallback;
        UpdateVisuals();
    }

    public void Inject(Ingredient ingredient, Action<Ingredient> onPressedCallback)
    {
        this.ingredient = ingredient;
        this.onPressedCallback = onPressedCallback;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (ingredient is null) return;
        nameText.Set(NamePrefix + ingredient.Id);
        if (visualState != VisualState.Invetory) return;
        levelText?.Text = Localisation.Translate("recipes_ingredientLevel", ingredient.Level);
        partsText?.Text = $"{ingredient.Parts}/{ingredient.NextMilestone}";
    }

    public void OnPressed()
    {
        if (ingredient is not null) onPressedCallback?.Invoke(ingredient);
    }

    /// <summary>A tester's button: one more part of the ingredient, the recipes' incomes worked out again, then a press.</summary>
    public void OnTestingAddPart()
    {
        if (ingredient is null) return;
        ingredient.AddParts(1);
        City.CurrentBlock?.BlockManager.pizzaRecipesManager.RefreshRecipesIncome();
        OnPressed();
    }

    public void OnAddPressed()
    {
        if (ingredient is not null) onAddCallback?.Invoke(ingredient.Id);
    }

    public void OnRemovePressed()
    {
        if (ingredient is not null) onRemoveCallback?.Invoke(ingredient.Id);
    }
}
