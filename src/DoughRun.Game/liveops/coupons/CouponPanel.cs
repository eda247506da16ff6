using System.Globalization;
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The hidden coupon entry: a typed code is redeemed by the backend, which answers with the name of the granted
/// item. A name with "WinterOfferCoupon" grants the hot offer again; "Premium_" and a whole number grants that
/// much premium currency.
/// </summary>
public sealed class CouponPanel : Component
{
    public const string OfferCoupon = "WinterOfferCoupon";
    public const string PremiumCoupon = "Premium";

    public required TextInput couponField { get; init; }
    public required Label errorText { get; init; }

    public void RedeemCoupon()
    {
        if (GameManager.Instance?.PlayFabServices is { } backend) backend.UseCoupon(couponField.Value, CouponCallback);
        else CouponCallback(false, Localisation.Translate("coupon_offline"));
    }

    public void CouponCallback(bool success, string result)
    {
        if (!success)
        {
            errorText.Text = result;
            return;
        }
        if (result.Contains(OfferCoupon, StringComparison.Ordinal)) GiveWinterOffer();
        if (result.Contains(PremiumCoupon, StringComparison.Ordinal) && PremiumAmount(result) is { } amount)
            GivePremiumCurrencyCoupon(amount);
        Close();
    }

    /// <summary>The whole number between the first underscore and the next; none when there is no positive one.</summary>
    public static int? PremiumAmount(string name)
    {
        var pieces = name.Split('_');
        return pieces.Length > 1 && int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount > 0
            ? amount : null;
    }

    public void Close() => Owner.SetActive(false);

    public static void GiveWinterOffer() => EventManager.Raise(new RedeemHotOfferEvent());

    public static void GivePremiumCurrencyCoupon(int amount)
    {
        if (Wallet.Instance is { } wallet) wallet.Premium = amount + wallet.Premium;
    }

    protected override void OnShown()
    {
        errorText.Text = "";
        couponField.Value = "";
    }
}
