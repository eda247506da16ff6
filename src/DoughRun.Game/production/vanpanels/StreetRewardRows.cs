/*
 * Builds the tiles that the street popup shows for a street's unlock rewards. The popup matches
 * each reward's name against the RewardId of these templates, makes a tile from each match, and
 * hands the reward to the StreetUnlockReward component on the tile's root. The builders here
 * therefore lay out the parts and add that component, which receives the values later. A reward
 * whose name matches no template gets no tile.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The street popup's reward tiles, one template per reward kind: a picture over what the reward gives.</summary>
public static class StreetRewardRows
{
    /// <summary>
    /// Public because the popup's reward lines take their height from it.
    /// </summary>
    public const float Height = 330;
    private const float Width = 286;

    /// <summary>
    /// Each read builds a new array of factories; no tile exists until a template makes one, so one
    /// template can serve several rewards.
    /// </summary>
    public static StreetRewardTemplate[] Templates =>
    [
        new(StreetRewardIds.Cash, () => Currency(StreetRewardIds.Cash, Sprites.Cash, "streetPopup_cash")),
        new(StreetRewardIds.Premium, () => Currency(StreetRewardIds.Premium, Sprites.Premium, "streetPopup_premium")),
        new(StreetRewardIds.Driver, Driver),
        new(StreetRewardIds.MaxVans, MaxVans),
        new(StreetRewardIds.Pizza, Pizza),
    ];

    private static SceneObject Tile(string name, string icon, params SceneObject[] below)
    {
        // The icon sits centred in a row of its own because the tile's column stretches its
        // children across.
        return PanelLabels.Tile(name, Width, Height, [Centred(Kit.Icon("Icon", icon, 120)), .. below]);
    }

    /// <summary>
    /// Flexible spacers on both sides hold the object in the middle. The row takes its height from
    /// the object's SizeDelta, so the size must be set before this call.
    /// </summary>
    private static SceneObject Centred(SceneObject o) => Kit.Row(o.Name + "Row", o.Require<RectTransform>().SizeDelta.Y,
        Kit.Element("Left").Flexible(), o, Kit.Element("Right").Flexible());

    /// <summary>
    /// Takes the object out of the tile's column, so it needs a position of its own. An existing
    /// LayoutElement is reused, which keeps its other settings.
    /// </summary>
    private static SceneObject Floating(SceneObject o)
    {
        (o.Get<LayoutElement>() ?? o.Add(new LayoutElement())).IgnoreLayout = true;
        return o;
    }

    private static SceneObject Caption(string name, float height = 50) =>
        Kit.Text(name, "", Theme.TextSmall + 2, Theme.White, HorizontalAlign.Center, -1, height, FontWeight.ExtraBold);

    private static SceneObject Currency(string id, string icon, string key)
    {
        var tile = Tile(id + "Reward", icon, Caption("Name").Keyed(key), Caption("Chest", 44).Keyed("streetPopup_inChest"));
        tile.Find("Chest")!.Require<Label>().Color = Theme.CardCaption;
        tile.Add(new StreetUnlockReward_Currency { rewardId = id });
        return tile;
    }

    private static SceneObject Driver()
    {
        // This caption has its fixed text already, while the named one stays blank for the
        // component, which gets both objects.
        var random = Caption("RandomDriver").Keyed("streetPopup_randomDriver");
        var named = Caption("NamedDriver");
        var tile = Tile("DriverReward", Sprites.Driver, random, named, Caption("Kind", 44).Keyed("streetPopup_driver"));
        tile.Find("Kind")!.Require<Label>().Color = Theme.CardCaption;
        tile.Add(new StreetUnlockReward_Driver
        {
            rewardId = StreetRewardIds.Driver,
            nameText = named.Localised(),
            randomDriverObject = random,
            hardcodedDriverObject = named,
        });
        return tile;
    }

    private static SceneObject MaxVans()
    {
        var text = Caption("MaxVans", 100);
        text.Require<Label>().Wrap = true;
        var tile = Tile("VansReward", Sprites.Van, text);
        tile.Add(new StreetUnlockReward_MaxVans { rewardId = StreetRewardIds.MaxVans, maxVans = text.Localised() });
        return tile;
    }

    private static SceneObject Pizza()
    {
        var name = Caption("PizzaName", 46);
        var level = Caption("PizzaLevel", 40);
        level.Require<Label>().Color = Theme.CardCaption;
        var bar = Kit.Bar("Shards", 0, 40);
        var next = new SceneObject("Next", bar);
        next.Add(new RectTransform()).Stretch(5, 5, 5, 5);
        var nextImage = next.Add(new Image { Color = Theme.Gain, CornerRadius = 15, Fill = FillMethod.Horizontal, RaycastTarget = false });
        // First among the bar's children, so the later Fill is drawn over it and only the part
        // beyond that fill stays visible.
        next.SetSiblingIndex(0);
        var shards = Kit.Text("ShardsText", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, outline: 3);
        shards.Require<RectTransform>().Stretch();
        // Added after both fills so that the count stays readable on top of them.
        bar.With(shards);
        var added = Kit.Text("Added", "", Theme.TextSmall + 2, Theme.Gain, HorizontalAlign.Center, -1, 40, FontWeight.ExtraBold);
        var up = Kit.Icon("LevelUp", Sprites.LevelUp, 44);
        // The arrow and the New pill leave the column through Floating below, hence the positions
        // and sizes set by hand.
        up.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-24, -24), new Vector2(44, 44));
        var isNew = PanelLabels.Pill("New", "streetPopup_new", Theme.Bakery, 120, 44);
        isNew.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(74, -30), new Vector2(120, 44));
        // Has no size and no picture of its own, so switching it on or off changes nothing visible
        // on the tile.
        var owned = Kit.Element("Owned", 0, 0);
        var tile = Tile("PizzaReward", Sprites.Pizza, name, level, bar, added);
        tile.With(Floating(up), Floating(isNew), Floating(owned));
        tile.Add(new StreetUnlockReward_Pizza
        {
            rewardId = StreetRewardIds.Pizza,
            pizzaIcon = tile.Find("Icon")!.Require<Image>(),
            pizzaLevel = level.Localised(),
            pizzaShards = shards.Require<Label>(),
            pizzaShardsSlider = bar.Find("Fill")!.Require<Image>(),
            pizzaShardsSliderNext = nextImage,
            pizzaAddedShards = added.Require<Label>(),
            pizzaLevelUpArrow = up,
            pizzaName = name.Localised(),
            newPizzaObject = isNew,
            unlockedPizzaObject = owned,
        });
        return tile;
    }
}
