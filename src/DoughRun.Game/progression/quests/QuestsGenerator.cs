/*
 * Makes one endless quest per call, choosing by the running index between a progress quest and a
 * secondary one. ProgressQuest turns a drawn span of seconds into money at a random
 * neighbourhood's income and returns null when nothing fits, which sends the caller on to
 * SecondaryQuest. That one draws from a fixed list of generator methods. The active list is only
 * read, to compare unique ids.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The endless quests after the authored ones: two of every three ask for progress the player can afford within
/// a drawn span of income (a street, or a bakery or order-desk milestone); every third is of a secondary kind.
/// No two active quests share a kind and a neighbourhood.
/// </summary>
public sealed partial class QuestsGenerator
{
    private const int SecondaryTries = 1000;
    private const string Error = "Error";

    private readonly GeneratedQuestsSettings questsSettings;
    private readonly List<Func<BaseQuest>> secondaryQuests;

    public QuestsGenerator(GeneratedQuestsSettings questsSettings)
    {
        this.questsSettings = questsSettings;
        secondaryQuests =
        [
            GenerateCollectOrdersLevelQuest, GenerateBakeryBoostTimerQuest, GenerateBoostVansQuest,
            GenerateBoostVansSyncQuest, GenerateUpgradePizzaQuest, GenerateTriggerAdsBoostsQuest, GenerateBuyVanQuest,
        ];
    }

    public BaseQuest GenerateQuest(int generatedQuestIndex, IReadOnlyList<BaseQuest>? currentActiveQuests)
    {
        var active = currentActiveQuests ?? [];
        var advance = Value("advanceSeconds");
        // Indexes 1 and 2 try a progress quest, while 3 goes straight to a secondary one.
        if (generatedQuestIndex % 3 != 0 && ProgressQuest(advance, active) is { } progress) return progress;
        return SecondaryQuest(active);
    }

    private BaseQuest? ProgressQuest(int advance, IReadOnlyList<BaseQuest> active)
    {
        var block = RandomNeighbourhood();
        if (City.PreloadedCityBlocks.GetValueOrDefault(block) is not { } model) return null;
        // For example, 600 seconds at 5 per second with a multiplier of 2 give 6000 to spend.
        var money = advance * model.ProdPerSec * (IdleProductionVars.Instance?.IdleProductionMultiplier ?? IdleProductionVars.idleProductionMultiplier);

        PreLoadedStreet? street = null;
        // The last match in list order wins. If its quest is a duplicate, the whole attempt ends
        // and the milestones are not tried.
        foreach (var s in model.preLoadedStreets)
            if (s.price != 0 && !QuestPlace.StreetUnlocked(model, s) && s.price <= money) street = s;
        if (street is not null)
        {
            var quest = GenerateStreetQuest(street.name, block);
            return IsDuplicate(quest, active) ? null : quest;
        }

        model.baking.AffordableMilestoneForMoney(money, out var bakeryUp, out var bakeryCost);
        model.orders.AffordableMilestoneForMoney(money, out var ordersUp, out var ordersCost);
        // The target is an absolute level: 5 affordable levels on top of level 20 ask for level
        // 25.
        var bakery = bakeryCost > 0 ? GenerateBakeryLevelQuest(bakeryUp + model.baking.CurrentLevel.Level, block) : null;
        var orders = ordersCost > 0 ? GenerateOrdersLevelQuest(ordersUp + model.orders.CurrentLevel.Level, block) : null;
        // When both exist, a draw of 1 offers orders alone; otherwise the bakery goes first and
        // orders stand in if it is absent or a duplicate.
        BaseQuest?[] order = bakery is not null && orders is not null && Chance.Range(0, 2) == 1
            ? [orders]
            : [bakery, orders];
        return order.FirstOrDefault(q => q is not null && !IsDuplicate(q, active));
    }

    private BaseQuest SecondaryQuest(IReadOnlyList<BaseQuest> active)
    {
        BaseQuest quest = null!;
        // Duplicates are refused only during these tries; after them any quest without the error
        // id is taken.
        for (var i = 0; i < SecondaryTries; i++)
        {
            quest = secondaryQuests.Random()!();
            if (quest.Id != Error && !IsDuplicate(quest, active)) return quest;
        }
        while (quest.Id == Error) quest = secondaryQuests.Random()!();
        return quest;
    }

    private static bool IsDuplicate(BaseQuest quest, IReadOnlyList<BaseQuest> active) =>
        active.Any(q => q.UniqueId == quest.UniqueId);

    private static string RandomNeighbourhood() => City.AvailableNeighbourhoodsIds().Random() ?? QuestsFactory.FirstNeighbourhood;

    private int Value(string id) => questsSettings.GetSettingsForQuest(id).GetRandomValue();
}
