namespace DoughRun.Interface;

/// <summary>
/// Where the corners of the view meet the ground, and the rectangle of the ground that the view must stay in.
/// Every bound is held by the corner that reaches furthest toward it, so no corner of the view leaves the rectangle.
/// </summary>
public sealed class CameraFrustrumProjection : Component
{
    public Camera? cam;
    public Plane ground = new(Vector3.UnitY, 0);
    public int hardLimitLeftZ = 55;
    public int hardLimitBottomX = -80;
    public int tolerance = 30;
    public int length = 183;
    public int height = 170;
    public Vector3 bottomLeft;
    public Vector3 topLeft;
    public Vector3 bottomRight;
    public Vector3 topRight;

    public float MinX => hardLimitBottomX;
    public float MaxX => hardLimitBottomX + height + tolerance;
    public float MaxZ => hardLimitLeftZ;

    // Integer division on purpose: a tolerance of 65 takes 32 off.
    public float MinZ => hardLimitLeftZ - tolerance / 2 - length;

    private Camera Cam => cam ??= Require<Camera>();

    private float LowestX => MathF.Min(MathF.Min(bottomLeft.X, topLeft.X), MathF.Min(bottomRight.X, topRight.X));
    private float HighestX => MathF.Max(MathF.Max(bottomLeft.X, topLeft.X), MathF.Max(bottomRight.X, topRight.X));
    private float LowestZ => MathF.Min(MathF.Min(bottomLeft.Z, topLeft.Z), MathF.Min(bottomRight.Z, topRight.Z));
    private float HighestZ => MathF.Max(MathF.Max(bottomLeft.Z, topLeft.Z), MathF.Max(bottomRight.Z, topRight.Z));

    protected override void OnCreated()
    {
        cam ??= Get<Camera>();
        ground = new Plane(Vector3.UnitY, 0);
    }

    protected override void OnFirstFrame() => Refresh();

    // Late, so that the corners show where every move of the frame left the camera.
    protected override void OnLateFrame() => Refresh();

    public void SetLimits(int hardLimitLeftZ, int hardLimitBottomX, int tolerance, int length, int height)
    {
        this.hardLimitLeftZ = hardLimitLeftZ;
        this.hardLimitBottomX = hardLimitBottomX;
        this.tolerance = tolerance;
        this.length = length;
        this.height = height;
    }

    /// <summary>Finds the ground under the four corners of the view as the camera stands now.</summary>
    public void Refresh()
    {
        bottomLeft = Corner(0, 0);
        topLeft = Corner(0, 1);
        bottomRight = Corner(1, 0);
        topRight = Corner(1, 1);
    }

    /// <summary>Moves the camera by the step, cut short where a corner would cross a bound.</summary>
    public void ClampMovement(Vector3 delta)
    {
        if (delta.Length() <= float.Epsilon) return;
        // The corners of the frame before would let a camera moved since then slip past a bound.
        Refresh();
        if (delta.Z > 0 && HighestZ + delta.Z > MaxZ) delta.Z = GetDistance(delta.Z, MaxZ, HighestZ);
        if (delta.X < 0 && LowestX + delta.X < MinX) delta.X = GetDistanceI(delta.X, MinX, LowestX);
        if (delta.X > 0 && HighestX + delta.X > MaxX) delta.X = GetDistance(delta.X, MaxX, HighestX);
        if (delta.Z < 0 && LowestZ + delta.Z < MinZ) delta.Z = GetDistanceI(delta.Z, MinZ, LowestZ);
        Transform.Position += delta;
    }

    /// <summary>
    /// Pushes the camera back inside after a change of size. A view wider than the rectangle keeps the upper x and
    /// the lower z bounds.
    /// </summary>
    public void ClampMovementByZoom()
    {
        Refresh();
        var x = 0f;
        if (LowestX < MinX) x = MinX - LowestX;
        if (HighestX > MaxX) x = MaxX - HighestX;
        var z = 0f;
        if (HighestZ > MaxZ) z = MaxZ - HighestZ;
        if (LowestZ < MinZ) z = MinZ - LowestZ;
        Transform.Position += new Vector3(x, 0, z);
        Refresh();
    }

    /// <summary>The part of a step toward an upper bound that keeps the corner at <paramref name="pos"/> inside.</summary>
    public static float GetDistance(float d, float limit, float pos) =>
        limit <= pos ? 0 : d <= limit - pos ? d : limit - pos;

    /// <summary>The part of a step toward a lower bound that keeps the corner at <paramref name="pos"/> inside.</summary>
    public static float GetDistanceI(float d, float limit, float pos) =>
        limit >= pos ? 0 : d >= limit - pos ? d : limit - pos;

    private Vector3 Corner(float x, float y)
    {
        var ray = Cam.ViewportPointToRay(new Vector2(x, y));
        ray.Hits(ground, out var distance);
        return ray.At(distance);
    }
}
