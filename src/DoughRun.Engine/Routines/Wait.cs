namespace DoughRun.Engine;

/// <summary>What a routine yields to wait. Yielding null waits one frame; yielding a routine waits for its end.</summary>
public abstract class Wait
{
    /// <summary>One frame.</summary>
    public static readonly Wait Frame = new Frames(1);

    public static Wait Seconds(float seconds) => new GameSeconds(seconds);

    /// <summary>Seconds of real time, which runs on while game time is scaled.</summary>
    public static Wait RealSeconds(float seconds) => new RealTime(seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition, expected: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, expected: false);

    public static Wait ForFrames(int count) => new Frames(count);

    /// <summary>Called once a frame; true when the routine may go on.</summary>
    internal abstract bool Tick(ref float elapsed);

    private sealed class Frames(int count) : Wait
    {
        internal override bool Tick(ref float elapsed) => ++elapsed >= count;
    }

    private sealed class GameSeconds(float seconds) : Wait
    {
        internal override bool Tick(ref float elapsed)
        {
            elapsed += Time.Delta;
            return elapsed >= seconds;
        }
    }

    private sealed class RealTime(float seconds) : Wait
    {
        internal override bool Tick(ref float elapsed)
        {
            elapsed += Time.UnscaledDelta;
            return elapsed >= seconds;
        }
    }

    private sealed class Condition(Func<bool> condition, bool expected) : Wait
    {
        internal override bool Tick(ref float elapsed) => condition() == expected;
    }
}
