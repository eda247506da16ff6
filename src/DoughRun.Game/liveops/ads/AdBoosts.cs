namespace DoughRun.LiveOps;

/// <summary>The production stage an ad boost speeds up.</summary>
public enum AdBoosts
{
    Orders = 0,
    Baking = 1,
    Delivery = 2,
}
