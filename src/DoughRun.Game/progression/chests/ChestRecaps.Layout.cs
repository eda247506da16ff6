/*
 * Builds the recap tiles, with one factory method per layout. A method makes its empty labels
 * first and passes them to Tile, which stacks them under a centred picture. It then adds the recap
 * component to the tile's root, where the panel looks for it, with fields that point at those same
 * labels. The component's Setup writes the texts later, so nothing here knows an amount.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>The recap tiles: a small dark tile per reward with its picture and what it gave, popping in one by one.</summary>
public static class ChestRecaps
{
    public const float Size = 230;
    public const float Height = 280;

    /// <summary>
    /// Serves both currencies. The icon decides only the picture and the object's name:
    /// Sprites.Cash gives "CashRecap", anything else "PremiumRecap". The text follows from the
    /// record's type in AmountChestRewardRecap.Setup.
    /// </summary>
    public static SceneObject Amount(string icon)
    {
        var amount = Gain("Amount");
        var tile = Tile(icon == Sprites.Cash ? "CashRecap" : "PremiumRecap", icon, amount);
        tile.Add(new AmountChestRewardRecap { amountText = amount.Require<Label>() });
        return tile;
    }

    public static SceneObject Vans()
    {
        var amount = Gain("Amount");
        // The van text is a localised phrase around the number, so it may wrap. Gain makes a label
        // 56 high; the rect and the layout element are both raised to 80 to keep them in
        // agreement.
        amount.Require<Label>().Wrap = true;
        amount.Require<RectTransform>().SizeDelta = new Vector2(0, 80);
        amount.Get<LayoutElement>()!.PreferredHeight = 80;
        var tile = Tile("VansRecap", Sprites.Van, amount);
        tile.Add(new VansChestRewardRecap { amountText = amount.Localised() });
        return tile;
    }

    public static SceneObject Driver()
    {
        var amount = Gain("Shards");
        var tile = Tile("DriverRecap", Sprites.Driver, amount);
        var arrow = Arrow(tile);
        // The lookup depends on Tile naming its picture "Icon"; renaming it there breaks this
        // method and Pizza.
        tile.Add(new DriverChestRewardRecap { driverIcon = tile.Find("Icon")!.Require<Image>(), shardsText = amount.Require<Label>(), levelUpArrow = arrow });
        return tile;
    }

    public static SceneObject Pizza()
    {
        var amount = Gain("Shards");
        var name = Caption("PizzaName");
        var level = Caption("PizzaLevel");
        level.Require<Label>().Color = Theme.CardCaption;
        var tile = Tile("PizzaRecap", Sprites.Pizza, name, level, amount);
        var arrow = Arrow(tile);
        tile.Add(new PizzaChestRewardRecap
        {
            pizzaImg = tile.Find("Icon")!.Require<Image>(),
            pizzaName = name.Localised(),
            pizzaLevel = level.Localised(),
            levelUpArrow = arrow,
            shardsText = amount.Require<Label>(),
        });
        return tile;
    }

    public static SceneObject Ingredients()
    {
        var text = Caption("Ingredients");
        text.Require<Label>().Wrap = true;
        var tile = Tile("IngredientsRecap", Sprites.Chef, text);
        tile.Add(new IngredientsChestRewardRecap { ingredientsText = text.Require<Label>() });
        return tile;
    }

    private static SceneObject Tile(string name, string icon, params SceneObject[] below)
    {
        var picture = Kit.Row("IconRow", 100, Kit.Element("L").Flexible(), Kit.Icon("Icon", icon, 100), Kit.Element("R").Flexible());
        var tile = PanelLabels.Tile(name, Size, Height, [picture, .. below]);
        // Unseen until its turn comes to pop in.
        tile.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        // The tween must sit on the tile's root, because the panel fetches it from the recap's own
        // object. It lasts 0.3 s and the panel starts one every 0.15 s by default, so neighbouring
        // pops overlap.
        tile.Add(new ScaleTween { From = new Vector3(0.01f, 0.01f, 1), To = Vector3.One, Duration = 0.3f, AnimationCurve = Curve.Overshoot(1.2f) });
        return tile;
    }

    private static SceneObject Arrow(SceneObject tile)
    {
        var arrow = Kit.Icon("LevelUp", Sprites.LevelUp, 56);
        arrow.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-34, -34), new Vector2(56, 56));
        (arrow.Get<LayoutElement>() ?? arrow.Add(new LayoutElement())).IgnoreLayout = true;
        // The arrow joins the tile after IgnoreLayout is set, so it keeps its corner position
        // instead of taking a place in the stack.
        tile.With(arrow);
        return arrow;
    }

    private static SceneObject Gain(string name) =>
        Kit.Text(name, "", Theme.TextBody + 4, Theme.Gain, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold, outline: 3);

    private static SceneObject Caption(string name) =>
        Kit.Text(name, "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, -1, 36, FontWeight.ExtraBold);
}
