using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Progression;

/// <summary>The portraits, rarity colours and power icons of every driver view.</summary>
public static class DriversInfo
{
    private static readonly (string rarity, string sprite)[] driversInfo =
    [
        ("Common", "driver_common"),
        ("Rare", "driver_rare"),
        ("Epic", "driver_epic"),
    ];

    // The rarity place of these holds a special tag.
    private static readonly (string rarity, string sprite)[] specialDriversInfo =
    [
        (SpecialTags.WinterOffer, "driver_winter"),
        (SpecialTags.ValentinesOffer, "driver_valentines"),
        (SpecialTags.EasterOffer, "driver_easter"),
    ];

    public static readonly Color32 CommonColor = Theme.CardCaption;
    public static readonly Color32 RareColor = Theme.Orders;
    public static readonly Color32 EpicColor = Color32.Hex("#A65BD6");

    /// <summary>A tagged kind's own portrait, else its rarity's; none when nothing matches.</summary>
    public static string? GetSprite(string? rarity, string? specialTag)
    {
        if (!string.IsNullOrEmpty(specialTag) && Find(specialDriversInfo, specialTag) is { } special) return special;
        return Find(driversInfo, rarity);
    }

    /// <summary>The portrait frame's colour; white for an unknown rarity.</summary>
    public static Color32 GetColor(string? rarity) => rarity switch
    {
        "Common" => CommonColor,
        "Rare" => RareColor,
        "Epic" => EpicColor,
        _ => Color32.White,
    };

    /// <summary>The rarity's text colour, light enough for the dark cards; white for an unknown rarity.</summary>
    public static Color32 GetTextColor(string? rarity) => rarity switch
    {
        "Common" => Color32.Hex("#E4DEF0"),
        "Rare" => Color32.Hex("#7DB8F5"),
        "Epic" => Color32.Hex("#D49BFF"),
        _ => Color32.White,
    };

    public static string? GetPowerSprite(BoostType type) => type switch
    {
        BoostType.Speed => "power_speed",
        BoostType.Capacity => "power_capacity",
        BoostType.Cost => "power_cost",
        BoostType.Cash => "power_cash",
        _ => null,
    };

    private static string? Find((string rarity, string sprite)[] table, string? key) =>
        Array.Find(table, e => e.rarity == key).sprite;
}
