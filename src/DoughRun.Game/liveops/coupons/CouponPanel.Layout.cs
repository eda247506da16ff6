/*
 * Builds the coupon popup and wires it to CouponPanel: the redeem button sends the typed code, and
 * the answer either fills the error label or closes the popup.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public static class CouponPanelLayout
{
    /// <summary>A small sheet over a dim: the code field, the backend's answer when it fails, and the redeem button.</summary>
    public static SceneObject Build()
    {
        var field = Kit.TextField("CouponField", Localisation.Translate("coupon_placeholder"));
        // Empty until a redeem fails; CouponPanel clears it again at each showing.
        var error = Kit.Text("Error", "", Theme.TextSmall, Theme.Bakery, HorizontalAlign.Center, -1, 48, FontWeight.ExtraBold);
        var redeem = Kit.WideButton("Redeem", "");
        redeem.Find("Text")!.Keyed("coupon_redeem");
        var sheet = Kit.Sheet("CouponSheet", "", "", Theme.Premium, Sprites.Premium, field, error, redeem).Titled("coupon_title", "coupon_subtitle");
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.85f, 0.85f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        sheet.Add(new TweenOnShown { Tween = pop });
        var root = Kit.Popup("CouponPanel", sheet, closable: true);
        // Added before the handlers below, which call its methods.
        var panel = root.Add(new CouponPanel { couponField = field.Require<TextInput>(), errorText = error.Require<Label>() });
        redeem.Require<Button>().Clicked += panel.RedeemCoupon;
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Close;
        // Starts hidden, and closing only deactivates it, so the same popup is reused with its
        // field emptied by OnShown.
        root.SetActive(false);
        return root;
    }
}
