namespace DoughRun.Engine;

/// <summary>What a track of a clip moves on its object.</summary>
public enum AnimatedProperty { PositionX, PositionY, PositionZ, EulerX, EulerY, EulerZ, ScaleX, ScaleY, ScaleZ, UniformScale }

/// <summary>One property of one object, below the animator's, along a curve of seconds.</summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, Curve Curve);

/// <summary>A call made by name when a clip passes its time.</summary>
public sealed record AnimationEvent(float Time, string Name);

/// <summary>A named animation: tracks, calls, a length and whether it loops.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public List<AnimationTrack> Tracks { get; } = [];
    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip Track(string path, AnimatedProperty property, Curve curve)
    {
        Tracks.Add(new AnimationTrack(path, property, curve));
        return this;
    }

    public AnimationClip At(float time, string name)
    {
        Events.Add(new AnimationEvent(time, name));
        return this;
    }
}

/// <summary>
/// Plays named states, each a clip, on its object and the objects below it. A state that does not loop holds its
/// last pose; calls named in a clip go to the handlers registered under that name.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> states = [];
    private readonly Dictionary<string, Action> handlers = [];
    private readonly Dictionary<string, SceneObject?> targets = [];
    private AnimationClip? clip;
    private float time;

    public string? State => clip?.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => time;

    public bool IsPlaying => clip is not null && (clip.Loop || time < clip.Length);

    public float Speed { get; set; } = 1f;

    public Animator AddState(AnimationClip state)
    {
        states[state.Name] = state;
        return this;
    }

    /// <summary>Registers what a clip's call of that name does.</summary>
    public void On(string name, Action handler) => handlers[name] = handler;

    public bool HasState(string name) => states.ContainsKey(name);

    public void Play(string state, float startTime = 0)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Warning($"Animator on '{Owner.Path}' has no state '{state}'.");
            return;
        }
        clip = next;
        time = startTime;
        Apply(0, fireEvents: false);
    }

    public void Stop() => clip = null;

    protected override void OnFrame()
    {
        if (clip is null) return;
        var before = time;
        time += Time.Delta * Speed;
        Apply(before, fireEvents: true);
    }

    private void Apply(float before, bool fireEvents)
    {
        var current = clip!;
        var local = current.Loop && current.Length > 0 ? time % current.Length : Math.Min(time, current.Length);
        foreach (var track in current.Tracks)
        {
            if (Target(track.Path) is not { } target) continue;
            Set(target.Transform, track.Property, track.Curve.Evaluate(local));
        }
        if (!fireEvents) return;
        foreach (var e in current.Events)
        {
            if (Passed(current, before, time, e.Time) && handlers.TryGetValue(e.Name, out var handler)) handler();
            if (clip != current) return;
        }
    }

    private static bool Passed(AnimationClip clip, float before, float after, float at)
    {
        // An event at the very start is passed by the first frame of a state, looping or not.
        if (before == 0 && at == 0 && after > 0) return true;
        if (!clip.Loop || clip.Length <= 0) return before < at && after >= at;
        var cycles = MathF.Floor(after / clip.Length) - MathF.Floor(before / clip.Length);
        var a = before % clip.Length;
        var b = after % clip.Length;
        return cycles == 0 ? a < at && b >= at : a < at || b >= at;
    }

    private SceneObject? Target(string path)
    {
        if (path.Length == 0) return Owner;
        if (!targets.TryGetValue(path, out var target) || target is { IsDestroyed: true })
            targets[path] = target = Owner.Child(path);
        return target;
    }

    private static void Set(Transform t, AnimatedProperty property, float v)
    {
        var p = t.LocalPosition;
        var s = t.LocalScale;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.LocalPosition = p with { X = v }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = p with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = p with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = s with { X = v }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = s with { Y = v }; break;
            case AnimatedProperty.ScaleZ: t.LocalScale = s with { Z = v }; break;
            case AnimatedProperty.UniformScale: t.LocalScale = new Vector3(v); break;
            default:
                var e = t.LocalEuler;
                t.LocalEuler = property switch
                {
                    AnimatedProperty.EulerX => e with { X = v },
                    AnimatedProperty.EulerY => e with { Y = v },
                    _ => e with { Z = v },
                };
                break;
        }
    }
}
