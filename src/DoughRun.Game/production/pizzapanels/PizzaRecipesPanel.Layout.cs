/*
 * Builds the recipes screen and connects it to a PizzaRecipesPanel. A sheet holds two tab buttons
 * and their contents, with the ingredients switched off at first. The popup for creating a recipe
 * stands beside the sheet under a common root, which is what the caller gets. Buttons whose
 * handlers belong to the panel are hooked after the panel is added, whereas the close button takes
 * the caller's action and can be hooked earlier.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class PizzaRecipesPanel
{
    /// <summary>
    /// Two tabs on a sheet: the recipe looked at and the list of recipes, or the ingredients; the creation popup
    /// stands over the whole screen.
    /// </summary>
    public static SceneObject Build(Action close)
    {
        var recipesTab = Kit.LinkButton("RecipesTab", "");
        recipesTab.Find("Text")!.Keyed("recipes_recipesTab");
        var ingredientsTab = Kit.LinkButton("IngredientsTab", "");
        ingredientsTab.Find("Text")!.Keyed("recipes_ingredientsTab");

        var name = Kit.Text("Name", "", Theme.TextLarge - 4, Theme.White, height: 72, weight: FontWeight.ExtraBold, outline: 3);
        var income = Kit.Text("Income", "", Theme.TextLarge - 4, Theme.Gain, HorizontalAlign.Right, 260, 72, FontWeight.ExtraBold);
        var chips = RecipeCreationPopup.Chips("Ingredients");
        // The pill and the button below share the card and are handed over as activeRecipeObj and
        // inactiveRecipeObj, the two sides of whether the recipe is baking.
        var active = PanelLabels.Pill("BakingNow", "recipes_bakingNow", Theme.Vans, 300, 70);
        var bakeThis = Kit.WideButton("BakeThis", "");
        bakeThis.Find("Text")!.Keyed("recipes_bakeThis");
        var current = Kit.Card("CurrentRecipe", Kit.Row("Top", 72, name.Flexible(), income), chips, active, bakeThis);
        var newRecipe = Kit.WideButton("NewRecipe", "");
        newRecipe.Find("Text")!.Keyed("recipes_new");
        // The new-recipe button is the first child of the column that also serves as
        // recipesParent, so code that empties the column must leave this child in place.
        var list = Kit.Column("Recipes", newRecipe);
        var recipesDiv = Kit.Column("RecipesDiv", current, list);
        var ingredientsDiv = IngredientsPanel.Build();
        ingredientsDiv.SetActive(false);
        TabMark.On(recipesTab, recipesDiv);
        TabMark.On(ingredientsTab, ingredientsDiv);

        var sheet = Kit.Sheet("PizzaRecipes", "", "", Theme.Bakery, Sprites.Pizza,
            Kit.Row("Tabs", 96, recipesTab.Flexible(), ingredientsTab.Flexible()), recipesDiv, ingredientsDiv).Titled("recipes_title");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        var editor = RecipeCreationPopup.Build();
        var fade = Kit.Popup("RecipePopup", editor, closable: true);
        // Popup and fade are separate objects and both start off, so both have to be switched on
        // for the popup to show.
        editor.SetActive(false);
        fade.SetActive(false);

        // The fade is a sibling of the sheet, which keeps it out of the sheet's layout and lets it
        // cover the tabs as well.
        var root = Kit.Element("PizzaRecipesRoot").With(sheet, fade);
        var panel = root.Add(new PizzaRecipesPanel
        {
            currentRecipeNameText = name.Require<Label>(),
            currentRecipeIncomeText = income.Require<Label>(),
            currentRecipeIngredientsParent = chips,
            currentRecipeIngredientEntry = () => IngredientEntry.Chip(IngredientEntry.VisualState.RecipeView),
            activeRecipeObj = active,
            inactiveRecipeObj = bakeThis,
            recipesParent = list,
            recipeEntry = RecipeEntry.Build,
            newRecipeButton = newRecipe,
            recipeCreationPopup = editor.Require<RecipeCreationPopup>(),
            recipeCreationPopupFade = fade,
            recipesTabDiv = recipesDiv,
            ingredientsTabDiv = ingredientsDiv,
        });
        recipesTab.Require<Button>().Clicked += panel.OnRecipesTab;
        ingredientsTab.Require<Button>().Clicked += panel.OnIngredientsTab;
        bakeThis.Require<Button>().Clicked += panel.OnBakeThisPressed;
        newRecipe.Require<Button>().Clicked += panel.OnCreateRecipePressed;
        return root;
    }
}
