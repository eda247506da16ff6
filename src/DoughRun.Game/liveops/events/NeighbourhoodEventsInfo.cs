using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>The events' display names and the medals' pictures, colours and names.</summary>
public static class NeighbourhoodEventsInfo
{
    public sealed record MedalInfo(AwardedMedal Medal, string Sprite, Color32 Margins, Color32 Gradient, string Localization);

    public const string NoMedalSprite = "medal-none";

    private static readonly Dictionary<string, string> eventNames = new(StringComparer.Ordinal)
    {
        [EasterEvent.EventName] = "easterNeighbourhood",
        [ValentinesEvent.EventName] = "valentinesNeighbourhood",
    };

    public static readonly IReadOnlyDictionary<AwardedMedal, MedalInfo> Medals = new[]
    {
        new MedalInfo(AwardedMedal.None, "medal-participation", Color32.Hex("#8D88A0"), Color32.Hex("#5C5772"), "medal_none"),
        new MedalInfo(AwardedMedal.Bronze, "medal-bronze", Color32.Hex("#C98146"), Color32.Hex("#8E5328"), "medal_bronze"),
        new MedalInfo(AwardedMedal.Silver, "medal-silver", Color32.Hex("#C9D1DC"), Color32.Hex("#8893A3"), "medal_silver"),
        new MedalInfo(AwardedMedal.Gold, "medal-gold", Color32.Hex("#FFC93C"), Color32.Hex("#D48A1E"), "medal_gold"),
    }.ToDictionary(m => m.Medal);

    /// <summary>The event's display name; empty for an event without one.</summary>
    public static string GetName(string eventName) =>
        eventNames.TryGetValue(eventName, out var key) ? Localisation.Translate(key) : "";

    public static string MedalSprite(AwardedMedal medal) => Medals[medal].Sprite;

    public static string GetMedalLocalization(AwardedMedal medal) => Localisation.Translate(Medals[medal].Localization);

    public static Color32 GetMedalMarginsColor(AwardedMedal medal) => Medals[medal].Margins;

    public static Color32 GetMedalGradientColor(AwardedMedal medal) => Medals[medal].Gradient;
}
