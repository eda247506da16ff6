namespace DoughRun.Interface;

public sealed partial class CameraMovement
{
    /// <summary>
    /// Two fingers zoom by the change of the distance between them, in pixels; apart zooms in. The wheel arrives as
    /// such a pinch, and there each notch scales the size by the same share.
    /// </summary>
    internal void Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.DeltaPosition, second.Position - second.DeltaPosition);
        var change = before - Vector2.Distance(first.Position, second.Position);
        if (!Cam.Orthographic)
        {
            Cam.FieldOfView = Math.Clamp(Cam.FieldOfView + change * perspectiveZoomSpeed, 0.1f, 179.9f);
            return;
        }
        var size = Input.Wheel != 0
            ? Cam.OrthographicSize * MathF.Pow(1 + wheelZoomStep, change / Input.PinchPerNotch)
            : Cam.OrthographicSize + change * orthoZoomSpeed;
        Cam.OrthographicSize = MathF.Max(0.1f, size);
        // The push back must see the size the frame ends with.
        ClampSize();
        frustrumProj.ClampMovementByZoom();
    }

    private void ClampSize() => Cam.OrthographicSize = MathF.Min(MathF.Max(Cam.OrthographicSize, zoomInLimit), zoomOutLimit);
}
