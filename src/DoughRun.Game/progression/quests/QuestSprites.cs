/*
 * Links quest kinds to picture names; the keys are the same as those of QuestKinds.ByKey, so a new
 * kind needs an entry here too.
 */
namespace DoughRun.Progression;

/// <summary>The pictures of the quests in data/sprites: one for each kind, by its key.</summary>
public static class QuestSprites
{
    public const string Chest = "chest";
    public const string Check = "check";
    public const string Lock = "lock";

    /// <summary>
    /// Matches case exactly. A generated quest can carry the "Error" id, which has no picture here,
    /// and the indexer throws for a missing key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ByKind = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["bakeryLevel"] = "quest-bakery-level",
        ["ordersLevel"] = "quest-orders-level",
        ["maxOrders"] = "quest-max-orders",
        ["bakeryTapBoost"] = "quest-tap-boost",
        ["bakeryTapBoostTime"] = "quest-tap-time",
        ["unlockStreet"] = "quest-street",
        ["collectOrders"] = "quest-collect-orders",
        ["bakeryBoostTimer"] = "quest-boost-timer",
        ["boostVans"] = "quest-boost-vans",
        ["boostVansSync"] = "quest-vans-sync",
        ["upgradePizza"] = "quest-upgrade-pizza",
        ["triggerAdsBoosts"] = "quest-ads",
        ["buyVan"] = "quest-buy-van",
        ["spentGoldPremiumUpg"] = "quest-spend-gold",
    };
}
