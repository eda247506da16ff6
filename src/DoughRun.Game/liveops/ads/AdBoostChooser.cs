using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>Picks the boost of the current neighbourhood's slowest stage.</summary>
public sealed class AdBoostChooser
{
    public static BaseAdBoost GetAdBoost()
    {
        if (City.CurrentBlock is not { } block) return new OrdersAdBoost();
        return Choose(block.HQ.ProductivityPerMin / 60, block.Orders.BakedPerSecond, block.Orders.OrdersPerMinute / 60);
    }

    /// <summary>By the rates a second of delivery, baking and orders; on ties baking goes first, then delivery.</summary>
    public static BaseAdBoost Choose(double delivery, double baking, double orders)
    {
        if (delivery < baking) return orders >= delivery ? new DeliveryAdBoost() : new OrdersAdBoost();
        return orders >= baking ? new BakingAdBoost() : new OrdersAdBoost();
    }
}
