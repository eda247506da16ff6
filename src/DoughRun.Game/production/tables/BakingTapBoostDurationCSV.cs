using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A level of the tap boost's length.</summary>
public sealed class BakingTapBoostDurationCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal float duration = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    /// <summary>Seconds a tap boost lasts.</summary>
    public float Duration => duration + PremiumBoostsManager.Value("BakingTapBoostTime");

    public double Cost => cost;
}
