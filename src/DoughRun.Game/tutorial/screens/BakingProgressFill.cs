using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>Fills the bar over the bakery with the progress of the pizza in the oven.</summary>
public sealed class BakingProgressFill : Component
{
    public required Image fill { get; init; }

    protected override void OnFrame()
    {
        if (City.CurrentBlock is { } block) fill.FillAmount = (float)Math.Clamp(block.Orders.BakingProgress, 0, 1);
    }
}
