namespace DoughRun.Production;

/// <summary>Buys the cheapest of the bakery level, the tap boost's strength and its duration; a tie buys nothing.</summary>
public sealed class UpgradeBaking(CityBlock block, Wallet wallet) : BaseUpgradeMechanic(block, wallet)
{
    public override bool Upgrade()
    {
        var baking = Manager.baking;
        var tap = Manager.bakingTapBoost;
        var bakery = baking.AtMaxLevel ? Unbuyable : baking.NextLevel.Cost;
        var boost = tap.BoostAtMaxLevel ? Unbuyable : tap.NextBoostLevel.Cost;
        var duration = tap.DurationAtMaxLevel ? Unbuyable : tap.NextDurationLevel.Cost;
        if (bakery < boost && bakery < duration) return Buy(bakery, baking.Upgrade);
        if (boost < bakery && boost < duration) return Buy(boost, tap.UpgradeBoost);
        if (duration < bakery && duration < boost) return Buy(duration, tap.UpgradeDuration);
        return false;
    }
}
