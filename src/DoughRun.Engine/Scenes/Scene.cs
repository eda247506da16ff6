/*
 * Holds the root objects of one tree and switches the whole tree on and off: objects can be added
 * beforehand, MarkLoaded then activates them, and Unload destroys them.
 */
namespace DoughRun.Engine;

/// <summary>A named tree of objects, built whole before any of it is created.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name { get; } = name;

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal List<SceneObject> RootList => roots;

    public SceneObject Add(SceneObject root)
    {
        // Attaching a root again would move it to the end of the list, so it returns early.
        if (root.Scene == this && root.Parent is null) return root;
        roots.Add(root);
        root.AttachToScene(this);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>The first object of that name anywhere in the scene, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
            if (root.Find(name) is { } found) return found;
        return null;
    }

    public IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        roots.ToArray().SelectMany(r => r.GetAllInChildren<T>(includeInactive));

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void MarkLoaded()
    {
        // Must come before the loop, as Refresh activates nothing in a scene that is not loaded.
        IsLoaded = true;
        foreach (var root in roots.ToArray()) root.Refresh();
    }

    internal void Unload()
    {
        // DestroyNow takes each root out of the list, hence the copy.
        foreach (var root in roots.ToArray()) root.DestroyNow();
        roots.Clear();
        IsLoaded = false;
    }
}
