using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A level of one van slot.</summary>
public sealed class VanCSV : BaseCSV<VanCSV>
{
    // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
    [SerializeCSV] internal int level = 0;
    [SerializeCSV] internal float travelTime = 0;
    [SerializeCSV] internal double transport = 0;
    [SerializeCSV] internal bool isMilestone = false;
    [SerializeCSV] internal float milestoneMultiplier = 0;
    [SerializeCSV] internal double cost = 0;

    public int Level => level;

    /// <summary>Seconds for one way of the trip.</summary>
    public float TravelTime => travelTime * PremiumBoostsManager.Shortening("VanSpeed");

    /// <summary>Pizzas carried per trip.</summary>
    public double Transport => transport * PremiumBoostsManager.Increase("VanCapacity");

    public override bool IsMilestone => isMilestone;

    public float MilestoneMultiplier => milestoneMultiplier;

    public double Cost => cost * PremiumBoostsManager.Discount("VanPrice");
}
