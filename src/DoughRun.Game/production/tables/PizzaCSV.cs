using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A level of one pizza. The three bonuses are fractions that are shown only.</summary>
public sealed class PizzaCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal double income = 0;
    [SerializeCSV] internal double orderBonus = 0;
    [SerializeCSV] internal double bakingBonus = 0;
    [SerializeCSV] internal double speedBonus = 0;
    [SerializeCSV] internal int cost = 0;

    public int Level => level;

    /// <summary>Cash paid per pizza sold while this row is current.</summary>
    public double Income => income;

    public double OrderBonus => orderBonus;

    public double BakingBonus => bakingBonus;

    public double VanSpeedBonus => speedBonus;

    /// <summary>Shards from the row before; for the first row, the shards that unlock the pizza.</summary>
    public int Cost => cost;
}
