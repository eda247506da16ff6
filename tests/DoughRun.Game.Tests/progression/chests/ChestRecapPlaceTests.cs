/*
 * Measures the built panel on its canvas: each test raises a chest, runs it until the card or the
 * recap has settled, and compares positions. Box gives an element's outer bounds after turning and
 * scaling, and WordsEdges narrows a label's box to the part its words fill. Y grows upwards, so an
 * element above another has the larger values.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Chests;

/// <summary>
/// The reward cards and the recap's tiles stand clear of the open chest, however tall or many they are, and the
/// lines of a driver's card stand centred on it.
/// </summary>
public sealed class ChestRecapPlaceTests
{
    /// <summary>
    /// Each name with "Reward" added is the object name the test looks up. A kind added here also
    /// needs its own arm in the switch, whose last arm builds a vans reward for any other name.
    /// </summary>
    public static TheoryData<string> Kinds => ["Cash", "Premium", "Driver", "Pizza", "Vans"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_reward_card_stands_between_the_open_chest_s_lid_and_the_badge_of_chests_waiting(string kind)
    {
        using var town = new ChestTown();
        ChestRewardValues reward = kind switch
        {
            "Cash" => new CashRewardsValues(1),
            "Premium" => new PremiumRewardsValues(2),
            "Driver" => new DriverRewardsValues("Buff McHulk", 3),
            "Pizza" => new PizzaRewardsValues("Margherita", 4),
            _ => new VansRewardsValues(1),
        };
        // Two chests are raised because the badge shows only while at least one is waiting.
        town.Raise(2, reward);
        town.TapChest(4);
        var card = Box(town.Panel.Owner.Find(kind + "Reward")!);
        var lid = Box(town.Panel.Owner.Find("Lid")!);
        var badge = Box(town.Panel.Owner.Find("ChestsToOpen")!);
        Assert.True(lid.Max.Y <= card.Min.Y, $"the {kind} card {card.Min}-{card.Max} lies over the lid {lid.Min}-{lid.Max}");
        Assert.True(card.Max.Y <= badge.Min.Y, $"the {kind} card {card.Min}-{card.Max} lies over the badge {badge.Min}-{badge.Max}");
    }

    [Fact]
    public void A_second_row_of_recap_tiles_ends_above_the_open_chest()
    {
        using var town = new ChestTown();
        // Five rewards are needed, as four tiles still fit in one row; the count is asserted below
        // so that the test cannot pass on a single row.
        town.Raise(1, new CashRewardsValues(1), new PremiumRewardsValues(2), new VansRewardsValues(3),
            new CashRewardsValues(4), new PremiumRewardsValues(5));
        town.OpenToRecap();
        town.Seconds(1);
        var tiles = town.Panel.Recaps.Select(r => r.Owner).Where(o => o.ActiveInHierarchy).ToArray();
        Assert.True(tiles.Length > 4, $"{tiles.Length} tiles make one row");
        var chest = Box(town.Panel.Owner.Find("Lid")!);
        foreach (var tile in tiles)
        {
            var box = Box(tile);
            // Two boxes are apart when one ends before the other begins on at least one axis, and
            // touching edges count as apart. A tile directly above the chest overlaps it in X but
            // passes through Y.
            var apart = box.Max.X <= chest.Min.X || chest.Max.X <= box.Min.X || box.Max.Y <= chest.Min.Y || chest.Max.Y <= box.Min.Y;
            Assert.True(apart, $"a recap tile {box.Min}-{box.Max} lies over the chest {chest.Min}-{chest.Max}");
        }
    }

    [Theory]
    [InlineData("Buff McHulk")]
    [InlineData("Paul Tipmore")]
    public void A_driver_card_s_rarity_and_level_and_its_power_line_stand_centred_on_the_card(string driver)
    {
        using var town = new ChestTown();
        town.Raise(1, new DriverRewardsValues(driver, 1));
        town.TapChest(4);
        var card = town.Panel.Owner.Find("DriverReward")!;
        var middle = (Box(card).Min.X + Box(card).Max.X) / 2;
        // Each line is given by its leftmost element, its rightmost element and the label whose
        // words are measured. The label is the left end of the rarity line and the right end of
        // the power line.
        foreach (var (first, last, words) in new[] { ("Rarity", "Level", "Rarity"), ("PowerIcon", "PowerText", "PowerText") })
        {
            var text = card.Find(words)!.Require<Label>();
            Assert.False(string.IsNullOrEmpty(text.Text));
            // At the end where the label stands, the edge of its words counts rather than the edge
            // of its box; the other end uses the whole box.
            var left = words == first ? WordsEdges(card.Find(words)!).Left : Box(card.Find(first)!).Min.X;
            var right = words == last ? WordsEdges(card.Find(words)!).Right : Box(card.Find(last)!).Max.X;
            var off = (left + right) / 2 - middle;
            // Up to 4 canvas units to either side still counts as centred.
            Assert.True(MathF.Abs(off) <= 4, $"the line of '{text.Text}' stands {off:0} off the card's middle");
        }
    }

    /// <summary>Where a text's words begin and end on the canvas: its box may be wider than what shows.</summary>
    private static (float Left, float Right) WordsEdges(SceneObject o)
    {
        var words = o.Require<Label>();
        // Spare is the width the box has beyond its words: left-aligned text has it all on the
        // right, centred text half on each side, other text all on the left. With a box of 100
        // starting at 10 and centred words 60 wide, spare is 40 and the words run from 30 to 90.
        var spare = o.Require<RectTransform>().Rect.Width - words.PreferredSize.X;
        var left = Box(o).Min.X + spare * words.Align switch { HorizontalAlign.Left => 0, HorizontalAlign.Center => 0.5f, _ => 1 };
        return (left, left + words.PreferredSize.X);
    }

    /// <summary>The element's box on the canvas, turned and scaled as it is drawn.</summary>
    private static (Vector2 Min, Vector2 Max) Box(SceneObject o)
    {
        var rect = o.Require<RectTransform>();
        var r = rect.Rect;
        // All four corners are converted before the smallest and largest are taken, since on a
        // turned element any of them may be the outermost. A 2 by 1 box turned by a quarter comes
        // out as 1 by 2.
        var corners = new[] { new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y), new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y + r.Height) }
            .Select(rect.CanvasPoint).ToArray();
        return (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }
}
