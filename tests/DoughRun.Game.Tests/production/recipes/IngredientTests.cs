/*
 * Tests how ingredients gain levels from parts, how their records tie in with the save, and which
 * pairs may be mixed. The helper runs a saved dictionary through IngredientsFactory into an
 * IngredientsManager. Since the ingredients work on the dictionary's own records, tests can read
 * progress straight from what they passed in.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Recipes;

public sealed class IngredientTests
{
    private static IngredientsManager Ingredients(Dictionary<string, IngredientData>? saved = null) =>
        new(new IngredientsFactory(saved ?? []).Ingredients);

    /// <summary>
    /// Reaching level 1 takes 3 parts, level 2 another 5 and level 3 another 8, so 15 parts give
    /// level 2 with 7 held. The maximum is reached at 48 in all; from there the next milestone and
    /// bonus are 0. The f values are floats widened to double, which must match the code's own
    /// widening exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.0, 3, 0.35f)] // nothing yet: the next bonus is level 1's
    [InlineData(1, 0, 1, 0.25, 3, 0.35f)] // the first part pays at once
    [InlineData(3, 1, 0, 0.35f, 5, 0.5f)]
    [InlineData(15, 2, 7, 0.5, 8, 0.7f)] // one grant, two levels
    [InlineData(48, 5, 0, 1.2f, 0, 0.0)]
    [InlineData(49, 5, 1, 1.2f, 0, 0.0)] // past the maximum the part stays held
    public void Parts_climb_the_milestones_and_each_level_pays_its_bonus(
        int parts, int level, int held, double bonus, int nextMilestone, double nextBonus)
    {
        var saved = new Dictionary<string, IngredientData>();
        var ceapa = Ingredients(saved).Ingredients["Ceapa"];

        ceapa.AddParts(parts);

        Assert.Equal((level, held, bonus), (ceapa.Level, ceapa.Parts, ceapa.CurrentBonus));
        Assert.Equal((nextMilestone, nextBonus, level == 5), (ceapa.NextMilestone, ceapa.NextBonus, ceapa.AtMaxLevel));
        Assert.Equal((level, held), (saved["Ceapa"].currentLevel, saved["Ceapa"].currentParts));
    }

    [Fact]
    public void The_four_ingredients_come_in_order_on_their_saved_records_and_new_ones_are_added_to_the_save()
    {
        var ardei = new IngredientData { currentLevel = 2, currentParts = 1 };
        var saved = new Dictionary<string, IngredientData> { ["Ardei"] = ardei };

        var manager = Ingredients(saved);

        Assert.Equal(["Marar", "Ceapa", "Ardei", "Mazga"], manager.IngredientsList.Select(i => i.Id));
        // Missing records are added behind the existing one, so the save's order differs from the
        // fixed order of the list above.
        Assert.Equal(["Ardei", "Marar", "Ceapa", "Mazga"], saved.Keys);
        Assert.Equal((0.5, 0.0), (manager.GetIngredientBonus("Ardei"), manager.GetIngredientBonus("Marar")));
        // Together with the part already held this makes 8, just the cost of level 3.
        manager.Ingredients["Ardei"].AddParts(7);
        Assert.Equal((3, 0), (ardei.currentLevel, ardei.currentParts));
    }

    /// <summary>
    /// Runs through all 16 ordered pairs, so each pair is tried both ways and each ingredient also
    /// with itself.
    /// </summary>
    [Fact]
    public void Only_onion_mixes_with_peppers_or_peas_in_either_order_and_nothing_mixes_with_itself()
    {
        var manager = Ingredients();
        string[] ids = ["Marar", "Ceapa", "Ardei", "Mazga"];
        var mixable = new HashSet<string> { "Ceapa_Ardei", "Ardei_Ceapa", "Ceapa_Mazga", "Mazga_Ceapa" };

        foreach (var first in ids)
        {
            foreach (var second in ids)
                Assert.Equal(mixable.Contains(first + "_" + second), manager.IngredientsCanBeMixed(first, second));
        }
    }

    /// <summary>
    /// The ban lies with Marar. With true, an ingredient answers from its own bans alone, so Ardei
    /// accepts and Marar refuses; with false, the other side has its say as well, and Ardei refuses
    /// too.
    /// </summary>
    [Fact]
    public void A_ban_on_either_side_forbids_the_pair()
    {
        var ingredients = Ingredients().Ingredients;

        Assert.False(ingredients["Ardei"].CanMixWith(ingredients["Marar"], false));
        Assert.True(ingredients["Ardei"].CanMixWith(ingredients["Marar"], true));
        Assert.False(ingredients["Marar"].CanMixWith(ingredients["Ardei"], true));
    }
}
