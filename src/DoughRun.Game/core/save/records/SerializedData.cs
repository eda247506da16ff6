using Velk;

namespace DoughRun.Core;

/// <summary>The saved record of one neighbourhood, kept in the save by neighbourhood name.</summary>
public sealed class SerializedData : ISaveRecord
{
    /// <summary>Price of the next van bought here.</summary>
    public int VanPrice = 25;

    /// <summary>Factor on <see cref="VanPrice"/> after each purchase.</summary>
    public float VanPriceIncrease = 1.5f;

    public float VanSpeedPriceIncrease = 1.2f;
    public double NrOfOrders;
    public double NrOfPizza;
    public Dictionary<string, bool> unlockedStreets = new(StringComparer.Ordinal);
    public Bake Bake = new();
    public OrdersData OrdersData = new();
    public PizzasData PizzasData = new();

    /// <summary>Drivers of the oldest layout; merged into the save's drivers at load, then absent.</summary>
    public List<DriversPairData>? drivers;

    public Dictionary<string, IngredientData> ingredientsData = new(StringComparer.Ordinal);
    public PizzaRecipeManagerData pizzaRecipeManagerData = new();

    /// <summary>Tutorial progress of the oldest layout; the migration makes it the save's own.</summary>
    public TutorialData TutorialData = new();

    public VansSave VansSave = new();
    public UpgradeWarningData upgradeWarningData = new();

    /// <summary>The street's flag; a street not yet known is added as locked.</summary>
    public bool StreetIsUnlocked(string street)
    {
        if (unlockedStreets.TryGetValue(street, out var unlocked)) return unlocked;
        unlockedStreets[street] = false;
        return false;
    }

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(VanPrice), ref VanPrice);
        fields.Float(nameof(VanPriceIncrease), ref VanPriceIncrease);
        fields.Float(nameof(VanSpeedPriceIncrease), ref VanSpeedPriceIncrease);
        fields.Double(nameof(NrOfOrders), ref NrOfOrders);
        fields.Double(nameof(NrOfPizza), ref NrOfPizza);
        fields.Map(nameof(unlockedStreets), ref unlockedStreets, Codec.Bool);
        fields.Record(nameof(Bake), ref Bake);
        fields.Record(nameof(OrdersData), ref OrdersData);
        fields.Record(nameof(PizzasData), ref PizzasData);
        fields.List(nameof(drivers), ref drivers, Codec.Record<DriversPairData>());
        fields.Map(nameof(ingredientsData), ref ingredientsData, Codec.Record<IngredientData>());
        fields.Record(nameof(pizzaRecipeManagerData), ref pizzaRecipeManagerData);
        fields.Record(nameof(TutorialData), ref TutorialData);
        fields.Record(nameof(VansSave), ref VansSave);
        fields.Record(nameof(upgradeWarningData), ref upgradeWarningData);
    }
}
