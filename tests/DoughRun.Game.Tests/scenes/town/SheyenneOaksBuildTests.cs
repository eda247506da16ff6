/*
 * Builds the Sheyenne Oaks scene on a headless platform, then checks the objects found by name and
 * the number of triangles to draw. The constructor registers the scene, loads it and steps two
 * frames, so the tests themselves only read.
 */
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>The neighbourhood's scene as its registration builds it from the shipped map, on a headless run.</summary>
public sealed class SheyenneOaksBuildTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("oaks-test-").FullName;
    private readonly HeadlessPlatform platform;
    private readonly Run run;

    public SheyenneOaksBuildTests()
    {
        platform = new HeadlessPlatform(folder, Repository.Data);
        run = Run.StartOnThread(platform);
        // The town alone, without the production chain that the game puts on it.
        run.Scenes.Register(SheyenneScene.Name, scene => TownBuilder.Build(scene, TownMapReader.Load(SheyenneScene.MapPath)));
        run.Scenes.LoadNow(SheyenneScene.Name);
        for (var i = 0; i < 2; i++) run.Loop.Step(1f / 60);
    }

    public void Dispose()
    {
        // The run goes before the platform it was started on, and the folder goes last, once both
        // that used it are closed.
        run.Dispose();
        platform.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_neighbourhood_loads_on_its_own_with_the_objects_the_chain_looks_up()
    {
        Assert.DoesNotContain(platform.Logs.Lines, l => l.Level == LogLevel.Error);
        var town = run.Scenes.AllComponents<DoughRun.Scenes.Town>().Single();
        Assert.Equal("neighborhood1", town.Map.Id);
        foreach (var name in new[] { "Area0", "HQ", "Vans", "Bakery", "OrderDesk", "Depot", "BlockCamera", "OrderPickup_1", "OrderPickup_2", "BakeryButtonPoint" })
            Assert.NotNull(run.Scenes.FindObject(name));
        var buttons = run.Scenes.FindObject("Canvas_Neighbourhood")!.Children.Count(c => c.Name.StartsWith("LockedAreaButton_", StringComparison.Ordinal));
        Assert.Equal(5, buttons);
        // A missing wheel and a wheel without its Spin both give null here, so either one fails.
        Assert.NotNull(run.Scenes.FindObject("WaterWheel")?.Get<Spin>());
    }

    [Fact]
    public void The_whole_neighbourhood_stays_within_the_frame_budget_of_the_software_renderer()
    {
        // A renderer without a mesh counts as zero triangles. The lower bound below makes a nearly
        // empty town fail as well as an overloaded one.
        var triangles = RenderList.Current.Renderers.Sum(r => r.Drawn.Mesh?.TriangleCount ?? 0);
        Assert.InRange(triangles, 40_000, 150_000);
    }
}
