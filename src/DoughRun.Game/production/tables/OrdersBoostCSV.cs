using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A phone-line level: a factor on the order desk's rate.</summary>
public sealed class OrdersBoostCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal float multiplier = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    public float Multiplier => multiplier;

    public double Cost => cost;
}
