namespace DoughRun.Interface;

/// <summary>Drags a camera by the pointer while the primary button is held, the world following the pointer.</summary>
public sealed class PointerDrag
{
    private Vector3 remembered;

    /// <summary>The camera's move for this frame.</summary>
    public Vector3 Step(Camera cam)
    {
        if (Input.PrimaryPressed) remembered = PointOf(cam);
        if (!Input.PrimaryHeld) return Vector3.Zero;
        // After the move the remembered point is under the pointer again, so it stays remembered.
        return remembered - PointOf(cam);
    }

    /// <summary>
    /// An orthographic camera drags along its own plane, which moves the picture exactly with the pointer; a
    /// perspective one drags the ground through the main camera.
    /// </summary>
    private static Vector3 PointOf(Camera cam)
    {
        if (cam.Orthographic) return cam.ScreenPointToRay(Input.PointerPosition).Origin - cam.Transform.Forward * cam.Near;
        var main = Camera.Main ?? cam;
        return main.GroundPoint(Input.PointerPosition);
    }
}
