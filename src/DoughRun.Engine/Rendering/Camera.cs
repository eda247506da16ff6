namespace DoughRun.Engine;

/// <summary>A line in space: a start and a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane, as a distance along it; false when it runs parallel or away.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var facing = Vector3.Dot(plane.Normal, Direction);
        distance = 0;
        if (MathF.Abs(facing) < 1e-6f) return false;
        distance = -(Vector3.Dot(plane.Normal, Origin) + plane.D) / facing;
        return distance >= 0;
    }
}

/// <summary>
/// Sees the world, left-handed with y up. Orthographic by default: the size is half the view's height in world units.
/// Screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> cameras = new(() => []);

    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 10f;
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    public Color32 Background { get; set; } = Color32.Hex("#8BC9F0");

    /// <summary>The camera of the current view: the last one shown that is still shown.</summary>
    public static Camera? Main
    {
        get
        {
            var list = cameras.Value;
            return list.Count == 0 ? null : list[^1];
        }
    }

    public static float Aspect => (float)Screen.Width / Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathF.PI / 180f, Aspect, Near, Far);

    /// <summary>World to clip space, for row vectors.</summary>
    public Matrix4x4 ViewProjection => See().ViewProjection;

    private (int Version, bool Orthographic, float Size, float FieldOfView, float Near, float Far, int Width, int Height)? seenFrom;
    private (Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Forward) seen;

    /// <summary>
    /// The camera's matrices, worked out again only when it or one above it moved, or its lens or the screen
    /// changed: every world label asks for them each frame.
    /// </summary>
    private (Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Forward) See()
    {
        var from = (Transform.Version, Orthographic, OrthographicSize, FieldOfView, Near, Far, Screen.Width, Screen.Height);
        if (seenFrom != from)
        {
            seen = (View * Projection, Transform.Position, Transform.Forward);
            seenFrom = from;
        }
        return seen;
    }

    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / Screen.Width, screen.Y / Screen.Height));

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var ndc = viewport * 2f - Vector2.One;
        if (Orthographic)
        {
            var origin = Transform.Position + Transform.Right * (ndc.X * OrthographicSize * Aspect)
                + Transform.Up * (ndc.Y * OrthographicSize) + Transform.Forward * Near;
            return new Ray(origin, Transform.Forward);
        }
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var direction = Transform.Forward + Transform.Right * (ndc.X * tan * Aspect) + Transform.Up * (ndc.Y * tan);
        return new Ray(Transform.Position, Vector3.Normalize(direction));
    }

    /// <summary>Pixels from the bottom left, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var sight = See();
        var clip = Vector4.Transform(new Vector4(world, 1), sight.ViewProjection);
        var ndc = clip.W != 0 ? new Vector2(clip.X, clip.Y) / clip.W : Vector2.Zero;
        var depth = Vector3.Dot(world - sight.Eye, sight.Forward);
        return new Vector3((ndc.X + 1) / 2 * Screen.Width, (ndc.Y + 1) / 2 * Screen.Height, depth);
    }

    /// <summary>The point of the world under a screen point, on the plane y = <paramref name="height"/>.</summary>
    public Vector3 GroundPoint(Vector2 screen, float height = 0)
    {
        var ray = ScreenPointToRay(screen);
        ray.Hits(new Plane(Vector3.UnitY, -height), out var distance);
        return ray.At(distance);
    }

    protected override void OnShown() => cameras.Value.Add(this);

    protected override void OnHidden() => cameras.Value.Remove(this);
}
