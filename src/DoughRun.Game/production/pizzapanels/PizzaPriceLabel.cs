using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The price of a pizza on the neighbourhood screen, in whole cash.</summary>
public sealed class PizzaPriceLabel : Component
{
    private LocalisedBaseText? label;

    protected override void OnCreated() => label = Get<LocalisedBaseText>() ?? Owner.Add(new LocalisedRichText());

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block) return;
        label!.SetFormat("pizzaPrice", Math.Truncate(block.BlockManager.IncomePerPizza).T());
    }
}
