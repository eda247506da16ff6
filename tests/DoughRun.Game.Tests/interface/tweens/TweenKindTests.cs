/*
 * Checks what each kind of tween writes to its target: place, scale, angle, volume, alpha, camera
 * size and anchored position. A test builds an object, adds the tween, starts it and compares
 * values after a few quarter-second frames; at the default duration two frames are halfway. Timing
 * and play styles matter here only where a kind adds a rule of its own, such as where its start
 * comes from or what it leaves behind when it destroys itself.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class TweenKindTests : IDisposable
{
    private const float Frame = 0.25f;
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    /// <summary>A child one unit along x under a parent at x 10, so world and local places differ.</summary>
    private SceneObject Child()
    {
        var parent = game.Add("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var child = parent.AddChild("Child");
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalScale = new Vector3(2, 2, 2);
        child.Transform.LocalEuler = new Vector3(0, 0, 30);
        return child;
    }

    public static TheoryData<string, Vector3, Vector3> MarkedKinds => new()
    {
        { nameof(PositionTween), new(21, 0, 0), new(16, 0, 0) },
        { nameof(LocalPositionTween), new(11, 0, 0), new(6, 0, 0) },
        { nameof(ScaleTween), new(4, 4, 4), new(3, 3, 3) },
        { nameof(RotationTween), new(0, 0, 90), new(0, 0, 60) },
    };

    [Theory]
    [MemberData(nameof(MarkedKinds))]
    public void A_start_left_at_the_mark_is_taken_from_the_object_on_its_first_enable_only(
        string kind, Vector3 to, Vector3 halfway)
    {
        var o = Child();
        VectorTween tween = kind switch
        {
            nameof(PositionTween) => new PositionTween(),
            nameof(LocalPositionTween) => new LocalPositionTween(),
            nameof(ScaleTween) => new ScaleTween(),
            _ => new RotationTween(),
        };
        Vector3 Read() => kind switch
        {
            nameof(PositionTween) => o.Transform.Position,
            nameof(LocalPositionTween) => o.Transform.LocalPosition,
            nameof(ScaleTween) => o.Transform.LocalScale,
            _ => o.Transform.LocalEuler,
        };
        tween.To = to;
        // Must be read before the tween is added, since adding it enables it and fixes its start.
        // The changes and the second enable that follow would otherwise show up as a new start.
        var start = Read();
        o.Add(tween);
        o.Transform.LocalPosition = new Vector3(50, 50, 50);
        o.Transform.LocalScale = new Vector3(5, 5, 5);
        o.Transform.LocalEuler = new Vector3(0, 0, 45);
        o.SetActive(false);
        o.SetActive(true);
        tween.PlayForward();
        // Playing puts the object back at the remembered start at once, before a frame runs.
        Near(start, Read());
        game.Frames(2, Frame);
        Near(halfway, Read());
    }

    [Fact]
    public void A_curve_above_one_holds_a_rotation_at_its_end_but_carries_a_scale_past_it()
    {
        // At half time the curve gives 1.5. Unclamped, that would be 135 degrees; the rotation is
        // held at 90, while the scale goes on to 1 + 1.5 × 1 = 2.5.
        var curve = new Curve(new Keyframe(0, 0), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1));
        var o = game.Add();
        var turn = o.Add(new RotationTween { From = Vector3.Zero, To = new(0, 0, 90), AnimationCurve = curve });
        var grow = o.Add(new ScaleTween { From = Vector3.One, To = new(2, 2, 2), AnimationCurve = curve });
        turn.PlayForward();
        grow.PlayForward();
        game.Frames(2, Frame);
        Near(new(0, 0, 90), o.Transform.LocalEuler);
        Near(new(2.5f, 2.5f, 2.5f), o.Transform.LocalScale);
        game.Frames(2, Frame);
        Near(new(0, 0, 90), o.Transform.LocalEuler);
        Near(new(2, 2, 2), o.Transform.LocalScale);
    }

    [Fact]
    public void A_relative_move_goes_by_its_offset_from_wherever_the_object_stands_when_played()
    {
        var o = game.Add();
        o.Transform.Position = new Vector3(1, 0, 0);
        var tween = o.Add(new RelativePositionTween { DistanceVector = new(0, 2, 0), Duration = 0.5f });
        tween.PlayForward();
        // Two frames cover the 0.5 s and the third lets the tween end, so the next play starts
        // from y 2 and reaches 4.
        game.Frames(3, Frame);
        tween.PlayForward();
        game.Frames(3, Frame);
        Near(new(1, 4, 0), o.Transform.Position);
        tween.PlayReverse();
        game.Frames(1, Frame);
        // A reverse play does not undo the last move. It jumps to the current place plus the
        // offset, y 4 + 2 = 6, and comes back down to where it stood: 5 halfway, 4 at the end.
        Near(new(1, 5, 0), o.Transform.Position);
        game.Frames(2, Frame);
        Near(new(1, 4, 0), o.Transform.Position);
    }

    [Fact]
    public void A_shake_tilts_the_z_angle_by_the_curve_times_the_largest_angle()
    {
        var o = game.Add();
        o.Transform.LocalEuler = new Vector3(0, 0, 10);
        var tween = o.Add(new ShakeTween { AnimationCurve = Curve.Line(0, -1, 1, 1), Style = TweenStyle.PingPongLoop });
        tween.PlayForward();
        // The curve starts at -1 and the largest angle keeps its default, which these numbers show
        // to be 5: 10 - 5 at the start and 10 + 5 at the end. The swing goes around the angle the
        // object already had.
        Near(new(0, 0, 5), o.Transform.LocalEuler);
        game.Frames(4, Frame);
        Near(new(0, 0, 15), o.Transform.LocalEuler);
    }

    [Fact]
    public void A_volume_tween_set_to_destroy_itself_goes_in_the_frame_its_curve_comes_near_one_with_the_exact_end_volume()
    {
        var o = game.Add();
        var source = o.Add(new AudioSource());
        var tween = o.Add(new VolumeTween
        {
            From = 0,
            To = 0.5f,
            DestroyAfter = true,
            AnimationCurve = Curve.Line(0, 0, 0.5f, 0.995f),
        });
        tween.PlayForward();
        game.Frames(1, Frame);
        Assert.Equal(0.24875f, source.Volume, 1e-5f);
        game.Frames(1, Frame);
        // The curve alone would give 0.995 × 0.5 = 0.4975; the exact end is written before the
        // component goes, so no small error stays behind for good.
        Assert.Equal(0.5f, source.Volume);
        Assert.Null(o.Get<VolumeTween>());
    }

    [Fact]
    public void An_idle_volume_tween_holds_its_volume()
    {
        var o = game.Add();
        var source = o.Add(new AudioSource());
        o.Add(new VolumeTween { From = 0.3f, To = 0.8f });
        game.Frames(1, Frame);
        source.Volume = 1;
        game.Frames(1, Frame);
        // The tween writes its volume even when idle, so a volume set from elsewhere lasts until
        // the next frame. Code that wants its own volume has to remove or disable the tween.
        Assert.Equal(0.3f, source.Volume);
    }

    [Fact]
    public void An_alpha_tween_fades_graphics_and_materials_of_its_active_tree_and_leaves_their_colours()
    {
        var o = game.Add();
        var image = o.Add(new Image { Color = new Color32(200, 10, 20) });
        var label = o.AddChild("Text").Add(new Label());
        var material = new Material("Paint", ShaderKind.Lit);
        o.AddChild("Box").Add(new MeshRenderer { Material = material });
        var hidden = o.AddChild("Hidden");
        hidden.SetActive(false);
        var untouched = hidden.Add(new Image());
        var tween = o.Add(new AlphaTween { From = 1, To = 0 });
        tween.PlayForward();
        game.Frames(2, Frame);
        // Half of 255 is 127.5, rounded up to 128. Red, green and blue stay as they were.
        Assert.Equal(new Color32(200, 10, 20, 128), image.Color);
        // The material is changed along with the label, but the image below the inactive child
        // keeps its full 255.
        Assert.Equal((128, 128, 255), (label.Color.A, material.Color.A, untouched.Color.A));
    }

    [Fact]
    public void An_alpha_tween_that_destroys_itself_ends_materials_exactly_and_graphics_at_the_alpha_just_applied()
    {
        var o = game.Add();
        var image = o.Add(new Image());
        var material = new Material("Paint", ShaderKind.Lit);
        o.Add(new MeshRenderer { Material = material });
        o.Add(new AlphaTween { DestroyAfter = true, AnimationCurve = Curve.Line(0, 0, 1, 0.992f) }).PlayForward();
        game.Frames(4, Frame);
        // The last curve value is 0.992, and 0.992 × 255 rounds to 253. Graphics stay there, while
        // the material is set to the full 255.
        Assert.Equal((253, 255), (image.Color.A, material.Color.A));
        Assert.Null(o.Get<AlphaTween>());
    }

    [Fact]
    public void A_group_tween_fades_the_first_group_below_it()
    {
        var o = game.Add();
        var group = o.AddChild("Panel").Add(new CanvasGroup());
        var tween = o.Add(new CanvasGroupTween { From = 0, To = 0.8f });
        tween.PlayForward();
        game.Frames(2, Frame);
        // The group sits on a child, not on the tween's own object, and is found all the same: 0.8
        // × 0.5 = 0.4.
        Assert.Equal(0.4f, group.Alpha, 1e-6f);
    }

    [Fact]
    public void A_camera_size_tween_zooms_the_camera_on_its_object()
    {
        var o = game.Add();
        var camera = o.Add(new Camera());
        o.Add(new CameraSizeTween { From = 5, To = 15 }).PlayForward();
        game.Frames(2, Frame);
        Assert.Equal(10, camera.OrthographicSize, 1e-5f);
    }

    [Fact]
    public void An_interface_position_tween_moves_the_anchored_position_from_its_own_start()
    {
        var o = game.Add();
        var rect = o.Add(new RectTransform { AnchoredPosition = new(300, 300) });
        o.Add(new UIPositionTween { To = new(100, -50) }).PlayForward();
        // This kind doesn't take its start from the object: with From left alone it jumps from
        // (300, 300) to zero as soon as it plays.
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        game.Frames(2, Frame);
        Assert.Equal(new Vector2(50, -25), rect.AnchoredPosition);
    }
}
