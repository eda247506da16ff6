using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A reward row of the street popup: it shows one of the street's rewards and gives the record for its chest.</summary>
public abstract class StreetUnlockReward : Component
{
    /// <summary>The <see cref="StreetRewards.rewardName"/> that this row shows.</summary>
    public string rewardId = "";

    public string RewardId => rewardId;

    public abstract void Set(StreetRewards reward);

    /// <summary>What goes into the street's chest; none for a reward that the chest does not know.</summary>
    public abstract ChestRewardValues? GetChestReward();

    protected static string Value(StreetRewards reward, int index) =>
        index < reward.rewardValues.Length ? reward.rewardValues[index] : "";
}

/// <summary>Makes a fresh reward row of one kind, for the rewards named <paramref name="RewardId"/>.</summary>
public sealed record StreetRewardTemplate(string RewardId, Func<SceneObject> Make);

/// <summary>The reward names that the code knows; the streets' data use these.</summary>
public static class StreetRewardIds
{
    public const string Cash = "Cash";
    public const string Premium = "Premium";
    public const string Driver = "Driver";
    public const string MaxVans = "MaxVans";
    public const string Pizza = "Pizza";

    /// <summary>A driver kind or an amount that the chest draws when it opens.</summary>
    public const string Random = "Random";
}
