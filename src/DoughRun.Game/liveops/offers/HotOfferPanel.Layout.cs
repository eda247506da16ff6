/*
 * Builds the scene objects of one offer kind's panel and wires them to the HotOfferPanel component
 * that runs them. Build makes the sheet first, then the map button, then the component that holds
 * references to both, and hooks up the clicks last. Amounts, price and clocks start empty; the
 * panel writes them once StartHotOffer hands it an offer of its kind. The bought popup must exist
 * before Build is called, because the component requires it.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public sealed partial class HotOfferPanel
{
    /// <summary>
    /// A popup sheet over the panel manager's dim: the time left, the contents as tiles and the button that takes
    /// the offer; the map button that opens it again goes onto <paramref name="view"/>.
    /// </summary>
    public static SceneObject Build(HotOfferKind kind, HotOfferPopup popup, SceneObject view)
    {
        var look = HotOfferLook.For(kind);
        var clock = Kit.Text("Clock", "", Theme.TextLarge, Theme.Bakery, HorizontalAlign.Left, 360, 72, FontWeight.ExtraBold);
        var endsIn = Kit.Text("EndsIn", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Right, -1, 60, FontWeight.ExtraBold).Keyed("hotoffer_endsIn").Flexible();
        var clockLine = Kit.Element("ClockLine", -1, 100);
        clockLine.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        clockLine.Add(new Row { Spacing = 16, Padding = new Padding(28, 28, 0, 0), StretchCross = false, CrossAlign = 0.5f });
        clockLine.With(endsIn, Kit.Icon("ClockIcon", Sprites.Clock, 64), clock);

        // A tile the kind has no use for is left out and its locals stay null, which the panel's
        // fill and refresh then skip. The starter pack, with no cash, driver or chests, ends up
        // with the premium tile alone.
        var tiles = new List<SceneObject>();
        Label? money = null;
        SceneObject? hours = null;
        if (kind.CashSeconds is not null) tiles.Add(HotOfferTiles.Tile("CashTile", Sprites.Cash, out money, out hours));
        tiles.Add(HotOfferTiles.Tile("PremiumTile", Sprites.Premium, out var premium, out _, "hotoffer_gold"));
        SceneObject? power = null;
        Label? effect = null;
        // The large value shows how long the driver's boost lasts, and the caption below it names
        // the power.
        if (kind.Driver is not null) tiles.Add(HotOfferTiles.Tile("DriverTile", OfferDrivers.Portrait(kind), out effect, out power));
        SceneObject? chests = null;
        if (kind.Chests is not null)
        {
            // The count is written through a localised format, singular or plural, so the value's
            // own object is kept to be localised below; the caption's key is fixed.
            tiles.Add(HotOfferTiles.Tile("ChestsTile", Sprites.Chest, out var count, out _, "hotoffer_chestsCaption"));
            chests = count.Owner;
        }
        var contents = HotOfferTiles.Line("Contents", [.. tiles]);

        var buy = Kit.WideButton("TakeOffer", "");
        buy.Get<LayoutElement>()!.PreferredWidth = 520;
        // The flexible elements on both sides share the spare width, which keeps the 520 wide
        // button in the middle.
        var buyRow = Kit.Row("BuyRow", Theme.ButtonHeight + 8, Kit.Element("Left").Flexible(), buy, Kit.Element("Right").Flexible());
        var sheet = Kit.Sheet("HotOfferSheet", "", "", look.Color, look.Icon, clockLine, contents, buyRow).Titled(look.TitleKey, "hotoffer_subtitle");
        var entry = sheet.Add(new ScaleTween { From = new Vector3(0.8f, 0.8f, 1), To = Vector3.One, Duration = 0.28f, AnimationCurve = Curve.Overshoot() });
        var root = Kit.Popup("HotOfferPanel", sheet, closable: true);
        // The panel manager dims the screen behind the panel and closes it on a press around it.
        root.Require<Image>().Remove();
        var protection = Kit.Element("ClickProtection");
        protection.Add(new Image { Color = Color32.Clear });
        // Stays off until a first start switches it on for one second.
        protection.SetActive(false);
        root.With(protection);

        var button = MapButton(look.Icon, out var buttonClock);
        view.With(button);
        // Hidden until StartHotOffer shows it, and hidden again when the offer ends. It hangs on
        // the view and not on the panel's root, so closing the panel leaves it visible.
        button.SetActive(false);
        // Only the Easter kind is given the click protection; for the others the field is null and
        // the covering element is never switched on.
        var panel = root.Add(new HotOfferPanel
        {
            kind = kind,
            productionProfitText = hours?.Localised(),
            premiumToGet = premium,
            priceText = buy.LabelOf("Text"),
            moneyToGet = money,
            hotOfferButton = button,
            hotOfferButtonClock = buttonClock,
            hotOfferPanelClock = clock.Require<Label>(),
            driverPower = power?.Localised(),
            driverEffect = effect,
            chestsToGet = chests?.Localised(),
            boughtPopup = popup,
            entryTween = entry,
            clickProtection = kind == HotOfferKinds.Easter ? protection : null,
        });
        // Until the panel holds an offer, a press on this button does nothing.
        buy.Require<Button>().Clicked += panel.OnBuyButton;
        sheet.Find("Close")!.Require<Button>().Clicked += () => UIManager.Instance?.CloseAll();
        button.Require<Button>().Clicked += panel.Open;
        return root;
    }

    /// <summary>A round button under the top bar, on the left, with the offer's picture and a dark clock below it.</summary>
    private static SceneObject MapButton(string icon, out Label clock)
    {
        var button = Kit.IconButton("HotOfferButton", icon, 150);
        button.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(100, -330), new Vector2(150, 150));
        var pill = Kit.Element("ClockPill", 190, 60);
        pill.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, -44), new Vector2(190, 60));
        pill.Add(new Image { Color = Theme.Bar.WithAlpha(0.9f), CornerRadius = 30, RaycastTarget = false });
        var text = Kit.Text("Clock", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold, outline: 2);
        text.Require<RectTransform>().Stretch(8, 2, 8, 2);
        clock = text.Require<Label>();
        // The clock is a child of the button, so switching the button off hides both.
        return button.With(pill.With(text));
    }
}
