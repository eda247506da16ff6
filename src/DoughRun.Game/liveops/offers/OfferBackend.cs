using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>What the offers read of the backend: whether the inventory check is over, and the spend total it found.</summary>
internal static class OfferBackend
{
    /// <summary>Waits while the backend facade is not made yet.</summary>
    public static bool InventoryChecked => GameManager.Instance?.PlayFabServices?.PlayerInvetoryChecked ?? false;

    /// <summary>US dollars.</summary>
    public static float AmountSpent => GameManager.Instance?.PlayFabServices?.AmountSpent ?? 0;
}
