using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The ingredient set, the same in every neighbourhood, built on the neighbourhood's saved progress.</summary>
public sealed class IngredientsFactory
{
    private static readonly int[] Milestones = [3, 5, 8, 12, 20];

    // Kept as single-precision values widened, the bonuses as the game has always paid them.
    private static readonly double[] BonusPrices = [.. new[] { 0.25f, 0.35f, 0.5f, 0.7f, 0.9f, 1.2f }.Select(b => (double)b)];

    private readonly List<Ingredient> ingredients = [];
    private readonly Dictionary<string, IngredientData> ingredientsData;

    public IngredientsFactory(Dictionary<string, IngredientData> ingredientsData)
    {
        this.ingredientsData = ingredientsData;
        AddIngredient("Marar", Milestones, BonusPrices, ["Mazga", "Ardei"]);
        AddIngredient("Ceapa", Milestones, BonusPrices, ["Marar"]);
        AddIngredient("Ardei", Milestones, BonusPrices, []);
        AddIngredient("Mazga", Milestones, BonusPrices, ["Ardei"]);
    }

    public Ingredient[] Ingredients => [.. ingredients];

    /// <summary>A new ingredient starts at level 0 without parts, its record added to the save.</summary>
    public void AddIngredient(string id, int[] milestones, double[] bonusPrices, string[] bannedIngredients)
    {
        if (!ingredientsData.TryGetValue(id, out var data))
        {
            data = new IngredientData();
            ingredientsData[id] = data;
        }
        ingredients.Add(new Ingredient(id, milestones, bonusPrices, bannedIngredients, data));
    }
}
