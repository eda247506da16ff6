using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The orders waiting at the desk, on a small label in the neighbourhood; it says so when the desk is full.</summary>
public sealed class OrdersQueueLabel : Component
{
    private Label? label;

    protected override void OnCreated() => label = Require<Label>();

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block || label is null) return;
        var orders = block.Orders.Orders;
        var full = orders == block.BlockManager.ordersBoosts.CurrentMaxOrdersLevel.MaxOrders;
        label.Text = Math.Truncate(orders).T() + (full ? "\n" + Localisation.Translate("blockUI_queueMax") : "");
    }
}
