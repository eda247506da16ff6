using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>The rich-text pieces of the event panels: clocks, coins and the cards' milestones and prizes.</summary>
public static class EventTexts
{
    public static string ClockTag => CurrencyHelper.Tag(Interface.Sprites.Clock);

    /// <summary>The boost's 2700 seconds, as "45m".</summary>
    public static string BoostTime => TimeUtils.TimeToStringAuto(EventRules.BoostOnSeconds, 1).Trim();

    /// <summary>What a medal card asks for.</summary>
    public static string Milestone(SeasonalEvent ev, AwardedMedal medal) => ev switch
    {
        EasterEvent => Localisation.Translate("easter_badgeReach", medal switch
        {
            AwardedMedal.Gold => EasterEvent.GoldMilestone,
            AwardedMedal.Silver => EasterEvent.SilverMilestone,
            _ => EasterEvent.BronzeMilestone,
        }),
        _ => Localisation.Translate("reach", "  " + CurrencyHelper.GetCurrencyText(Currency.Valentines) + " " + (medal switch
        {
            AwardedMedal.Gold => ValentinesEvent.GoldMilestone,
            AwardedMedal.Silver => ValentinesEvent.SilverMilestone,
            _ => ValentinesEvent.BronzeMilestone,
        }).T()),
    };

    /// <summary>What a prize gives, as its card and the reveal write it.</summary>
    public static string Prize(EventPrize prize)
    {
        if (prize.CashSeconds > 0)
            return Localisation.Translate("hotoffer_cash", ClockTag + " " + TimeUtils.TimeToStringAuto(prize.CashSeconds, 1).Trim());
        if (prize.Driver.Length > 0) return prize.Driver;
        return prize.Premium.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
