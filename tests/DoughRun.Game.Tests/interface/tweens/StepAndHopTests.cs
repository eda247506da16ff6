/*
 * Checks two movements that start from where the object stands: a step tween that adds a fixed
 * distance per play, and a hop along an arc. The step is started by the test; the hop starts by
 * itself once added. Frames of an eighth of a second add up exactly in binary, so close
 * comparisons hold.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class StepAndHopTests : IDisposable
{
    private const float Frame = 0.125f;
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    [Fact]
    public void Two_quick_steps_forward_add_up_and_a_step_back_takes_one_off()
    {
        var o = game.Add();
        var finished = 0;
        Action count = () => finished++;
        var tween = o.Add(new PositionIncrementalTween { Distance = new(0, 0, 5), Callback = count });
        tween.PlayForward();
        game.Frames(1, Frame);
        tween.PlayForward();
        game.Seconds(1.5f, Frame);
        Near(new(0, 0, 10), o.Transform.Position);
        // The two plays overlap but finish once, and the tween must still hold the very delegate
        // it was given.
        Assert.Equal((1, count), (finished, tween.Callback));
        tween.PlayReverse();
        game.Seconds(1.5f, Frame);
        Near(new(0, 0, 5), o.Transform.Position);
    }

    [Fact]
    public void A_step_waits_its_delay_before_the_first_move_only()
    {
        var o = game.Add();
        var tween = o.Add(new PositionIncrementalTween { Distance = new(1, 0, 0), Delay = 0.5f });
        tween.PlayForward();
        game.Seconds(0.5f, Frame);
        Assert.Equal(0, tween.T);
        game.Seconds(1.5f, Frame);
        tween.PlayForward();
        game.Frames(1, Frame);
        // A fresh delay of 0.5 would leave T at 0 here; one frame already counts, so the second
        // play did not wait.
        Assert.Equal(Frame, tween.T);
    }

    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Hops => new()
    {
        // The end is level with the start, so the hop rises through the first control point alone.
        { Vector3.Zero, new(2, 0, 1), new(0.25f, 0.375f, 0.125f), new(2, 0, 1) },
        // The height follows the end point's own y, 2, not the rise of 0.
        { new(0, 2, 0), new(2, 0, 0), new(0.25f, 2.75f, 0), new(2, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Hops))]
    public void A_hop_of_half_a_second_passes_its_middle_and_lands(Vector3 start, Vector3 offset, Vector3 middle, Vector3 end)
    {
        var o = game.Add();
        o.Transform.Position = start;
        o.Add(new ParaboleTween { Time = 0.5f, To = offset });
        // Half of 0.5 s takes two frames, so one of these three passes before the hop moves.
        game.Frames(3, Frame);
        Near(middle, o.Transform.Position);
        game.Frames(5, Frame);
        Near(end, o.Transform.Position);
    }

    [Fact]
    public void A_hop_whose_last_frame_passes_the_end_stops_short_of_it()
    {
        var o = game.Add();
        var hop = o.Add(new ParaboleTween { To = new(2, 0, 0) });
        // The end is changed after the component is added but before a frame runs; the negative z
        // checked below proves the later value is used.
        hop.To = hop.To with { Z = -1 };
        game.Frames(4, 0.3f);
        var last = o.Transform.Position;
        game.Frames(3, 0.3f);
        Assert.Equal(last, o.Transform.Position);
        // The frame that would pass the end does not snap the object onto it, so x stays below 2.
        Assert.True(last.X < 2 && last.Z < 0, $"{last}");
    }
}
