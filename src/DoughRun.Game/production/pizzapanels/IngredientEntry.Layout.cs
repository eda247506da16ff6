/*
 * Builds the scene objects that carry an IngredientEntry: a chip for a recipe and a tile for the
 * inventory. Both make their labels and buttons first and then add the component with references
 * to them. The state set here decides what UpdateVisuals writes later, and the names stay blank
 * until Inject supplies an ingredient.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class IngredientEntry
{
    /// <summary>A chip of a recipe, with a button to take it out or put it in for the popup's two lists.</summary>
    public static SceneObject Chip(VisualState state)
    {
        var chip = Kit.Element("Ingredient", 260, 90);
        chip.Add(new Image { Color = Theme.Inset, CornerRadius = 45, EdgeHeight = 6, EdgeColor = Color32.Hex("#E2C99A"), RaycastTarget = false });
        var name = Kit.Text("Name", "", Theme.TextSmall + 2, Theme.Ink, HorizontalAlign.Center, weight: FontWeight.ExtraBold);
        chip.With(name);
        Button? add = null, remove = null;
        if (state == VisualState.RecipeView) name.Require<RectTransform>().Stretch(16, 6, 16, 0);
        else
        {
            // The third inset is 86 rather than 16 to keep the name clear of the button, which
            // takes 72 plus its offset of 8, leaving 6 between them.
            name.Require<RectTransform>().Stretch(16, 6, 86, 0);
            var action = state == VisualState.RecipeAdded ? Kit.CloseButton("Remove") : Kit.WideButton("Add", "+");
            action.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-8, 3), new Vector2(72, 72));
            // The two kit buttons differ in their children, so a child that the chosen one lacks
            // is skipped by the null-conditional call.
            action.Find("Cross")?.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(36, 36));
            action.Find("Text")?.Require<RectTransform>().Stretch(0, Theme.Edge, 0, 0);
            chip.With(action);
            if (state == VisualState.RecipeAdded) remove = action.Require<Button>();
            else add = action.Require<Button>();
        }
        // At most one of the two buttons is set, and OnCreated hooks just those that are not null.
        chip.Add(new IngredientEntry { visualState = state, nameText = name.Localised(), addButton = add, removeButton = remove });
        return chip;
    }

    /// <summary>A tile of the inventory: the ingredient's name, its level and the parts toward the next one.</summary>
    public static SceneObject Tile()
    {
        var tile = PanelLabels.Tile("Ingredient", 214, 200);
        var name = Kit.Text("Name", "", Theme.TextSmall + 2, Theme.White, HorizontalAlign.Center, -1, 50, FontWeight.ExtraBold);
        var level = Kit.Text("Level", "", Theme.TextSmall, Theme.GainYellow, HorizontalAlign.Center, -1, 44, FontWeight.ExtraBold);
        var parts = Kit.Text("Parts", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 44);
        tile.With(name, level, parts);
        // The button sits on the tile itself, so the tile as a whole takes the press.
        var button = tile.Add(new Button());
        tile.Add(new IngredientEntry
        {
            visualState = VisualState.Invetory,
            nameText = name.Localised(),
            levelText = level.Require<Label>(),
            partsText = parts.Require<Label>(),
            pressButton = button,
        });
        return tile;
    }
}
