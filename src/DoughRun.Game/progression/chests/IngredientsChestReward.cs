/*
 * Draws random ingredients from the current neighbourhood, adds parts to each and lists the result
 * as text. Setup does all the granting and writes the drawn entries back into the record; Play
 * only reveals the finished card.
 */
using System.Collections;
using System.Globalization;
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>Parts for ingredients of the neighbourhood drawn at opening, each with its own count.</summary>
public sealed class IngredientsChestReward : ChestReward
{
    public required Label ingredientsText { get; init; }

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        var reward = (IngredientsRewardsValues)values;
        if (City.CurrentBlock?.BlockManager is not { } block || block.ingredientsManager.IngredientsList.Count == 0)
        {
            Log.Warning("A chest's ingredients have no neighbourhood to come from; they are left out.");
            return null;
        }
        // A negative count becomes an empty array, so nothing is drawn and the text stays empty.
        var drawn = new string[Math.Max(0, reward.ingredientsNr)];
        for (var i = 0; i < drawn.Length; i++)
        {
            var ingredient = block.ingredientsManager.GetRandomIngredient();
            // The + 1 makes maxShards itself a possible draw: 2 and 5 give 2, 3, 4 or 5 parts.
            var parts = Chance.Range(reward.minShards, reward.maxShards + 1);
            ingredient.AddParts(parts);
            drawn[i] = ingredient.Id + "," + parts.ToString(CultureInfo.InvariantCulture);
        }
        reward.ingredientsRewarded = drawn;
        // Runs once after the loop, so the recipes' income is worked out with all the new parts in
        // place.
        block.pizzaRecipesManager.RefreshRecipesIncome();
        ingredientsText.Text = Lines(drawn);
        return values;
    }

    /// <summary>
    /// Does not call the base Play, and starts no fill afterwards.
    /// </summary>
    public override IEnumerator Play()
    {
        Owner.SetActive(true);
        PlayEntry();
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>
    /// Each entry ends in a newline, the last included; null gives an empty string.
    /// </summary>
    public static string Lines(string[]? entries) => string.Concat((entries ?? []).Select(e => e + "\n"));
}
