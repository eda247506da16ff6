using System.Collections;
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// The panel of one offer kind: what the offer holds, its price and its time left, with a button on the
/// neighbourhood view that shows the clock. The refresh runs on the routine runner, so it goes on while the panel
/// is closed and across neighbourhood switches, until the offer ends.
/// </summary>
public sealed partial class HotOfferPanel : HotOfferPanelBase
{
    public const float ClickProtectionSeconds = 1;
    public const float RefreshSeconds = 1;

    private BundleHotOffer? hotOffer;
    private Routine? visualsRoutine;

    /// <summary>Cleared by the end of the offer, which may come inside the refresh's own pass.</summary>
    private bool refreshing;

    public BundleHotOffer? HotOffer => hotOffer;

    public bool Refreshing => refreshing;

    public override void StartHotOffer(bool firstTime, HotOfferBase offer)
    {
        if (firstTime)
        {
            UIManager.Instance?.OpenHotOfferPanel();
            if (clickProtection is not null)
            {
                clickProtection.SetActive(true);
                CoroutineStarter.RunRoutine(DisableClickProtection());
            }
        }
        hotOffer = Own(offer);
        hotOfferButton.SetActive(true);
        if (hotOffer is null) return;
        Fill(hotOffer);
        CoroutineStarter.Stop(visualsRoutine);
        refreshing = true;
        visualsRoutine = CoroutineStarter.RunRoutine(UpdateVisuals());
    }

    public override void SetHotOffer_ForSafety(HotOfferBase offer) => hotOffer ??= Own(offer);

    public override void HotOfferEnded()
    {
        refreshing = false;
        CoroutineStarter.Stop(visualsRoutine);
        visualsRoutine = null;
        hotOfferButton.SetActive(false);
        UIManager.Instance?.CloseAll();
    }

    public override void HotOfferBought()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.WinterOfferBought));
        HotOfferEnded();
        boughtPopup.Show(hotOffer);
    }

    /// <summary>The map button.</summary>
    public void Open() => UIManager.Instance?.OpenHotOfferPanel();

    public void OnBuyButton() => hotOffer?.Bought();

    public IEnumerator UpdateVisuals()
    {
        while (hotOffer is { } offer)
        {
            offer.UpdateClock();
            if (!refreshing) yield break;
            moneyToGet?.Text = offer.CashNow.T();
            hotOfferButtonClock.Text = TimeUtils.TimeToStringFromDays(offer.RemainingTime, 2).TrimEnd();
            hotOfferPanelClock.Text = TimeUtils.TimeToStringFromDays(offer.RemainingTime, 3).TrimEnd();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    public IEnumerator DisableClickProtection()
    {
        yield return Wait.Seconds(ClickProtectionSeconds);
        clickProtection?.SetActive(false);
    }

    protected override void OnShown()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.WinterOfferOpen));
        entryTween?.PlayForward();
    }

    protected override void OnHidden() => EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));

    private BundleHotOffer? Own(HotOfferBase offer) => offer is BundleHotOffer b && b.kind == kind ? b : null;

    private void Fill(BundleHotOffer offer)
    {
        productionProfitText?.SetFormat("hotoffer_cash", TimeUtils.TimeToString(offer.ProductionOnSeconds, true, false, false, false).TrimEnd());
        premiumToGet.Text = offer.Premium.ToString(CultureInfo.InvariantCulture);
        priceText.Text = offer.Price;
        if (offer.kind.Driver is { } driver) OfferDrivers.Describe(driver, driverPower, driverEffect);
        if (chestsToGet is not null)
            chestsToGet.SetFormat(offer.Chests < 2 ? "chests_nr_single" : "chests_nr_multiple", offer.Chests);
    }
}
