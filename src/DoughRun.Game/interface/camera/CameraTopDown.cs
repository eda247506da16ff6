namespace DoughRun.Interface;

/// <summary>An older neighbourhood camera: drag the world, pinch or turn the wheel to zoom, with no limits.</summary>
public sealed class CameraTopDown : Component
{
    public float scrollSpeed = 4;
    public Camera? cam;
    public int maxZoom = 88;
    public int minZoom = 30;
    public CoreLoop.CameraManager? manager;
    public float perspectiveZoomSpeed = 0.5f;
    public float orthoZoomSpeed = 0.5f;
    private readonly PointerDrag drag = new();

    private Camera Cam => cam ??= Require<Camera>();

    protected override void OnFrame()
    {
        if (manager is { switching: true }) return;
        Transform.Position += drag.Step(Cam);
        if (manager is { CamType: not CoreLoop.CameraType.Block }) return;
        // The wheel arrives as a pinch too; it zooms once, by the wheel's own speed.
        if (Input.TouchCount == 2 && Input.Wheel == 0) Pinch(Input.GetTouch(0), Input.GetTouch(1));
        if (!Cam.Orthographic) return;
        var size = Cam.OrthographicSize - Input.Wheel * scrollSpeed;
        Cam.OrthographicSize = Math.Clamp(size, minZoom, Math.Max(minZoom, maxZoom));
    }

    private void Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.DeltaPosition, second.Position - second.DeltaPosition);
        var change = before - Vector2.Distance(first.Position, second.Position);
        if (Cam.Orthographic) Cam.OrthographicSize = MathF.Max(0.1f, Cam.OrthographicSize + change * orthoZoomSpeed);
        else Cam.FieldOfView = Math.Clamp(Cam.FieldOfView + change * perspectiveZoomSpeed, 0.1f, 179.9f);
    }
}
