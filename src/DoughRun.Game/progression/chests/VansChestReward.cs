using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The new street's van slots, shown only: the slots come with the street.</summary>
public sealed class VansChestReward : ChestReward
{
    public required Label amountLabel { get; init; }
    public double amount;

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        amount = ((VansRewardsValues)values).amount;
        amountLabel.Text = "+" + amount.T();
        return values;
    }
}
