namespace DoughRun.Scenes;

/// <summary>
/// Shows a part only while another object shows: a tag that belongs beside a button the tutorial keeps hidden for a
/// while. It sits on an object that stays shown, since a hidden one hears no frames.
/// </summary>
public sealed class ShownWith : Component
{
    public required SceneObject Part { get; init; }

    public required SceneObject Target { get; init; }

    protected override void OnLateFrame()
    {
        var shown = Target.ActiveInHierarchy;
        if (Part.ActiveSelf != shown) Part.SetActive(shown);
    }
}
