namespace DoughRun.Core;

/// <summary>Destroys its object as soon as the object is created.</summary>
public sealed class DestroyOnAwake : Component
{
    protected override void OnCreated() => Owner.Destroy();
}
