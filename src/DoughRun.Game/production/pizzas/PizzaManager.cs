using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// One neighbourhood's pizza menu and its selected pizza, whose current row sets the price of every pizza sold
/// there.
/// </summary>
public sealed partial class PizzaManager
{
    public const string StarterPizza = "Margherita";
    public const int StarterShards = 2;

    private readonly List<Pizza> pizzas;
    private readonly PizzasData data;
    private Pizza? currentPizza;

    /// <summary>
    /// Selects the saved pizza; an index outside the menu, from a menu that shrank, falls back to the first.
    /// Margherita at its level-1 row without shards gets its starter shards; the test repeats at every start and
    /// grants once, since afterwards it holds shards or has left that row.
    /// </summary>
    public PizzaManager(List<Pizza> pizzas, PizzasData data)
    {
        this.pizzas = pizzas;
        this.data = data;
        if (pizzas.Count > 0 && (data.currentPizzaIndex < 0 || data.currentPizzaIndex >= pizzas.Count))
            data.currentPizzaIndex = 0;
        currentPizza = pizzas.Count > 0 ? pizzas[data.currentPizzaIndex] : null;
        foreach (var pizza in pizzas)
        {
            if (pizza.Name == StarterPizza && pizza.CurrentLevel.Level == 1 && pizza.Shards == 0)
                pizza.AddShards(StarterShards);
        }
    }

    public IReadOnlyList<Pizza> Pizzas => pizzas;

    /// <summary>The selected pizza; none only for a menu without pizzas, whose list could not be read.</summary>
    public Pizza? CurrentPizza => currentPizza;

    /// <summary>Selects a pizza of this menu, locked or not, and saves its place; the price changes at once.</summary>
    public void SetSelectedPizza(Pizza pizza)
    {
        var index = pizzas.IndexOf(pizza);
        if (index < 0) return;
        data.currentPizzaIndex = index;
        currentPizza = pizza;
    }

    public Pizza? GetPizzaByName(string pizzaName) => pizzas.Find(p => p.Name == pizzaName);

    /// <summary>Shards for the named pizza; a name the menu lacks is ignored.</summary>
    public void AddShards(string pizzaName, int shards) => GetPizzaByName(pizzaName)?.AddShards(shards);
}
