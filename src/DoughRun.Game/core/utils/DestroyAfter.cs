namespace DoughRun.Core;

/// <summary>Destroys its object once it has been shown for <see cref="Delay"/> seconds of game time.</summary>
public sealed class DestroyAfter : Component
{
    private float timer;

    /// <summary>Seconds.</summary>
    public float Delay { get; set; } = 2f;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= Delay) Owner.Destroy();
    }
}
