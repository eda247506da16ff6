using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// The neighbourhood's pizza menu as far as the chain needs it: each pizza's level rows and its saved record, and
/// the price per pizza of the selected one.
/// </summary>
public sealed class PizzaMenuPrices(IReadOnlyList<string> names, Dictionary<string, List<PizzaCSV>> rows, PizzasData record)
{
    public IReadOnlyList<string> Names => names;

    public IReadOnlyDictionary<string, List<PizzaCSV>> Rows => rows;

    public PizzasData Record => record;

    /// <summary>The income column of the selected pizza's current row; 0 for a menu without such a row.</summary>
    public double CurrentIncome
    {
        get
        {
            var index = record.currentPizzaIndex;
            if (index < 0 || index >= names.Count || !rows.TryGetValue(names[index], out var levels)) return 0;
            var level = record.pizzas.TryGetValue(names[index], out var data) ? data.level : 0;
            return level >= 0 && level < levels.Count ? levels[level].Income : 0;
        }
    }
}
