using System.Globalization;
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>Each maker writes the quest's row as the quest table would and builds it through its kind.</summary>
public sealed partial class QuestsGenerator
{
    public BaseQuest GenerateStreetQuest(string streetName, string block) =>
        Make("unlockStreet", block, Prize(), streetName);

    public BaseQuest GenerateBakeryLevelQuest(int targetLevel, string block) =>
        Make("bakeryLevel", block, Prize(), Text(targetLevel), "reach");

    public BaseQuest GenerateOrdersLevelQuest(int targetLevel, string block) =>
        Make("ordersLevel", block, Prize(), Text(targetLevel), "reach");

    public BaseQuest GenerateCollectOrdersLevelQuest() => Secondary("collectOrders");

    public BaseQuest GenerateBakeryBoostTimerQuest() => Secondary("bakeryBoostTimer");

    public BaseQuest GenerateBoostVansQuest() => Secondary("boostVans");

    public BaseQuest GenerateBoostVansSyncQuest() => Secondary("boostVansSync");

    public BaseQuest GenerateTriggerAdsBoostsQuest() => Secondary("triggerAdsBoosts");

    /// <summary>Counts in the neighbourhood the player is in; an "Error" while the drawn one has no street left to open.</summary>
    public BaseQuest GenerateUpgradePizzaQuest()
    {
        var drawn = RandomNeighbourhood();
        var prize = Prize();
        var target = Text(Value("upgradePizza"));
        var current = City.CurrentBlock?.Localisation ?? QuestsFactory.FirstNeighbourhood;
        return Make(QuestKinds.ByKey["upgradePizza"], AllStreetsOpen(drawn) ? Error : "upgradePizza", current, prize, target);
    }

    /// <summary>An "Error" while the drawn neighbourhood has no street left to open, so no slot to fill.</summary>
    public BaseQuest GenerateBuyVanQuest()
    {
        var drawn = RandomNeighbourhood();
        var prize = Prize();
        var target = Text(Value("buyVan"));
        return Make(QuestKinds.ByKey["buyVan"], AllStreetsOpen(drawn) ? Error : "buyVan", drawn, prize, target);
    }

    private BaseQuest Secondary(string id)
    {
        var prize = Prize();
        var target = Text(Value(id));
        return Make(id, RandomNeighbourhood(), prize, target);
    }

    private string Prize() => Text(Value("premium"));

    private BaseQuest Make(string id, string block, string prize, string target, params string[] more) =>
        Make(QuestKinds.ByKey[id], id, block, prize, target, more);

    // The delay is drawn last.
    private BaseQuest Make(QuestKinds.Maker kind, string id, string block, string prize, string target, params string[] more) =>
        kind([id, "premium", prize, target, .. more], block, Value("questsDelay"), true);

    private static bool AllStreetsOpen(string block) =>
        City.PreloadedCityBlocks.GetValueOrDefault(block) is { } model
        && model.preLoadedStreets.TrueForAll(s => QuestPlace.StreetUnlocked(model, s));

    private static string Text(int value) => value.ToString(CultureInfo.CurrentCulture);
}
