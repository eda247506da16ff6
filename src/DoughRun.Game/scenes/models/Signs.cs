namespace DoughRun.Scenes;

/// <summary>
/// Signs that face the camera square on, since it never turns: a round board and flat pictures laid on it in
/// layers. Shapes are given in the sign's own units, x to the right and y up as the camera sees them.
/// </summary>
public sealed class Signs(MeshBuilder b, Vector3 center, float yaw)
{
    private static readonly Quaternion camera = Angles.FromEuler(42, 58, 0);
    private readonly Quaternion toLocal = Quaternion.Inverse(Angles.FromEuler(0, yaw, 0));
    private int layer;

    private Vector3 Right => Vector3.Transform(Vector3.Transform(Vector3.UnitX, camera), toLocal);
    private Vector3 Up => Vector3.Transform(Vector3.Transform(Vector3.UnitY, camera), toLocal);
    private Vector3 Toward => -Vector3.Transform(Vector3.Transform(Vector3.UnitZ, camera), toLocal);

    /// <summary>A round disc of the sign; each call lies a little nearer the camera than the last.</summary>
    public Signs Disc(Vector2 at, float radius, Color32 color, int sides = 16)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = i * MathF.Tau / sides;
            corners[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return Shape(corners, color);
    }

    /// <summary>A rectangle of the sign turned by <paramref name="turn"/> degrees.</summary>
    public Signs Rect(Vector2 at, Vector2 size, Color32 color, float turn = 0)
    {
        var (s, c) = MathF.SinCos(turn * MathF.PI / 180);
        Vector2 Corner(float x, float y) => at + new Vector2(x * c - y * s, x * s + y * c);
        var h = size / 2;
        return Shape([Corner(-h.X, -h.Y), Corner(-h.X, h.Y), Corner(h.X, h.Y), Corner(h.X, -h.Y)], color);
    }

    /// <summary>A convex flat shape of the sign.</summary>
    public Signs Shape(ReadOnlySpan<Vector2> corners, Color32 color)
    {
        var lift = Toward * (0.03f * ++layer);
        var points = new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) points[i] = center + lift + Right * corners[i].X + Up * corners[i].Y;
        b.Face(points, Toward, color);
        return this;
    }
}
