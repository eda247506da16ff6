/*
 * Checks that the neighbourhood camera's view stays within the ground rectangle of its projection
 * while it is dragged, wheeled and pinched. Each test drives a fresh CameraRig, whose calls run a
 * frame apiece, and then measures the view's four ground corners. Outside gives the worst
 * overshoot and cannot tell how far inside a view lies, so Extreme adds a signed distance to one
 * named bound, where 0 means the view touches it.
 */
using DoughRun.Engine;

namespace DoughRun.Interface.Tests;

public sealed class CameraLimitTests : IDisposable
{
    private const float Near = 1e-3f;
    private CameraRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Takes the corner furthest towards the bound and subtracts the bound, after a Refresh so that
    /// the corners match the camera's present position and size.
    /// </summary>
    private float Extreme(string bound)
    {
        var p = rig.Projection;
        p.Refresh();
        Vector3[] c = [p.bottomLeft, p.topLeft, p.bottomRight, p.topRight];
        return bound switch
        {
            "minX" => c.Min(v => v.X) - p.MinX,
            "maxX" => c.Max(v => v.X) - p.MaxX,
            "minZ" => c.Min(v => v.Z) - p.MinZ,
            _ => c.Max(v => v.Z) - p.MaxZ,
        };
    }

    [Theory]
    [InlineData(200, 0, "maxZ", "minX")]
    [InlineData(-200, 0, "minZ", "maxX")]
    [InlineData(0, -200, "minX", "minZ")]
    [InlineData(0, 200, "maxX", "maxZ")]
    public void A_pan_stops_on_the_bounds_with_every_corner_inside_goes_no_further_and_comes_back_in_full(
        float dx, float dy, string first, string second)
    {
        var way = new Vector2(dx, dy);
        // At size 40 a pixel is 80 / 960 = 1/12 unit, so 200 pixels sideways are about 17 units
        // and 16 drags are enough to slide along the first bound into the corner with the second.
        for (var i = 0; i < 16; i++)
        {
            rig.Drag(CameraRig.Middle, CameraRig.Middle + way, frames: 8);
            Assert.True(rig.Outside() < Near, $"a corner is {rig.Outside()} outside");
            rig.Release();
        }
        Assert.Equal((0f, 0f), (MathF.Round(Extreme(first), 3), MathF.Round(Extreme(second), 3)));

        var stopped = rig.Position;
        rig.Drag(CameraRig.Middle, CameraRig.Middle + way);
        Assert.True(Vector3.Distance(stopped, rig.Position) < Near);
        rig.Release();

        // The single step back passes the drag threshold without moving the camera, so the ground
        // point is taken after it. If pushing against the bound had stored up overshoot, the next
        // move would not carry that point along.
        rig.Drag(CameraRig.Middle + way, CameraRig.Middle + way * 0.75f, frames: 1);
        var grabbed = rig.GroundUnder(CameraRig.Middle + way * 0.75f);
        rig.Pointer(CameraRig.Middle + way * 0.5f);
        Assert.True(Vector3.Distance(grabbed, rig.GroundUnder(CameraRig.Middle + way * 0.5f)) < Near);
    }

    [Fact]
    public void A_tolerance_of_65_takes_32_off_the_lower_z_bound()
    {
        var p = rig.Projection;
        Assert.Equal((-150f, 215f, -207f, 55f), (p.MinX, p.MaxX, p.MinZ, p.MaxZ));
    }

    [Fact]
    public void The_wheel_during_a_drag_keeps_the_size_and_pushes_the_view_back_inside()
    {
        // Moves the view's centre from x = 30 to about 330, far past the bound of 215. The drag
        // leaves the button down, so the notch arrives in the middle of it.
        rig.Camera.Transform.Position += new Vector3(300, 0, 0);
        rig.Drag(CameraRig.Middle, CameraRig.Middle + new Vector2(0, 30), frames: 2);
        Assert.True(rig.Outside() > 100);
        rig.Wheel(-1);
        Assert.Equal(40f, rig.Camera.OrthographicSize);
        Assert.True(rig.Outside() < Near);
        Assert.Equal(0f, MathF.Round(Extreme("maxX"), 3));
    }

    [Fact]
    public void A_notch_of_the_wheel_zooms_by_a_steady_share_and_many_stop_at_the_range_with_the_view_inside()
    {
        rig.Wheel(1);
        Assert.Equal(40f / 1.12f, rig.Camera.OrthographicSize, 3);
        rig.Wheel(-2);
        Assert.Equal(40f * 1.12f, rig.Camera.OrthographicSize, 3);
        // From 44.8, twenty notches would reach about 4.6, so the range has to stop them at 30.
        for (var i = 0; i < 20; i++) rig.Wheel(1);
        Assert.Equal(30f, rig.Camera.OrthographicSize);

        // Zooming out near a corner of the ground pushes the view back at every notch.
        rig.Drag(CameraRig.Middle, CameraRig.Middle + new Vector2(200, 200), frames: 20);
        // The button must be up here, because a notch during a drag does not change the size.
        rig.Release();
        for (var i = 0; i < 20; i++)
        {
            rig.Wheel(-1);
            Assert.True(rig.Outside() < Near, $"a corner is {rig.Outside()} outside at size {rig.Camera.OrthographicSize}");
        }
        Assert.Equal(88f, rig.Camera.OrthographicSize);
    }

    [Theory]
    [InlineData(0, 1000, -1000, 0.1f)]
    [InlineData(30, 88, -20, 30f)]
    [InlineData(30, 88, 30, 55f)]
    [InlineData(30, 88, 100, 88f)]
    public void A_pinch_zooms_by_half_a_unit_a_pixel_held_at_a_tenth_and_within_the_range(
        float zoomIn, float zoomOut, float closing, float size)
    {
        // The size starts at 40 and the fingers 1200 pixels apart. Closing by 30 gives 40 + 15 =
        // 55, closing by 100 gives 90, held at 88, and spreading by 1000 would give −460, held at
        // 0.1.
        rig.Movement.SetZoomLimit(zoomIn, zoomOut);
        var resting = new Touch(0, new Vector2(100, 400), Vector2.Zero, TouchPhase.Stationary);
        var moving = new Touch(1, new Vector2(1300 - closing, 400), new Vector2(-closing, 0), TouchPhase.Moved);
        rig.Movement.Pinch(resting, moving);
        Assert.Equal(size, rig.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_view_wider_than_the_ground_keeps_the_upper_x_and_lower_z_bounds()
    {
        rig.Dispose();
        // At size 88 a 5000 × 500 screen shows 1760 units across, so the view cannot fit between
        // opposite bounds and one of each pair has to win.
        rig = new CameraRig(size: 88);
        rig.Game.Run.Screen.Resize(5000, 500);
        rig.Projection.ClampMovementByZoom();
        Assert.Equal((0f, 0f), (MathF.Round(Extreme("maxX"), 2), MathF.Round(Extreme("minZ"), 2)));
    }
}
