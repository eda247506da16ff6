/*
 * Checks the map reader on three kinds of text: the shipped Uthering Heights map, the least map
 * that is valid, and maps with a fault. Parse hands back a map and a list of errors; a good text
 * must give a map and no errors, a bad one null and a message that tells the fault. The faulty
 * cases are made by adding lines to the least map, so the fault lies in what was added.
 */
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

public sealed class TownMapReaderTests
{
    /// <summary>
    /// Read from disk at each use. It is public because the tests of other classes parse the same
    /// map.
    /// </summary>
    public static string Shipped => File.ReadAllText(Path.Combine(Repository.Data, "maps", "uthering-heights.map"));

    /// <summary>The least map that reads: one road, the three shops and one starting street.</summary>
    private const string Least = """
        neighbourhood "Test Town" test suburb
        ground -100 -100 100 100
        camera -56 90 -66 60 30 88 55 -150 65 230 300
        road -100 0 100 0
        road 0 -100 0 100
        street "Delivery Center" dc start
        bakery 10 10 south
        orderdesk 30 10 south
        depot 50 10 south
        route 50 0 0 0 0 -50
        parking 50 5 3.5 0 180 2
        """;

    [Fact]
    public void The_shipped_map_reads_whole_with_its_six_streets_in_order()
    {
        var map = TownMapReader.Parse(Shipped, out var errors);
        Assert.Empty(errors);
        Assert.NotNull(map);
        Assert.Equal("neighborhood0", map.Id);
        Assert.Equal(["Delivery Center", "Rose Street", "Outer Ring", "Hamilton Street"], map.Streets.Take(4).Select(s => s.Name));
        Assert.Equal(6, map.Streets.Count);
        // A starting street must carry "Delivery Center" in its name, the same rule that one of
        // the faulty maps below breaks.
        Assert.All(map.Streets.Where(s => s.IsStart), s => Assert.Contains("Delivery Center", s.Name));
        Assert.Equal(14, map.Streets.Sum(s => s.Parking.Sum(p => p.Count)));
        Assert.All(map.Streets, s => Assert.True(s.Phones.Count >= 2, s.Name));
    }

    [Fact]
    public void Each_street_of_the_map_is_one_of_the_street_asset_with_a_parking_place_for_each_van_slot()
    {
        var map = TownMapReader.Parse(Shipped, out _)!;
        using var game = Player.Start();
        var info = DoughRun.Production.StreetsVansInfo.Read("Uthering Heights");
        // Both comparisons go by position, so the map must list the streets in the asset's order,
        // each with as many places as it has van slots.
        Assert.Equal(info.streets.Select(s => s.streetName), map.Streets.Select(s => s.Name));
        Assert.Equal(info.streets.Select(s => s.vansIndexes.Length), map.Streets.Select(s => s.Parking.Sum(p => p.Count)));
    }

    [Fact]
    public void A_least_map_reads_and_a_comment_or_blank_line_changes_nothing()
    {
        var map = TownMapReader.Parse(Least + "\n\n# a note\n   \n", out var errors);
        Assert.Empty(errors);
        Assert.Equal("Test Town", map!.Name);
        // A route's numbers are read in pairs of x and z: "50 0 0 0 0 -50" makes the three points
        // (50, 0), (0, 0) and (0, -50).
        Assert.Equal([new Vector2(50, 0), new Vector2(0, 0), new Vector2(0, -50)], map.Streets[0].Routes[0]);
    }

    /// <summary>
    /// Each case gives lines to add and a part of the message they must cause. The street cases
    /// carry the other lines a street needs, so that one fault stands out. The least map has roads
    /// only along the two axes, so a route from (50, 0) to (50, 40) leaves them, and one from (0,
    /// 0) to (30, 30) runs diagonally.
    /// </summary>
    [Theory]
    [InlineData("road 0 0 10 10", "along x or along z")]
    [InlineData("roof 1 2", "'roof' is no keyword")]
    [InlineData("lamp 1 two", "'two', not a number")]
    [InlineData("house 10 -20 up gable", "one of North, East, South, West")]
    [InlineData("house 10 -20 south castle", "one of cottage")]
    [InlineData("street \"Lost Lane", "not closed")]
    [InlineData("lamp 500 0", "outside the ground")]
    [InlineData("bakery 60 60 south", "2 'bakery' lines")]
    [InlineData("street \"Delivery Center\" again start\nroute 50 0 0 0\nparking 0 0 1 0 0 1", "'Delivery Center' is taken")]
    [InlineData("street \"Bay Road\" bay start\nroute 50 0 0 0\nparking 0 0 1 0 0 1", "must contain \"Delivery Center\"")]
    [InlineData("street \"Bay Road\" bay\nroute 50 0 0 0\nparking 0 0 1 0 0 1", "needs a 'button'")]
    [InlineData("street \"Bay Road\" bay\nbutton 0 0\nparking 0 0 1 0 0 1", "has no route")]
    [InlineData("street \"Bay Road\" bay\nbutton 0 0\nroute 50 0 0 0", "has no parking place")]
    [InlineData("street \"Bay Road\" bay\nbutton 0 0\nroute 50 0 50 40\nparking 0 0 1 0 0 1", "is off the roads")]
    [InlineData("street \"Bay Road\" bay\nbutton 0 0\nroute 50 0 0 0 30 30\nparking 0 0 1 0 0 1", "turns off the axes")]
    [InlineData("route 20 3.5 40 3.5", "is off the roads")]
    [InlineData("phone 1", "needs the phone z")]
    public void A_bad_map_gives_none_and_says_what_is_wrong(string extra, string fault)
    {
        var map = TownMapReader.Parse(Least + "\n" + extra, out var errors);
        Assert.Null(map);
        // Further errors may stand beside the expected one; a single match is enough.
        Assert.Contains(errors, e => e.Contains(fault));
    }

    [Fact]
    public void A_map_without_its_header_names_every_missing_line()
    {
        Assert.Null(TownMapReader.Parse("road 0 0 10 0", out var errors));
        // The count is exact, so the reader may not stop at the first missing line.
        Assert.Equal(3, errors.Count(e => e.Contains("is missing")));
    }

    [Fact]
    public void A_missing_map_is_logged_and_gives_none()
    {
        // The fixture has to be there before the load, as the logged error is taken from it
        // afterwards.
        using var fixture = new GameFixture();
        Assert.Null(TownMapReader.Load("maps/nowhere"));
        Assert.Contains(fixture.TakeErrors(), e => e.Contains("maps/nowhere") && e.Contains("missing"));
    }
}
