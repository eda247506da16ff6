/*
 * Builds one place of the city map as a tree of scene objects and wires its presses. Build hangs a
 * pin, a title and a strip under one root, then adds a CityLocationView there that holds the parts
 * and restyles them each frame. The strip carries a buy button if the spot can be bought and
 * otherwise a ribbon. Pin and buy button both end in the view's OnPress, which decides what a
 * press does.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>One place of the map: a pin that takes the press, its title, and below them its price or its ribbon.</summary>
public static class CityMapLocationLayout
{
    public const float Width = 400;
    public const float Height = 380;

    public static SceneObject Build(CityMapSpot spot, IReadOnlyDictionary<string, double> prices, Wallet? mainWallet)
    {
        var o = Kit.Element("Location_" + spot.SceneName);
        // The spot measures down from the top left, so its Y is negated: (300, 560) becomes (300,
        // -560).
        var rect = o.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(spot.At.X, -spot.At.Y), new Vector2(Width, Height));
        rect.Pivot = new Vector2(0.5f, 0.5f);

        var pin = Kit.Element("Pin");
        pin.Require<RectTransform>().At(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(170, 190));
        var picture = pin.Add(new Image { Sprite = CityMapSprites.PinLocked });
        var press = pin.Add(new Button());
        var title = Kit.Text("Title", "", Theme.TextBody + 4, Theme.White, HorizontalAlign.Center, -1, 64, FontWeight.ExtraBold, outline: 5).Says(spot.Key);
        title.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -184), new Vector2(Width, 64));

        // The view hides this whole strip once the place is open, leaving the pin and title.
        var locked = Kit.Element("Locked");
        locked.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -252), new Vector2(320, Theme.ButtonHeight));
        // Both stay null for a ribbon place, and the view then skips the colours and the cost
        // text.
        Image? face = null;
        Label? price = null;
        if (spot.Unlockable)
        {
            var buy = Kit.BuyButton("Buy", "", width: 320);
            // The location colours its button by what the main wallet holds, not by whether it takes a press.
            buy.Get<ButtonLook>()?.Remove();
            buy.Require<RectTransform>().Stretch();
            // The view is added to the root only further down, so it is looked up at the press.
            buy.Require<Button>().Clicked += () => o.Require<CityLocationView>().OnPress();
            face = buy.Require<Image>();
            price = buy.Find("Price")!.Require<Label>();
            locked.With(buy);
        }
        else locked.With(Ribbon(spot.Tag));
        o.With(pin, title, locked);

        // A sold place missing from the price table costs infinity, which no finite balance
        // reaches; a default of 0 would show it as open.
        var view = o.Add(new CityLocationView
        {
            sceneName = spot.SceneName,
            cost = spot.Unlockable ? prices.GetValueOrDefault(spot.SceneName, double.PositiveInfinity) : double.PositiveInfinity,
            unlockable = spot.Unlockable,
            lockedView = locked,
            locationImg = picture,
            locationLockedSprite = CityMapSprites.PinLocked,
            locationUnlockedCurrentSprite = CityMapSprites.PinCurrent,
            locationUnlockedSprite = CityMapSprites.Pin,
            buttonImage = face,
            costText = price,
            originalWallet = mainWallet,
        });
        press.Clicked += view.OnPress;
        return o;
    }

    /// <summary>A dark ribbon with a word instead of a price, on places that are not for sale.</summary>
    private static SceneObject Ribbon(string key)
    {
        var o = Kit.Element("Ribbon");
        o.Require<RectTransform>().Stretch(10, 10, 10, 10);
        o.Add(new Image { Color = Theme.Card, CornerRadius = 40, EdgeHeight = 8, EdgeColor = Theme.Bar, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Center, -1, 60, FontWeight.ExtraBold).Says(key);
        text.Require<RectTransform>().Stretch(16, 8, 16, 0);
        return o.With(text);
    }
}
