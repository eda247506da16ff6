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
        // A name without a record or a record without a name carries nothing; dropping them keeps appended pairs paired.
        var paired = Math.Min(data.pizzasNames.Length, data.pizzasDatas.Length);
        data.pizzasNames = data.pizzasNames[..paired];
        data.pizzasDatas = data.pizzasDatas[..paired];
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
