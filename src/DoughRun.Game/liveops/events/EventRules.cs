using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>What sets one seasonal event apart from the other; the rules themselves are shared.</summary>
/// <param name="StartMoney">Event cash given on the first entry, and on each entry through the boost button.</param>
/// <param name="BoostCost">Premium currency the cash boost costs.</param>
/// <param name="HistoryName">The event's name in the player's history.</param>
/// <param name="EnteredOnceKey">An int preference set to 1 on every entry.</param>
/// <param name="FirstSessionWait">Seconds the first session must have lasted before the event is announced; 0 for none.</param>
public sealed record EventRules(
    string Name,
    string Localization,
    Currency Currency,
    double StartMoney,
    double BoostCost,
    string PlayedStatistic,
    string BadgeStatistic,
    string HistoryName,
    string EnteredOnceKey,
    float FirstSessionWait)
{
    /// <summary>Seconds of current income the boost adds.</summary>
    public const int BoostOnSeconds = 2700;

    /// <summary>Seconds of current income paid as the end cash reward.</summary>
    public const int MoneyToReceive = 21600;

    public static readonly EventRules Easter = new("Easter", "easterNeighbourhood", Currency.Easter, 100, 25,
        "Easter played", "Easter badge", "Easter_2020", "EasterEnteredOnce", 600);

    public static readonly EventRules Valentines = new("Valentines", "valentinesNeighbourhood", Currency.Valentines, 30, 100,
        "Valentines played", "Valentines badge", "Valentines_2020", "ValentinesEnteredOnce", 0);

    /// <summary>The statistic's value for a medal at the claim: 1 for gold down to 3 for bronze, 0 for none.</summary>
    public static int Badge(AwardedMedal medal) => medal == AwardedMedal.None ? 0 : 4 - (int)medal;
}
