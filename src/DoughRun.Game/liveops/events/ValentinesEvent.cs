using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The Valentines event: ten days from the player's start, with medals for the event cash piled up inside and a
/// driver among its rewards. It stays switched off unless the game's settings switch it on.
/// </summary>
public sealed class ValentinesEvent(NeighbourhoodEventData data) : SeasonalEvent(data, EventRules.Valentines)
{
    public const string EventName = "Valentines";
    public const string EnabledSetting = "valentinesEnabled";
    public const string DriverToReceive = "Vizez Azuvaveru";
    public const double PremiumToReceive = 1000;

    /// <summary>Seconds of a clock given back to a running event that lost it.</summary>
    public const int LostClockDuration = 360000;

    /// <summary>Event cash that earns each medal.</summary>
    public const double BronzeMilestone = 2e13, SilverMilestone = 2e18, GoldMilestone = 5e25;

    public override bool Active => GameSettings.Switch(EnabledSetting);

    public override IReadOnlyList<EventPrize> Prizes { get; } =
    [
        new(AwardedMedal.Bronze, CashSeconds: EventRules.MoneyToReceive),
        new(AwardedMedal.Silver, Driver: DriverToReceive),
        new(AwardedMedal.Gold, Premium: PremiumToReceive),
    ];

    public static AwardedMedal MedalFor(double cash) => cash switch
    {
        >= GoldMilestone => AwardedMedal.Gold,
        >= SilverMilestone => AwardedMedal.Silver,
        >= BronzeMilestone => AwardedMedal.Bronze,
        _ => AwardedMedal.None,
    };

    protected override void PrepareStart()
    {
        if (Started && !Ended && !ClocksEngine.CheckClockId(ClockId)) ClocksEngine.RegiterClock(ClockId, LostClockDuration);
    }

    /// <summary>The medal only rises, and only with the cash of this event's own wallet.</summary>
    protected override void UpdateKind()
    {
        if (!OnEvent || Wallet.Instance is not { Currency: Currency.Valentines } wallet) return;
        var medal = MedalFor(wallet.Money);
        if (medal <= AwardedMedal) return;
        AwardedMedal = medal;
        Panel?.ShowMedalPopup(medal);
    }

    protected override void PayPrizes(AwardedMedal medal)
    {
        if (medal >= AwardedMedal.Gold && Wallet.Instance is { } wallet) wallet.Premium += PremiumToReceive;
        if (medal >= AwardedMedal.Silver) Progression.DriversManager.Instance?.AddDriver(DriverToReceive);
    }
}
