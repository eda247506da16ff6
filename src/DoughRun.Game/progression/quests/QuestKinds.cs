/*
 * Holds the two ways a quest object comes into being. ByKey builds a new quest from a row, for
 * both the authored table and the generator, while RegisterSaveKinds supplies blank objects that a
 * save then fills. A new kind therefore needs an entry in both: without the first no row can build
 * it, without the second a saved one cannot come back.
 */
using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The fourteen quest kinds by their key, the first field of a quest row.</summary>
public static class QuestKinds
{
    /// <summary>
    /// Makes a new quest on each call; a FormatException from a bad row passes through to the
    /// caller, and QuestsFactory catches it there.
    /// </summary>
    public delegate BaseQuest Maker(IReadOnlyList<string> row, string forBlockName, int delay, bool isGenerated);

    /// <summary>
    /// Keys must match exactly, including case. The key chooses the class, but the quest's Id comes
    /// from the row's first field, and the two may differ: the generator builds an "Error" quest
    /// through the "upgradePizza" or "buyVan" maker.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Maker> ByKey = new Dictionary<string, Maker>(StringComparer.Ordinal)
    {
        ["bakeryLevel"] = (r, b, d, g) => new BakeryLevelQuest(r, b, d, g),
        ["ordersLevel"] = (r, b, d, g) => new OrdersLevelQuest(r, b, d, g),
        ["maxOrders"] = (r, b, d, g) => new MaxOrdersQuest(r, b, d, g),
        ["bakeryTapBoost"] = (r, b, d, g) => new BakeryTapBoostQuest(r, b, d, g),
        ["bakeryTapBoostTime"] = (r, b, d, g) => new BakeryTapBoostTimeQuest(r, b, d, g),
        ["unlockStreet"] = (r, b, d, g) => new UnlockStreetQuest(r, b, d, g),
        ["collectOrders"] = (r, b, d, g) => new CollectOrdersQuest(r, b, d, g),
        ["bakeryBoostTimer"] = (r, b, d, g) => new BakeryBoostTimerQuest(r, b, d, g),
        ["boostVans"] = (r, b, d, g) => new BoostVansQuest(r, b, d, g),
        ["boostVansSync"] = (r, b, d, g) => new BoostVansSyncQuest(r, b, d, g),
        ["upgradePizza"] = (r, b, d, g) => new UpgradePizzaQuest(r, b, d, g),
        ["triggerAdsBoosts"] = (r, b, d, g) => new TriggerAdsBoostsQuest(r, b, d, g),
        ["buyVan"] = (r, b, d, g) => new BuyVanQuest(r, b, d, g),
        ["spentGoldPremiumUpg"] = (r, b, d, g) => new SpentGoldOnPremiumUpgQuest(r, b, d, g),
    };

    /// <summary>Enters every kind among the saved classes, so that a save's active quests come back as themselves.</summary>
    public static void RegisterSaveKinds()
    {
        // The parameterless constructors read no row and set no id or target, as those values come
        // from the save. This has to run before a save with active quests is read.
        SaveKinds.Register(() => new BakeryLevelQuest());
        SaveKinds.Register(() => new OrdersLevelQuest());
        SaveKinds.Register(() => new MaxOrdersQuest());
        SaveKinds.Register(() => new BakeryTapBoostQuest());
        SaveKinds.Register(() => new BakeryTapBoostTimeQuest());
        SaveKinds.Register(() => new UnlockStreetQuest());
        SaveKinds.Register(() => new CollectOrdersQuest());
        SaveKinds.Register(() => new BakeryBoostTimerQuest());
        SaveKinds.Register(() => new BoostVansQuest());
        SaveKinds.Register(() => new BoostVansSyncQuest());
        SaveKinds.Register(() => new UpgradePizzaQuest());
        SaveKinds.Register(() => new TriggerAdsBoostsQuest());
        SaveKinds.Register(() => new BuyVanQuest());
        SaveKinds.Register(() => new SpentGoldOnPremiumUpgQuest());
    }
}
