using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Pizzas;

/// <summary>Small pizza tables: each row is (level shown, income, cost), the bonuses growing by a step a row.</summary>
internal static class Menus
{
    /// <summary>Free at level 1, then 5 and 8 shards: the shipped Margherita's opening.</summary>
    public static readonly (int Level, double Income, int Cost)[] Free = [(1, 3, 0), (2, 3.35, 5), (3, 3.74, 8)];

    /// <summary>Locked at a level-0 row that 20 shards unlock, then 11, 16 and 25.</summary>
    public static readonly (int Level, double Income, int Cost)[] Locked =
        [(0, 10.83, 20), (1, 11.96, 11), (2, 13.2, 16), (3, 14.58, 25)];

    public static List<PizzaCSV> Rows(params (int Level, double Income, int Cost)[] rows) =>
        [.. rows.Select((r, i) => new PizzaCSV
        {
            level = r.Level, income = r.Income, cost = r.Cost,
            orderBonus = 0.02 * i, bakingBonus = 0.03 * i, speedBonus = 0.01 * i,
        })];

    public static Pizza Pizza(string name, (int, double, int)[] rows, PizzaData? data = null) =>
        new(Rows(rows), name, data ?? new PizzaData(0, 0));
}
