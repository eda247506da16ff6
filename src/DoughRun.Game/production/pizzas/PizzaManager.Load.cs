using DoughRun.Core;

namespace DoughRun.Production;

public sealed partial class PizzaManager
{
    /// <summary>
    /// Builds a neighbourhood's menu from its tables and saved menu. A first build takes the table's pizzas with
    /// fresh records; a pizza added to the table later gets a fresh record in the saved arrays too, so its progress
    /// is kept from then on.
    /// </summary>
    public static PizzaManager Load(string blockPath, PizzasData data)
    {
        var names = LevelTables.ReadPizzaList(blockPath);
        if (data.pizzasNames.Length == 0)
        {
            data.pizzasNames = [.. names];
            data.pizzasDatas = [.. names.Select(_ => new PizzaData(0, 0))];
        }
        data.LoadDictionary();
        // A name without a record or a record without a name carries nothing, and neither does a pair that a damaged
        // save left half empty; dropping them keeps appended pairs paired.
        var pairs = data.pizzasNames.Zip(data.pizzasDatas).Where(p => p.First is not null && p.Second is not null).ToArray();
        data.pizzasNames = [.. pairs.Select(p => p.First)];
        data.pizzasDatas = [.. pairs.Select(p => p.Second)];
        var menu = new List<Pizza>();
        foreach (var name in names)
        {
            if (!data.pizzas.TryGetValue(name, out var record))
            {
                record = new PizzaData(0, 0);
                data.pizzas[name] = record;
                data.pizzasNames = [.. data.pizzasNames, name];
                data.pizzasDatas = [.. data.pizzasDatas, record];
            }
            menu.Add(new Pizza(blockPath + LevelTables.Pizza(name), name, record));
        }
        return new PizzaManager(menu, data);
    }
}
