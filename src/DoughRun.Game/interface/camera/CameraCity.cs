namespace DoughRun.Interface;

/// <summary>An older camera of the city map: drag the world, kept inside a box when clamped.</summary>
public sealed class CameraCity : Component
{
    public static readonly Vector3 BoxMin = new(185, 68, -190);
    public static readonly Vector3 BoxMax = new(235, 68, -30);

    public Camera? cam;
    public bool isClamped = true;
    private readonly PointerDrag drag = new();

    private Camera Cam => cam ??= Require<Camera>();

    protected override void OnFrame()
    {
        var position = Transform.Position + drag.Step(Cam);
        Transform.Position = isClamped ? Vector3.Clamp(position, BoxMin, BoxMax) : position;
    }
}
