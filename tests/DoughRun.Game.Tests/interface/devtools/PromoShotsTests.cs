/*
 * Checks the camera moves for promotional shots, started by method or by developer key. A shot
 * disables CameraMovement at once and glides the camera to a set place and size; ZoomOut glides
 * back and enables the movement only when it ends. The van shot also hangs the camera under the
 * van, and only ZoomOut gives back the normal parent. The tests wait 2 s to outlast a shot of 1.6
 * s, and 1 s to look in the middle of one.
 */
using DoughRun.Game.Tests.Production;

namespace DoughRun.Interface.Tests;

/// <summary>The promotional shots on the test neighbourhood's camera, with its input, its first van, and shots of 1.6 s.</summary>
public sealed class PromoShotsTests : IDisposable
{
    private static readonly Vector3 Bakery = new(0, 0, 20);
    private static readonly Vector3 Orders = new(-20, 0, 0);
    private readonly TestTown town = new();
    private readonly SceneObject camera;
    private readonly SceneObject normalParent;
    private readonly CameraMovement movement;
    private readonly PromoVideoShortcuts shots;

    public PromoShotsTests()
    {
        // The camera is found beside the depot under their common parent, which is also the parent
        // that zooming out must restore.
        camera = town.Scene.Depot.Owner.Parent!.Find("Camera")!;
        normalParent = camera.Parent!;
        movement = camera.Add(new CameraMovement { frustrumProj = camera.Add(new CameraFrustrumProjection()) });
        shots = DevTools.Promo(camera, movement, Bakery, Orders);
        town.Seconds(0.5f);
    }

    public void Dispose() => town.Dispose();

    private float Size => camera.Require<Camera>().OrthographicSize;

    [Fact]
    public void The_bakery_shot_looks_at_the_bakery_with_its_size_and_keeps_the_camera_still_until_zooming_out_ends()
    {
        shots.ZoomOnBakery();
        Assert.False(movement.Enabled);
        town.Seconds(2);
        Assert.Equal(shots.sizeOnBakery, Size, 3);
        // 80 units along the view from the shot's position should land on the bakery, so this
        // checks place and direction together.
        var look = camera.Transform.Position + camera.Transform.Forward * 80;
        Assert.Equal(Bakery.X, look.X, 2);
        Assert.Equal(Bakery.Z, look.Z, 2);

        shots.ZoomOut();
        town.Seconds(1);
        Assert.False(movement.Enabled);
        town.Seconds(1);
        Assert.Equal(shots.normalSize, Size, 3);
        Assert.True(movement.Enabled);
        Assert.False(shots.tweensInPlay);
    }

    [Fact]
    public void The_van_shot_rides_with_the_first_van_and_a_bakery_shot_after_it_stays_relative_to_the_van()
    {
        var van = town.Depot.vans[0];
        var rotation = camera.Transform.Rotation;
        shots.ZoomOnVan();
        Assert.Same(van.Owner, camera.Parent);
        // Changing the parent must keep the rotation in the world, or the view would jump as the
        // shot begins.
        Assert.Equal(rotation, camera.Transform.Rotation);
        town.Seconds(2);
        Assert.Equal(shots.positionOnVan, camera.Transform.LocalPosition);

        // This shot does not change the parent, so its position is read in the van's space and the
        // camera ends up at an offset from the van, not at the bakery.
        shots.ZoomOnBakery();
        town.Seconds(2);
        Assert.Same(van.Owner, camera.Parent);
        Assert.Equal(shots.positionOnBakery, camera.Transform.LocalPosition);
        Assert.Equal(van.Owner.Transform.TransformPoint(shots.positionOnBakery), camera.Transform.Position);
    }

    [Fact]
    public void Zooming_out_with_no_shot_running_still_gives_back_the_parent_and_the_size_and_frees_the_camera()
    {
        shots.ZoomOnVan();
        town.Seconds(2);
        shots.UnblockCamera();
        // Disabled by hand after the shot was ended, so that only ZoomOut itself can enable it
        // again.
        movement.Enabled = false;
        shots.ZoomOut();
        Assert.Same(normalParent, camera.Parent);
        town.Seconds(2);
        Assert.Equal(shots.normalSize, Size, 3);
        Assert.True(movement.Enabled);
    }

    [Fact]
    public void The_shots_answer_their_keys_only_when_the_game_runs_for_developers()
    {
        Press(DevTools.OrdersShot);
        Assert.True(movement.Enabled);

        // The same key did nothing a moment ago; only this switch has changed.
        town.Game.Run.Input.DeveloperKeys = true;
        Press(DevTools.OrdersShot);
        Assert.False(movement.Enabled);
        // The orders shot reports exactly one error, with this text, and the test expects it.
        Assert.Equal(["zooming"], town.Game.TakeErrors());
        Press(DevTools.ZoomOut);
        town.Seconds(2);
        Assert.True(movement.Enabled);
    }

    private void Press(Key key)
    {
        town.Game.Run.Input.Pending.Pressed.Add(key);
        town.Game.Frames();
    }
}
