using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A level of the tap boost's strength: the baking speed factor while it runs.</summary>
public sealed class BakingTapBoostCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal float multiplier = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    public float Multiplier => multiplier + PremiumBoostsManager.Value("BakingTapBoost");

    public double Cost => cost;
}
