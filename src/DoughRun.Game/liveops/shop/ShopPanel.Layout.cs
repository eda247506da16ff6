/*
 * Builds the shop sheet: two tab buttons above two scrolling pages that share one place. Build
 * makes the pack list with its InAppsPanel and the upgrades list with its ShopPremiumTab, then
 * adds a ShopPanel that receives both pages and both looks of each tab, and sends the tab clicks
 * to it. Tab and Face make the buttons, and Scroll wraps each page's column. Pack rows and chest
 * texts are not filled in here; they wait for the Init of InAppsPanel and of each ShopChestView.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public static class ShopPanelLayout
{
    public const float ListHeight = 1120;

    /// <summary>The three chest tiles: chests, cost in premium currency, picture.</summary>
    public static readonly (int chests, int cost, string sprite)[] ChestTiles =
        [(1, 50, ShopSprites.OneChest), (3, 135, ShopSprites.FewChests), (10, 400, ShopSprites.ManyChests)];

    /// <summary>A sheet with the two tab buttons over the pack list and the premium-upgrades tab, which share one place.</summary>
    public static SceneObject Build(Action close)
    {
        var shopTab = Tab("ShopTab", "shop_packsTab", out var shopOpened, out var shopClosed);
        var premiumTab = Tab("PremiumTab", "shop_upgradesTab", out var premiumOpened, out var premiumClosed);
        var tabs = Kit.Row("Tabs", 110, shopTab.Flexible(), premiumTab.Flexible());

        var rows = Kit.Column("Packs");
        // The notice sits in the scrolled content but outside the rows column, so PopulateInApps
        // can hide it without touching the pack rows.
        var notice = Kit.Inset("CannotConnect", "");
        notice.Find("Text")!.Keyed("shop_cannotConnect");
        var packs = Scroll("PackList", Kit.Column("PackContent", notice, rows), out var packsScroll);
        // Build is passed as a method, not called, so that InAppsPanel gets a separate row for
        // each pack.
        var inApps = packs.Add(new InAppsPanel { inAppTarget = InAppViewLayout.Build, inAppsParent = rows, cannotConnectText = notice });

        var boosts = Kit.Column("PremiumBoosts");
        var chestsCaption = Kit.Text("ChestsCaption", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold).Keyed("shop_chests");
        // ToArray matters because the tiles are read twice below, for the row and for the views; a
        // lazy query would build a second set, and ShopPremiumTab would hold views that are not on
        // screen.
        var chestTiles = ChestTiles.Select((t, i) => ShopChestViewLayout.Build("ChestTile" + i, t.chests, t.cost, t.sprite)).ToArray();
        var upgrades = Scroll("UpgradesList", Kit.Column("UpgradesContent", boosts, chestsCaption, Kit.Row("Chests", 360, chestTiles)), out _);
        var premium = upgrades.Add(new ShopPremiumTab { shopChestViews = [.. chestTiles.Select(t => t.Require<ShopChestView>())], boostsParent = boosts });

        // Neither page is switched off here, so both start active in the same place until
        // something chooses between them.
        var place = Kit.Element("TabPages", -1, ListHeight).With(packs, upgrades);
        var sheet = Kit.Sheet("ShopSheet", "", "", Theme.Premium, Sprites.Shop, tabs, place).Titled("shop_title", "shop_subtitle");
        // The button is found by its name within the finished sheet, so it can be wired only after
        // Kit.Sheet returns; what closing does is left to the caller.
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        // The sheet grows from 90 percent to full size, and TweenOnShown holds this tween to tie
        // it to the sheet being shown.
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.9f, 0.9f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        sheet.Add(new TweenOnShown { Tween = pop });
        var panel = sheet.Add(new ShopPanel
        {
            premiumBoostsPanel = premium,
            inAppsPanel = inApps,
            premiumOpenedTab = premiumOpened,
            premiumClosedTab = premiumClosed,
            shopOpenedTab = shopOpened,
            shopClosedTab = shopClosed,
            inAppsScroll = packsScroll,
        });
        // Wired last, since the handlers belong to the panel, which needs the tabs' faces and both
        // pages to exist first.
        shopTab.Require<Button>().Clicked += panel.OnShopTab;
        premiumTab.Require<Button>().Clicked += panel.OnPremiumUpgradesTab;
        return sheet;
    }

    /// <summary>A tab button: coloured while its page shows, cream while it does not.</summary>
    private static SceneObject Tab(string name, string key, out SceneObject opened, out SceneObject closed)
    {
        var tab = Kit.Element(name, -1, 110);
        // The clear image covers the whole tab and takes the clicks, because both faces have
        // RaycastTarget off and the Button sits on this element.
        tab.Add(new Image { Color = Color32.Clear });
        tab.Add(new Button());
        // Both faces lie over each other in the tab and are returned through the out parameters,
        // so ShopPanel can show one and hide the other.
        opened = Face("Opened", key, Theme.Orders, Theme.Dark(Theme.Orders), Theme.White, 3);
        closed = Face("Closed", key, Theme.Inset, Color32.Hex("#E2C99A"), Theme.SheetCaption, 0);
        return tab.With(opened, closed);
    }

    /// <summary>One look of a tab button: its face and its word, white on the open tab and muted on the other.</summary>
    private static SceneObject Face(string name, string key, Color32 face, Color32 edge, Color32 ink, float outline)
    {
        var o = Kit.Element(name);
        o.Add(new Image { Color = face, EdgeColor = edge, EdgeHeight = Theme.Edge, CornerRadius = 34, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextBody, ink, HorizontalAlign.Center, -1, 60, FontWeight.ExtraBold, outline).Keyed(key);
        // The inset includes Theme.Edge, the same height as the face's edge strip, which keeps the
        // word centred on the face and not on face and strip together.
        text.Require<RectTransform>().Stretch(12, Theme.Edge, 12, 0);
        return o.With(text);
    }

    /// <summary>
    /// The list element is the window: Mask cuts off what reaches past it, while ScrollView moves
    /// the content. The ScrollView comes back through scroll for a caller that must drive it, as
    /// ShopPanel is given the pack list's; the upgrades list discards it.
    /// </summary>
    private static SceneObject Scroll(string name, SceneObject content, out ScrollView scroll)
    {
        var list = Kit.Element(name);
        list.Add(new Image { Color = Color32.Clear });
        list.Add(new Mask());
        content.SetParent(list);
        scroll = list.Add(new ScrollView { Content = content.Require<RectTransform>() });
        return list;
    }
}
