/*
 * Builds the card of one premium boost and joins it to a PremiumBoostView. Build makes three
 * groups, the picture with its pills, the texts with the bar, and the buy button with the maximum
 * mark, and sets them in a row on a tile. The view is then added with references to the parts it
 * works on, and the button's click is joined last because its handler belongs to that view.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

public static class PremiumBoostViewLayout
{
    /// <summary>
    /// The picture, the content row and the right column are each 40 less, 210, and follow a change
    /// here. The icon and pill keep their sizes: 150 + 48 = 198, which leaves 12 between them.
    /// </summary>
    public const float Height = 250;

    /// <summary>
    /// A dark card across the tab: the boost's picture with its level below it, what the next level adds over what
    /// it gives now and the bar of levels bought, and on the right the price button or the maximum mark.
    /// </summary>
    public static SceneObject Build()
    {
        var picture = Kit.Element("Picture", 170, Height - 40);
        var icon = Kit.Icon("Graphics", Sprites.Premium, 150);
        icon.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(150, 150));
        var level = PanelLabels.Pill("Level", "", Theme.Orders, 150, 48);
        level.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(150, 48));
        // Has the same place and size as the level pill, so only one of the two should be active;
        // the view receives them as lockedObject and unlockedObject.
        var fresh = PanelLabels.Pill("NotBought", "premiumBoosts_new", Theme.Bakery, 150, 48);
        fresh.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(150, 48));
        picture.With(icon, level, fresh);

        var title = Kit.Text("Title", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 58, FontWeight.ExtraBold);
        var progress = Kit.Text("Progress", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Left, -1, 46);
        var bar = Kit.Bar("Levels", 0, 30);
        var texts = Kit.Column("Texts", title, progress, bar).Flexible();
        texts.Require<Column>().Spacing = 10;

        var buy = Kit.BuyButton("BuyBoost", "0", Sprites.Premium, 240).PricedInText();
        buy.Require<ButtonLook>().Remove();
        var max = PanelLabels.Pill("MaxLevel", "premiumBoosts_max", Theme.Vans, 240, Theme.ButtonHeight);
        // The button and the maximum mark are both stretched over this one box, so they too must
        // take turns.
        var right = Kit.Element("Right", 240, Theme.ButtonHeight).With(buy, max);
        buy.Require<RectTransform>().Stretch();
        max.Require<RectTransform>().Stretch();

        var row = Kit.Row("Content", Height - 40, picture, texts, Column(right));
        row.Require<Row>().CrossAlign = 0.5f;
        var card = PanelLabels.Tile("BoostCard", 0, Height, row);
        card.Get<LayoutElement>()!.PreferredWidth = -1;
        var view = card.Add(new PremiumBoostView
        {
            graphicsParent = icon.Require<Image>(),
            titleAndValueText = title.Require<Label>(),
            progressText = progress.Require<Label>(),
            boostPriceText = buy.LabelOf("Price"),
            levelText = level.Find("Text")!.Localised(),
            lockedObject = fresh,
            unlockedObject = level,
            upgradeButtonObject = buy,
            maxLevelObject = max,
            upgradeButton = buy.Require<Image>(),
            progressBar = bar.Find("Fill")!.Require<Image>(),
        });
        buy.Require<Button>().Clicked += view.OnUpgradeButton;
        return card;
    }

    /// <summary>
    /// Wraps the button box in a holder 240 wide and 210 high, as tall as the content row, and
    /// names it after its child, here RightColumn.
    /// </summary>
    private static SceneObject Column(SceneObject o) => Kit.Element(o.Name + "Column", 240, Height - 40).With(o);
}
