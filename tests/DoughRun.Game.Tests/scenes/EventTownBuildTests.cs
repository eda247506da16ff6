/*
 * Builds the event towns from their shipped maps and compares them with the event data and with
 * the first town. Build starts a headless run in a temporary folder, loads one map as its single
 * scene, steps it and counts error lines and triangles. The second test needs no run: it parses
 * the maps and compares their roads.
 */
using System.Text.Json.Nodes;
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes;

/// <summary>The two event towns as their shipped maps build them, each on a headless run of its own.</summary>
public sealed class EventTownBuildTests
{
    /// <summary>
    /// Each row holds the map path, the data folder with the event's tables and the expected map
    /// id.
    /// </summary>
    public static TheoryData<string, string, string> Events => new()
    {
        { EasterScene.MapPath, "Easter", "easterNeighbourhood" },
        { ValentinesScene.MapPath, "Valentines", "valentinesNeighbourhood" },
    };

    /// <summary>Builds a map's town alone, without the chain, and hands back its town, the error lines and its triangles.</summary>
    private static (TownMap Map, int Errors, int Triangles) Build(string path)
    {
        var folder = Directory.CreateTempSubdirectory("event-town-").FullName;
        try
        {
            // Both are disposed on leaving the try block, the run before the platform, so the
            // folder is no longer in use when the finally block deletes it.
            using var platform = new HeadlessPlatform(folder, Repository.Data);
            using var run = Run.StartOnThread(platform);
            run.Scenes.Register("Town", scene => TownBuilder.Build(scene, TownMapReader.Load(path)));
            run.Scenes.LoadNow("Town");
            // The scene is stepped before the render list is read, so there is a drawn picture to
            // count.
            for (var i = 0; i < 2; i++) run.Loop.Step(1f / 60);
            var map = run.Scenes.AllComponents<DoughRun.Scenes.Town>().Single().Map;
            // Counts per renderer, so a mesh used by ten renderers adds its triangles ten times; a
            // renderer without a mesh adds none.
            var triangles = RenderList.Current.Renderers.Sum(r => r.Drawn.Mesh?.TriangleCount ?? 0);
            return (map, platform.Logs.Lines.Count(l => l.Level == LogLevel.Error), triangles);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_town_builds_its_streets_as_the_event_tables_name_them_and_draws_no_heavier_than_the_first_town(string path, string folder, string id)
    {
        var (map, errors, triangles) = Build(path);
        Assert.Equal(0, errors);
        Assert.Equal(id, map.Id);
        var info = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Data, folder, "StreetsInfo.json")))!["streets"]!.AsArray();
        // Compares the order of the streets as well as their names.
        Assert.Equal(info.Select(s => (string)s!["streetName"]!), map.Streets.Select(s => s.Name));
        Assert.All(map.Streets, s => Assert.Equal(2, s.Parking.Sum(p => p.Count)));
        // The first town is built the same way to give the upper limit, so the limit follows that
        // map when it changes. The lower limit of 30,000 catches a town that draws next to
        // nothing.
        var (_, _, regular) = Build(TownScene.MapPath);
        Assert.InRange(triangles, 30_000, regular);
    }

    [Fact]
    public void The_two_event_towns_lie_on_streets_of_their_own()
    {
        var roads = new[] { EasterScene.MapPath, ValentinesScene.MapPath }
            .Select(p => TownMapReader.Parse(File.ReadAllText(Path.Combine(Repository.Data, p + ".map")), out _)!.Roads.ToHashSet())
            .ToArray();
        // Fewer than half of the Easter roads may also be in the other map: of 100 roads, 49
        // shared would pass and 50 would fail.
        Assert.True(roads[0].Intersect(roads[1]).Count() * 2 < roads[0].Count, "the event towns share most of their roads");
    }
}
