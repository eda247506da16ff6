using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Scenes;

/// <summary>The top bar's income: what the current neighbourhood earns a second, in short number text.</summary>
public sealed class IncomeLabel : Component
{
    public required Label label { get; init; }

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block) return;
        label.Text = block.MoneyPerSec.T() + "/s";
    }
}
