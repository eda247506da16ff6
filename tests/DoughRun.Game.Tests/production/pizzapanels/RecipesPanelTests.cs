/*
 * Covers the recipes panel with its creation popup and its ingredients tab. Open builds a town and
 * shows the panel; the tests then call the handlers behind its buttons and check both the views
 * and the town's PizzaRecipesManager, which holds the saved recipes. The popup keeps its changes
 * to itself until OnSaveButton, so closing it must leave the manager's recipe as it was.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Production.VanPanels;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.PizzaPanels;

public sealed class RecipesPanelTests
{
    private static PanelTown Open(out PizzaRecipesPanel panel)
    {
        var town = new PanelTown(PizzaRecipesPanel.Build);
        panel = town.Panel.Require<PizzaRecipesPanel>();
        panel.Show();
        return town;
    }

    /// <summary>
    /// Looked up through the town on each call, so the assertions read the manager the panel works
    /// on.
    /// </summary>
    private static PizzaRecipesManager Recipes(PanelTown town) => town.Town.Block.BlockManager.pizzaRecipesManager;

    [Fact]
    public void An_empty_recipe_is_offered_every_ingredient_and_then_only_those_that_mix()
    {
        using var town = Open(out var panel);
        var popup = panel.recipeCreationPopup;
        panel.OnCreateRecipePressed();
        Assert.Equal(["Marar", "Ceapa", "Ardei", "Mazga"], popup.Offered);
        popup.OnIngredientAdd("Ceapa");
        Assert.Equal(["Ardei", "Mazga"], popup.Offered);
        // One onion at level 0 without parts adds no bonus, so the income is the bare 5.
        Assert.Equal(5, popup.CurrentRecipe!.CurrentIncome);
        popup.OnIngredientRemove("Ceapa");
        Assert.Equal(4, popup.Offered.Count());
    }

    [Fact]
    public void Saving_a_new_recipe_lists_it_unselected_and_closing_an_edit_unsaved_changes_nothing()
    {
        using var town = Open(out var panel);
        var popup = panel.recipeCreationPopup;
        panel.OnCreateRecipePressed();
        Assert.True(panel.recipeCreationPopupFade.ActiveSelf);
        popup.recipeName.Value = "Onion";
        popup.OnIngredientAdd("Ceapa");
        popup.OnSaveButton();
        Assert.False(panel.recipeCreationPopupFade.ActiveSelf);
        var made = Recipes(town).Recipes[^1];
        Assert.Equal("Onion", made.Name);
        Assert.Equal(["Ceapa"], made.Ingredients);
        Assert.NotSame(made, Recipes(town).CurrentRecipe);
        // The button for a new recipe has to stay the last child, so the new entry goes in before
        // it.
        Assert.Same(panel.newRecipeButton, panel.recipesParent.Children[^1]);

        panel.OnEditRecipePressed(made);
        popup.OnIngredientAdd("Ardei");
        popup.recipeName.Value = "Changed";
        popup.OnCloseButton();
        // Both the name and the ingredient were changed in the popup; one name and one ingredient
        // left prove that neither reached the saved recipe.
        Assert.Equal(("Onion", 1), (made.Name, made.Ingredients.Count));
    }

    /// <summary>
    /// The deleted recipe is the one looked at, not the one that bakes. If the panel kept it as
    /// SelectedRecipe, the bake button would make a recipe current that is no longer in the list.
    /// </summary>
    [Fact]
    public void Deleting_the_recipe_looked_at_shows_the_one_that_bakes_and_bake_this_picks_no_deleted_recipe()
    {
        using var town = Open(out var panel);
        var extra = Recipes(town).AddNewRecipe("Extra", ["Ardei"]);
        panel.OnRecipePressed(extra);
        Assert.True(panel.inactiveRecipeObj.ActiveSelf);
        panel.OnEditRecipePressed(extra);
        panel.recipeCreationPopup.OnDeleteButton();
        Assert.DoesNotContain(extra, Recipes(town).Recipes);
        Assert.Same(Recipes(town).CurrentRecipe, panel.SelectedRecipe);
        panel.OnBakeThisPressed();
        Assert.Contains(Recipes(town).CurrentRecipe, Recipes(town).Recipes);
    }

    /// <summary>
    /// Both the tab and the popup are moved off their defaults first, so the assertions can only
    /// hold if deactivating the panel resets them.
    /// </summary>
    [Fact]
    public void Hiding_the_panel_closes_the_editor_and_returns_to_the_recipes_tab()
    {
        using var town = Open(out var panel);
        panel.OnIngredientsTab();
        panel.OnCreateRecipePressed();
        town.Panel.SetActive(false);
        Assert.False(panel.recipeCreationPopup.Owner.ActiveSelf);
        Assert.True(panel.recipesTabDiv.ActiveSelf);
        Assert.False(panel.ingredientsTabDiv.ActiveSelf);
    }

    /// <summary>
    /// The added figure is the next level's bonus less the present one: one part at level 0 already
    /// pays 0.25, so 0.35 adds just 0.1. At level 5 there is no next level and the text must read
    /// +0, not a loss of 1.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "+0.35")]
    [InlineData(0, 1, "0.25", "+0.1")]
    [InlineData(5, 0, "1.2", "+0")]
    public void The_chosen_ingredient_shows_its_bonus_and_what_its_next_level_adds(int level, int parts, string bonus, string added)
    {
        // The record is seeded through prepare, and Marar is the ingredient shown without any
        // press, so the case needs no selection.
        using var town = new PanelTown(PizzaRecipesPanel.Build, prepare: r => r.ingredientsData["Marar"] = new IngredientData { currentLevel = level, currentParts = parts });
        var panel = town.Panel.Require<PizzaRecipesPanel>();
        panel.Show();
        panel.OnIngredientsTab();
        var ingredients = panel.ingredientsTabDiv.Require<IngredientsPanel>();
        // The bracket closes the markup before the number, so the whole number is compared: a
        // plain "0" would also match a text ending in "10".
        Assert.EndsWith(">" + bonus, ingredients.selectedIngredientIncome.Text);
        Assert.Equal(added, ingredients.selectedIngredientAddedIncome.Text.Replace(CurrencyHelper.Tag(CurrencySprites.Cash), ""));
    }
}
