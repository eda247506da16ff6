/*
 * Checks that the tutorial's camera views keep to the town's limits. The constructor sizes the
 * window and builds the town; the theory then runs once for each tutorial stop, puts the camera
 * there by hand and compares the four corners of the projection with its limits.
 */
using DoughRun.Interface;
using DoughRun.Scenes;

namespace DoughRun.Game.Tests.Scenes.Town;

public sealed class TownCameraTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private readonly TownMap map = TownMapReader.Parse(TownMapReaderTests.Shipped, out _)!;

    public TownCameraTests()
    {
        // Set before the scene loads, so that the town's camera starts out with the tall window.
        fixture.Run.Screen.Resize(540, 960);
        fixture.Run.Scenes.Register("Town", scene => TownBuilder.Build(scene, map));
        fixture.Run.Scenes.LoadNow("Town");
        fixture.Frames(2);
    }

    public void Dispose() => fixture.Dispose();

    public static TheoryData<string> Views => [.. TownScene.TutorialViews.Select(v => v.Stop)];

    [Theory]
    [MemberData(nameof(Views))]
    public void Each_view_of_the_tutorial_lies_within_the_camera_limits(string stop)
    {
        // The theory passes only the stop's name; Single fails if two views share it.
        var (_, position, size) = TownScene.TutorialViews.Single(v => v.Stop == stop);
        var camera = fixture.Run.Scenes.FindObject("BlockCamera")!;
        var projection = camera.Require<CameraFrustrumProjection>();
        camera.Transform.LocalPosition = position;
        camera.Require<Camera>().OrthographicSize = size;
        // The camera was moved by hand and no frame has run since, so the corners must be worked
        // out again before they are read.
        projection.Refresh();
        foreach (var c in new[] { projection.bottomLeft, projection.topLeft, projection.bottomRight, projection.topRight })
        {
            Assert.InRange(c.X, projection.MinX - 0.5f, projection.MaxX + 0.5f);
            Assert.InRange(c.Z, projection.MinZ - 0.5f, projection.MaxZ + 0.5f);
        }
    }
}
