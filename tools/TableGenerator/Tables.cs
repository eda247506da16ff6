/*
 * Turns the balance in City and PremiumBoost into file texts. All walks the neighbourhoods,
 * prefixing each path from Of with the neighbourhood's name, then adds the premium boosts, which
 * are shared and get no prefix. Both methods are lazy iterators, so each enumeration computes the
 * tables again.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>Every table of the game as a path below data/ and its text.</summary>
public static class Tables
{
    public static IEnumerable<(string Path, string Text)> All()
    {
        foreach (var n in City.Neighbourhoods)
            foreach (var (path, text) in Of(n)) yield return (n.Name + path, text);
        foreach (var boost in PremiumBoost.All)
            yield return (LevelTables.PremiumBoost(boost.Id) + ".csv", Csv(boost.Rows()));
    }

    private static IEnumerable<(string Path, string Text)> Of(Neighbourhood n)
    {
        yield return (LevelTables.Orders + ".csv", Csv(ProductionRows.Desk(n.Desk)));
        yield return (LevelTables.Baking + ".csv", Csv(ProductionRows.Bakery(n.Bakery)));
        yield return (LevelTables.OrdersBoosts + ".csv", Csv(SmallTables.PhoneLines(n)));
        yield return (LevelTables.MaxOrders + ".csv", Csv(SmallTables.MaxOrders(n)));
        yield return (LevelTables.BakingTapBoost + ".csv", Csv(SmallTables.TapStrength(n)));
        yield return (LevelTables.BakingTapBoostDuration + ".csv", Csv(SmallTables.TapLength(n)));
        // Streets and Curves both number slots from 0 in street order, so a street's vansIndexes
        // match the van tables: slots of 2, 2, 2, 2, 3 and 3 give the fifth street 8, 9 and 10.
        var streets = VanSlots.Streets(n);
        yield return (LevelTables.StreetsInfo + ".json", streets.ToJson() + "\n");
        foreach (var (number, curve) in VanSlots.Curves(n))
            yield return (LevelTables.Van(number) + ".csv", Csv(ProductionRows.Van(curve, n)));
        yield return (LevelTables.PizzaList + ".csv", $"pizzas,[{string.Join(",", n.Pizzas.Names)}]\n");
        // The index matters as well as the name: pizza 0 gets the free rows, later ones start
        // locked.
        for (var i = 0; i < n.Pizzas.Names.Count; i++)
            yield return (LevelTables.Pizza(n.Pizzas.Names[i]) + ".csv", Csv(PizzaRows.Of(n.Pizzas, i)));
    }

    private static string Csv<T>(List<T> rows) => CSVSerializer.SerializeSimple(rows) + "\n";
}
