using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// Drives every seasonal event ten times a second: announces the ones not started, ends the ones whose time ran out
/// and lets each running or unclaimed one do its work.
/// </summary>
public sealed class NeighbourhoodEventsManager
{
    /// <summary>Seconds between two passes.</summary>
    public const float PassDelay = 0.1f;

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    private readonly List<NeighbourhoodEvent> events;

    public NeighbourhoodEventsManager(List<NeighbourhoodEvent> events)
    {
        holder.Value.Manager = this;
        this.events = events;
        InitStartedEvents();
        State = CoroutineStarter.RunRoutine(UpdateEventsState());
    }

    public static NeighbourhoodEventsManager? Instance => holder.Value.Manager;

    public List<NeighbourhoodEvent> Events => events;

    /// <summary>The routine of the passes; it runs for the rest of the run.</summary>
    public Routine State { get; }

    public NeighbourhoodEvent? GetEvent(string name) => events.Find(e => e.data.name == name);

    public T? GetEvent<T>(string name) where T : NeighbourhoodEvent => GetEvent(name) as T;

    public void StartEvent(string name) => GetEvent(name)?.StartEvent();

    // A running event gets its clock back, or corrected, after a load; its first-start steps do not repeat.
    private void InitStartedEvents()
    {
        foreach (var ev in events)
            if (ev.Started && !ev.Ended) ev.StartEvent();
    }

    private IEnumerator UpdateEventsState()
    {
        while (true)
        {
            Pass();
            yield return Wait.Seconds(PassDelay);
        }
    }

    /// <summary>One walk over the events, in their order.</summary>
    public void Pass()
    {
        foreach (var ev in events.ToArray()) PassOne(ev);
    }

    private static void PassOne(NeighbourhoodEvent ev)
    {
        if (ev.Type == NeighbourhoodEventType.OnDate)
        {
            var inside = ev.CheckDate();
            if (inside && !ev.Started) ev.StartEvent();
            else if (ev.Started && !inside) ev.EndEvent();
        }
        else if (ev.Active && !ev.Ended)
        {
            if (ev.Started && ev.DurationIsOver()) ev.EndEvent();
            else if (!ev.Started) ev.ShowEvent();
        }
        if (ev.Active && ev.Started && !ev.RewardsGiven) ev.Update();
    }

    private sealed class Holder
    {
        public NeighbourhoodEventsManager? Manager;
    }
}
