namespace DoughRun.Core;

/// <summary>The pizza menu of a neighbourhood: names and records side by side, and a view of them by name.</summary>
public sealed class PizzasData : ISaveRecord
{
    public int currentPizzaIndex;
    public string[] pizzasNames = [];
    public PizzaData[] pizzasDatas = [];

    /// <summary>Rebuilt from the two arrays whenever the menu is built; its entries are the same records.</summary>
    public Dictionary<string, PizzaData> pizzas = new(StringComparer.Ordinal);

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(currentPizzaIndex), ref currentPizzaIndex);
        fields.Array(nameof(pizzasNames), ref pizzasNames, Codec.String);
        fields.Array(nameof(pizzasDatas), ref pizzasDatas, Codec.Record<PizzaData>());
        fields.Map(nameof(pizzas), ref pizzas, Codec.Record<PizzaData>());
    }
}
