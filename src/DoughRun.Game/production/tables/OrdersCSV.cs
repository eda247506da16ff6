using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>An order-desk level. The rate is computed from the operators and the order duration.</summary>
public sealed class OrdersCSV : BaseCSV<OrdersCSV>
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal double ordersPerSec = 0;
    [SerializeCSV] internal bool isMilestone = false;
    [SerializeCSV] internal float milestoneMultiplier = 0;
    [SerializeCSV] internal double cost = 0;
    [SerializeCSV] internal double orderDuration = 0;
    [SerializeCSV] internal double operators = 0;

    public int Level => level;

    public double OrdersPerSec => operators / OrderDuration;

    public double OrdersPerMin => 60 / OrderDuration * operators;

    /// <summary>Seconds an operator needs for one order.</summary>
    public double OrderDuration => orderDuration * PremiumBoostsManager.Shortening("OrdersSpeed");

    public double Operators => operators;

    public override bool IsMilestone => isMilestone;

    public float MilestoneMultiplier => milestoneMultiplier;

    public double Cost => cost * PremiumBoostsManager.Discount("OrdersPrice");
}
