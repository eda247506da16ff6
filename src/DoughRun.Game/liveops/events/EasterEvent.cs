using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Services;

namespace DoughRun.LiveOps;

/// <summary>
/// The Easter event: open from the player's start to the end of April, ranked on the backend's leaderboard of the
/// event's income, with a medal from the player's place on it.
/// </summary>
public sealed class EasterEvent(NeighbourhoodEventData data) : SeasonalEvent(data, EventRules.Easter)
{
    public const string EventName = "Easter";
    public const string LeaderboardStatistic = "Easter Leaderboard v2";

    /// <summary>The highest zero-based places that earn each medal.</summary>
    public const int GoldMilestone = 10, SilverMilestone = 25, BronzeMilestone = 100;

    public const double PremiumToReceiveSilver = 300;
    public const double PremiumToReceiveGold = 700;

    /// <summary>Seconds between two leaderboard refreshes, counted in passes of the manager.</summary>
    public const float LeaderboardRefresh = 3;

    /// <summary>The end of a record started before its end date was kept.</summary>
    public static readonly DateTime LegacyEnd = new(2020, 4, 30, 23, 59, 59);

    private float updateLeaderboardTimer;

    /// <summary>The lines of the last leaderboard answer; none until the first.</summary>
    public List<string>? CurrentLeaderboardPlayers { get; set; }

    public override IReadOnlyList<EventPrize> Prizes { get; } =
    [
        new(AwardedMedal.Bronze, CashSeconds: EventRules.MoneyToReceive),
        new(AwardedMedal.Silver, Premium: PremiumToReceiveSilver),
        new(AwardedMedal.Gold, Premium: PremiumToReceiveGold),
    ];

    public static AwardedMedal GetBadgeForPos(int position) => position switch
    {
        <= GoldMilestone => AwardedMedal.Gold,
        <= SilverMilestone => AwardedMedal.Silver,
        <= BronzeMilestone => AwardedMedal.Bronze,
        _ => AwardedMedal.None,
    };

    /// <summary>The first 30 April, 23:59:59, at or after a local time.</summary>
    public static DateTime EndAfter(DateTime local)
    {
        var end = new DateTime(local.Year, 4, 30, 23, 59, 59);
        return local <= end ? end : end.AddYears(1);
    }

    /// <summary>
    /// The duration runs to the end date, kept in the record at the first start so that a later load never moves
    /// it. A clock lost is given back; one more than a day short of the end is set right.
    /// </summary>
    protected override void PrepareStart()
    {
        var now = SystemServices.LocalNow;
        if (!Started) data.toDate = EndAfter(now);
        var end = data.toDate == default ? LegacyEnd : data.toDate;
        data.duration = (int)Math.Clamp(Math.Truncate((end - now).TotalSeconds), int.MinValue, int.MaxValue);
        if (!Started || Ended) return;
        if (!ClocksEngine.CheckClockId(ClockId)) ClocksEngine.RegiterClock(ClockId, data.duration);
        if ((long)ClocksEngine.GetClockRemainingTime(ClockId) + 86400 < data.duration)
        {
            ClocksEngine.DeleteClock(ClockId);
            ClocksEngine.RegiterClock(ClockId, data.duration);
        }
    }

    protected override void UpdateKind()
    {
        updateLeaderboardTimer += NeighbourhoodEventsManager.PassDelay;
        if (updateLeaderboardTimer <= LeaderboardRefresh) return;
        updateLeaderboardTimer = 0;
        UpdateLeaderboard();
    }

    /// <summary>Log2 of the income per second, in hundredths; 0 below 1 a second.</summary>
    public static int Score(double income) => income < 1 ? 0 : (int)Math.Round(Math.Log2(income) * 100, MidpointRounding.ToEven);

    public void UpdateLeaderboard()
    {
        if (OnEvent) Services.SetStatistic(LeaderboardStatistic, Score(Income));
        Services.GetLeaderboard(LeaderboardStatistic, LeaderboardReceived);
    }

    /// <summary>The medal follows the place, down as well as up; an answer without the player's own row leaves it.</summary>
    public void LeaderboardReceived(int position, List<string> lines)
    {
        CurrentLeaderboardPlayers = lines;
        if (lines.Exists(LeaderboardRow.IsOwn)) AwardedMedal = GetBadgeForPos(position);
    }

    protected override void PayPrizes(AwardedMedal medal)
    {
        if (Wallet.Instance is not { } wallet) return;
        if (medal >= AwardedMedal.Gold) wallet.Premium += PremiumToReceiveGold;
        if (medal >= AwardedMedal.Silver) wallet.Premium += PremiumToReceiveSilver;
    }
}
