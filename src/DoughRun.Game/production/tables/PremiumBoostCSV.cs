using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A level of one premium boost; its cost is in premium currency.</summary>
public sealed class PremiumBoostCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal double value = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    public double Value => value;

    public double Cost => cost;
}
