namespace DoughRun.Engine;

/// <summary>
/// A named object of the scene tree: it has its own active flag, a transform, components and children.
/// Nothing of it is created until it stands, active, in a loaded scene.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private bool destroyQueued;

    /// <summary>How many canvases this object holds, so that the walk up of a layout change passes others by.</summary>
    private int canvases;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public SceneObject(string name, SceneObject parent) : this(name) => SetParent(parent);

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>Marked as never moving in its scene: it may be merged with other such objects.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The scene whose tree holds this object, through its root.</summary>
    public Scene? Scene => Parent is { } parent ? parent.Scene : scene;

    public bool ActiveSelf => activeSelf;

    /// <summary>True while this object and all above it are active in a loaded scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on, before the end of the frame takes it away.</summary>
    public bool IsDestroying => destroyQueued || IsDestroyed;

    public SceneObject Root => Parent?.Root ?? this;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        Refresh();
        Relayout();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (Parent == parent) return;
        if (parent is not null && (parent == this || parent.IsBelow(this)))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        var world = Transform.Position;
        Relayout();
        Parent?.children.Remove(this);
        scene?.RemoveRoot(this);
        scene = null;
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPosition) Transform.Position = world;
        Refresh();
        Relayout();
    }

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children ?? scene?.RootList;
        if (siblings is null) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Relayout();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public int SiblingIndex => (Parent?.children ?? scene?.RootList)?.IndexOf(this) ?? 0;

    /// <summary>Adds a component; on a live active object it is created and shown inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Owner = this;
        components.Add(component);
        if (component is RectTransform) Transform.InInterface = true;
        if (component is Canvas) canvases++;
        if (activeInHierarchy) component.Activate();
        Relayout();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsRemoved) return found;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    public IEnumerable<T> GetAll<T>() where T : class =>
        components.Where(c => !c.IsRemoved).OfType<T>();

    /// <summary>The first component of the kind on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in SelfAndDescendants(includeInactive))
            if (o.Get<T>() is { } found) return found;
        return null;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(o => o.GetAll<T>());

    public T? GetInParents<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o.Get<T>() is { } found) return found;
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        if (!includeInactive && !activeSelf) yield break;
        yield return this;
        for (var i = 0; i < children.Count; i++)
            foreach (var o in children[i].SelfAndDescendants(includeInactive))
                yield return o;
    }

    /// <summary>A child by name, or a path of names split by '/'.</summary>
    public SceneObject? Child(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.Find(c => c.Name == part);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>The first object of that name on this object or below it, depth first.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().FirstOrDefault(o => o.Name == name);

    public bool IsBelow(SceneObject ancestor)
    {
        for (var o = Parent; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>Takes this object away at the end of the frame; until then it still answers.</summary>
    public void Destroy()
    {
        if (destroyQueued || IsDestroyed) return;
        destroyQueued = true;
        if (Run.Exists && Scene is { IsLoaded: true }) Run.Current.Components.QueueDestroy(this);
        else DestroyNow();
    }

    public override string ToString() => Path;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal void AttachToScene(Scene target)
    {
        SetParent(null);
        // A root that moves from another scene must leave that scene's roots, or its unload would take it along.
        scene?.RemoveRoot(this);
        scene = target;
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Relayout();
        destroyQueued = true;
        activeSelf = false;
        Refresh();
        foreach (var child in children.ToArray()) child.DestroyNow();
        foreach (var component in components.ToArray()) component.Destroyed();
        Parent?.children.Remove(this);
        scene?.RemoveRoot(this);
        IsDestroyed = true;
    }

    internal void RemoveComponent(Component component)
    {
        if (components.Remove(component) && component is Canvas) canvases--;
        Relayout();
    }

    /// <summary>Tells the canvases above, and this object's own, that their layout is out of date.</summary>
    internal void Relayout()
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.canvases == 0) continue;
            foreach (var c in o.components)
                if (c is Canvas canvas) canvas.Outdated();
        }
    }

    /// <summary>Brings the cached active state in line with the flags above and runs the handlers that follow.</summary>
    internal void Refresh()
    {
        var live = Scene is { IsLoaded: true };
        var shouldBeActive = live && activeSelf && !IsDestroyed && (Parent?.activeInHierarchy ?? true);
        if (shouldBeActive == activeInHierarchy) return;
        activeInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            foreach (var component in components.ToArray())
                if (activeInHierarchy && component.Owner == this) component.Activate();
        }
        else
        {
            foreach (var component in components.ToArray()) component.Deactivate();
        }
        foreach (var child in children.ToArray()) child.Refresh();
    }
}
