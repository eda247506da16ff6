using DoughRun.Core;

namespace DoughRun.Production;

public static class PizzasDataExtensions
{
    /// <summary>
    /// Rebuilds the view by name from the two arrays, pair by pair, whatever the save held for it. Arrays of unequal
    /// length pair up as far as both reach; a pair that a damaged save left without its name or its record is passed
    /// over.
    /// </summary>
    public static void LoadDictionary(this PizzasData data)
    {
        data.pizzas = new Dictionary<string, PizzaData>(StringComparer.Ordinal);
        for (var i = 0; i < Math.Min(data.pizzasNames.Length, data.pizzasDatas.Length); i++)
            if (data.pizzasNames[i] is { } name && data.pizzasDatas[i] is { } pizza)
                data.pizzas[name] = pizza;
    }
}
