/*
 * Builds the objects of the ad boost interface and wires them to one AdBoostPopup component. Build
 * makes an offer button, a popup and a badge picture for each row of Kinds, then a single badge
 * shared by the three, and hands them over as arrays with matching indexes. Offers, popups, badge
 * and pictures all start inactive; the component switches them on later. Texts that depend on the
 * boost are left empty here and filled by AdBoostPopup.ShowPopup.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The ad boost's offer buttons and running badge float over the neighbourhood; its three popups are sheets in the
/// stage's colour, over a dimmed screen. One table holds what differs between the kinds.
/// </summary>
public static class AdBoostPopupLayout
{
    public const string Name = "AdBoostPopup";

    /// <summary>
    /// The row order must follow the values of AdBoosts, because the component indexes the arrays
    /// built from it with the enum cast to int. Build's arrays hold three entries, so a fourth row
    /// would overrun them.
    /// </summary>
    private static readonly (string Name, string Icon, Color32 Color)[] Kinds =
    [
        ("Orders", Sprites.Phone, Theme.Orders),
        ("Baking", Sprites.Chef, Theme.Bakery),
        ("Delivery", Sprites.Van, Theme.Vans),
    ];

    /// <param name="floating">Where the offer buttons and the badge stand: the neighbourhood's own interface.</param>
    /// <param name="popupLayer">Where the popups go: above the panels.</param>
    public static AdBoostPopup Build(SceneObject floating, SceneObject popupLayer)
    {
        // Declared before the buttons because their handlers capture this variable, not its value.
        // The component can only be made once the buttons exist, so until it is assigned below a
        // click finds null and does nothing.
        AdBoostPopup? component = null;
        var offers = new SceneObject[3];
        var popups = new SceneObject[3];
        var tweens = new BaseTween[3];
        var descriptions = new LocalisedBaseText[3];
        var values = new LocalisedBaseText[3];
        var icons = new SceneObject[3];
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (name, icon, color) = Kinds[i];
            // The key is the row's name with a small first letter plus a suffix: "Orders" gives
            // "ordersAdBoost_title". It has to equal the Title of the matching boost class, or the
            // button and the badge would look up different texts.
            offers[i] = OfferButton("AdBoostOffer" + name, char.ToLowerInvariant(name[0]) + name[1..] + "AdBoost_title", icon, color, () => component?.OnAdButtonPressed());
            popups[i] = Popup(name, icon, color, () => component?.OnShowAdPressed(), () => component?.OnCloseButton(),
                out tweens[i], out descriptions[i], out values[i]);
            // The three pictures share one place at the badge's left edge, so they start hidden
            // and ShowPopup activates only the one of the offered kind.
            icons[i] = Kit.Icon(name + "Icon", icon, 92);
            icons[i].Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(92, 92));
            icons[i].SetActive(false);
        }
        var badge = Badge(icons, out var glow, out var title, out var description, out var timer);
        floating.With(offers);
        floating.With(badge);
        // The popups hang under the root that carries the component, while the offer buttons and
        // the badge live under the floating parent. The component therefore reaches those through
        // the references it is given, not through its own children.
        var root = Kit.Element(Name).With(popups);
        popupLayer.With(root);
        component = root.Add(new AdBoostPopup
        {
            offerButtons = offers,
            popups = popups,
            popupTweens = tweens,
            descriptions = descriptions,
            values = values,
            activeStatusParent = badge,
            boostTitle = title,
            boostDescription = description,
            raysGlow = glow,
            glowColors = [.. Kinds.Select(k => Theme.Light(k.Color))],
            titleColors = [.. Kinds.Select(k => Theme.Light(k.Color))],
            boostTimer = timer,
            activeTimerIcons = icons,
        });
        return component;
    }

    /// <summary>
    /// A round button of the stage's colour with its picture and a bolt, bobbing to be seen, and the boost's name
    /// under it on a dark pill, which reads over the busy streets.
    /// </summary>
    private static SceneObject OfferButton(string name, string key, string icon, Color32 color, Action pressed)
    {
        var o = Kit.Element(name, 170, 170);
        o.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(40, -560), new Vector2(170, 170));
        // A corner radius of 85 is half the side of 170, which turns the square into a circle.
        o.Add(new Image { Color = color, EdgeColor = Theme.Dark(color), EdgeHeight = 10, CornerRadius = 85, ShadowOffset = 6 });
        o.Add(new Button()).Clicked += pressed;
        var picture = Kit.Icon("Icon", icon, 104);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(104, 104));
        var bolt = Kit.Icon("Bolt", Sprites.Bolt, 72);
        bolt.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-14, -14), new Vector2(72, 72));
        var caption = Kit.Element("Caption");
        caption.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(250, 60));
        // The pill is no raycast target, so it does not catch taps itself. Its radius of 30 is
        // half its height, which rounds the ends fully.
        caption.Add(new Image { Color = Theme.Bar.WithAlpha(0.9f), CornerRadius = 30, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextSmall + 2, Theme.White, HorizontalAlign.Center, -1, -1, FontWeight.ExtraBold);
        text.Require<RectTransform>().Stretch(12, 0, 12, 0);
        caption.With(AdsTexts.Localise(text, key));
        // Swings between full size and 110 percent, 0.6 s each way. TweenOnShown is given this
        // tween because the button starts inactive and is shown anew with each offer.
        var bob = o.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.1f, 1.1f, 1), Duration = 0.6f, Style = TweenStyle.PingPongLoop, AnimationCurve = Curve.EaseInOut() });
        o.Add(new TweenOnShown { Tween = bob });
        o.SetActive(false);
        return o.With(picture, bolt, caption);
    }

    /// <summary>
    /// Makes one kind's popup and hands back the three parts that the component drives: the tween,
    /// the explanation and the value. The explanation and the value get their keys and numbers only
    /// when a boost is offered, since both depend on the state of the game at that moment.
    /// </summary>
    private static SceneObject Popup(string name, string icon, Color32 color, Action watch, Action close,
        out BaseTween tween, out LocalisedBaseText description, out LocalisedBaseText value)
    {
        var explanation = AdsTexts.Inset("Explanation", "", 150);
        // The lookup goes by child name and is not null-checked, so the inset must keep a child
        // called "Text" that carries a localised text.
        description = explanation.Find("Text")!.Require<LocalisedBaseText>();
        var amount = Kit.Text("Value", "", 64, Theme.GainYellow, HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold, outline: 4);
        value = amount.Add(new LocalisedUIText());
        var card = Kit.Card("ValueCard", amount);
        var button = WatchAdButtonLayout.Build("WatchVideo", watch);
        var lower = char.ToLowerInvariant(name[0]) + name[1..];
        // Title and subtitle are passed empty and localised just below through the sheet's named
        // children. Renaming "Title", "Subtitle" or "Close" in the sheet would break these
        // lookups.
        var sheet = Kit.Sheet(name + "BoostSheet", "", "", color, icon, explanation, card, button);
        AdsTexts.Localise(sheet.Find("Title")!, lower + "AdBoost_title");
        AdsTexts.Localise(sheet.Find("Subtitle")!, "adBoost_subtitle");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        // The tween sits on the sheet, not on the popup around it, so only the sheet grows from 86
        // percent to full size.
        tween = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        var popup = Kit.Popup(name + "BoostPopup", sheet, closable: true);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>The running boost: its picture on glowing rays, its title and line, and the seconds left.</summary>
    private static SceneObject Badge(SceneObject[] icons, out Image glow, out LocalisedBaseText title, out LocalisedBaseText description, out Label timer)
    {
        var o = Kit.Element("AdBoostActive", 600, 140);
        o.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(40, -270), new Vector2(600, 140));
        o.Add(new Image { Color = Theme.Bar.WithAlpha(0.86f), CornerRadius = 70, RaycastTarget = false });
        var rays = Kit.Icon("Glow", AdsSprites.Rays, 190);
        rays.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(-25, 0), new Vector2(190, 190));
        // One full turn in 8 s is 45 degrees a second. The end angle looks the same as the start,
        // so the loop shows no jump.
        var turn = rays.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -360), Duration = 8, Style = TweenStyle.Loop });
        rays.Add(new TweenOnShown { Tween = turn });
        glow = rays.Require<Image>();
        var heading = Kit.Text("Title", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, 290, 56, FontWeight.ExtraBold);
        heading.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(150, 24), new Vector2(290, 56));
        title = heading.Add(new LocalisedUIText());
        var line = Kit.Text("Description", "", Theme.TextSmall, Theme.White, HorizontalAlign.Left, 290, 46);
        line.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(150, -28), new Vector2(290, 46));
        description = line.Add(new LocalisedUIText());
        var seconds = Kit.Text("Timer", "", Theme.TextLarge, Theme.GainYellow, HorizontalAlign.Center, 150, 80, FontWeight.ExtraBold, outline: 3);
        seconds.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(150, 80));
        timer = seconds.Require<Label>();
        // The rays are added before the pictures so that the picture stands on them rather than
        // under them.
        o.With(rays).With(icons).With(heading, line, seconds);
        // The badge stays hidden until AdSeen, although its picture, title and colours are already
        // set when the boost is offered.
        o.SetActive(false);
        return o;
    }
}
