/*
 * Checks how curves are evaluated and how an animator turns clips into poses and events over time.
 * The curve tests need no scene and call Evaluate directly. The animator tests build the same
 * two-clip body through Rig, start a state with Play and then step the fixture's frames, so the
 * time reached is the frame count times the frame length. Poses are read from the transforms, and
 * events from the list that Rig's handlers fill in the order they are called.
 */
namespace DoughRun.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void A_line_is_straight_between_its_keys_and_holds_outside_them(float t, float expected) =>
        Assert.Equal(expected, Curve.Linear.Evaluate(t), 4);

    /// <summary>
    /// The expected values follow 10 * (3t² - 2t³): t = 0.1 gives 10 * (0.03 - 0.002) = 0.28, well
    /// under the 1 a straight line would give, and 0.9 mirrors it at 9.72.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(0.1f, 0.28f)]
    [InlineData(0.9f, 9.72f)]
    [InlineData(-2f, 0f)]
    [InlineData(9f, 10f)]
    public void An_ease_starts_and_ends_slowly(float t, float expected) =>
        Assert.Equal(expected, Curve.EaseInOut(0, 0, 1, 10).Evaluate(t), 3);

    [Fact]
    public void Curves_pass_through_every_key_and_a_pop_overshoots()
    {
        // The keys are given out of time order on purpose: evaluation has to go by key time, not
        // by argument order, for 0, 1, 2 to yield 1, -3, 5.
        var curve = new Curve(new Keyframe(2, 5), new Keyframe(0, 1), new Keyframe(1, -3, 2, 2));
        Assert.Equal([1f, -3f, 5f], new[] { 0f, 1f, 2f }.Select(curve.Evaluate));
        Assert.Equal(2, curve.Duration);
        Assert.True(Curve.Overshoot().Evaluate(0.65f) > 1.1f);
        Assert.Equal(1, Curve.Overshoot().Evaluate(1), 4);
        Assert.Equal(0, new Curve().Evaluate(1));
    }

    private (Animator Animator, SceneObject Arm, List<string> Heard) Rig()
    {
        var body = game.Scene.Add("Body");
        var arm = body.AddChild("Arm");
        var animator = body.Add(new Animator());
        animator.AddState(new AnimationClip("Wave", 1f, loop: true)
            .Track("Arm", AnimatedProperty.EulerZ, Curve.Line(0, 0, 1, 90))
            .At(0, "start").At(0.5f, "middle"));
        // The empty path animates the animator's own object, while "Arm" is looked up as a child
        // of it.
        animator.AddState(new AnimationClip("Jump", 0.5f)
            .Track("", AnimatedProperty.PositionY, Curve.Line(0, 0, 0.5f, 2))
            .Track("Arm", AnimatedProperty.UniformScale, Curve.Constant(2))
            .At(0, "takeoff").At(0.5f, "land"));
        var heard = new List<string>();
        foreach (var name in new[] { "start", "middle", "takeoff", "land" }) animator.On(name, () => heard.Add(name));
        return (animator, arm, heard);
    }

    [Fact]
    public void A_looping_state_goes_round_and_calls_each_event_once_a_pass()
    {
        var (animator, arm, heard) = Rig();
        animator.Play("Wave");
        Assert.Equal("Wave", animator.State);
        game.Frames(10, 0.025f);
        Assert.Equal(22.5f, arm.Transform.LocalEuler.Z, 2);
        // 70 frames of 0.025 s make 1.75 s, which is 0.75 into the second pass: 0.75 * 90 = 67.5
        // degrees. Both events have then been passed twice, at 0, 0.5, 1 and 1.5 s.
        game.Frames(60, 0.025f);
        Assert.Equal(67.5f, arm.Transform.LocalEuler.Z, 1);
        Assert.True(animator.IsPlaying);
        Assert.Equal(["start", "middle", "start", "middle"], heard);
    }

    [Fact]
    public void A_state_that_does_not_loop_holds_its_last_pose_and_calls_its_events_once()
    {
        var (animator, arm, heard) = Rig();
        animator.Play("Jump");
        // 0.3 s into a rise of 2 over 0.5 s gives a height of 1.2; the further 1.5 s run well past
        // the end.
        game.Frames(6, 0.05f);
        Assert.Equal(1.2f, animator.Owner.Transform.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(2), arm.Transform.LocalScale);
        game.Frames(30, 0.05f);
        Assert.Equal(2, animator.Owner.Transform.LocalPosition.Y, 3);
        Assert.False(animator.IsPlaying);
        Assert.Equal(["takeoff", "land"], heard);
    }

    [Fact]
    public void Playing_a_state_starts_it_over_and_an_unknown_one_is_refused()
    {
        var (animator, _, heard) = Rig();
        animator.Play("Jump");
        game.Frames(20, 0.05f);
        animator.Play("Jump");
        game.Frames(20, 0.05f);
        animator.Play("Dance");
        Assert.Equal("Jump", animator.State);
        Assert.Equal(["takeoff", "land", "takeoff", "land"], heard);
        Assert.Contains(game.Platform.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Dance"));
    }

    [Fact]
    public void A_slow_frame_that_skips_past_an_event_still_calls_it()
    {
        var (animator, _, heard) = Rig();
        animator.Play("Wave");
        game.Frames(1, 0.3f);
        game.Frames(1, 0.3f);
        // The frames end at 0.3, 0.6, 0.9 and 1.2 s. None lands on 0.5 or 1.0, so an event must
        // fire when its time lies between two frames, also across the loop's wrap.
        game.Frames(1, 0.3f);
        Assert.Equal(["start", "middle"], heard);
        game.Frames(1, 0.3f);
        Assert.Equal(["start", "middle", "start"], heard);
    }
}
