using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>
/// A pizza's levels. The first pizza is free at level 1; a locked one's first row is level 0 and costs the shards
/// that unlock it. Its second row costs more than the 2 shards of the starter grant, which so never levels it.
/// </summary>
internal static class PizzaRows
{
    public static List<PizzaCSV> Of(PizzaMenu menu, int index)
    {
        var free = index == 0;
        var rows = free ? menu.FreePizzaLevels : menu.LockedPizzaLevels;
        var first = menu.FirstIncome * Math.Pow(menu.PizzaStep, index);
        var last = menu.FirstIncome * Math.Pow(menu.PizzaStep, menu.Names.Count - 1);
        // The last pizza's last row is the menu's dearest price.
        var span = menu.LastIncome / last;
        return
        [
            .. Enumerable.Range(0, rows).Select(row => new PizzaCSV
            {
                level = free ? row + 1 : row,
                income = Math.Round(first * Math.Pow(span, row / (rows - 1.0)), 2),
                orderBonus = Math.Round(0.02 * row, 2),
                bakingBonus = Math.Round(0.03 * row, 2),
                speedBonus = Math.Round(0.01 * row, 2),
                cost = row == 0 ? (free ? 0 : 10 * index) : (int)Math.Round((5 + 3 * index) * Math.Pow(1.5, row - 1)),
            }),
        ];
    }
}
