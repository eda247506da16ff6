using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>An order-capacity level: the most orders that can wait at the desk.</summary>
public sealed class MaxOrdersCSV
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal double maxOrders = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    public double MaxOrders => maxOrders * PremiumBoostsManager.Increase("MaxOrders");

    public double Cost => cost;
}
