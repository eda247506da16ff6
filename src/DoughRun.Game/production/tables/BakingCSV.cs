using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A bakery level. The rate is computed from the bakers and their work speed.</summary>
public sealed class BakingCSV : BaseCSV<BakingCSV>
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal double pizzePerSec = 0;
    [SerializeCSV] internal bool isMilestone = false;
    [SerializeCSV] internal float milestoneMultiplier = 0;
    [SerializeCSV] internal double cost = 0;
    [SerializeCSV] internal double employees = 0;
    [SerializeCSV] internal float workSpeed = 0;

    public int Level => level;

    public double PizzaPerSec => employees * WorkSpeed / 60;

    public override bool IsMilestone => isMilestone;

    public float MilestoneMultiplier => milestoneMultiplier;

    public double Cost => cost * PremiumBoostsManager.Discount("BakingPrice");

    public double Employees => employees;

    /// <summary>Pizzas a minute that one baker makes.</summary>
    public double WorkSpeed => workSpeed * PremiumBoostsManager.Increase("BakingSpeed");
}
