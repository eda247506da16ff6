/*
 * Drives three further camera components, CameraTopDown, CameraCity and the core loop's
 * CameraManager, on one shared camera object. The constructor turns and places that camera, and
 * each test adds the one component it needs. Pointer then feeds input a frame at a time, while the
 * view switch needs only time to pass.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;
using DoughRun.Interface.CoreLoop;

namespace DoughRun.Interface.Tests;

public sealed class OlderCameraTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly SceneObject o;
    private readonly Camera camera;

    public OlderCameraTests()
    {
        o = game.Add("Camera");
        o.Transform.LocalEuler = new Vector3(42, 58, 0);
        o.Transform.Position = new Vector3(200, 68, -100);
        camera = o.Add(new Camera { OrthographicSize = 40 });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Writes the whole pointer state on each call, so a wheel notch from one call is not carried
    /// into the next.
    /// </summary>
    private void Pointer(float x, float y, bool down = true, float wheel = 0)
    {
        var pending = game.Run.Input.Pending;
        pending.HasPointer = true;
        pending.Pointer = new Vector2(x, y);
        pending.PrimaryDown = down;
        pending.Wheel = wheel;
        game.Frames();
    }

    /// <summary>
    /// Pointer pixels count from the top and GroundPoint from the bottom, so y is flipped over the
    /// 960 pixel screen.
    /// </summary>
    private Vector3 GroundAt(float x, float y) => camera.GroundPoint(new Vector2(x, 960 - y));

    [Fact]
    public void The_top_down_camera_drags_the_ground_with_the_pointer_and_a_notch_zooms_once_by_its_speed()
    {
        o.Add(new CameraTopDown { scrollSpeed = 4 });
        // Taken before the press: this camera has no threshold to pass, and the point first
        // pressed stays under the pointer.
        var grabbed = GroundAt(100, 100);
        Pointer(100, 100);
        Pointer(180, 140);
        Pointer(300, 260);
        Assert.True(Vector3.Distance(grabbed, GroundAt(300, 260)) < 1e-3f);
        Pointer(300, 260, down: false);
        // One notch at scrollSpeed 4 takes the size from 40 to 36; applying it twice would give
        // 32.
        Pointer(300, 260, down: false, wheel: 1);
        Assert.Equal(36f, camera.OrthographicSize);
    }

    [Fact]
    public void The_city_camera_stays_in_its_box()
    {
        o.Add(new CameraCity());
        Pointer(100, 100);
        for (var i = 0; i < 20; i++) Pointer(100 + i * 40, 100 + i * 40);
        var p = o.Transform.Position;
        // Clamping leaves a point unchanged only when it is already in the box. The check after it
        // rules out a camera that passed by never moving.
        Assert.Equal(p, Vector3.Clamp(p, CameraCity.BoxMin, CameraCity.BoxMax));
        Assert.NotEqual(new Vector3(200, 68, -100), p);
    }

    [Fact]
    public void The_view_switch_glides_to_the_city_in_a_second_and_back_and_tells_the_panels_at_either_end()
    {
        var block = game.Add("BlockView").Transform;
        var city = game.Add("CityView").Transform;
        city.Position = new Vector3(210, 68, -60);
        city.LocalEuler = new Vector3(60, 0, 0);
        var told = new List<string>();
        PanelSeam.SwitchToCity = () => told.Add("city");
        PanelSeam.SwitchToBlock = () => told.Add("block");
        var manager = o.Add(new DoughRun.Interface.CoreLoop.CameraManager { cam = camera, blockView = block, cityView = city });
        manager.SwitchView();
        Assert.Equal(["city"], told);
        // 30 frames are half a second, so the glide is still running; 31 more make 61 / 60 s, just
        // past its end. The city panels were told at once, before any frame ran.
        game.Frames(30, 1f / 60);
        Assert.True(manager.switching);
        game.Frames(31, 1f / 60);
        Assert.Equal((false, CameraType.City, 40f), (manager.switching, manager.CamType, camera.OrthographicSize));
        Assert.True(Vector3.Distance(city.Position, o.Transform.Position) < 1e-3f);

        manager.SwitchView();
        game.Frames(61, 1f / 60);
        Assert.Equal(["city", "block"], told);
        Assert.Equal((CameraType.Block, 12f), (manager.CamType, camera.OrthographicSize));
    }
}
