using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Progression;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// Thanks the player for a taken offer and shows what it gave, the cash as computed at the showing. A kind with
/// chests opens them when the popup closes, by its button or by any other means, once for each showing.
/// </summary>
public sealed class HotOfferPopup : Component
{
    public const int FlyingIcons = 10;

    public required Label premiumText { get; init; }
    public Label? moneyText;
    public LocalisedBaseText? chestsText;
    public LocalisedBaseText? driverPower;
    public Label? driverEffect;
    public SceneObject? fadeBkg;
    public RectTransform? moneyCollectStartRect;
    public RectTransform? premiumCollectStartRect;
    public CollectAnimation? moneyCollectAnim;
    public CollectAnimation? premiumCollectAnim;

    private BundleHotOffer? hotOffer;
    private bool chestsOpened = true;

    public BundleHotOffer? HotOffer => hotOffer;

    public void Show(BundleHotOffer? offer)
    {
        hotOffer = offer;
        if (offer is null)
        {
            Log.Error("hotOffer null");
            return;
        }
        moneyText?.Text = $"{CurrencyHelper.GetCurrentCurencyText()} {offer.CashNow.T()}";
        premiumText.Text = offer.Premium.ToString(CultureInfo.InvariantCulture);
        if (offer.kind.Driver is { } driver) OfferDrivers.Describe(driver, driverPower, driverEffect);
        if (chestsText is not null) chestsText.SetFormat(offer.Chests < 2 ? "chests_nr_single" : "chests_nr_multiple", offer.Chests);
        chestsOpened = offer.Chests <= 0;
        Owner.SetActive(true);
        fadeBkg?.SetActive(true);
        if (moneyCollectStartRect is not null && offer.kind.CashSeconds is not null) moneyCollectAnim?.StartAnim(moneyCollectStartRect, FlyingIcons);
        if (premiumCollectStartRect is not null) premiumCollectAnim?.StartAnim(premiumCollectStartRect, FlyingIcons);
    }

    /// <summary>The popup's one button.</summary>
    public void OnGreatButton()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));
        OpenChests();
        Owner.SetActive(false);
        fadeBkg?.SetActive(false);
    }

    protected override void OnHidden() => OpenChests();

    /// <summary>Each chest holds premium currency, a random driver and cash, settled when it opens.</summary>
    private void OpenChests()
    {
        if (chestsOpened || hotOffer is null) return;
        chestsOpened = true;
        EventManager.Raise(new OpenChestEvent(hotOffer.Chests,
            [new PremiumRewardsValues(0), new DriverRewardsValues("Random", 0), new CashRewardsValues(0)]));
    }
}
