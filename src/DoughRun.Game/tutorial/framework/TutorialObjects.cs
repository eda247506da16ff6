namespace Velk;

/// <summary>
/// Every marked object the tutorial knows, in the order they were registered. Lookups are by the object's name,
/// skip objects that were destroyed, and log when nothing matches.
/// </summary>
public static class TutorialObjects
{
    private static readonly PerRun<List<TutorialObject>> all = new(() => []);

    public static List<TutorialObject> allTutorialObjects => all.Value;

    public static void AddObject(TutorialObject obj) => all.Value.Add(obj);

    /// <summary>The first registered object of the name; with a parent name, the first that has an ancestor of that name.</summary>
    public static TutorialObject? GetObjectByName(string name, string underParentName = "")
    {
        foreach (var o in Live())
        {
            if (o.Name != name) continue;
            if (underParentName.Length == 0 || HasAncestor(o.Owner, underParentName)) return o;
        }
        Log.Error("Tutorial object : " + name + " not found");
        return null;
    }

    /// <summary>Every registered object whose name is the name, or only contains it.</summary>
    public static TutorialObject[] GetObjectsByName(string name, bool exact)
    {
        var found = Live().Where(o => exact ? o.Name == name : o.Name.Contains(name, StringComparison.Ordinal)).ToArray();
        if (found.Length == 0) Log.Error("No " + name + " tutorial objects found");
        return found;
    }

    private static IEnumerable<TutorialObject> Live() => all.Value.Where(o => o.IsAlive);

    private static bool HasAncestor(SceneObject o, string name)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
            if (p.Name == name) return true;
        return false;
    }
}
