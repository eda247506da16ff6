using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Progression;

/// <summary>A portrait and what it belongs to: a rarity, or in the special table a special tag.</summary>
public readonly record struct DriverInfo(string rarity, string sprite);

/// <summary>The portraits, rarity colours and power icons of every driver view.</summary>
public static class DriversInfo
{
    public static readonly DriverInfo[] driversInfo =
    [
        new("Common", "driver_common"),
        new("Rare", "driver_rare"),
        new("Epic", "driver_epic"),
    ];

    public static readonly DriverInfo[] specialDriversInfo =
    [
        new(SpecialTags.WinterOffer, "driver_winter"),
        new(SpecialTags.ValentinesOffer, "driver_valentines"),
        new(SpecialTags.EasterOffer, "driver_easter"),
    ];

    public static readonly Color32 commonMarginsColor = Theme.CardCaption;
    public static readonly Color32 rareMarginsColor = Theme.Orders;
    public static readonly Color32 epicMarginsColor = Color32.Hex("#A65BD6");

    // Lighter than the margins, so that the rarity reads on the dark cards.
    public static readonly Color32 commonTextColor = Color32.Hex("#E4DEF0");
    public static readonly Color32 rareTextColor = Color32.Hex("#7DB8F5");
    public static readonly Color32 epicTextColor = Color32.Hex("#D49BFF");

    public const string speedPowerIcon = "power_speed";
    public const string capacityPowerIcon = "power_capacity";
    public const string costPowerIcon = "power_cost";
    public const string cashPowerIcon = "power_cash";

    public static string? GetSprite(string? rarity, string? specialTag) => GetDriverSprite(rarity, specialTag);

    /// <summary>A tagged kind's own portrait, else its rarity's; none when nothing matches.</summary>
    public static string? GetDriverSprite(string? rarity, string? specialTag)
    {
        if (!string.IsNullOrEmpty(specialTag) && Find(specialDriversInfo, specialTag) is { } special) return special;
        return Find(driversInfo, rarity);
    }

    /// <summary>The portrait frame's colour; white for an unknown rarity.</summary>
    public static Color32 GetColor(string? rarity) => rarity switch
    {
        "Common" => commonMarginsColor,
        "Rare" => rareMarginsColor,
        "Epic" => epicMarginsColor,
        _ => Color32.White,
    };

    /// <summary>The rarity's text colour; white for an unknown rarity.</summary>
    public static Color32 GetTextColor(string? rarity) => rarity switch
    {
        "Common" => commonTextColor,
        "Rare" => rareTextColor,
        "Epic" => epicTextColor,
        _ => Color32.White,
    };

    public static string? GetPowerSprite(BoostType type) => type switch
    {
        BoostType.Speed => speedPowerIcon,
        BoostType.Capacity => capacityPowerIcon,
        BoostType.Cost => costPowerIcon,
        BoostType.Cash => cashPowerIcon,
        _ => null,
    };

    private static string? Find(DriverInfo[] table, string? key) =>
        Array.Find(table, e => e.rarity == key).sprite;
}
