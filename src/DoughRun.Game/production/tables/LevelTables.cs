using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Where the level tables of a neighbourhood and of the premium boosts are, and their readers.</summary>
public static class LevelTables
{
    public const string Baking = "/BakingCSV";
    public const string BakingTapBoost = "/BakingTapBoostCSV";
    public const string BakingTapBoostDuration = "/BakingTapBoostDurationCSV";
    public const string Orders = "/OrdersCSV";
    public const string OrdersBoosts = "/OrdersBoostsCSV";
    public const string MaxOrders = "/MaxOrdersCSV";
    public const string StreetsInfo = "/StreetsInfo";
    public const string PizzaList = "/Pizzas/Pizzas";

    public static string Van(int number) => "/VanCSV_" + number.ToString(CultureInfo.InvariantCulture);

    public static string Pizza(string pizzaName) => "/Pizzas/" + pizzaName;

    public static string PremiumBoost(string boostId) => "Premium Boosts/" + boostId;

    /// <summary>A table's rows; a missing or bad table is told by the reader and reads as empty.</summary>
    public static List<T> Read<T>(string path) where T : new() => CSVSerializer.DeserializeSimple<T>(Load(path));

    /// <summary>A bakery, order-desk or van table, its rows linked to their milestones.</summary>
    public static List<T> ReadWithMilestones<T>(string path) where T : BaseCSV<T>, new() => Read<T>(path).SetMilestones();

    /// <summary>The pizza names of a neighbourhood's menu, in menu order.</summary>
    public static IReadOnlyList<string> ReadPizzaList(string folder)
    {
        var path = folder + PizzaList;
        var text = Load(path);
        if (text is null) Log.Error($"No pizza list at \"{path}\".");
        return CSVSerializer.DeserializeFieldValue<PizzasList>(text).Pizzas;
    }

    private static string? Load(string path) => Run.Current.Platform.Resources.LoadText(path);
}
