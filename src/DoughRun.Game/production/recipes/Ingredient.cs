using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// One ingredient of a neighbourhood: it gains levels from parts and pays a bonus on every pizza of a recipe that
/// holds it. Its progress is the saved record, changed in place.
/// </summary>
public sealed class Ingredient(string id, int[] milestones, double[] bonusPrices, string[] bannedIngredients, IngredientData data)
{
    public string Id => id;

    public int Level => data.currentLevel;

    /// <summary>Parts held toward the next level; past the maximum level they stay held.</summary>
    public int Parts => data.currentParts;

    public IReadOnlyList<string> BannedIngredients => bannedIngredients;

    /// <summary>Parts that leave the current level; 0 at the maximum level.</summary>
    public int NextMilestone => AtMaxLevel ? 0 : milestones[Level];

    public bool AtMaxLevel => Level >= milestones.Length;

    /// <summary>Cash a pizza; nothing before the first part, then the current level's bonus.</summary>
    public double CurrentBonus => Level == 0 && Parts == 0 ? 0 : bonusPrices[Math.Min(Level, milestones.Length)];

    public double NextBonus => AtMaxLevel ? 0 : bonusPrices[Level + 1];

    /// <summary>Adds the parts, then climbs every level they pay for.</summary>
    public void AddParts(int parts)
    {
        data.currentParts += parts;
        UpdgradeIngredient();
    }

    public void UpdgradeIngredient()
    {
        while (!AtMaxLevel && data.currentParts >= milestones[Level])
        {
            data.currentParts -= milestones[Level];
            data.currentLevel++;
        }
    }

    /// <summary>A ban on either side forbids the pair; the other side is asked unless it already was.</summary>
    public bool CanMixWith(Ingredient ingredient, bool inversAlreadyChecked)
    {
        if (Array.IndexOf(bannedIngredients, ingredient.Id) >= 0) return false;
        return inversAlreadyChecked || ingredient.CanMixWith(this, true);
    }
}
