/*
 * Builds the cards that present a single chest reward: cash, premium, vans, ingredients, driver or
 * pizza. A factory method makes the labels and pictures, stacks them with Card and adds a
 * ChestReward component whose fields point at those parts. The component sits on the card's root,
 * because that is where the panel looks for it. ShardsBar serves the two kinds that collect
 * shards, and Entry supplies the tweens that PlayEntry runs. A call makes a new tree, which the
 * panel destroys before it shows the next chest.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The reward views: a dark card that rises out of the chest with a large picture, what the reward gives in
/// light green, and, for drivers and pizzas, a bar that fills towards the next level.
/// </summary>
public static class ChestRewardViews
{
    /// <summary>
    /// Cards have this fixed width. Card pads 40 on the left and right, which leaves 820 - 80 = 740
    /// for the content.
    /// </summary>
    public const float Width = 820;

    /// <summary>
    /// The coin animation is passed in rather than built with the card, so it is not part of the
    /// tree that is destroyed with the view.
    /// </summary>
    public static SceneObject Cash(CollectAnimation fly) => Currency(true, "CashReward", Sprites.Cash, "chest_yourCash", fly);

    public static SceneObject Premium(CollectAnimation fly) => Currency(false, "PremiumReward", Sprites.Premium, "chest_yourPremium", fly);

    /// <summary>
    /// The flag picks the component, and with it the wallet amount that is read and granted; name,
    /// icon and caption only dress the card. The two must be passed in matching pairs, as Cash and
    /// Premium do.
    /// </summary>
    private static SceneObject Currency(bool cash, string name, string icon, string caption, CollectAnimation fly)
    {
        var picture = Picture(icon, 300);
        var amount = Big("Amount");
        var yours = Kit.Text("Yours", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, -1, 60, FontWeight.ExtraBold, outline: 3);
        var card = Card(name, picture, amount, Caption("YoursCaption").Keyed(caption), yours);
        // Collects the parts once for both branches below, so Pop adds a single tween to the
        // label. The picture here is the centring row that Picture returns, not the icon inside
        // it, so the coins start from the row's rect.
        var (label, mine, pop, from) = (amount.Require<Label>(), yours.Require<Label>(), Pop(yours), picture.Require<RectTransform>());
        CurrencyChestReward view = cash
            ? new CashChestReward { amountLabel = label, yourAmountText = mine, yourAmountTextTween = pop, collectAnimStartRect = from, collectAnim = fly }
            : new PremiumChestReward { amountLabel = label, yourAmountText = mine, yourAmountTextTween = pop, collectAnimStartRect = from, collectAnim = fly };
        // The required fields had to be set in the initialiser, but entryTweens is an ordinary
        // field with an empty default and can follow. Left out, the card would appear without its
        // entry movement.
        view.entryTweens = Entry(card);
        card.Add(view);
        return card;
    }

    public static SceneObject Vans()
    {
        var amount = Big("Amount");
        var card = Card("VansReward", Picture(Sprites.Van, 300), amount, Caption("Caption").Keyed("chest_vanSlots"));
        // Vans have no counter to fill, so this view gets only its amount label and the entry
        // tweens.
        card.Add(new VansChestReward { amountLabel = amount.Require<Label>(), entryTweens = Entry(card) });
        return card;
    }

    public static SceneObject Ingredients()
    {
        var text = Kit.Text("Ingredients", "", Theme.TextBody, Theme.Gain, HorizontalAlign.Center, -1, 260, FontWeight.ExtraBold);
        // The list of ingredients can run over several lines, so the label wraps and gets a height
        // of 260, against 56 for a caption.
        text.Require<Label>().Wrap = true;
        var card = Card("IngredientsReward", Picture(Sprites.Chef, 240), Caption("Caption").Keyed("chest_ingredients"), text);
        card.Add(new IngredientsChestReward { ingredientsText = text.Require<Label>(), entryTweens = Entry(card) });
        return card;
    }

    public static SceneObject Driver()
    {
        // The frame is 230 wide and the portrait 184, which leaves a border of 23 at the left and
        // right. The frame's image is also handed to the view as driverMargins, so its look can
        // change with the driver.
        var margins = Kit.Element("Portrait", 230, 230);
        var frame = margins.Add(new Image { Color = Theme.CardCaption, CornerRadius = 46, EdgeHeight = 8, EdgeColor = Theme.Bar, RaycastTarget = false });
        var portrait = Kit.Icon("DriverIcon", Sprites.Driver, 184);
        portrait.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 5), new Vector2(184, 184));
        margins.With(portrait);
        var name = Kit.Text("DriverName", "", Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold, outline: 3);
        var rarity = Kit.Text("Rarity", "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold).AsWideAsItsWords();
        var level = PanelLabels.Pill("Level", "vansPanel_vanLevel", Theme.Orders, 220, 56);
        // The flexible elements at both ends share the spare width and keep the rarity and the
        // level pill together in the middle. This needs the rarity label to be only as wide as its
        // words.
        var standing = Kit.Row("Standing", 56, Kit.Element("L").Flexible(), rarity, level, Kit.Element("R").Flexible());
        standing.Require<Row>().Spacing = 24;
        var power = Kit.Row("Power", 64, Kit.Element("L").Flexible(), Kit.Icon("PowerIcon", Sprites.Bolt, 60),
            Kit.Text("PowerText", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Center, -1, 64, FontWeight.ExtraBold).AsWideAsItsWords(), Kit.Element("R").Flexible());
        var effect = Caption("Effect");
        // The count already sits inside the bar, so only the bar and the gain go into the card's
        // column. The arrow is attached to the card separately, since it is placed by its corner
        // and not by the column.
        var (bar, shards, added, arrow, back) = ShardsBar();
        var card = Card("DriverReward", Centred(margins), name, standing, power, effect, bar, added);
        card.With(arrow);
        card.Add(new DriverChestReward
        {
            nameText = name.Require<Label>(),
            rarityText = rarity.Localised(),
            levelText = level.Find("Text")!.Localised(),
            shardsText = shards,
            addedShardsText = added.Require<Label>(),
            driverIcon = portrait.Require<Image>(),
            driverMargins = frame,
            powerText = power.Find("PowerText")!.Localised(),
            effectText = effect.Localised(),
            powerIcon = power.Find("PowerIcon")!.Require<Image>(),
            shardsSlider = bar.Find("Fill")!.Require<Image>(),
            levelUpArrow = arrow,
            shardsTextTween = Pop(shards.Owner),
            levelTextTween = Pop(level),
            shardsBkgImg = back,
            entryTweens = Entry(card),
        });
        return card;
    }

    public static SceneObject Pizza()
    {
        // The stage is 300 high and the centred rays are 350, so they reach 25 beyond it at the
        // top and bottom. The row around the stage still reserves only 300.
        var stage = Kit.Element("PizzaStage", 380, 300);
        var rays = Kit.Icon("PizzaRays", ChestSprites.Rays, 350);
        rays.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(350, 350));
        // At 14 degrees a second a full turn takes 360 / 14, about 25.7 seconds.
        Spin(rays, 14);
        var picture = Kit.Icon("PizzaImage", Sprites.Pizza, 250);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 250));
        var isNew = PanelLabels.Pill("NewPizza", "streetPopup_new", Theme.Bakery, 150, 56);
        isNew.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(80, -30), new Vector2(150, 56));
        // The order of the children is the drawing order: rays at the back, the pizza over them
        // and the "new" tag on top.
        stage.With(rays, picture, isNew);
        var name = Kit.Text("PizzaName", "", Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold, outline: 3);
        var level = PanelLabels.Pill("PizzaLevel", PizzaChestReward.LevelKey, Theme.Vans, 220, 56);
        // The bar's back is dropped here, since only the driver view has a field for it.
        var (bar, shards, added, arrow, _) = ShardsBar();
        var card = Card("PizzaReward", Centred(stage), name, Centred(level), Caption("ShardsCaption").Keyed("chest_pizzaShards"), bar, added);
        card.With(arrow);
        card.Add(new PizzaChestReward
        {
            pizzaImg = picture.Require<Image>(),
            pizzaName = name.Localised(),
            pizzaLevel = level.Find("Text")!.Localised(),
            shardsReceivedText = added.Require<Label>(),
            levelUpArrow = arrow,
            newPizzaTag = isNew,
            pizzaRays = rays.Require<Image>(),
            levelBkg = level.Require<Image>(),
            shardsText = shards,
            shardsSlider = bar.Find("Fill")!.Require<Image>(),
            shardsTextTween = Pop(shards.Owner),
            levelTextTween = Pop(level),
            entryTweens = Entry(card),
        });
        return card;
    }

    /// <summary>The bar with its count inside, the gain below it, the level-up arrow in the card's corner and the bar's back.</summary>
    private static (SceneObject Bar, Label Count, SceneObject Added, SceneObject Arrow, Image Back) ShardsBar()
    {
        // Callers fetch the bar's child "Fill" as the slider image, so that name has to stay as
        // Kit.Bar gives it.
        var bar = Kit.Bar("Shards", 0, 60);
        var count = Kit.Text("ShardsText", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, weight: FontWeight.ExtraBold, outline: 3);
        // Stretched over the whole bar, so the count stays centred however far the fill has come.
        count.Require<RectTransform>().Stretch();
        bar.With(count);
        var added = Kit.Text("Added", "", Theme.TextLarge, Theme.Gain, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold, outline: 3);
        var arrow = Kit.Icon("LevelUp", Sprites.LevelUp, 96);
        arrow.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-70, -70), new Vector2(96, 96));
        (arrow.Get<LayoutElement>() ?? arrow.Add(new LayoutElement())).IgnoreLayout = true;
        // Pulses between full size and 1.15 without end and starts by itself, so a view only has
        // to show or hide the arrow.
        arrow.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.15f, 1.15f, 1), Duration = 0.5f, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        return (bar, count.Require<Label>(), added, arrow, bar.Require<Image>());
    }

    private static SceneObject Card(string name, params SceneObject[] parts)
    {
        var card = Kit.Card(name, parts);
        var rect = card.Require<RectTransform>();
        // Anchored at the middle of the parent's bottom edge, the point from which Entry's rise is
        // measured: it starts 420 below and ends at zero.
        rect.At(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Width, 0));
        var column = card.Require<Column>();
        column.Padding = new Padding(40, 40, 28, 30);
        column.Spacing = 14;
        return card;
    }

    private static SceneObject Picture(string icon, float size) => Centred(Kit.Icon("Picture", icon, size));

    /// <summary>
    /// The row takes its height from the object's current size, so the object must be sized before
    /// this call. "PizzaStage", 300 high, becomes "PizzaStageRow" with the same height.
    /// </summary>
    private static SceneObject Centred(SceneObject o) => Kit.Row(o.Name + "Row", o.Require<RectTransform>().SizeDelta.Y,
        Kit.Element("Left").Flexible(), o, Kit.Element("Right").Flexible());

    private static SceneObject Big(string name) =>
        Kit.Text(name, "", 96, Theme.Gain, HorizontalAlign.Center, -1, 124, FontWeight.ExtraBold, outline: 5);

    private static SceneObject Caption(string name) =>
        Kit.Text(name, "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold);

    /// <summary>The card springs out of the chest: it grows with an overshoot as it rises into place.</summary>
    private static BaseTween[] Entry(SceneObject card) =>
    [
        card.Add(new ScaleTween { From = new Vector3(0.2f, 0.2f, 1), To = Vector3.One, Duration = 0.4f, AnimationCurve = Curve.Overshoot(1.15f) }),
        card.Add(new LocalPositionTween { From = new Vector3(0, -420, 0), To = Vector3.Zero, Duration = 0.4f, AnimationCurve = Curve.EaseInOut() }),
    ];

    /// <summary>
    /// Adds the tween without starting it; the reward component plays it when a number changes.
    /// CurrencyChestReward.Fill does so on its steps, 0.2 s apart by default, which is longer than
    /// the 0.12 s set here.
    /// </summary>
    public static BaseTween Pop(SceneObject o) => o.Add(new ScaleTween
    {
        From = Vector3.One,
        To = new Vector3(1.18f, 1.18f, 1),
        Duration = 0.12f,
        Style = TweenStyle.PingPong,
    });

    /// <summary>A picture that turns for ever, degrees a second.</summary>
    public static void Spin(SceneObject o, float speed) =>
        o.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -360), Duration = 360 / speed, Style = TweenStyle.Loop, PlayOnStart = true });
}
