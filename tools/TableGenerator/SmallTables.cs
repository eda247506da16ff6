using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>The phone lines, the order capacity and the two tap tables of a neighbourhood.</summary>
internal static class SmallTables
{
    public const int PhoneLineLevels = 41;

    /// <summary>A tenth more orders a level.</summary>
    public static List<OrdersBoostCSV> PhoneLines(Neighbourhood n) =>
    [
        .. Enumerable.Range(0, PhoneLineLevels).Select(row => new OrdersBoostCSV
        {
            level = row + 1,
            multiplier = PhoneLine(row),
            cost = Cost(n.PhoneLineFirstCost, 1.2, row),
        }),
    ];

    /// <summary>
    /// Row j holds half a minute of the orders of desk level 10 (j + 1) with every phone line, and costs a tenth
    /// of desk level 10 j + 1: the capacity keeps up with the desk for little.
    /// </summary>
    public static List<MaxOrdersCSV> MaxOrders(Neighbourhood n)
    {
        var deskCosts = n.Desk.Costs();
        var phones = PhoneLine(PhoneLineLevels - 1);
        return
        [
            .. Enumerable.Range(0, Curve.Levels / 10).Select(row => new MaxOrdersCSV
            {
                level = row + 1,
                // A per cent over, for the rounding of the desk's columns.
                maxOrders = Math.Ceiling(0.505 * n.Desk.Rate(10 * row + 9) * phones),
                cost = row == 0 ? 0 : Numbers.Price(0.1 * deskCosts[10 * row]),
            }),
        ];
    }

    public static List<BakingTapBoostCSV> TapStrength(Neighbourhood n) =>
    [
        .. Enumerable.Range(0, 31).Select(row => new BakingTapBoostCSV
        {
            level = row + 1,
            multiplier = 2 + row / 10f,
            cost = Cost(n.TapFirstCost, 1.18, row),
        }),
    ];

    /// <summary>From 5 s, half a second more a level.</summary>
    public static List<BakingTapBoostDurationCSV> TapLength(Neighbourhood n) =>
    [
        .. Enumerable.Range(0, 31).Select(row => new BakingTapBoostDurationCSV
        {
            level = row + 1,
            duration = 5 + row / 2f,
            cost = Cost(1.5 * n.TapFirstCost, 1.18, row),
        }),
    ];

    private static float PhoneLine(int row) => 1 + row / 10f;

    private static double Cost(double first, double growth, int row) =>
        row == 0 ? 0 : Numbers.Price(first * Math.Pow(growth, row - 1));
}
