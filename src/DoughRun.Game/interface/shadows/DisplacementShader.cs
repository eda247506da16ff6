namespace DoughRun.Interface;

/// <summary>Feeds the shaders that sway leaves and ripple water a time in seconds that wraps at <see cref="clampTimer"/>.</summary>
public sealed class DisplacementShader : Component
{
    public float clampTimer = 1000f;
    public float timer;

    protected override void OnFrame()
    {
        timer = (timer + Time.Delta) % clampTimer;
        ShaderGlobals.SetFloat("_DisplaceIncrement", timer);
    }
}
