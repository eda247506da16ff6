using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Chests;

/// <summary>The recap's tiles stand clear of the open chest, however many rows they take.</summary>
public sealed class ChestRecapPlaceTests
{
    [Fact]
    public void A_second_row_of_recap_tiles_ends_above_the_open_chest()
    {
        using var town = new ChestTown();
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
            var apart = box.Max.X <= chest.Min.X || chest.Max.X <= box.Min.X || box.Max.Y <= chest.Min.Y || chest.Max.Y <= box.Min.Y;
            Assert.True(apart, $"a recap tile {box.Min}-{box.Max} lies over the chest {chest.Min}-{chest.Max}");
        }
    }

    /// <summary>The element's box on the canvas, turned and scaled as it is drawn.</summary>
    private static (Vector2 Min, Vector2 Max) Box(SceneObject o)
    {
        var rect = o.Require<RectTransform>();
        var r = rect.Rect;
        var corners = new[] { new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y), new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y + r.Height) }
            .Select(rect.CanvasPoint).ToArray();
        return (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }
}
