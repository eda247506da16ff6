/*
 * Fills the text fields of a driver view from one kind: rarity, power, boost length and copy
 * counts. Each method writes into the text it is given and keeps nothing, so a view has to call
 * again once the kind changes.
 */
using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The texts every driver view shows of a kind.</summary>
public static class DriverTexts
{
    public static void Rarity(LocalisedBaseText text, DriversPair kind)
    {
        // Any other rarity, null included, reads as common, although GetTextColor gives white to
        // one it does not know.
        text.Set(kind.Rarity switch
        {
            "Rare" => "drivers_rarityRare",
            "Epic" => "drivers_rarityEpic",
            _ => "drivers_rarityCommon",
        });
        text.color = DriversInfo.GetTextColor(kind.Rarity);
    }

    public static void Power(LocalisedBaseText text, DriversPair kind) =>
        text.SetFormat(kind.PowerLocalisation(false), kind.PowerValue);

    public static void Effect(LocalisedBaseText text, DriversPair kind) =>
        text.SetFormat("drivers_effect", Length(kind));

    /// <summary>
    /// The two counts are joined first, so the key's format takes one argument, such as "2/5".
    /// </summary>
    public static void Availability(LocalisedBaseText text, DriversPair kind) =>
        text.SetFormat("drivers_available", kind.AvailableDrivers + "/" + kind.DriversNo);

    /// <summary>The boost length, in at most three units.</summary>
    public static string Length(DriversPair kind) => TimeUtils.TimeToStringAuto(kind.BoostDuration, 3).Trim();
}
