/*
 * Builds the overlay on the canvas it is given and connects it to the player's amounts. Build
 * makes two top bars with the same content, the place name, the row of tiles, the settings button
 * and the pizza price button, and parents them to the canvas. TopBar hands back the labels and
 * icon it made, so one Wallet on the canvas can hold those of both bars.
 */
using DoughRun.Production;

namespace DoughRun.Interface;

/// <summary>
/// The interface over the neighbourhood: the top bar with cash, income and premium currency, the neighbourhood's
/// name, and the bottom bar. It holds the main wallet, which shows its amounts on the bar.
/// </summary>
public static class Hud
{
    /// <summary>
    /// Returns the canvas passed in, since the wallet is added to it and its Owner is that canvas.
    /// </summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var top = TopBar("TopBar", out var cash, out var cashIcon, out var premium);
        // The second bar starts inactive but gives its labels to the same wallet as the first.
        // TagsUnderBars skips a bar while it is inactive, so both can be listed there.
        var topPanels = TopBar("TopBarPanels", out var cashPanels, out var cashIconPanels, out var premiumPanels);
        topPanels.SetActive(false);
        var place = Kit.Text("BlockName", "", 54, Theme.White, HorizontalAlign.Center, 760, 80, FontWeight.ExtraBold, outline: 4);
        place.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(760, 80));

        var bottom = Kit.Element("BottomBar");
        bottom.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(1000, 210));
        // Four tiles of 210 with three gaps of 40 take 960 of the 1000 units, so a fifth tile
        // would not fit at this size.
        bottom.Add(new Row { Spacing = 40, StretchCross = false, CrossAlign = 0.5f, MainAlign = 0.5f });
        var city = Tile("CityViewButton", "hud_city", Sprites.Map);
        var drivers = Tile("DriversCollectionButton", "hud_drivers", Sprites.Driver);
        var quests = Tile("QuestsButton", "hud_quests", Sprites.Quests);
        var shop = Tile("ShopButton", "hud_shop", Sprites.Shop);
        bottom.With(city, drivers, quests, shop);
        bottom.Add(new BottomBar
        {
            city = city.Require<Button>(),
            drivers = drivers.Require<Button>(),
            quests = quests.Require<Button>(),
            shop = shop.Require<Button>(),
        });
        var settings = Kit.IconButton("SettingsButton", SettingsSprites.Settings, 104);
        settings.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-30, -150), new Vector2(104, 104));
        // The manager is looked up at each click, not while building, and a click does nothing
        // when there is none.
        settings.Require<Button>().Clicked += () => UIManager.Instance?.OpenSettings();
        canvas.With(top, topPanels, place, bottom, settings, PizzaMenuButton.Build());
        canvas.Add(new TagsUnderBars { Bars = [top, topPanels, bottom] });

        var wallet = canvas.Add(new Wallet
        {
            moneyText = cash,
            moneyTextPanels = cashPanels,
            premiumText = premium,
            premiumTextPanel = premiumPanels,
            currencyIcon = cashIcon,
            currencyIconPanels = cashIconPanels,
            moneyTweenOnLabel = Pop(cash.Owner),
            premiumTweenOnLabel = Pop(premium.Owner),
        });
        return wallet.Owner;
    }

    /// <summary>A tile of the bottom bar, whose caption follows a change of language.</summary>
    private static SceneObject Tile(string name, string key, string icon)
    {
        var tile = Kit.Tile(name, Core.Localisation.Translate(key), icon, 210);
        // The lookup relies on Kit.Tile naming its label "Caption"; another name there would make
        // this fail on null.
        tile.Find("Caption")!.Add(new Core.LocalisedRichText { id = key });
        return tile;
    }

    private static SceneObject TopBar(string name, out Label cash, out Image cashIcon, out Label premium)
    {
        var bar = Kit.Element(name);
        bar.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(1020, 96));
        bar.Add(new Row { Spacing = 24, StretchCross = true });
        var money = Kit.Counter("MoneyDiv", Sprites.Cash, "0", 360);
        var income = Kit.Counter("PerSecDiv", Sprites.Bolt, "0/s", 280);
        var gold = Kit.Counter("PremiumDiv", Sprites.Premium, "0", 300);
        bar.With(money, income, gold);
        // "Amount" and "Icon" are the child names that Kit.Counter gives. The icon is renamed only
        // after it is found, so a later search for "Icon" under this counter no longer matches it.
        cash = money.Find("Amount")!.Require<Label>();
        cashIcon = money.Find("Icon")!.Require<Image>();
        cashIcon.Owner.Name = "MoneyIcon";
        premium = gold.Find("Amount")!.Require<Label>();
        return bar;
    }

    /// <summary>A label grows a little and settles back when its amount changes.</summary>
    private static BaseTween Pop(SceneObject label) => label.Add(new ScaleTween
    {
        From = Vector3.One,
        To = new Vector3(1.12f, 1.12f, 1),
        Duration = 0.18f,
        Style = TweenStyle.PingPong,
    });
}
