/*
 * Builds the popup that thanks the player for a taken offer, and hands its labels to a
 * HotOfferPopup component. The texts stay empty here; HotOfferPopup.Show fills them from the
 * offer, activates the popup and starts the collect animations passed in.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public static class HotOfferPopupLayout
{
    /// <summary>
    /// A popup over its own dim: everything the offer gave, as tiles (the cash and the gold fly to the top bar), and
    /// one button.
    /// </summary>
    public static SceneObject Build(HotOfferKind kind, CollectAnimation? cash, CollectAnimation? premium)
    {
        var tiles = new List<SceneObject>();
        Label? money = null;
        // The caption has a fixed key here, whereas the offer panel's cash tile leaves it open for
        // the hours of income.
        if (kind.CashSeconds is not null) tiles.Add(HotOfferTiles.Tile("CashTile", Sprites.Cash, out money, out _, "hotoffer_cashCaption"));
        tiles.Add(HotOfferTiles.Tile("PremiumTile", Sprites.Premium, out var gold, out _, "hotoffer_gold"));
        SceneObject? power = null;
        Label? effect = null;
        if (kind.Driver is not null) tiles.Add(HotOfferTiles.Tile("DriverTile", OfferDrivers.Portrait(kind), out effect, out power));
        Label? chests = null;
        if (kind.Chests is not null) tiles.Add(HotOfferTiles.Tile("ChestsTile", Sprites.Chest, out chests, out _, "hotoffer_chestsCaption"));
        var great = Kit.WideButton("Great", "");
        great.Find("Text")!.Keyed("hotoffer_great");
        var sheet = Kit.Sheet("HotOfferBoughtSheet", "", "", Theme.Buy, OfferSprites.Thanks, HotOfferTiles.Line("Contents", [.. tiles]), great)
            .Titled("hotoffer_thanks", "hotoffer_thanksSubtitle");
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.8f, 0.8f, 1), To = Vector3.One, Duration = 0.25f, AnimationCurve = Curve.Overshoot() });
        // HotOfferPopup holds no tween, so this component is given the sheet's entry tween to
        // play.
        sheet.Add(new TweenOnShown { Tween = pop });
        var root = Kit.Popup("HotOfferBoughtPopup", sheet);
        // The icons fly from the amount labels. Without a cash tile the money label and its start
        // rect are null, and Show then skips the cash flight.
        var popup = root.Add(new HotOfferPopup
        {
            premiumText = gold,
            moneyText = money,
            chestsText = chests?.Owner.Localised(),
            driverPower = power?.Localised(),
            driverEffect = effect,
            moneyCollectStartRect = money?.Owner.Require<RectTransform>(),
            premiumCollectStartRect = gold.Owner.Require<RectTransform>(),
            moneyCollectAnim = cash,
            premiumCollectAnim = premium,
        });
        // The handler opens any chests before it hides the popup; the hiding asks for them again,
        // but they open only once per showing.
        great.Require<Button>().Clicked += popup.OnGreatButton;
        return root;
    }
}
