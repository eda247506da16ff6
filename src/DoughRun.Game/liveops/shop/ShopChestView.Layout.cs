using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public static class ShopChestViewLayout
{
    /// <summary>A dark tile: how many chests, their picture, and the price in premium currency on a button.</summary>
    public static SceneObject Build(string name, int chests, int cost, string sprite)
    {
        var title = Kit.Text("Title", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold);
        var picture = Kit.Element("Picture", -1, 150);
        var icon = Kit.Icon("Icon", sprite, 150);
        icon.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
        picture.With(icon);
        var buy = Kit.WideButton("BuyChests", "");
        var tile = PanelLabels.Tile(name, 0, 360, title, picture, buy).Flexible();
        var image = buy.Require<Image>();
        // The tile colours its button itself, by what the wallet holds.
        buy.Require<ButtonLook>().Remove();
        var view = tile.Add(new ShopChestView
        {
            chestsNr = chests,
            premiumCost = cost,
            titleText = title.Localised(),
            buyButtonShadow = image,
            buyButton = image,
            priceText = buy.LabelOf("Text"),
        });
        buy.Require<Button>().Clicked += view.OnBuyButton;
        return tile;
    }
}
