namespace DoughRun.LiveOps;

/// <summary>What the offers read of the backend: whether the inventory check is over, and the spend total it found.</summary>
internal static class OfferBackend
{
    public static bool InventoryChecked => true;

    /// <summary>US dollars.</summary>
    public static float AmountSpent => 0;
}
