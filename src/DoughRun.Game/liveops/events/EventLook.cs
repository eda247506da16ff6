using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>What the two events' panels show differently: colours, pictures, words, and the Easter extras.</summary>
/// <param name="Leaderboard">The popup has a leaderboard tab.</param>
/// <param name="EasterExtras">The store sign-in at the start, the Easter offer at a close, and the first opening's tap guard.</param>
/// <param name="MedalPopups">A medal reached inside the event is shown at once.</param>
/// <param name="DriverMedal">The medal whose card presents a driver, with its power and its boost; none when no prize is a driver.</param>
public sealed record EventLook(
    string Name,
    Color32 Color,
    string Icon,
    string Coin,
    string TitleKey,
    string EndedTitleKey,
    string DurationKey,
    string BoostOutsideKey,
    bool Leaderboard,
    bool EasterExtras,
    bool MedalPopups,
    AwardedMedal? DriverMedal = null)
{
    public static readonly EventLook Easter = new("Easter", Color32.Hex("#5DB85B"), "event-easter", CurrencySprites.Easter,
        "easter_title", "easter_title_ended", "easter_eventDuration", "easter_boostOuside", true, true, false);

    public static readonly EventLook Valentines = new("Valentines", Color32.Hex("#E0568A"), "event-valentines", CurrencySprites.Valentines,
        "valentines_title", "valentines_title_ended", "eventDuration", "valentines_boostOuside", false, false, true, AwardedMedal.Silver);

    public static readonly EventLook[] All = [Easter, Valentines];
}
