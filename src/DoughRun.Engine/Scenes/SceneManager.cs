namespace DoughRun.Engine;

/// <summary>
/// Scenes by name: built by their registered builder, loaded beside the others and unloaded again.
/// Loads and unloads finish on a later frame, as they would from disk.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Scene> loaded = [];
    private readonly List<SceneOperation> pending = [];
    private readonly Run run;

    internal SceneManager(Run run)
    {
        this.run = run;
        Persistent = new Scene("Persistent");
        Persistent.MarkLoaded();
    }

    /// <summary>The scene whose objects survive every load and unload.</summary>
    public Scene Persistent { get; }

    public Scene? Active { get; private set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Every loaded scene with the persistent one first.</summary>
    public IEnumerable<Scene> All => loaded.Prepend(Persistent);

    public event Action<Scene>? SceneLoaded;

    /// <summary>Heard once a scene's objects are gone: what it alone held may be let go.</summary>
    public event Action<Scene>? SceneUnloaded;

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public Scene? Find(string name) => loaded.Find(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    public SceneOperation LoadAsync(string name)
    {
        var op = new SceneOperation(name, load: true);
        if (!builders.ContainsKey(name)) op.Fail($"No scene is named '{name}'.");
        else pending.Add(op);
        return op;
    }

    public SceneOperation UnloadAsync(string name)
    {
        var op = new SceneOperation(name, load: false);
        pending.Add(op);
        return op;
    }

    /// <summary>Builds and loads a scene inside this call, for tests and tools.</summary>
    public Scene LoadNow(string name)
    {
        var op = new SceneOperation(name, load: true);
        Complete(op);
        return op.Scene ?? throw new InvalidOperationException(op.Error);
    }

    public void SetActive(Scene scene) => Active = scene;

    /// <summary>Finds an object by name in the loaded scenes, the active one first.</summary>
    public SceneObject? FindObject(string name)
    {
        if (Active?.Find(name) is { } found) return found;
        foreach (var scene in All)
            if (scene != Active && scene.Find(name) is { } other) return other;
        return null;
    }

    public IEnumerable<T> AllComponents<T>(bool includeInactive = false) where T : class =>
        All.ToArray().SelectMany(s => s.All<T>(includeInactive));

    internal void ProcessPending()
    {
        if (pending.Count == 0) return;
        var ops = pending.ToArray();
        pending.Clear();
        foreach (var op in ops) Complete(op);
    }

    internal void UnloadEverything()
    {
        using (run.Enter())
        {
            foreach (var scene in loaded.ToArray()) scene.Unload();
            loaded.Clear();
            Persistent.Unload();
        }
    }

    private void Complete(SceneOperation op)
    {
        if (op.Load)
        {
            if (!builders.TryGetValue(op.Name, out var build))
            {
                op.Fail($"No scene is named '{op.Name}'.");
                return;
            }
            var scene = new Scene(builders.Keys.First(k => string.Equals(k, op.Name, StringComparison.OrdinalIgnoreCase)));
            try
            {
                build(scene);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Building scene '{op.Name}'");
                op.Fail(e.Message);
                return;
            }
            loaded.Add(scene);
            Active ??= scene;
            scene.MarkLoaded();
            op.Succeed(scene);
            SceneLoaded?.Invoke(scene);
        }
        else
        {
            var scene = Find(op.Name);
            if (scene is null)
            {
                op.Fail($"Scene '{op.Name}' is not loaded.");
                return;
            }
            loaded.Remove(scene);
            scene.Unload();
            if (Active == scene) Active = loaded.Count > 0 ? loaded[0] : null;
            op.Succeed(scene);
            SceneUnloaded?.Invoke(scene);
        }
    }
}

/// <summary>A load or unload in flight; a routine yields <see cref="Done"/> to wait for it.</summary>
public sealed class SceneOperation(string name, bool load)
{
    public string Name { get; } = name;
    public bool Load { get; } = load;
    public bool IsDone { get; private set; }
    public Scene? Scene { get; private set; }
    public string? Error { get; private set; }

    public Wait Done => Wait.Until(() => IsDone);

    internal void Succeed(Scene scene)
    {
        Scene = scene;
        IsDone = true;
    }

    internal void Fail(string error)
    {
        Error = error;
        IsDone = true;
        Log.Error(error);
    }
}
