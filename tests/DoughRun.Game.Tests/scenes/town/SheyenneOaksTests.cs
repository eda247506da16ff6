/*
 * Checks the shipped Sheyenne Oaks map as data: what it parses to, how its streets match the
 * street asset, that its street names are its own, and that its ground and camera limits fit
 * together. Each test parses the text anew, and no scene is built from it here.
 */
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

public sealed class SheyenneOaksTests
{
    private static string Shipped => File.ReadAllText(Path.Combine(Repository.Data, "maps", "sheyenne-oaks.map"));

    [Fact]
    public void The_map_reads_whole_as_the_oak_wood_town_by_the_lake()
    {
        var map = TownMapReader.Parse(Shipped, out var errors);
        Assert.Empty(errors);
        Assert.NotNull(map);
        Assert.Equal(("Sheyenne Oaks", "neighborhood1"), (map.Name, map.Id));
        Assert.Same(OakwoodTheme.Oakwood, map.Theme);
        // Items stand both on the map itself and within its streets, so the two lists are joined
        // before searching.
        var items = map.Items.Concat(map.Streets.SelectMany(s => s.Items)).ToList();
        Assert.Contains(items, i => i.Kind == "lake");
        Assert.Contains(items, i => i.Kind == "boat");
        Assert.Equal(map.Streets.Count, items.Count(i => i.Kind == "landmark"));
        Assert.All(map.Streets, s => Assert.True(s.Phones.Count >= 3, s.Name));
    }

    [Fact]
    public void Each_street_is_the_street_asset_s_in_order_with_a_parking_place_for_each_van_slot()
    {
        var map = TownMapReader.Parse(Shipped, out _)!;
        using var game = Player.Start();
        var info = DoughRun.Production.StreetsVansInfo.Read("Sheyenne Oaks");
        Assert.Equal(info.streets.Select(s => s.streetName), map.Streets.Select(s => s.Name));
        Assert.Equal(info.streets.Select(s => s.vansIndexes.Length), map.Streets.Select(s => s.Parking.Sum(p => p.Count)));
        Assert.Equal(16, map.Streets.Sum(s => s.Parking.Sum(p => p.Count)));
        // Single also fails if the asset lacks the street's name or holds it twice.
        Assert.All(map.Streets.Where(s => s.IsStart), s => Assert.Equal(0, info.streets.Single(i => i.streetName == s.Name).price));
    }

    [Fact]
    public void No_street_name_is_also_a_street_of_uthering_heights()
    {
        var oaks = TownMapReader.Parse(Shipped, out _)!;
        var heights = TownMapReader.Parse(TownMapReaderTests.Shipped, out _)!;
        Assert.Empty(oaks.Streets.Select(s => s.Name).Intersect(heights.Streets.Select(s => s.Name), StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_camera_starts_inside_its_limits_and_the_ground_reaches_past_them()
    {
        var map = TownMapReader.Parse(Shipped, out _)!;
        var c = map.Camera;
        var (minX, maxX) = (c.HardLimitBottomX, c.HardLimitBottomX + c.Height + c.Tolerance);
        // The left limit is the greatest Z: the range runs down from it by the length and half the
        // tolerance, while X runs up from the bottom limit.
        var (minZ, maxZ) = (c.HardLimitLeftZ - c.Tolerance / 2 - c.Length, c.HardLimitLeftZ);
        Assert.True(map.Ground.MinX < minX - 10 && map.Ground.MaxX > maxX + 10, "the ground is wider than the limits");
        Assert.True(map.Ground.MinZ < minZ - 10 && map.Ground.MaxZ > maxZ + 10, "the ground is deeper than the limits");
        // The view's corners on the ground, for the start and for the widest zoom, in a window twice as tall as wide.
        foreach (var size in new[] { c.Size, c.ZoomOut })
        {
            var across = new Vector2(0.530f, -0.848f) * size * 0.5625f;
            var up = new Vector2(1.267f, 0.793f) * size;
            // The view's corners lie at plus or minus across and up, so its reach on an axis is
            // twice the sum of their absolute parts. At size 60 the X parts are about 17.9 and
            // 76.0, which needs limits about 188 wide.
            Assert.True(maxX - minX >= 2 * (MathF.Abs(across.X) + up.X) && maxZ - minZ >= 2 * (MathF.Abs(across.Y) + up.Y), $"size {size} fits the limits");
        }
    }
}
