using System.Runtime.CompilerServices;

namespace DoughRun.Interface;

/// <summary>
/// Pans the neighbourhood camera with one finger, as if dragging the ground, and zooms it with two or the wheel.
/// Still while a panel is open. <see cref="CameraMoved"/> tells the panel manager that a touch is a drag, so that
/// releasing it over a button opens nothing.
/// </summary>
public sealed partial class CameraMovement : Component
{
    /// <summary>World units: a longer step in one frame is a glitch of the touch, not a drag.</summary>
    public const float MaxStep = 20f;

    private static readonly PerRun<StrongBox<bool>> moved = new(() => new StrongBox<bool>());

    public Camera? cam;
    public float zoomOutLimit = 88;
    public float zoomInLimit = 30;
    public bool isClamped = true;
    public required CameraFrustrumProjection frustrumProj { get; init; }

    /// <summary>World units on the ground that a touch must travel before it counts as a drag.</summary>
    public float scrollDistanceThreshold = 1.2f;

    public bool scrollDistanceThresholdPassed;
    public Vector3 mouseLastPos;

    /// <summary>Degrees of field of view per pixel of pinch.</summary>
    public float perspectiveZoomSpeed = 0.5f;

    /// <summary>Orthographic size per pixel of a two-finger pinch.</summary>
    public float orthoZoomSpeed = 0.5f;

    /// <summary>Share of the size that one notch of the wheel takes off or adds: the same step at every zoom.</summary>
    public float wheelZoomStep = 0.12f;

    // A touch that starts on the screen's interface belongs to it, and one that met a frozen camera would resume
    // from a stale point: neither pans.
    private bool ignoringTouch;

    /// <summary>True from the first pan step of a touch until that touch ends or a new one begins.</summary>
    public static bool CameraMoved
    {
        get => moved.Value.Value;
        private set => moved.Value.Value = value;
    }

    public Vector3 MousePosOnGround => GetWorldPositionOnPlane(new Vector3(Input.PointerPosition, 0), 0);

    public Vector3 TouchPosOnGround => GetWorldPositionOnPlane(new Vector3(Input.GetTouch(0).Position, 0), 0);

    private Camera Cam => cam ??= Require<Camera>();

    protected override void OnCreated() => cam ??= Get<Camera>();

    public void SetZoomLimit(float zoomInLimit, float zoomOutLimit)
    {
        this.zoomInLimit = zoomInLimit;
        this.zoomOutLimit = zoomOutLimit;
    }

    /// <summary>The point at height <paramref name="y"/> under a screen point, in pixels from the bottom left.</summary>
    public Vector3 GetWorldPositionOnPlane(Vector3 screenPosition, float y)
    {
        var ray = Cam.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));
        ray.Hits(new Plane(Vector3.UnitY, -y), out var distance);
        return ray.At(distance);
    }

    protected override void OnFrame()
    {
        if (PanelSeam.FreezesCamera)
        {
            Freeze();
            return;
        }
        if (Input.TouchCount > 0 && !Follow(Input.GetTouch(0), Input.TouchCount)) return;
        if (Input.TouchCount == 2) Pinch(Input.GetTouch(0), Input.GetTouch(1));
        if (Input.Wheel != 0) frustrumProj.ClampMovementByZoom();
        ClampSize();
    }

    /// <summary>Follows the first finger; false when nothing more happens this frame.</summary>
    internal bool Follow(Touch touch, int touchCount)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            scrollDistanceThresholdPassed = false;
            mouseLastPos = TouchPosOnGround;
            CameraMoved = false;
            ignoringTouch = StartsOnScreenInterface();
        }
        if (ignoringTouch) return true;
        if (touchCount == 1 && !scrollDistanceThresholdPassed)
        {
            if (Vector3.Distance(mouseLastPos, TouchPosOnGround) < scrollDistanceThreshold) return false;
            scrollDistanceThresholdPassed = true;
            // The drag starts where the finger is now, without a jump.
            mouseLastPos = MousePosOnGround;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Moved:
                return Pan();
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                mouseLastPos = TouchPosOnGround;
                CameraMoved = false;
                break;
        }
        return true;
    }

    /// <summary>
    /// The rest of the touch is not the camera's; but a touch that begins or ends still clears the drag flag, which
    /// would otherwise keep the panel manager from opening anything until a touch began with no panel open.
    /// </summary>
    private void Freeze()
    {
        if (Input.TouchCount == 0) return;
        ignoringTouch = true;
        if (Input.GetTouch(0).Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled) CameraMoved = false;
    }

    private bool Pan()
    {
        CameraMoved = true;
        UiSystem.Current.Focus(null);
        var step = mouseLastPos - TouchPosOnGround;
        if (step.Length() > MaxStep) return false;
        if (isClamped) frustrumProj.ClampMovement(step);
        // Measured after the move, so the ground under the finger stays under it.
        mouseLastPos = TouchPosOnGround;
        return true;
    }

    /// <summary>
    /// A press on the screen's interface (bars, buttons, sheets) is the interface's; a press on a label or button
    /// that stands in the town is on the ground too, and may pan.
    /// </summary>
    private static bool StartsOnScreenInterface()
    {
        var ui = UiSystem.Current;
        if (!ui.PressStartedOnUi) return false;
        var hit = ui.HitTest(ui.ScreenToCanvas(Input.GetTouch(0).Position));
        return hit?.GetInParents<Canvas>() is not { Mode: CanvasMode.World };
    }
}
