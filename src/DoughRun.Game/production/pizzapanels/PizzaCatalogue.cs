namespace DoughRun.Production;

/// <summary>How every pizza of the city is shown: its name's text key, "pizza_" and its name, and its picture.</summary>
public static class PizzaCatalogue
{
    public const string NamePrefix = "pizza_";

    private static readonly (string Name, string Sprite)[] Pizzas =
    [
        ("Margherita", PizzaSprites.Margherita),
        ("Pepperoni", PizzaSprites.Pepperoni),
        ("Funghi", PizzaSprites.Funghi),
        ("Hawaiian", PizzaSprites.Hawaiian),
        ("Diavola", PizzaSprites.Diavola),
        ("Capricciosa", PizzaSprites.Capricciosa),
        ("Marinara", PizzaSprites.Marinara),
        ("Tonno", PizzaSprites.Tonno),
        ("Prosciutto", PizzaSprites.Prosciutto),
        ("Vegetariana", PizzaSprites.Vegetariana),
        ("Calzone", PizzaSprites.Calzone),
        ("Cuore", PizzaSprites.Cuore),
        ("Primavera", PizzaSprites.Primavera),
    ];

    /// <summary>The object that holds the display entries for the whole run; it belongs in the scene that stays.</summary>
    public static SceneObject Build()
    {
        var o = new SceneObject("PizzasInfo");
        o.Add(new PizzasInfo
        {
            pizzas = [.. Pizzas.Select(p => new PizzaInfo { name = p.Name, localisation = NamePrefix + p.Name, sprite = p.Sprite })],
        });
        return o;
    }
}
