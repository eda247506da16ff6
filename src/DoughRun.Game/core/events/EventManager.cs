namespace DoughRun.Core;

/// <summary>
/// The event bus: raisers and listeners meet through plain event objects. A listener hears only the exact
/// run-time type it was added for, never the types derived from it.
/// </summary>
public sealed class EventManager
{
    public delegate void EventDelegate<T>(T e) where T : GameEvent;

    private static readonly PerRun<EventManager> instance = new(() => new EventManager());

    private readonly Dictionary<Type, IListeners> delegates = [];

    private static Dictionary<Type, IListeners> Delegates => instance.Value.delegates;

    /// <summary>Adds one more subscription: a listener added twice runs twice.</summary>
    public static void AddListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (Delegates.TryGetValue(typeof(T), out var entry)) ((Listeners<T>)entry).Combined += del;
        else Delegates[typeof(T)] = new Listeners<T> { Combined = del };
    }

    /// <summary>Removes the last subscription of this listener; the type goes when none remains.</summary>
    public static void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (!Delegates.TryGetValue(typeof(T), out var entry)) return;
        var listeners = (Listeners<T>)entry;
        listeners.Combined -= del;
        if (listeners.Combined is null) Delegates.Remove(typeof(T));
    }

    /// <summary>
    /// Calls the listeners of the event's exact type in the order they were added. Listeners added or removed
    /// meanwhile count from the next raise on.
    /// </summary>
    public static void Raise(GameEvent e)
    {
        if (Delegates.TryGetValue(e.GetType(), out var entry)) entry.Invoke(e);
    }

    /// <summary>Raises the event, then drops every listener of its type.</summary>
    public static void RaiseOnce(GameEvent e)
    {
        Raise(e);
        Delegates.Remove(e.GetType());
    }

    public static void ClearAll() => Delegates.Clear();

    /// <summary>True while the type has at least one listener.</summary>
    internal static bool HasListeners<T>() where T : GameEvent => Delegates.ContainsKey(typeof(T));

    private interface IListeners
    {
        void Invoke(GameEvent e);
    }

    private sealed class Listeners<T> : IListeners where T : GameEvent
    {
        // A combined delegate never changes: adding or removing makes a new one, so a raise runs on its own copy.
        public EventDelegate<T>? Combined;

        public void Invoke(GameEvent e) => Combined?.Invoke((T)e);
    }
}
