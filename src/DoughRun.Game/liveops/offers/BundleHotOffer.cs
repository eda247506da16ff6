using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// An offer kind made of its table: it grants itself on a redeemed coupon, comes back after a restart while its
/// clock runs, and starts at most once a run however many times a start is asked.
/// </summary>
public abstract class BundleHotOffer : HotOfferBase
{
    public readonly HotOfferKind kind;

    private bool startHanded;

    protected BundleHotOffer(HotOfferData data, HotOfferPanelBase? panel, HotOfferKind kind) : base(data, panel)
    {
        this.kind = kind;
        EventManager.AddListener<RedeemHotOfferEvent>(RedeemedByCoupon);
    }

    public override int Duration => kind.Duration;

    public override string Id => kind.Id;

    public override IReadOnlyDictionary<HotOfferTier, string> StoreIds => kind.StoreIdTable;

    /// <summary>Seconds of the current neighbourhood's income paid as cash; 0 for a kind without cash.</summary>
    public float ProductionOnSeconds => kind.CashSeconds?[(int)data.tier] ?? 0;

    public float Premium => kind.Premium[(int)data.tier];

    public int Chests => kind.Chests?[(int)data.tier] ?? 0;

    /// <summary>The cash that taking the offer would give now.</summary>
    public double CashNow => (City.CurrentBlock?.MoneyPerSec ?? 0) * ProductionOnSeconds;

    public void RedeemedByCoupon(RedeemHotOfferEvent e) => Bought();

    /// <summary>A started offer whose clock is gone is over.</summary>
    protected void EndWithoutClock()
    {
        if (data.started && !ClocksEngine.CheckClockId(Id)) data.ended = true;
    }

    /// <summary>
    /// A running offer shows again, without opening its panel. One whose clock ran out while the game was closed
    /// stays as it is.
    /// </summary>
    protected void Resume()
    {
        if (data.started && !data.ended && !ClocksEngine.CheckClockFinished(Id)) HandStart(firstTime: false);
    }

    /// <summary>
    /// The first start. A request that comes while another start is still waiting for the backend or a free screen
    /// is absorbed, so the tier is chosen once, one clock runs and the panel refreshes once.
    /// </summary>
    protected void StartFirstTime() => HandStart(firstTime: true);

    private void HandStart(bool firstTime)
    {
        if (startHanded) return;
        startHanded = true;
        CoroutineStarter.RunRoutine(StartHotOffer(firstTime));
    }

    protected override void Grant()
    {
        if (kind.Tag is { } tag) SpecialTags.Instance?.AddTag(tag);
        if (Wallet.Instance is { } wallet)
        {
            if (kind.CashSeconds is not null) wallet.Money += CashNow;
            wallet.Premium += Premium;
        }
        if (kind.Driver is { } driver) OfferDrivers.Give(driver);
    }
}
