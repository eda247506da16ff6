using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A neighbourhood's pizza names in menu order, read as one field-value record.</summary>
public sealed class PizzasList
{
    [SerializeCSV] internal string[] pizzas = [];

    public IReadOnlyList<string> Pizzas => pizzas;
}
