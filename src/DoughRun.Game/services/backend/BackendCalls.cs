using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace DoughRun.Services;

/// <summary>
/// The requests of one run to its backend. A request never holds up a frame, and its answer reaches its caller on
/// the frame loop, at the start of a later frame than the one that asked.
/// </summary>
public sealed class BackendCalls
{
    private static readonly PerRun<BackendCalls> current = new(() => new BackendCalls());

    private readonly ConcurrentQueue<(long Frame, Action Answer)> arrived = new();
    private readonly List<(long Frame, Action Answer)> waiting = [];
    private readonly List<Task> inFlight = [];

    private BackendCalls() => Run.Current.Loop.BeforeFrame += Deliver;

    public static BackendCalls Current => current.Value;

    /// <summary>None: every request fails on the next frame, as with no network.</summary>
    public IBackendLink? Link { get; set; }

    public int InFlight => inFlight.Count(t => !t.IsCompleted);

    /// <summary>
    /// Each frame first waits for the answers to the requests of the frames before, up to 10 s: for tests, so that
    /// what they see never hangs on the speed of a thread.
    /// </summary>
    public bool Settled { get; set; }

    public void Send(string operation, string? token, JsonObject body, Action<BackendAnswer> answer)
    {
        var frame = Time.Frame;
        if (Link is not { } link)
        {
            arrived.Enqueue((frame, () => answer(BackendAnswer.Unreachable("No backend is set up."))));
            return;
        }
        Task<(int Status, string Body)> task;
        try
        {
            task = link.Send(operation, token, body.ToJsonString());
        }
        catch (Exception e)
        {
            arrived.Enqueue((frame, () => answer(BackendAnswer.Unreachable(e.Message))));
            return;
        }
        inFlight.Add(task.ContinueWith(t =>
        {
            var reply = t.IsCompletedSuccessfully ? BackendAnswer.From(t.Result.Status, t.Result.Body)
                : BackendAnswer.Unreachable(t.Exception?.GetBaseException().Message ?? "The request was cancelled.");
            arrived.Enqueue((frame, () => answer(reply)));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));
    }

    /// <summary>Waits for the requests in flight, as quitting does, and hands their answers over; false when some were left.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var open = inFlight.Where(t => !t.IsCompleted).ToArray();
        var done = open.Length == 0 || Task.WaitAll(open, timeout);
        Deliver(Time.Frame + 1);
        return done;
    }

    private void Deliver()
    {
        if (Settled && inFlight.Count > 0) Task.WaitAll([.. inFlight], TimeSpan.FromSeconds(10));
        Deliver(Time.Frame);
    }

    private void Deliver(long frame)
    {
        inFlight.RemoveAll(t => t.IsCompleted);
        while (arrived.TryDequeue(out var item)) waiting.Add(item);
        var due = waiting.Where(w => w.Frame < frame).ToList();
        waiting.RemoveAll(w => w.Frame < frame);
        foreach (var (_, answer) in due)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Exception(e, "A backend answer");
            }
        }
    }
}
