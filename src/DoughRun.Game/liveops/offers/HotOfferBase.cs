using System.Collections;
using System.Runtime.CompilerServices;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// A time-limited bundle put before the player once. Its tier is chosen at the first start from what the player has
/// spent before; it runs on a named countdown clock, comes back after a restart while its clock runs, and ends
/// when the clock runs out or when it is taken.
/// </summary>
public abstract class HotOfferBase
{
    private static readonly PerRun<StrongBox<IReadOnlyDictionary<HotOfferTier, string>?>> prices =
        new(() => new StrongBox<IReadOnlyDictionary<HotOfferTier, string>?>());

    /// <summary>The save object's record, changed in place.</summary>
    public readonly HotOfferData data;

    public readonly HotOfferPanelBase? panel;

    protected HotOfferBase(HotOfferData data, HotOfferPanelBase? panel)
    {
        this.data = data;
        this.panel = panel;
    }

    /// <summary>The price text of each tier, shared by every kind; absent until the shop's prices are known.</summary>
    public static IReadOnlyDictionary<HotOfferTier, string>? LocalizedPrice
    {
        get => prices.Value.Value;
        set => prices.Value.Value = value;
    }

    /// <summary>Seconds.</summary>
    public abstract int Duration { get; }

    /// <summary>The countdown clock's id.</summary>
    public abstract string Id { get; }

    public abstract IReadOnlyDictionary<HotOfferTier, string> StoreIds { get; }

    public string Price => LocalizedPrice is { } table && table.TryGetValue(data.tier, out var price) ? price : "";

    /// <summary>Seconds; negative once the clock ran past its end.</summary>
    public int RemainingTime => ClocksEngine.GetClockRemainingTime(Id);

    /// <summary>The start routine, not yet running: the caller hands it to the routine runner.</summary>
    public IEnumerator StartHotOffer(bool firstTime)
    {
        while (!OfferBackend.InventoryChecked) yield return null;
        while (LocalizedPrice is null) yield return null;
        while (UIManager.Instance?.HasPanelOpen() == true) yield return null;
        if (firstTime)
        {
            data.tier = TierFor(OfferBackend.AmountSpent);
            data.started = true;
            ClocksEngine.RegiterClock(Id, Duration);
        }
        panel?.StartHotOffer(firstTime, this);
    }

    /// <summary>US dollars spent before: above 10 is high, above 1 medium.</summary>
    public static HotOfferTier TierFor(float spent) =>
        spent > 10 ? HotOfferTier.High : spent > 1 ? HotOfferTier.Medium : HotOfferTier.Low;

    /// <summary>Ends the offer once its clock has run out; called by the panel's refresh.</summary>
    public void UpdateClock()
    {
        if (!ClocksEngine.CheckClockFinished(Id)) return;
        panel?.HotOfferEnded();
        ClocksEngine.DeleteClock(Id);
        data.ended = true;
    }

    /// <summary>Grants the offer, whatever its state, each time it is called.</summary>
    public virtual void Bought()
    {
        if (panel is not null)
        {
            panel.SetHotOffer_ForSafety(this);
            panel.HotOfferBought();
        }
        ClocksEngine.DeleteClock(Id);
        data.ended = true;
        Grant();
    }

    /// <summary>The kind's own contents.</summary>
    protected abstract void Grant();
}
