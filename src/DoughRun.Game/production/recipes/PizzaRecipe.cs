using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// A recipe: a name and a list of ingredient ids, kept in its saved record. Its income is worked out when it is made
/// and when asked, not on every read.
/// </summary>
public sealed class PizzaRecipe
{
    public const double defaultIncome = 5;

    private readonly PizzaRecipeData data;
    private readonly IngredientsManager ingredientsManager;

    public PizzaRecipe(PizzaRecipeData data, IngredientsManager ingredientsManager)
    {
        this.data = data;
        this.ingredientsManager = ingredientsManager;
        CalculateCurrentIncome();
    }

    /// <summary>A recipe on a new record with a new id.</summary>
    public PizzaRecipe(string name, IEnumerable<string> ingredients, IngredientsManager ingredientsManager)
        : this(new PizzaRecipeData { id = Chance.NewId().ToString(), name = name, ingredients = [.. ingredients] }, ingredientsManager)
    {
    }

    public string Id => data.id ?? "";

    public string Name => data.name ?? "";

    /// <summary>Cash a pizza while this recipe is the selected one.</summary>
    public double CurrentIncome { get; private set; }

    public IReadOnlyList<string> Ingredients => data.ingredients;

    internal PizzaRecipeData Data => data;

    /// <summary>The base price and each listed ingredient's bonus; an id listed twice pays twice.</summary>
    public void CalculateCurrentIncome() =>
        CurrentIncome = defaultIncome + data.ingredients.Sum(ingredientsManager.GetIngredientBonus);

    /// <summary>Takes the edited copy's name and ingredients; the id stays this recipe's.</summary>
    public void Edit(PizzaRecipe edited)
    {
        data.name = edited.Name;
        data.ingredients = [.. edited.Ingredients];
        CalculateCurrentIncome();
    }

    /// <summary>A copy to edit, on a record of its own with a new id.</summary>
    public PizzaRecipe GetCopy() => new(Name, Ingredients, ingredientsManager);

    public void SetName(string name) => data.name = name;

    public void AddIngredient(string ingredientId) => data.ingredients.Add(ingredientId);

    public void RemoveIngredient(string ingredientId) => data.ingredients.Remove(ingredientId);
}
