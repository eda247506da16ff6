using System.Numerics;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The four sides of what the camera sees, to leave out what lies wholly beside them. Near and far are not tested:
/// the town's camera looks down on all of it.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Plane left;
    private readonly Plane right;
    private readonly Plane bottom;
    private readonly Plane top;

    /// <param name="viewProjection">World to clip space, for row vectors.</param>
    public ViewVolume(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Side(w + x);
        right = Side(w - x);
        bottom = Side(w + y);
        top = Side(w - y);
    }

    /// <summary>False only when the sphere lies wholly outside one side; a sphere or a camera that is not finite is seen.</summary>
    public bool Sees(Vector3 center, float radius) =>
        !(Plane.DotCoordinate(left, center) < -radius || Plane.DotCoordinate(right, center) < -radius
          || Plane.DotCoordinate(bottom, center) < -radius || Plane.DotCoordinate(top, center) < -radius)
        || !float.IsFinite(center.X + center.Y + center.Z + radius);

    private static Plane Side(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
