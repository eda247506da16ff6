namespace DoughRun.Production;

/// <summary>Each boost's picture on its card; a picture of its own for every boost.</summary>
public static class PremiumBoostsInfo
{
    private static readonly Dictionary<string, string> upgradesInfo = new(StringComparer.Ordinal)
    {
        ["VanSpeed"] = "boost-van-speed",
        ["VanCapacity"] = "boost-van-capacity",
        ["VanPrice"] = "boost-van-price",
        ["BakingSpeed"] = "boost-baking-speed",
        ["BakingTapBoost"] = "boost-baking-tap-boost",
        ["BakingPrice"] = "boost-baking-price",
        ["BakingTapBoostTime"] = "boost-baking-tap-boost-time",
        ["OrdersSpeed"] = "boost-orders-speed",
        ["MaxOrders"] = "boost-max-orders",
        ["ManualOrders"] = "boost-manual-orders",
        ["OrdersPrice"] = "boost-orders-price",
        ["StreetsPrice"] = "boost-streets-price",
        ["StreetsPizzaSlices"] = "boost-streets-pizza-slices",
    };

    /// <summary>The picture of a boost; none for an id outside the table.</summary>
    public static string? GetGraphics(string upgradeId) => upgradesInfo.GetValueOrDefault(upgradeId);

    public static string GetTitle(string upgradeId) => PremiumBoostTexts.Title(upgradeId);

    public static string GetProgress(string upgradeId) => PremiumBoostTexts.Progress(upgradeId);
}
