/*
 * Runs the backend rules on a background thread and hands each answer back through a task. Send
 * puts the request and its completion source in the queue, and Work takes them out one at a time,
 * calls Handle and completes the task. Dispose closes the queue first, waits for the worker and
 * closes the store last, because queued requests still need it.
 */
using System.Collections.Concurrent;

namespace DoughRun.Backend;

/// <summary>
/// The backend inside the game, on a file of its own: requests queue for one worker thread, in the order sent, so
/// no frame waits for the disk.
/// </summary>
public sealed class EmbeddedBackend : IBackendChannel
{
    public const string FileName = "backend.db";

    private readonly BlockingCollection<(string Operation, string? Token, string Body, TaskCompletionSource<(int, string)> Answer)> queue = [];
    private readonly BackendStore store;
    private readonly Thread worker;

    public EmbeddedBackend(string file, Func<DateTime>? utcNow = null, string? operatorKey = null)
    {
        store = new BackendStore(file);
        Rules = new BackendRules(store, utcNow ?? (() => DateTime.UtcNow), operatorKey);
        worker = new Thread(Work) { IsBackground = true, Name = "Backend" };
        // Started last, because the worker uses Rules, which must be set by then.
        worker.Start();
    }

    public BackendRules Rules { get; }

    public Task<(int Status, string Body)> Send(string operation, string? token, string body)
    {
        // Without this option, code awaiting the answer could run on the worker inside SetResult
        // and hold up the requests behind it.
        var answer = new TaskCompletionSource<(int, string)>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!queue.TryAdd((operation, token, body, answer))) answer.SetResult((503, """{"error":"Closed","message":"The backend has stopped."}"""));
        return answer.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        // The worker first finishes what is already queued; the wait for it ends after 3 seconds
        // at the latest.
        worker.Join(TimeSpan.FromSeconds(3));
        store.Dispose();
    }

    private void Work()
    {
        // The loop blocks while the queue is empty and ends once adding is complete and the queue
        // is drained.
        foreach (var (operation, token, body, answer) in queue.GetConsumingEnumerable())
        {
            try
            {
                answer.SetResult(Rules.Handle(operation, token, body));
            }
            catch (Exception e)
            {
                // An exception that Handle lets through, such as one from SQLite, fails only this
                // request's task, and the worker goes on to the next.
                answer.SetException(e);
            }
        }
    }
}
