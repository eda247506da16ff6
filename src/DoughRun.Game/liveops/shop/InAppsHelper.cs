namespace DoughRun.LiveOps;

/// <summary>The fixed US-dollar price of each product, which sums a player's inventory into a spend total.</summary>
public static class InAppsHelper
{
    private static readonly Dictionary<string, float> usdPrices = new()
    {
        ["product_1"] = 2,
        ["product_2"] = 10,
        ["product_3"] = 20,
        ["product_4"] = 30,
        ["product_5"] = 100,
        ["product_6"] = 200,
        ["idle_manager"] = 25,
        ["hotoffer_winter_low"] = 2,
        ["hotoffer_winter_medium"] = 5,
        ["hotoffer_winter_high"] = 10,
        ["hotoffer_valentines_low"] = 2,
        ["hotoffer_valentines_medium"] = 5,
        ["hotoffer_valentines_high"] = 10,
    };

    /// <summary>US dollars; 0 for an id the table does not hold.</summary>
    public static float GetProductUSDPrice(string? productId) =>
        productId is not null && usdPrices.TryGetValue(productId, out var price) ? price : 0;
}
