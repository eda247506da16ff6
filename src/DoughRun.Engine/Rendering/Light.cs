namespace DoughRun.Engine;

/// <summary>The sun: it shines along its object's forward direction.</summary>
public sealed class Light : Component
{
    private static readonly PerRun<List<Light>> lights = new(() => []);

    public Color32 Color { get; set; } = Color32.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>How bright a face turned away from the sun still is.</summary>
    public float Ambient { get; set; } = 0.62f;

    public Vector3 Direction => Transform.Forward;

    public static Light? Sun => lights.Value.Count == 0 ? null : lights.Value[^1];

    protected override void OnShown() => lights.Value.Add(this);

    protected override void OnHidden() => lights.Value.Remove(this);
}
