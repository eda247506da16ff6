using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>What the delivered pizza earns, written when the graph's cash appears.</summary>
public sealed class PizzaPriceText : Component
{
    protected override void OnShown()
    {
        if (City.CurrentBlock is { } block) Require<Label>().Text = "+" + Math.Truncate(block.BlockManager.IncomePerPizza).T();
    }
}
