/*
 * Builds the scene tree of the recipe popup and wires its pieces into the component. Build makes
 * the controls, sets them in a sheet, then adds the RecipeCreationPopup with references to them
 * and two factories that make ingredient chips on demand. Chips gives both ingredient areas the
 * same grid. The lists stay empty until Create or Edit opens the popup.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class RecipeCreationPopup
{
    /// <summary>A popup sheet: the name field and price, the recipe's ingredients, those that may join, and save or delete.</summary>
    public static SceneObject Build()
    {
        var name = Kit.TextField("RecipeName", "");
        var income = Kit.Text("Income", "", Theme.TextLarge - 4, Theme.Ink, HorizontalAlign.Right, 240, 100, FontWeight.ExtraBold);
        var inRecipe = Chips("InRecipe");
        // Takes turns with the inRecipe area: PopulateRecipe shows this hint at zero ingredients
        // and the chips otherwise.
        var empty = Kit.Inset("EmptyRecipe", "", 96);
        empty.Find("Text")!.Keyed("recipes_emptyHint");
        var available = Chips("Available");
        var save = Kit.WideButton("Save", "");
        save.Find("Text")!.Keyed("recipes_save");
        var delete = Kit.WideButton("Delete", "", Theme.Bakery);
        delete.Find("Text")!.Keyed("recipes_delete");
        var sheet = Kit.Sheet("RecipeSheet", "", "", Theme.Bakery, Sprites.Pizza,
            Kit.Row("NameRow", 100, name.Flexible(), income),
            Caption("InRecipeCaption", "recipes_inRecipe"), inRecipe, empty,
            Caption("AvailableCaption", "recipes_available"), available,
            Kit.Row("Buttons", Theme.ButtonHeight + 8, delete.Flexible(), save.Flexible())).Titled("recipes_editTitle");
        // Comes after the sheet because the close button is found inside it. The two factories
        // differ only in the visual state of the chips they make.
        var popup = sheet.Add(new RecipeCreationPopup
        {
            recipeName = name.Require<TextInput>(),
            recipeIncome = income.Require<Label>(),
            recipeIngredientsParent = inRecipe,
            emptyRecipeHint = empty,
            recipeIngredientEntry = () => IngredientEntry.Chip(IngredientEntry.VisualState.RecipeAdded),
            availableIngredientsParent = available,
            availableIngredientEntry = () => IngredientEntry.Chip(IngredientEntry.VisualState.RecipeToAdd),
            saveButton = save.Require<Button>(),
            deleteButton = delete.Require<Button>(),
            closeButton = sheet.Find("Close")!.Require<Button>(),
        });
        return sheet;
    }

    private static SceneObject Caption(string name, string key) =>
        Kit.Text(name, "", Theme.TextBody, Theme.Ink, height: 56, weight: FontWeight.ExtraBold).Keyed(key);

    /// <summary>Ingredient chips, three a line.</summary>
    internal static SceneObject Chips(string name)
    {
        var chips = Kit.Element(name, -1, 0);
        chips.Add(new Grid { CellSize = new Vector2(280, 90), Columns = 3, Spacing = 18, RowSpacing = 18, FitContent = true, CrossAlign = 0 });
        return chips;
    }
}
