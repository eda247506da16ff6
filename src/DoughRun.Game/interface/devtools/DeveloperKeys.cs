namespace DoughRun.Interface;

/// <summary>Runs an action when its developer key goes down; developer keys reach the game only with --dev.</summary>
public sealed class DeveloperKeys : Component
{
    public readonly List<(Key Key, Action Action)> bindings = [];

    public DeveloperKeys Bind(Key key, Action action)
    {
        bindings.Add((key, action));
        return this;
    }

    protected override void OnFrame()
    {
        foreach (var (key, action) in bindings)
            if (Input.DeveloperKey(key)) action();
    }
}
