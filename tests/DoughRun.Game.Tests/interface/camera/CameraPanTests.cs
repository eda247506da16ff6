/*
 * Checks when a pointer on the neighbourhood camera counts as a drag, and when that drag moves the
 * view. The tests send pointer positions through CameraRig one frame at a time, then compare the
 * camera's position with the static flag CameraMovement.CameraMoved. The two are checked apart
 * because a drag can be under way while the camera stands still: with clamping off, after an
 * oversized step, or once a panel has opened.
 */
using DoughRun.Engine;

namespace DoughRun.Interface.Tests;

public sealed class CameraPanTests : IDisposable
{
    private readonly CameraRig rig = new();

    public void Dispose() => rig.Dispose();

    private static Vector2 Px(float x, float y) => new(x, y);

    [Fact]
    public void A_touch_becomes_a_drag_past_the_threshold_and_CameraMoved_lasts_until_the_release()
    {
        var start = rig.Position;
        rig.Pointer(CameraRig.Middle);
        rig.Pointer(CameraRig.Middle + Px(4, 0));
        Assert.False(CameraMovement.CameraMoved);
        Assert.Equal(start, rig.Position);

        // Past the threshold the drag starts where the finger is, without a jump.
        rig.Pointer(CameraRig.Middle + Px(60, 0));
        Assert.True(CameraMovement.CameraMoved);
        Assert.Equal(start, rig.Position);

        // The ground point is taken after the threshold frame, since the drag holds the ground
        // under the finger there and not where the press began.
        var grabbed = rig.GroundUnder(CameraRig.Middle + Px(60, 0));
        rig.Pointer(CameraRig.Middle + Px(100, 30));
        Assert.NotEqual(start, rig.Position);
        Assert.True(Vector3.Distance(grabbed, rig.GroundUnder(CameraRig.Middle + Px(100, 30))) < 1e-3f);

        // A frame without movement must not end the drag; the flag falls with the release.
        rig.Pointer(CameraRig.Middle + Px(100, 30));
        Assert.True(CameraMovement.CameraMoved);
        rig.Release();
        Assert.False(CameraMovement.CameraMoved);
    }

    [Fact]
    public void A_step_over_20_units_is_dropped_until_the_finger_comes_back_near_where_it_was()
    {
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(60, 0), frames: 2);
        var held = rig.Position;
        // At 1/12 unit a pixel, 400 pixels are about 33 units, over the limit of 20. The next step
        // is only 10 pixels further but is dropped too, so the distance is measured from the last
        // accepted point, not from the last frame.
        rig.Pointer(CameraRig.Middle + Px(60, 0) + Px(-400, 0));
        rig.Pointer(CameraRig.Middle + Px(60, 0) + Px(-410, 0));
        Assert.Equal(held, rig.Position);
        Assert.True(CameraMovement.CameraMoved);

        // This is 30 pixels, or 2.5 units, from the accepted point, so panning resumes.
        rig.Pointer(CameraRig.Middle + Px(30, 0));
        Assert.NotEqual(held, rig.Position);
    }

    [Fact]
    public void Without_clamping_a_drag_counts_as_a_drag_but_leaves_the_camera()
    {
        rig.Movement.isClamped = false;
        var start = rig.Position;
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(120, 80));
        Assert.True(CameraMovement.CameraMoved);
        Assert.Equal(start, rig.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_panel_open_or_no_panel_manager_the_camera_neither_pans_zooms_nor_clamps_its_size(bool manager)
    {
        // The rig's constructor sets HasPanelOpen, so the case without a manager has to clear it
        // afterwards.
        if (manager) rig.PanelOpen = true;
        else PanelSeam.HasPanelOpen = null;
        // 500 lies far above the zoom range, so a clamp of the size in any later frame would show.
        rig.Camera.OrthographicSize = 500;
        var start = rig.Position;
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(120, 80));
        rig.Release();
        rig.Wheel(2);
        Assert.False(CameraMovement.CameraMoved);
        Assert.Equal((start, 500f), (rig.Position, rig.Camera.OrthographicSize));
    }

    [Fact]
    public void A_panel_that_opens_during_a_drag_ends_its_panning_and_a_release_under_it_ends_the_drag()
    {
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(120, 0));
        var held = rig.Position;
        rig.PanelOpen = true;
        rig.Pointer(CameraRig.Middle + Px(150, 0));
        // Closing the panel does not resume the panning: the camera stays put for the rest of this
        // drag, while CameraMoved holds until the button goes up.
        rig.PanelOpen = false;
        rig.Pointer(CameraRig.Middle + Px(160, 0));
        Assert.Equal(held, rig.Position);
        Assert.True(CameraMovement.CameraMoved);

        rig.PanelOpen = true;
        rig.Release();
        Assert.False(CameraMovement.CameraMoved);
    }

    [Fact]
    public void A_cancelled_touch_ends_the_drag_like_a_release()
    {
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(120, 0));
        Assert.True(CameraMovement.CameraMoved);
        // The rig's mouse can only press and release, so the cancelled touch goes straight to
        // Follow, at the pixel where the drag stopped.
        rig.Movement.Follow(new Touch(0, new Vector2(390, 480), Vector2.Zero, TouchPhase.Canceled), 1);
        Assert.False(CameraMovement.CameraMoved);
    }

    [Theory]
    [InlineData(CanvasMode.Screen, false)]
    [InlineData(CanvasMode.World, true)]
    public void A_drag_from_a_button_of_the_screen_leaves_the_camera_and_one_from_a_button_in_the_town_pans(
        CanvasMode mode, bool pans)
    {
        var canvas = rig.Game.Add("Canvas");
        canvas.Add(new Canvas { Mode = mode });
        // Puts the canvas on the ground under the press, so that in World mode the drag begins on
        // the button too.
        canvas.Transform.Position = rig.GroundUnder(CameraRig.Middle);
        var button = canvas.AddChild("Button");
        button.Add(new RectTransform { SizeDelta = new Vector2(400, 400) });
        button.Add(new Image());
        button.Add(new Button());
        var start = rig.Position;
        rig.Drag(CameraRig.Middle, CameraRig.Middle + Px(150, 0));
        Assert.Equal(pans, CameraMovement.CameraMoved);
        Assert.Equal(pans, rig.Position != start);
    }
}
