namespace DoughRun.Production;

/// <summary>A scene object of a street that takes its unlocked material when the street is bought.</summary>
public sealed class LockedObject : Component
{
    public Material? unlockedMaterial;

    /// <summary>Without a mesh renderer nothing changes.</summary>
    public void Unlock()
    {
        if (Get<MeshRenderer>() is { } renderer && unlockedMaterial is { } material) renderer.Material = material;
    }
}
