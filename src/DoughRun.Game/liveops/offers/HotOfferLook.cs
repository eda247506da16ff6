/*
 * Supplies the title key, header colour and picture that the panel layout reads once, while it
 * builds the sheet of a kind.
 */
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>How an offer kind's panel looks: its title, its header's colour and picture.</summary>
public sealed record HotOfferLook(string TitleKey, Color32 Color, string Icon)
{
    /// <summary>
    /// Easter has no test of its own: whatever matches none of the three gets its look.
    /// </summary>
    public static HotOfferLook For(HotOfferKind kind) =>
        kind == HotOfferKinds.Winter ? new("hotoffer_winterTitle", Color32.Hex("#3F86D6"), OfferSprites.Winter)
        : kind == HotOfferKinds.Valentines ? new("hotoffer_valentinesTitle", Color32.Hex("#E0528A"), OfferSprites.Valentines)
        : kind == HotOfferKinds.StarterPack ? new("hotoffer_starterTitle", Theme.Vans, OfferSprites.Starter)
        : new("hotoffer_easterTitle", Color32.Hex("#9B6BD6"), OfferSprites.Easter);
}
