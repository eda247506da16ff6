/*
 * Advances a tween by one frame: OnFrame steps T, applies the value, then calls AfterStep.
 * PlayForward and PlayReverse set up state, T and Speed; Step picks the direction from state, and
 * Style decides what happens once T passes its end. Apply follows the step, so a tween that has
 * just gone idle still shows its end value.
 */
namespace DoughRun.Interface;

public abstract partial class BaseTween
{
    /// <summary>Whether the frame handler steps and applies while idle.</summary>
    protected virtual bool StepsWhileIdle => false;

    // Infinite speed (duration 0) over a frame of no time would make t NaN: a frame of no time moves nothing.
    private float Advance => Time.Delta == 0 ? 0 : Time.Delta * Speed;

    protected override void OnFrame()
    {
        if (state == TweenState.Idle && !StepsWhileIdle) return;
        Step();
        Apply();
        AfterStep();
    }

    /// <summary>Runs after the value of a frame's step is applied.</summary>
    protected virtual void AfterStep() { }

    private void Step()
    {
        if (state == TweenState.Forward) StepForward();
        else if (state == TweenState.Reverse) StepReverse();
    }

    private void StepForward()
    {
        // The frame that uses up the delay moves nothing and its surplus is dropped: 0.1 s at 0.06
        // s a frame waits two frames.
        if (Delay > 0)
        {
            Delay -= Time.Delta;
            return;
        }
        T += Advance;
        if (T <= 1) return;
        T = 1;
        if (Style == TweenStyle.Loop)
        {
            T = 0;
            CallbackPlayForward?.Invoke();
        }
        else if (Style == TweenStyle.Once)
        {
            // Idle is set before the callback, so a play started inside it is kept; a reverse one
            // takes its first step in this same frame.
            state = TweenState.Idle;
            Callback?.Invoke();
            if (state == TweenState.Reverse) StepReverse();
        }
        else if (Style == TweenStyle.PingPong && DirectionChangeCount == 1)
        {
            DirectionChangeCount = 0;
            state = TweenState.Idle;
        }
        else
        {
            DirectionChangeCount++;
            state = TweenState.Reverse;
            StepReverse();
        }
    }

    private void StepReverse()
    {
        T -= Advance;
        if (T >= 0) return;
        if (Style == TweenStyle.Loop)
        {
            T = 1;
            return;
        }
        T = 0;
        if (Style == TweenStyle.Once)
        {
            state = TweenState.Idle;
            Callback?.Invoke();
        }
        else if (Style == TweenStyle.PingPong && DirectionChangeCount == 1)
        {
            // A play begun forward turned once at 1 and ends here; one begun in reverse turns at 0
            // and ends in StepForward. Neither calls Callback.
            DirectionChangeCount = 0;
            state = TweenState.Idle;
        }
        else
        {
            DirectionChangeCount++;
            CallbackPlayForward?.Invoke();
            state = TweenState.Forward;
        }
    }
}
