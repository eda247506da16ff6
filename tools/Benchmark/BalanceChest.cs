using DoughRun.Production;

namespace DoughRun.Benchmark;

/// <summary>
/// What a street's chest is worth to the player: its pizza shards unlock and level the pizzas it names, and the
/// dearest pizza the player then has sets the price of every pizza sold.
/// </summary>
public static class BalanceChest
{
    /// <summary>The price of a pizza once the street is bought and its chest opened; the cash drivers add as before.</summary>
    public static double PriceAfter(CityBlock block, StreetArea street, double price)
    {
        var menu = block.BlockManager.pizzaManager;
        var selected = menu.CurrentPizza?.CurrentIncome ?? 0;
        var best = selected;
        foreach (var reward in street.rewards)
        {
            if (reward.rewardName != "Pizza" || reward.rewardValues is not [var name, var count, ..]) continue;
            if (menu.Pizzas.FirstOrDefault(p => p.Name == name) is { } pizza && int.TryParse(count, out var shards))
                best = Math.Max(best, IncomeWith(pizza, shards));
        }
        return price + best - selected;
    }

    /// <summary>The pizza's income once the shards are added, climbing as <see cref="Pizza.AddShards"/> does.</summary>
    public static double IncomeWith(Pizza pizza, int shards)
    {
        var rows = pizza.Levels;
        var row = pizza.Unlocked ? IndexOf(rows, pizza.CurrentLevel) : 0;
        var held = pizza.Shards + shards;
        if (!pizza.Unlocked)
        {
            if (held < rows[0].Cost) return 0;
            held -= rows[0].Cost;
        }
        while (row + 1 < rows.Count && held >= rows[row + 1].Cost) held -= rows[++row].Cost;
        return rows[row].Income;
    }

    private static int IndexOf(IReadOnlyList<PizzaCSV> rows, PizzaCSV row)
    {
        for (var i = 0; i < rows.Count; i++)
            if (ReferenceEquals(rows[i], row)) return i;
        return 0;
    }
}
