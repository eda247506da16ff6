using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// On an event's scene: when the scene starts, the event's wallet becomes the current one and the event hears that
/// the player has arrived; when the scene goes, the wallet is put away and the event hears that the player left.
/// </summary>
public sealed class EventInitialization : Component
{
    public const string WalletsName = "EventsWallets";

    public required string eventName { get; init; }
    public required Currency currency { get; init; }

    public NeighbourhoodEvent? ev { get; private set; }

    private Wallet_Event? wallet;

    protected override void OnCreated()
    {
        ev = NeighbourhoodEventsManager.Instance?.GetEvent(eventName);
        wallet = GetWallet();
        if (wallet is null)
        {
            Log.Error($"The event {eventName} has no wallet under {WalletsName}.");
            return;
        }
        wallet.Owner.SetActive(true);
        wallet.Activate();
        ev?.EventEntered();
    }

    protected override void OnDestroyed()
    {
        wallet?.Owner.SetActive(false);
        ev?.EventExited();
    }

    /// <summary>The last wallet of the event's currency on the wallets' object or under it, shown or not.</summary>
    public Wallet_Event? GetWallet()
    {
        if (Run.Current.Scenes.FindObject(WalletsName) is not { } holder) return null;
        return holder.GetAllInChildren<Wallet_Event>(includeInactive: true)
            .LastOrDefault(w => w.Currency == currency);
    }
}
