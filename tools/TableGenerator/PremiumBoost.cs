using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>
/// One premium boost: a first row at level 1 worth 0 (not bought), then a step of value a level, bought with
/// premium currency. Discounts end at 40 % at most.
/// </summary>
internal sealed record PremiumBoost(string Id, double Step, int Levels = 11, double FirstCost = 20, double Growth = 1.3)
{
    public static readonly IReadOnlyList<PremiumBoost> All =
    [
        new("VanSpeed", 5), new("VanCapacity", 10), new("VanPrice", 4), new("BakingSpeed", 10),
        new("BakingTapBoost", 0.2), new("BakingPrice", 4), new("BakingTapBoostTime", 1), new("OrdersSpeed", 5),
        new("MaxOrders", 10), new("ManualOrders", 10), new("OrdersPrice", 4), new("StreetsPrice", 3),
        new("StreetsPizzaSlices", 5),
    ];

    public List<PremiumBoostCSV> Rows() =>
    [
        .. Enumerable.Range(0, Levels).Select(row => new PremiumBoostCSV
        {
            level = row + 1,
            value = Math.Round(Step * row, 2),
            // Whole fives, as a shop shows prices.
            cost = row == 0 ? 0 : 5 * Math.Round(FirstCost * Math.Pow(Growth, row - 1) / 5),
        }),
    ];
}
