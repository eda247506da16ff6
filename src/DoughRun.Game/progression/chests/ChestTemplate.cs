namespace DoughRun.Progression;

/// <summary>Makes a fresh view or recap of one reward kind where the panel shows that kind.</summary>
public sealed record ChestTemplate(Func<SceneObject> Make, SceneObject Parent)
{
    public SceneObject Copy()
    {
        var made = Make();
        made.SetParent(Parent);
        return made;
    }
}
