namespace DoughRun.Production;

/// <summary>A neighbourhood's ingredients by id and in order, and which pairs of them may be mixed.</summary>
public sealed class IngredientsManager
{
    private readonly Dictionary<string, Ingredient> ingredients = new(StringComparer.Ordinal);
    private readonly List<Ingredient> ingredientsList = [];
    private readonly Dictionary<string, bool> matchingIngredientMatrix = new(StringComparer.Ordinal);

    public IngredientsManager(Ingredient[] ingredients)
    {
        foreach (var ingredient in ingredients)
        {
            this.ingredients[ingredient.Id] = ingredient;
            ingredientsList.Add(ingredient);
        }
        ComputeMatchingIngredientsMatrix();
    }

    public IReadOnlyDictionary<string, Ingredient> Ingredients => ingredients;

    public IReadOnlyList<Ingredient> IngredientsList => ingredientsList;

    /// <summary>The ingredient's current bonus; an id that is not one of ours, from a damaged save, pays nothing.</summary>
    public double GetIngredientBonus(string id) => ingredients.TryGetValue(id, out var ingredient) ? ingredient.CurrentBonus : 0;

    public void ComputeMatchingIngredientsMatrix()
    {
        matchingIngredientMatrix.Clear();
        for (var i = 0; i < ingredientsList.Count; i++)
        {
            for (var j = i + 1; j < ingredientsList.Count; j++)
            {
                var (first, second) = (ingredientsList[i], ingredientsList[j]);
                var canMix = first.CanMixWith(second, false);
                matchingIngredientMatrix[first.Id + "_" + second.Id] = canMix;
                matchingIngredientMatrix[second.Id + "_" + first.Id] = canMix;
            }
        }
    }

    /// <summary>No ingredient mixes with itself; the ids are ours, so every other pair has its entry.</summary>
    public bool IngredientsCanBeMixed(string ing1, string ing2) => ing1 != ing2 && matchingIngredientMatrix[ing1 + "_" + ing2];

    public Ingredient GetRandomIngredient() => Chance.Pick(ingredientsList);
}
