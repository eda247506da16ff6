namespace DoughRun.Production;

/// <summary>One unlock reward of a street: which kind of row shows it, and the row's values.</summary>
public sealed class StreetRewards
{
    public string rewardName = "";
    public string[] rewardValues = [];
}
