using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The baked pizzas waiting for a van, on a small label in the neighbourhood.</summary>
public sealed class ToDeliverLabel : Component
{
    private Label? label;

    protected override void OnCreated() => label = Require<Label>();

    protected override void OnFrame()
    {
        if (City.CurrentBlock is { } block && label is not null) label.Text = Math.Truncate(block.Orders.WaitingDelivery).T();
    }
}
