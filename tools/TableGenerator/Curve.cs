namespace DoughRun.TableGenerator;

/// <summary>
/// The levels of the bakery, the order desk or one van slot. The rate (pizzas or orders a minute) rises by
/// <see cref="PerLevel"/> of the first rate a level and jumps by the milestone's factor; a level's cost grows by
/// <see cref="StartGrowth"/> at first, fading towards <see cref="EndGrowth"/> over about <see cref="GrowthFade"/>
/// levels.
/// </summary>
internal sealed record Curve(double FirstRate, double PerLevel, double FirstCost)
{
    public const int Levels = 400;

    /// <summary>Milestone levels and their factors.</summary>
    public static readonly IReadOnlyList<(int Level, float Factor)> Milestones =
        [(10, 2), (25, 2), (50, 2), (100, 3), (150, 2), (200, 3), (300, 3), (400, 5)];

    public double StartGrowth { get; init; } = 1.145;
    public double EndGrowth { get; init; } = 1.075;
    public double GrowthFade { get; init; } = 80;

    /// <summary>When set, the rate grows by this factor a level in place of <see cref="PerLevel"/>.</summary>
    public Growth? RateGrowth { get; init; }

    /// <summary>Price of row 0, which is never paid as an upgrade; for a van slot the price of its van.</summary>
    public double RowZeroCost { get; init; }

    public static int LevelOf(int row) => row + 1;

    public static float FactorAt(int row) => Milestones.FirstOrDefault(m => m.Level == LevelOf(row)).Factor;

    public double Rate(int row)
    {
        var jumps = Milestones.Where(m => m.Level <= LevelOf(row)).Aggregate(1.0, (product, m) => product * m.Factor);
        return FirstRate * (RateGrowth?.Over(row) ?? 1 + PerLevel * row) * jumps;
    }

    public IReadOnlyList<double> Costs()
    {
        var costs = new double[Levels];
        costs[0] = RowZeroCost;
        var cost = FirstCost;
        for (var row = 1; row < Levels; row++)
        {
            if (row > 1) cost *= EndGrowth + (StartGrowth - EndGrowth) * Math.Exp(-(row - 2) / GrowthFade);
            costs[row] = Numbers.Price(cost);
        }
        return costs;
    }
}
