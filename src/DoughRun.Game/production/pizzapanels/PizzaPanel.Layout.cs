/*
 * Builds the pizza menu's sheet and adds the PizzaPanel that drives it. The grid starts empty:
 * PopulatePanel fills it with tiles made by PizzaEntry.Build, while the details card is built once
 * and reused. Closing is left to the caller's action.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class PizzaPanel
{
    /// <summary>The menu sheet: the chosen pizza's card above a grid of the menu's pizzas, three a line.</summary>
    public static SceneObject Build(Action close)
    {
        var details = PizzaDetailsPanel.Build();
        var grid = Kit.Element("Pizzas", -1, 0);
        // Three tiles of 300 and the two gaps between them make a line.
        grid.Add(new Grid { CellSize = new Vector2(PizzaEntry.Width, PizzaEntry.Height), Columns = 3, Spacing = Theme.Gap, RowSpacing = Theme.Gap, FitContent = true });
        var sheet = Kit.Sheet("PizzaPanel", "", "", Theme.Bakery, Sprites.Pizza, details, grid).Titled("pizzaPanel_title");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        sheet.Add(new PizzaPanel
        {
            neighbourhood = sheet.Find("Subtitle")!.Localised(),
            pizzaEntry = PizzaEntry.Build,
            pizzasParent = grid,
            pizzaDetailsPanel = details.Require<PizzaDetailsPanel>(),
        });
        return sheet;
    }
}
