/*
 * Assembles the showcase's widget tree under one canvas object, which Build adds to the scene once
 * the world stands. The widgets come from Kit and are placed by anchor, offset and size, while the
 * Row components space the counters and tiles. Apart from the cash counter, whose label the sheet
 * drives, the texts here are fixed samples.
 */
using DoughRun.Interface;

namespace DoughRun.Scenes;

public static partial class ShowcaseScene
{
    private static SceneObject BuildInterface()
    {
        var root = new SceneObject("Canvas");
        root.Add(new Canvas());
        var top = Kit.Element("TopBar");
        top.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(1020, 96));
        top.Add(new Row { Spacing = 24, StretchCross = true });
        var cash = Kit.Counter("Cash", Sprites.Cash, "1.24K", 360);
        top.With(
            cash,
            Kit.Counter("Income", Sprites.Bolt, "8.4/s", 280),
            Kit.Counter("Premium", Sprites.Premium, "125", 300));
        var place = Kit.Text("Neighbourhood", "Uthering Heights", 54, Theme.White, HorizontalAlign.Center, 700, 80, FontWeight.ExtraBold, outline: 4);
        place.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(700, 80));

        var bottom = Kit.Element("BottomBar");
        bottom.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(1000, 210));
        bottom.Add(new Row { Spacing = 40, StretchCross = false, CrossAlign = 0.5f });
        bottom.With(
            Kit.Tile("CityButton", "City", Sprites.Map, 210),
            Kit.Tile("DriversButton", "Drivers", Sprites.Driver, 210),
            Kit.Tile("QuestsButton", "Quests", Sprites.Quests, 210),
            Kit.Tile("ShopButton", "Shop", Sprites.Shop, 210));

        // Handing the counter's own label to the sheet makes ShowcaseSheet.OnFrame overwrite the
        // "1.24K" set above with its running cash. The child must be called "Amount", or Find has
        // nothing to return.
        var sheet = ShowcaseSheet.Build(cash.Find("Amount")!.Require<Label>());
        root.With(top, place, bottom, sheet);
        return root;
    }
}
