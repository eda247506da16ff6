using System.Collections;

namespace DoughRun.Engine;

/// <summary>
/// Behaviour attached to a scene object. It hears, in order: created (once, when its object first becomes active
/// in a loaded scene), shown, first frame, frame, late frame, hidden and destroyed. Created, shown and hidden run
/// inside the call that flips the flag; the first frame comes at the start of the next frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool shown;
    private List<Routine>? routines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsRemoved { get; private set; }
    internal bool RemoveQueued { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Owner?.Relayout();
            if (!Owner?.ActiveInHierarchy ?? true) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    /// <summary>True between shown and hidden.</summary>
    public bool IsShown => shown;

    public bool IsAlive => !IsRemoved && Owner is { IsDestroyed: false };

    protected virtual void OnCreated() { }
    protected virtual void OnShown() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnHidden() { }
    protected virtual void OnDestroyed() { }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunFrame() => OnFrame();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunAppPause(bool paused) => OnAppPause(paused);
    internal void RunAppFocus(bool focused) => OnAppFocus(focused);
    internal void RunAppQuit() => OnAppQuit();

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Removes this component from its object at the end of the frame; the object stays.</summary>
    public void Remove()
    {
        if (RemoveQueued || IsRemoved) return;
        RemoveQueued = true;
        if (Run.Exists && Owner?.Scene is { IsLoaded: true }) Run.Current.Components.QueueRemove(this);
        else Destroyed();
    }

    /// <summary>Starts a routine on this component. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!shown)
        {
            Log.Warning($"A routine cannot start on '{Owner?.Path}', which is not shown.");
            routine.Finish();
            return routine;
        }
        (routines ??= []).Add(routine);
        Run.Current.Components.AddRoutine(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Host != this) return;
        routine.Finish();
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines.ToArray()) routine.Finish();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    /// <summary>Calls the action after a delay of game time, under a name that cancels it.</summary>
    public void Invoke(string name, float delay, Action action) => StartRoutine(Delayed(delay, -1, action)).Name = name;

    /// <summary>Calls the action after a delay and then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string name, float delay, float repeat, Action action) =>
        StartRoutine(Delayed(delay, repeat, action)).Name = name;

    public bool IsInvoking(string name) => routines?.Exists(r => r.Name == name && !r.IsDone) ?? false;

    public void CancelInvoke(string name)
    {
        if (routines is null) return;
        foreach (var routine in routines.ToArray())
            if (routine.Name == name) routine.Finish();
    }

    private static IEnumerator Delayed(float delay, float repeat, Action action)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            if (repeat < 0) yield break;
            yield return Wait.Seconds(repeat);
        }
    }

    internal void Activate()
    {
        if (IsRemoved || !Owner.ActiveInHierarchy) return;
        if (!IsCreated)
        {
            IsCreated = true;
            Guard.Call(this, OnCreated, nameof(OnCreated));
            if (!Owner.ActiveInHierarchy) return;
        }
        if (!enabled || shown) return;
        shown = true;
        Run.Current.Components.Shown(this);
        Guard.Call(this, OnShown, nameof(OnShown));
    }

    internal void Deactivate()
    {
        if (!shown) return;
        shown = false;
        StopAllRoutines();
        Run.Current.Components.Hidden(this);
        Guard.Call(this, OnHidden, nameof(OnHidden));
    }

    internal void Destroyed()
    {
        if (IsRemoved) return;
        Deactivate();
        IsRemoved = true;
        if (IsCreated) Guard.Call(this, OnDestroyed, nameof(OnDestroyed));
        Owner?.RemoveComponent(this);
    }
}
