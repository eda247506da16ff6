/*
 * Builds the gift's button and popup by hand and ties them to one GiftRandomSystem component,
 * which then decides when each is seen. A click on the button opens the popup, the collect button
 * pays the gift out, and the close button only hides the popup, so the gift can be opened again.
 * The button and the popup go to separate parents, so the component's references are what holds
 * them together.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>A wobbling gift box over the neighbourhood, and its popup: the cash on a dark card and the collect button.</summary>
public static class GiftRandomSystemLayout
{
    public const string Name = "GiftRandomSystem";
    public const string ButtonName = "GiftButton";
    public const string PopupName = "GiftBoxPopup";

    /// <param name="floating">Where the gift box stands: the neighbourhood's own interface.</param>
    /// <param name="popupLayer">Where the popup goes: above the panels.</param>
    public static GiftRandomSystem Build(SceneObject floating, SceneObject popupLayer, CollectAnimation? cashFlyIn)
    {
        // The click handlers capture this variable, not its present value, so they can be wired
        // before the component exists; it must be assigned before Build returns, or every click
        // does nothing.
        GiftRandomSystem? gift = null;
        var button = Kit.Element(ButtonName, 170, 170);
        button.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-40, -440), new Vector2(170, 170));
        button.Add(new Image { Color = Color32.Clear });
        button.Add(new Button()).Clicked += () => gift?.ShowPopUp();
        var box = Kit.Icon("Box", AdsSprites.Gift, 150);
        box.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
        button.With(box);
        // The pop scales the whole button while the wobble turns only the box inside it, from -9
        // to 9 degrees, so each tween drives its own transform. SpawnGift plays both.
        var pop = button.Add(new ScaleTween { From = new Vector3(0.2f, 0.2f, 1), To = Vector3.One, Duration = 0.4f, AnimationCurve = Curve.Overshoot() });
        var wobble = box.Add(new RotationTween { From = new Vector3(0, 0, -9), To = new Vector3(0, 0, 9), Duration = 0.45f, Style = TweenStyle.PingPongLoop, AnimationCurve = Curve.EaseInOut() });

        var caption = AdsTexts.Text("Caption", "gift_inside", Theme.TextBody, Theme.CardCaption, 56);
        // Empty here because ShowPopUp writes the sum at each opening; the label's rectangle is
        // also where the flying cash starts.
        var amount = Kit.Text("Amount", "", 64, Theme.GainYellow, HorizontalAlign.Center, -1, 110, FontWeight.ExtraBold, outline: 4);
        var card = Kit.Card("GiftCard", caption, amount);
        var collect = Kit.WideButton("CollectGift", "").Says("gift_collect");
        AdsTexts.Localise(collect.Find("Text")!, "gift_collect");
        collect.Require<Button>().Clicked += () => gift?.CollectGift();
        var sheet = Kit.Sheet("GiftSheet", "", "", Theme.Bakery, AdsSprites.Gift, card, collect);
        AdsTexts.Localise(sheet.Find("Title")!, "gift_title");
        AdsTexts.Localise(sheet.Find("Subtitle")!, "gift_subtitle");
        sheet.Find("Close")!.Require<Button>().Clicked += () => gift?.ClosePopup();
        var show = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        sheet.Add(new TweenOnShown { Tween = show });
        var popup = Kit.Popup(PopupName, sheet, closable: true);

        floating.With(button);
        var root = Kit.Element(Name).With(popup);
        popupLayer.With(root);
        // The component sits on the root, which it never switches off itself, unlike the button
        // and popup that OnCreated hides. Without a cash animation, collecting still pays.
        gift = root.Add(new GiftRandomSystem
        {
            giftButton = button,
            popUpWindow = popup,
            popupMoney = amount.Require<Label>(),
            buttonShowTweens = [pop, wobble],
            moneyStartRect = amount.Require<RectTransform>(),
            moneyCollectAnim = cashFlyIn,
        });
        return gift;
    }
}
