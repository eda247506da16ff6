/*
 * Turns one street reward into what a popup row shows and into the record its chest receives, for
 * currency, drivers and van slots. Set has to come first, because GetChestReward works from what
 * Set stored. Before that, currency and driver rows give null, while the van row gives a record of
 * 0 slots. Numbers are parsed with the invariant culture, so "2.5" reads the same under every
 * device language.
 */
using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Cash or premium currency; "Random" leaves the amount to the chest.</summary>
public sealed class StreetUnlockReward_Currency : StreetUnlockReward
{
    public StreetRewards? reward;

    public override void Set(StreetRewards reward) => this.reward = reward;

    public override ChestRewardValues? GetChestReward()
    {
        if (reward is null) return null;
        var value = Value(reward, 0);
        // The word is tested before parsing because double.Parse would throw on it; the chest then
        // gets an amount of 0.
        var amount = value == StreetRewardIds.Random ? 0 : double.Parse(value, CultureInfo.InvariantCulture);
        return reward.rewardName switch
        {
            StreetRewardIds.Premium => new PremiumRewardsValues(amount),
            StreetRewardIds.Cash => new CashRewardsValues(amount),
            _ => null,
        };
    }
}

/// <summary>Copies of a named driver kind, or of one the chest draws.</summary>
public sealed class StreetUnlockReward_Driver : StreetUnlockReward
{
    public required LocalisedBaseText nameText { get; init; }
    public required SceneObject randomDriverObject { get; init; }
    public required SceneObject hardcodedDriverObject { get; init; }
    public StreetRewards? reward;

    public override void Set(StreetRewards reward)
    {
        this.reward = reward;
        var name = Value(reward, 0);
        // Both objects are switched on every Set, so exactly one of them is left active whatever
        // the row showed before.
        randomDriverObject.SetActive(name == StreetRewardIds.Random);
        hardcodedDriverObject.SetActive(name != StreetRewardIds.Random);
        nameText.text = name;
    }

    public override ChestRewardValues? GetChestReward()
    {
        if (reward is null) return null;
        // The shard count is optional: a lone "Random" gives 0 shards, while "Random" followed by
        // "5" gives 5.
        var shards = reward.rewardValues.Length > 1 ? int.Parse(reward.rewardValues[1], CultureInfo.InvariantCulture) : 0;
        return new DriverRewardsValues(Value(reward, 0), shards);
    }
}

/// <summary>The street's van slots, shown; the slots themselves come with the street.</summary>
public sealed class StreetUnlockReward_MaxVans : StreetUnlockReward
{
    public required LocalisedBaseText maxVans { get; init; }
    public int maxVansValue;

    public override void Set(StreetRewards reward)
    {
        // The parsed number is kept so that the label and the chest record agree.
        maxVansValue = int.Parse(Value(reward, 0), CultureInfo.InvariantCulture);
        maxVans.SetFormat("streetPopup_maxVans", maxVansValue);
    }

    public override ChestRewardValues? GetChestReward() => new VansRewardsValues(maxVansValue);
}
