using Velk;

namespace DoughRun.Tutorial;

/// <summary>Puts tutorial markers on objects of the scene, so that the tutorial finds them by name.</summary>
public static class Marks
{
    /// <summary>Marks the object, once.</summary>
    public static SceneObject Mark(this SceneObject o)
    {
        if (!o.Has<TutorialObject>()) o.Add(new TutorialObject());
        return o;
    }

    /// <summary>Marks the first object of each name below the root, the root included.</summary>
    public static void MarkBelow(SceneObject root, params string[] names)
    {
        foreach (var name in names)
            if (root.Find(name) is { } o) o.Mark();
            else Log.Warning($"No {name} below {root.Name} to mark for the tutorial.");
    }

    /// <summary>Renames the object and marks it.</summary>
    public static SceneObject MarkAs(this SceneObject o, string name)
    {
        o.Name = name;
        return o.Mark();
    }
}
