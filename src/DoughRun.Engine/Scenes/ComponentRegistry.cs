/*
 * Keeps the per-frame calls of components going while handlers change the tree under them. Shown
 * looks up which hooks a type overrides and appends the component to the matching lists; Hidden
 * blanks its places there. The Run methods walk the lists by index, so hiding writes null instead
 * of shifting entries, and removals wait in two queues until EndFrame. The indices in slots must
 * agree with both frame lists whenever either changes.
 */
using System.Reflection;

namespace DoughRun.Engine;

/// <summary>The run's lists of shown components that want frames, of running routines and of what to take away.</summary>
internal sealed class ComponentRegistry
{
    private static readonly Dictionary<Type, Hooks> hooksByType = [];
    private static readonly Lock hooksLock = new();

    private readonly List<Component?> frames = [];
    private readonly List<Component?> lateFrames = [];
    private readonly List<Component> starting = [];
    private readonly List<Routine> routines = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> removeQueue = [];
    /// <summary>
    /// Index of each component in frames and lateFrames, -1 for a list it is not in. Keys compare
    /// by reference, so an Equals override cannot mix two components up.
    /// </summary>
    private readonly Dictionary<Component, (int frame, int late)> slots = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Counts the nulls in frames only, not those in lateFrames.
    /// </summary>
    private int holes;

    public int RoutineCount => routines.Count;

    public int FrameListenerCount => frames.Count - holes;

    public void Shown(Component component)
    {
        var hooks = HooksOf(component.GetType());
        // A component hidden before it started may still wait in the list, so showing it again can
        // enter it twice; HasStarted makes RunFirstFrames skip the second entry.
        if (!component.HasStarted && hooks.FirstFrame) starting.Add(component);
        else if (!hooks.FirstFrame) component.HasStarted = true;
        if (!hooks.Frame && !hooks.LateFrame) return;
        var frame = -1;
        var late = -1;
        if (hooks.Frame) { frame = frames.Count; frames.Add(component); }
        if (hooks.LateFrame) { late = lateFrames.Count; lateFrames.Add(component); }
        slots[component] = (frame, late);
    }

    public void Hidden(Component component)
    {
        if (!slots.Remove(component, out var slot)) return;
        if (slot.frame >= 0) { frames[slot.frame] = null; holes++; }
        if (slot.late >= 0) lateFrames[slot.late] = null;
    }

    public void AddRoutine(Routine routine) => routines.Add(routine);

    public void QueueDestroy(SceneObject o) => destroyQueue.Add(o);

    public void QueueRemove(Component c) => removeQueue.Add(c);

    public void RunFirstFrames()
    {
        // Count is read anew on each turn, so a component shown by another's first frame is
        // started in this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var c = starting[i];
            if (c.HasStarted || !c.IsShown) continue;
            // Set before the call, so a first frame that throws is not run again.
            c.HasStarted = true;
            Guard.Call(c, static c => c.RunFirstFrame(), "OnFirstFrame");
        }
        starting.RemoveAll(c => c.HasStarted || c.IsRemoved);
    }

    public void RunFrames()
    {
        // The count is fixed here: what a handler shows is appended beyond it and waits for the
        // next pass.
        var count = frames.Count;
        for (var i = 0; i < count; i++)
        {
            var c = frames[i];
            if (c is { IsShown: true, HasStarted: true }) Guard.Call(c, static c => c.RunFrame(), "OnFrame");
        }
    }

    public void RunRoutines()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++) routines[i].Tick();
        routines.RemoveAll(r => r.IsDone);
    }

    public void RunLateFrames()
    {
        var count = lateFrames.Count;
        for (var i = 0; i < count; i++)
        {
            var c = lateFrames[i];
            if (c is { IsShown: true, HasStarted: true }) Guard.Call(c, static c => c.RunLateFrame(), "OnLateFrame");
        }
    }

    /// <summary>Takes away what was destroyed during the frame, then closes the holes in the frame lists.</summary>
    public void EndFrame()
    {
        // Handlers may queue more while these run, so each queue is copied and cleared first, and
        // the loop goes on until both stay empty.
        while (removeQueue.Count > 0 || destroyQueue.Count > 0)
        {
            var components = removeQueue.ToArray();
            removeQueue.Clear();
            foreach (var c in components) c.Destroyed();
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objects) o.DestroyNow();
        }
        // With 70 holes, a list of 200 is compacted (70 > 50) but one of 400 is not (70 < 100).
        if (holes > 64 && holes > frames.Count / 4) Compact();
    }

    /// <summary>Every shown component of the run, for the app's pause, focus and quit.</summary>
    public void Broadcast(Action<Component> message, IEnumerable<Scene> scenes)
    {
        foreach (var scene in scenes.ToArray())
            foreach (var root in scene.Roots.ToArray())
                foreach (var o in root.SelfAndDescendants(includeInactive: false).ToArray())
                    foreach (var c in o.Components.ToArray())
                        if (c.IsShown) Guard.Call(c, () => message(c), "app message");
    }

    private void Compact()
    {
        frames.RemoveAll(c => c is null);
        lateFrames.RemoveAll(c => c is null);
        holes = 0;
        slots.Clear();
        // Every index may have moved, so slots is rebuilt from both lists; the second loop keeps
        // the frame index the first one stored.
        for (var i = 0; i < frames.Count; i++) slots[frames[i]!] = (i, -1);
        for (var i = 0; i < lateFrames.Count; i++)
        {
            var c = lateFrames[i]!;
            slots[c] = (slots.TryGetValue(c, out var s) ? s.frame : -1, i);
        }
    }

    private static Hooks HooksOf(Type type)
    {
        lock (hooksLock)
        {
            if (hooksByType.TryGetValue(type, out var hooks)) return hooks;
            hooks = new Hooks(Overrides(type, "OnFirstFrame"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
            hooksByType[type] = hooks;
            return hooks;
        }
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from a class between
    /// Component and this type counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType
        != typeof(Component);

    private readonly record struct Hooks(bool FirstFrame, bool Frame, bool LateFrame);
}
