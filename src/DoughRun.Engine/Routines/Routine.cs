using System.Collections;

namespace DoughRun.Engine;

/// <summary>
/// A running routine: an iterator stepped on the frame loop. It ends when it runs out, when it is stopped,
/// or when its host component is hidden or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> steps = new();
    private Wait? waiting;
    private Routine? awaited;
    private float elapsed;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        steps.Push(body);
    }

    public Component Host { get; }

    public bool IsDone { get; private set; }

    internal string? Name { get; set; }

    /// <summary>Stepped already in this frame, so a wait that began now does not count this frame.</summary>
    internal long LastStepFrame { get; private set; } = -1;

    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        steps.Clear();
        Host.ForgetRoutine(this);
    }

    /// <summary>Checks the current wait and runs the next step when it is over.</summary>
    internal void Tick()
    {
        if (IsDone || LastStepFrame == Time.Frame) return;
        if (awaited is not null)
        {
            if (!awaited.IsDone) return;
            awaited = null;
        }
        else if (waiting is not null && !waiting.Tick(ref elapsed)) return;
        Advance();
    }

    internal void Advance()
    {
        LastStepFrame = Run.Exists ? Time.Frame : 0;
        waiting = null;
        elapsed = 0;
        while (!IsDone && steps.Count > 0)
        {
            var top = steps.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on '{Host.Owner?.Path}'");
                Finish();
                return;
            }
            // The step may have stopped its own routine.
            if (IsDone) return;
            if (!more)
            {
                steps.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    waiting = Wait.Frame;
                    return;
                case Wait wait:
                    waiting = wait;
                    return;
                case Routine other:
                    awaited = other;
                    if (other.IsDone) { awaited = null; continue; }
                    return;
                case IEnumerator nested:
                    steps.Push(nested);
                    continue;
                default:
                    waiting = Wait.Frame;
                    return;
            }
        }
        Finish();
    }
}
