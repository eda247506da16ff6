/*
 * Lists the current block's ingredients as a grid of tiles and shows the bonus of the selected one
 * in a card above. When the panel is shown, PopulateIngredients replaces the tiles, the first
 * ingredient becomes the selection and UpdateVisuals writes the texts. A press on a tile comes
 * back through OnIngredientPressed, which moves the selection and redraws. Build puts the objects
 * together and hands the component IngredientEntry.Tile as its tile maker.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The neighbourhood's ingredients, their levels and parts, and the chosen one's bonus a pizza.</summary>
public sealed class IngredientsPanel : Component
{
    public required SceneObject selectedIngredientDiv { get; init; }
    public required LocalisedBaseText selectedIngredientName { get; init; }
    public required Label selectedIngredientIncome { get; init; }
    public required Label selectedIngredientAddedIncome { get; init; }
    public required SceneObject ingredientsParent { get; init; }
    public required Func<SceneObject> ingredientEntry { get; init; }

    private readonly List<IngredientEntry> ingredientsEntries = [];
    private Ingredient? selectedIngredient;

    protected override void OnShown()
    {
        PopulateIngredients();
        // Runs after the tiles are made, since it reads the first one's ingredient. An earlier
        // choice is dropped here, and an empty list gives null, which hides the card.
        selectedIngredient = ingredientsEntries.FirstOrDefault()?.Ingredient;
        UpdateVisuals();
    }

    public void PopulateIngredients()
    {
        foreach (var entry in ingredientsEntries)
        {
            entry.Owner.SetActive(false);
            entry.Owner.Destroy();
        }
        // Cleared after the loop, because changing a list while foreach walks it throws.
        ingredientsEntries.Clear();
        foreach (var ingredient in City.CurrentBlock?.BlockManager.ingredientsManager.IngredientsList ?? [])
        {
            var made = ingredientEntry();
            made.SetParent(ingredientsParent);
            var entry = made.Require<IngredientEntry>();
            // Inject writes the tile's texts, so they are in place before the tile is switched on.
            entry.Inject(ingredient, OnIngredientPressed);
            made.SetActive(true);
            ingredientsEntries.Add(entry);
        }
    }

    public void UpdateVisuals()
    {
        foreach (var entry in ingredientsEntries) entry.UpdateVisuals();
        selectedIngredientDiv.SetActive(selectedIngredient is not null);
        if (selectedIngredient is not { } ingredient) return;
        selectedIngredientName.Set(IngredientEntry.NamePrefix + ingredient.Id);
        selectedIngredientIncome.Text = Cash(ingredient.CurrentBonus);
        // A current bonus of 0.5 and a next one of 0.75 show 0.25 after the plus and the cash tag;
        // a lower next bonus shows 0 instead of a negative number.
        selectedIngredientAddedIncome.Text = "+" + Cash(Math.Max(0, ingredient.NextBonus - ingredient.CurrentBonus));
    }

    /// <summary>
    /// Invariant culture keeps the decimal point whatever the device's language, and trailing zeros
    /// are left out: 1.50 shows as 1.5.
    /// </summary>
    private static string Cash(double amount) =>
        CurrencyHelper.Tag(CurrencySprites.Cash) + Math.Round(amount, 2).ToString(CultureInfo.InvariantCulture);

    public void OnIngredientPressed(Ingredient ing)
    {
        selectedIngredient = ing;
        UpdateVisuals();
    }

    public static SceneObject Build()
    {
        var name = Kit.Text("Name", "", Theme.TextLarge - 4, Theme.White, height: 70, weight: FontWeight.ExtraBold);
        var income = Kit.Text("Income", "", Theme.TextBody, Theme.White, HorizontalAlign.Right, 200, 70, FontWeight.ExtraBold);
        var added = Kit.Text("Added", "", Theme.TextBody, Theme.GainOrange, HorizontalAlign.Right, 200, 70, FontWeight.ExtraBold);
        var selected = Kit.Card("Selected",
            Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, height: 44).Keyed("recipes_bonusPerPizza"),
            Kit.Row("Line", 70, name.Flexible(), income, added));
        var grid = Kit.Element("Ingredients", -1, 0);
        grid.Add(new Grid { CellSize = new Vector2(214, 200), Columns = 4, Spacing = 18, RowSpacing = 18, FitContent = true });
        var div = Kit.Column("IngredientsPanel", selected, grid);
        div.Add(new IngredientsPanel
        {
            selectedIngredientDiv = selected,
            selectedIngredientName = name.Localised(),
            selectedIngredientIncome = income.Require<Label>(),
            selectedIngredientAddedIncome = added.Require<Label>(),
            ingredientsParent = grid,
            ingredientEntry = IngredientEntry.Tile,
        });
        return div;
    }
}
