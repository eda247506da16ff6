using DoughRun.Core;

namespace DoughRun.Production;

public static class PizzasDataExtensions
{
    /// <summary>
    /// Rebuilds the view by name from the two arrays, pair by pair, whatever the save held for it. Arrays of unequal
    /// length pair up as far as both reach.
    /// </summary>
    public static void LoadDictionary(this PizzasData data)
    {
        data.pizzas = new Dictionary<string, PizzaData>(StringComparer.Ordinal);
        for (var i = 0; i < Math.Min(data.pizzasNames.Length, data.pizzasDatas.Length); i++)
            data.pizzas[data.pizzasNames[i]] = data.pizzasDatas[i];
    }
}
