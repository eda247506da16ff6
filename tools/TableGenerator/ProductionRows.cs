using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>The rows of the bakery, the order desk and the van slots, each rate split into its two columns.</summary>
internal static class ProductionRows
{
    /// <summary>One more operator or baker every ten levels; the duration or the work speed gives the rest.</summary>
    private static double Staff(int row) => 1 + row / 10;

    public static List<OrdersCSV> Desk(Curve curve)
    {
        var costs = curve.Costs();
        return [.. Enumerable.Range(0, Curve.Levels).Select(row => new OrdersCSV
        {
            level = Curve.LevelOf(row),
            ordersPerSec = Numbers.Rate(curve.Rate(row) / 60),
            isMilestone = Curve.FactorAt(row) > 0,
            milestoneMultiplier = Math.Max(1, Curve.FactorAt(row)),
            cost = costs[row],
            orderDuration = Numbers.Rate(60 * Staff(row) / curve.Rate(row)),
            operators = Staff(row),
        })];
    }

    public static List<BakingCSV> Bakery(Curve curve)
    {
        var costs = curve.Costs();
        return [.. Enumerable.Range(0, Curve.Levels).Select(row => new BakingCSV
        {
            level = Curve.LevelOf(row),
            pizzePerSec = Numbers.Rate(curve.Rate(row) / 60),
            isMilestone = Curve.FactorAt(row) > 0,
            milestoneMultiplier = Math.Max(1, Curve.FactorAt(row)),
            cost = costs[row],
            employees = Staff(row),
            workSpeed = (float)Numbers.Rate(curve.Rate(row) / Staff(row)),
        })];
    }

    /// <summary>Vans get quicker by 1 % a level down to the shortest trip; the load carries the rest of the rate.</summary>
    public static List<VanCSV> Van(Curve curve, Neighbourhood n)
    {
        var costs = curve.Costs();
        return [.. Enumerable.Range(0, Curve.Levels).Select(row =>
        {
            var travel = (float)Math.Round(Math.Max(n.ShortestTravelTime, n.FirstTravelTime * Math.Pow(0.99, row)), 2);
            return new VanCSV
            {
                level = Curve.LevelOf(row),
                travelTime = travel,
                transport = Numbers.Rate(curve.Rate(row) * 2 * travel / 60),
                isMilestone = Curve.FactorAt(row) > 0,
                milestoneMultiplier = Math.Max(1, Curve.FactorAt(row)),
                cost = costs[row],
            };
        })];
    }
}
