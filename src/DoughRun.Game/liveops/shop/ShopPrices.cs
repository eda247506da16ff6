using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>The price texts: nothing in the game is charged, so every product reads "Free".</summary>
public static class ShopPrices
{
    public const string FreeKey = "shop_free";

    public static string PriceText(string? productId) => Localisation.Translate(FreeKey);

    /// <summary>Prices every pack, and gives the offers their shared table, priced by the Easter offer's products.</summary>
    public static void Apply(IEnumerable<InApp> packs)
    {
        foreach (var pack in packs) pack.LocalizedPrice = PriceText(pack.StoreId);
        HotOfferBase.LocalizedPrice = HotOfferKinds.Easter.StoreIdTable.ToDictionary(e => e.Key, e => PriceText(e.Value));
    }
}
