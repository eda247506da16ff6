using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>An event's display name: the key of its translation.</summary>
public sealed record EventInfo(string id, string nameLocalization);

/// <summary>A medal's picture, colours and name, and the card picture it takes in each event's collection.</summary>
public sealed record MedalInfo(AwardedMedal medal, string sprite, Color32 marginsColor, Color32 gradientColor, string localization)
{
    public Func<SceneObject> templateEaster => () => NeighbourhoodEventsInfo.MedalPicture(sprite, EventLook.Easter.Icon);

    public Func<SceneObject> templateValentines => () => NeighbourhoodEventsInfo.MedalPicture(sprite, EventLook.Valentines.Icon);
}

/// <summary>The events' display names and the medals' pictures, colours and names.</summary>
public static class NeighbourhoodEventsInfo
{
    public const string NoMedalSprite = "medal-none";

    public static readonly IReadOnlyList<EventInfo> eventsInfo =
    [
        new(EasterEvent.EventName, "easterNeighbourhood"),
        new(ValentinesEvent.EventName, "valentinesNeighbourhood"),
    ];

    public static readonly IReadOnlyList<MedalInfo> medalsInfo =
    [
        new(AwardedMedal.None, "medal-participation", Color32.Hex("#8D88A0"), Color32.Hex("#5C5772"), "medal_none"),
        new(AwardedMedal.Bronze, "medal-bronze", Color32.Hex("#C98146"), Color32.Hex("#8E5328"), "medal_bronze"),
        new(AwardedMedal.Silver, "medal-silver", Color32.Hex("#C9D1DC"), Color32.Hex("#8893A3"), "medal_silver"),
        new(AwardedMedal.Gold, "medal-gold", Color32.Hex("#FFC93C"), Color32.Hex("#D48A1E"), "medal_gold"),
    ];

    private static readonly Dictionary<AwardedMedal, MedalInfo> medalsInfoDic = medalsInfo.ToDictionary(m => m.medal);

    /// <summary>The card picture of an event that has not been played to its end.</summary>
    public static readonly Func<SceneObject> noMedalTemplate = () => MedalPicture(NoMedalSprite, null);

    public static Func<SceneObject> NoMedalTemplate => noMedalTemplate;

    public static string GetName(string eventName) => GetEventName(eventName);

    /// <summary>The event's display name; empty for an event without one.</summary>
    public static string GetEventName(string eventName) =>
        eventsInfo.FirstOrDefault(e => e.id == eventName) is { } info ? Localisation.Translate(info.nameLocalization) : "";

    /// <summary>The medal's card picture in the collection of that event; none for an event that has none.</summary>
    public static Func<SceneObject>? GetMedalTemplate(AwardedMedal medal, string eventName) => eventName switch
    {
        ValentinesEvent.EventName => medalsInfoDic[medal].templateValentines,
        EasterEvent.EventName => medalsInfoDic[medal].templateEaster,
        _ => null,
    };

    public static string MedalSprite(AwardedMedal medal) => medalsInfoDic[medal].sprite;

    public static string GetMedalLocalization(AwardedMedal medal) => Localisation.Translate(medalsInfoDic[medal].localization);

    public static Color32 GetMedalMarginsColor(AwardedMedal medal) => medalsInfoDic[medal].marginsColor;

    public static Color32 GetMedalGradientColor(AwardedMedal medal) => medalsInfoDic[medal].gradientColor;

    /// <summary>The medal, with the emblem of the event that gave it in its lower corner.</summary>
    public static SceneObject MedalPicture(string sprite, string? emblem)
    {
        var picture = Kit.Icon("Medal", sprite, 200);
        if (emblem is null) return picture;
        var badge = Kit.Icon("Emblem", emblem, 72);
        badge.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-24, 22), new Vector2(72, 72));
        return picture.With(badge);
    }
}
