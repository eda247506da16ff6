/*
 * Builds the tile for one pizza of the menu grid. The tile holds two views, unlocked and locked,
 * plus a selection ring and two tags, created up front; PizzaEntry.UpdateVisuals and the press
 * handling then switch them on and off instead of building anything. Place and Tag set positions
 * by hand, as the parts are laid over one another and not in a column. The component is added
 * last, once the parts it refers to exist.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class PizzaEntry
{
    /// <summary>
    /// PizzaPanel uses this and Height as the grid's cell size, so the offsets in Build must fit
    /// the same numbers.
    /// </summary>
    public const float Width = 300;
    public const float Height = 340;

    /// <summary>A tile: the pizza, its level, a bar of shards and room under it for the baking tag; a faded pizza and
    /// the shards that unlock it while locked.</summary>
    public static SceneObject Build()
    {
        var tile = Kit.Element("PizzaEntry", Width, Height);
        var bkg = tile.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 8, EdgeColor = Theme.Bar });
        var button = tile.Add(new Button());
        var selected = Kit.Element("Selected");
        // A clear fill with an outline lets the pizza show through, and taking no raycasts leaves
        // presses to the tile's button.
        selected.Add(new Image { Color = Color32.Clear, CornerRadius = Theme.CardRadius, OutlineWidth = 8, OutlineColor = Theme.Premium, RaycastTarget = false });
        selected.SetActive(false);

        var unlocked = Kit.Element("Unlocked");
        // Offsets run down from the top edge: 18 + 150 = 168 for the picture, so the level starts
        // at 170, and 170 + 52 = 222, so the bar starts at 226.
        var picture = Place(Kit.Icon("Picture", Sprites.Pizza, 150), new Vector2(0, -18), 150);
        var level = Place(Kit.Text("Level", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, Width - 30, 52, FontWeight.ExtraBold), new Vector2(0, -170), 52, Width - 30);
        var bar = Place(Kit.Bar("Shards", 0, 40), new Vector2(0, -226), 40, Width - 50);
        var shards = Kit.Text("ShardsText", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, outline: 3);
        shards.Require<RectTransform>().Stretch();
        bar.With(shards);
        unlocked.With(picture, level, bar);

        var locked = Kit.Element("Locked");
        var faded = Place(Kit.Icon("Picture", Sprites.Pizza, 150), new Vector2(0, -18), 150);
        // White at 0.35 alpha keeps the picture's own colours and makes it see-through.
        faded.Require<Image>().Color = Color32.White.WithAlpha(0.35f);
        var lockedCaption = Place(Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, Width - 30, 46).Keyed("pizzaPanel_locked"), new Vector2(0, -180), 46, Width - 30);
        var lockedShards = Place(Kit.Text("Shards", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, Width - 30, 56, FontWeight.ExtraBold), new Vector2(0, -232), 56, Width - 30);
        locked.With(faded, lockedCaption, lockedShards);

        var baking = Tag("BakingNow", "pizzaPanel_bakingNow", Theme.Vans, new Vector2(0.5f, 0), new Vector2(0, 16));
        var isNew = Tag("New", "pizzaPanel_new", Theme.Bakery, new Vector2(0, 1), new Vector2(70, -22));
        tile.With(unlocked, locked, selected, baking, isNew);
        tile.Add(new PizzaEntry
        {
            unlockedPizzaImage = picture.Require<Image>(),
            lockedPizzaImage = faded.Require<Image>(),
            levelLabel = level.Localised(),
            unlockedShardsLabel = shards.Require<Label>(),
            lockedShardsLabel = lockedShards.Require<Label>(),
            levelSlider = bar.Find("Fill")!.Require<Image>(),
            unlockedView = unlocked,
            lockedView = locked,
            bakingNowObject = baking,
            selectedObject = selected,
            bkgImage = bkg,
            newTag = isNew,
            button = button,
        });
        return tile;
    }

    private static SceneObject Place(SceneObject o, Vector2 fromTop, float height, float width = -1)
    {
        // Without a width the part is square: the picture becomes 150 by 150, while the level
        // passes its width and becomes 270 by 52.
        o.Require<RectTransform>().At(new Vector2(0.5f, 1), fromTop, new Vector2(width < 0 ? height : width, height));
        return o;
    }

    private static SceneObject Tag(string name, string key, Color32 color, Vector2 anchor, Vector2 at)
    {
        var tag = PanelLabels.Pill(name, key, color);
        tag.Require<RectTransform>().At(anchor, at, new Vector2(170, 46));
        // Tags start hidden, and UpdateVisuals shows them when the pizza is baking or not yet
        // seen.
        tag.SetActive(false);
        return tag;
    }
}
