/*
 * Checks how a tween moves between idle, forward and reverse, and how delay, duration, style,
 * pausing and hiding act on its progress t. Make builds a tween whose callbacks raise two
 * counters, one for finishes and one for forward plays, and tests compare these with the state, t
 * and the shown scale. With quarter-second frames four steps bring t to exactly 1; the finish
 * comes on the next frame, when t would pass it.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

/// <summary>The state machine, seen through a scale tween from 0 to 1, whose scale x is the curve value.</summary>
public sealed class TweenStepTests : IDisposable
{
    private const float Frame = 0.25f;
    private readonly GameFixture game = new();
    private int finished;
    private int forwards;

    public void Dispose() => game.Dispose();

    private ScaleTween Make(TweenStyle style = TweenStyle.Once, float delay = 0, float duration = 1, bool playOnStart = false)
    {
        var tween = game.Add("Scaled").Add(new ScaleTween
        {
            From = Vector3.Zero,
            To = Vector3.One,
            Style = style,
            Delay = delay,
            Duration = duration,
            PlayOnStart = playOnStart,
        });
        // Added with +=, so a test can hang a further callback on the tween without losing the
        // count.
        tween.Callback += () => finished++;
        tween.CallbackPlayForward += () => forwards++;
        return tween;
    }

    private static float Shown(ScaleTween tween) => tween.Transform.LocalScale.X;

    [Theory]
    [InlineData(TweenStyle.Once, false, TweenState.Idle, 1, 1, 1)]
    [InlineData(TweenStyle.Once, true, TweenState.Idle, 0, 1, 0)]
    [InlineData(TweenStyle.Loop, false, TweenState.Forward, 0.5, 0, 3)]
    [InlineData(TweenStyle.Loop, true, TweenState.Reverse, 0.5, 0, 0)]
    [InlineData(TweenStyle.PingPong, false, TweenState.Idle, 0, 0, 1)]
    [InlineData(TweenStyle.PingPong, true, TweenState.Idle, 1, 0, 1)]
    [InlineData(TweenStyle.PingPongLoop, false, TweenState.Forward, 0.75, 0, 2)]
    [InlineData(TweenStyle.PingPongLoop, true, TweenState.Reverse, 0.25, 0, 1)]
    public void Each_style_ends_or_turns_as_it_should_over_three_passes(
        TweenStyle style, bool reverse, TweenState state, float t, int callbacks, int forwardCallbacks)
    {
        var tween = Make(style);
        // One idle frame must pass first, because a reverse play started before the first frame is
        // cut short.
        game.Frames(1, Frame);
        if (reverse) tween.PlayReverse();
        else tween.PlayForward();
        game.Frames(12, Frame);
        Assert.Equal((state, t, callbacks, forwardCallbacks), (tween.State, tween.T, finished, forwards));
        Assert.Equal(tween.LerpFactor, Shown(tween));
    }

    [Fact]
    public void A_delay_of_half_a_second_takes_three_frames_of_a_fifth()
    {
        var tween = Make(delay: 0.5f);
        tween.PlayForward();
        // The delay is used up at 0.6 s. The 0.1 s left over is not carried into t, so the next
        // frame gives 0.2 and not 0.3.
        game.Frames(3, 0.2f);
        Assert.Equal(0, tween.T);
        game.Frames(1, 0.2f);
        Assert.Equal(0.2f, tween.T, 1e-5f);
    }

    [Fact]
    public void A_duration_of_zero_ends_on_the_first_frame_after_the_delay_and_a_frame_of_no_time_moves_nothing()
    {
        var tween = Make(delay: 0.3f, duration: 0);
        tween.PlayForward();
        game.Frames(2, 0.2f);
        // No time over a duration of zero would be NaN in a plain division; t must stay 0 and the
        // finish callback must not run.
        game.Frames(1, 0f);
        Assert.Equal((0f, 0, 0f), (tween.T, finished, Shown(tween)));
        game.Frames(1, 0.2f);
        Assert.Equal((TweenState.Idle, 1f, 1, 1f), (tween.State, tween.T, finished, Shown(tween)));
    }

    [Fact]
    public void Reversing_during_the_delay_moves_at_once_and_the_next_forward_play_waits_the_whole_delay()
    {
        var tween = Make(delay: 0.5f);
        tween.PlayForward();
        game.Frames(1, 0.2f);
        tween.PlayReverse();
        // A reverse play shows the end scale at once and ignores the delay, so one frame later t
        // is 1 - 0.2 = 0.8.
        Assert.Equal(1, Shown(tween));
        game.Frames(1, 0.2f);
        Assert.Equal(0.8f, tween.T, 1e-5f);
        tween.PlayForward();
        Assert.Equal(0.5f, tween.Delay);
        game.Frames(2, 0.2f);
        // Had the 0.2 s spent earlier still counted, 0.2 + 0.4 would have ended the delay of 0.5
        // and t would have moved.
        Assert.Equal(0, tween.T);
    }

    [Fact]
    public void Stop_keeps_the_scale_and_the_next_play_starts_from_the_start()
    {
        var tween = Make();
        tween.PlayForward();
        game.Frames(2, Frame);
        tween.Stop();
        game.Frames(1, Frame);
        // Stop resets t but writes no scale, so the two disagree until the next play puts the
        // object back at its start.
        Assert.Equal((TweenState.Idle, 0f, 0.5f, 0), (tween.State, tween.T, Shown(tween), finished));
        tween.Play();
        Assert.Equal(0, Shown(tween));
    }

    [Fact]
    public void A_reverse_play_before_the_first_frame_is_cut_short_and_ends_at_the_start_with_the_callback()
    {
        var tween = Make();
        tween.PlayReverse();
        game.Frames(1, Frame);
        // After a single frame the tween is already idle at scale 0 with the finish counted, where
        // a normal reverse play would show 0.75.
        Assert.Equal((TweenState.Idle, 0f, 1), (tween.State, Shown(tween), finished));
    }

    [Fact]
    public void A_forward_play_before_the_first_frame_runs_whole()
    {
        var tween = Make();
        tween.PlayForward();
        game.Frames(1, Frame);
        Assert.Equal((TweenState.Forward, 0.25f), (tween.State, Shown(tween)));
    }

    [Fact]
    public void A_finish_callback_that_reverses_takes_the_first_reverse_step_in_the_same_frame()
    {
        var tween = Make();
        tween.Callback += () => tween.PlayReverse();
        tween.PlayForward();
        game.Frames(5, Frame);
        // The fourth frame reaches 1. The fifth finishes, runs the callback and steps back to 0.75
        // straight away.
        Assert.Equal((TweenState.Reverse, 0.75f, 0.75f), (tween.State, tween.T, Shown(tween)));
    }

    [Fact]
    public void Play_on_start_plays_forward_on_the_first_frame()
    {
        var tween = Make(playOnStart: true);
        Assert.Equal(TweenState.Idle, tween.State);
        game.Frames(1, Frame);
        Assert.Equal((TweenState.Forward, 0.25f, 1), (tween.State, Shown(tween), forwards));
    }

    [Fact]
    public void Pause_holds_t_and_setting_forward_goes_on_with_the_forward_callback()
    {
        var tween = Make();
        tween.PlayForward();
        game.Frames(1, Frame);
        tween.Pause();
        game.Frames(2, Frame);
        Assert.Equal((TweenState.Idle, 0.25f), (tween.State, tween.T));
        tween.State = TweenState.Forward;
        game.Frames(1, Frame);
        // Setting the state goes on from 0.25 without a restart, but counts as a second forward
        // play for the callback.
        Assert.Equal((0.5f, 2), (tween.T, forwards));
    }

    [Fact]
    public void A_hidden_tween_stands_still_and_goes_on_from_the_same_t()
    {
        var tween = Make();
        tween.PlayForward();
        game.Frames(1, Frame);
        tween.Owner.SetActive(false);
        game.Frames(2, Frame);
        // The two hidden frames are not made up for later: showing the object again adds just one
        // step, 0.25 + 0.25.
        Assert.Equal(0.25f, tween.T);
        tween.Owner.SetActive(true);
        game.Frames(1, Frame);
        Assert.Equal(0.5f, tween.T);
    }
}
