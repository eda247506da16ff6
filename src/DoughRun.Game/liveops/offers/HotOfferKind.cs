using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// What one offer kind holds, by tier (low, medium, high): its clock and length, the product ids that price it,
/// seconds of the current neighbourhood's income paid as cash, premium currency, chests that its bought popup
/// opens, and the special tag and driver it grants.
/// </summary>
public sealed record HotOfferKind(
    string Id,
    int Duration,
    string[] StoreIds,
    float[]? CashSeconds,
    int[] Premium,
    int[]? Chests = null,
    string? Tag = null,
    string? Driver = null)
{
    public IReadOnlyDictionary<HotOfferTier, string> StoreIdTable { get; } = new Dictionary<HotOfferTier, string>
    {
        [HotOfferTier.Low] = StoreIds[0],
        [HotOfferTier.Medium] = StoreIds[1],
        [HotOfferTier.High] = StoreIds[2],
    };
}

public static class HotOfferKinds
{
    /// <summary>Seconds.</summary>
    public const int ThreeDays = 259_200;

    public const int OneDay = 86_400;

    private static readonly string[] valentinesProducts =
        ["hotoffer_valentines_low", "hotoffer_valentines_medium", "hotoffer_valentines_high"];

    /// <summary>It is priced by the Valentines products, whose price texts are the shared ones.</summary>
    public static readonly HotOfferKind Easter = new("HotOfferEaster", ThreeDays, valentinesProducts,
        [3600, 3600, 7200], [75, 300, 600], Tag: SpecialTags.EasterOffer, Driver: "Riduz Idera");

    public static readonly HotOfferKind Winter = new("HotOfferWinter", ThreeDays,
        ["hotoffer_winter_low", "hotoffer_winter_medium", "hotoffer_winter_high"],
        [7200, 14400, 28800], [100, 500, 1000], Tag: SpecialTags.WinterOffer, Driver: "Nick Kringle");

    public static readonly HotOfferKind Valentines = new("HotOfferValentines", ThreeDays, valentinesProducts,
        [7200, 14400, 28800], [100, 500, 1000], Chests: [2, 3, 6]);

    public static readonly HotOfferKind StarterPack = new("HotOfferStarterPack", OneDay,
        ["hotoffer_starterpack", "hotoffer_starterpack", "hotoffer_starterpack"], null, [125, 125, 125]);
}
