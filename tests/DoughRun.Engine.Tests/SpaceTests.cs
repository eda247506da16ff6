/*
 * Checks the engine's geometry: Euler angles, parent and child transforms, camera projection and
 * rays against planes. The expected values follow from +Z as forward, +Y as up and angles in
 * degrees. Results are compared within a small distance, because they pass through quaternions and
 * float arithmetic. Tests that need objects place them in the fixture's scene and read their world
 * values straight after setting the local ones, without stepping a frame.
 */
namespace DoughRun.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The rows avoid an x of exactly 90 or 270, where the angles are not unique; those have their
    /// own test below.
    /// </summary>
    public static TheoryData<float, float, float> EulerAngles => new()
    {
        { 0, 0, 0 }, { 30, 0, 0 }, { 0, 45, 0 }, { 0, 0, 60 }, { 42, 58, 0 }, { 10, 200, 300 },
        { 350, 10, 5 }, { 80, 120, 30 }, { 300, 270, 90 }, { 0, 359, 0 },
    };

    [Theory]
    [MemberData(nameof(EulerAngles))]
    public void Euler_angles_come_back_as_they_were_set(float x, float y, float z)
    {
        var back = Angles.ToEuler(Angles.FromEuler(x, y, z));
        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // passes.
        Assert.True(Quaternion.Dot(Angles.FromEuler(back), Angles.FromEuler(x, y, z)) is > 0.99999f or < -0.99999f);
        // This compares the plain numbers, so the angles must come back in the range of the rows:
        // 350 may not return as -10, nor 0 as 360.
        Near(new Vector3(x, y, z), back, 0.02f);
    }

    /// <summary>
    /// With x at 90 or 270, y and z turn about the same line, so many pairs of angles give one
    /// rotation. The test therefore compares rotations and not the angles.
    /// </summary>
    [Theory]
    [InlineData(90, 30)]
    [InlineData(270, 200)]
    public void Straight_up_or_down_keeps_the_same_rotation(float x, float y)
    {
        var q = Angles.FromEuler(x, y, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(Angles.FromEuler(Angles.ToEuler(q)), q)) > 0.9999f);
    }

    [Fact]
    public void Euler_angles_turn_z_then_x_then_y()
    {
        var q = Angles.FromEuler(90, 90, 90);
        // The innermost turn comes first. UnitX goes to UnitY about z, then to UnitZ about x, then
        // back to UnitX about y; another order would end elsewhere.
        var stepwise = Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitX,
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        Near(stepwise, Vector3.Transform(Vector3.UnitX, q));
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(0, 90, 0)));
    }

    [Fact]
    public void A_child_moves_and_turns_with_its_parent()
    {
        var parent = game.Scene.Add("Parent");
        var child = parent.AddChild("Child");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEuler = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        child.Transform.LocalPosition = new Vector3(0, 1, 1);
        // Scale, turn, then move: (0, 1, 1) doubles to (0, 2, 2), the quarter turn about y makes
        // it (2, 2, 0), and the parent's position adds 10 to x.
        Near(new Vector3(12, 2, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        child.Transform.LocalEuler = new Vector3(0, 90, 0);
        Near(-Vector3.UnitZ, child.Transform.Forward);
        // The parent's 90 degrees and the child's 90 add up to 180 about the same axis.
        Near(new Vector3(0, 180, 0), Angles.ToEuler(child.Transform.Rotation), 0.01f);

        child.Transform.Position = new Vector3(10, 0, -4);
        // Setting a world position runs the steps backwards: less the parent's position it is (0,
        // 0, -4), turned back it is (4, 0, 0), and halved it is (2, 0, 0).
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
        child.Transform.Rotation = Quaternion.Identity;
        Near(Vector3.UnitZ, child.Transform.Forward);

        // The child stores its local position, so moving the parent by -10 in x carries the child
        // along.
        parent.Transform.LocalPosition = Vector3.Zero;
        Near(new Vector3(0, 0, -4), child.Transform.Position);
        Near(new Vector3(0, 0, -4), parent.Transform.TransformPoint(new Vector3(2, 0, 0)));
        Near(new Vector3(2, 0, 0), parent.Transform.InverseTransformPoint(new Vector3(0, 0, -4)));
    }

    [Fact]
    public void A_child_can_keep_its_place_in_the_world_when_it_changes_parent()
    {
        var a = game.Scene.Add("A");
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        var b = game.Scene.Add("B");
        b.Transform.LocalPosition = new Vector3(0, 0, 7);
        var child = a.AddChild("Child");
        // Keeping the world position rewrites the local one to (5, 0, -7) under B. The later
        // SetParent without the flag keeps that local value, so under A, at x 5, the child lands
        // at (10, 0, -7).
        child.SetParent(b, keepWorldPosition: true);
        Near(new Vector3(5, 0, 0), child.Transform.Position);
        child.SetParent(a);
        Near(new Vector3(10, 0, -7), child.Transform.Position);
    }

    /// <summary>
    /// The last two rows look straight up and almost straight down, where the direction is nearly
    /// parallel to the up axis and a plain cross product with it would vanish.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0.0001f)]
    public void LookRotation_points_forward_along_the_direction(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        var q = Angles.LookRotation(direction);
        Near(direction, Vector3.Transform(Vector3.UnitZ, q));
        // Near the vertical there is no clear upright, so the check that the view is not upside
        // down is left out there.
        if (MathF.Abs(direction.Y) < 0.9f) Assert.True(Vector3.Transform(Vector3.UnitY, q).Y > 0);
        var o = game.Scene.Add("Looker");
        // The looker stands away from the origin, so LookAt must treat its argument as a point and
        // not as a direction.
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(1, 1, 1) + 5 * direction);
        Near(direction, o.Transform.Forward);
    }

    private Camera TownCamera()
    {
        // The angles must be set before the position, which is worked out from Forward. The camera
        // ends up 60 units behind (3, 0, 2), looking at it.
        var eye = game.Scene.Add("Camera");
        eye.Transform.LocalEuler = new Vector3(42, 58, 0);
        eye.Transform.Position = new Vector3(3, 0, 2) - 60 * eye.Transform.Forward;
        return eye.Add(new Camera { OrthographicSize = 18 });
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, -7)]
    [InlineData(-12, 0, 4)]
    [InlineData(2, 3, 2)]
    public void A_screen_point_goes_to_the_ground_and_back_with_the_turned_camera(float x, float y, float z)
    {
        var camera = TownCamera();
        var world = new Vector3(x, y, z);
        var screen = camera.WorldToScreenPoint(world);
        Assert.True(screen.Z > 0);
        // A screen point alone has no depth; the height of the plane supplies it, so the row with
        // y = 3 must be looked up at height 3.
        var ground = camera.GroundPoint(new Vector2(screen.X, screen.Y), height: y);
        Near(world, ground, 2e-3f);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // An orthographic camera's rays are parallel: the screen point moves the origin and leaves
        // the direction alone.
        Near(camera.Transform.Forward, ray.Direction);
        // The dot product is how far along the ray the nearest point to the world point lies. The
        // two must coincide there.
        Assert.True(Vector3.Distance(world, ray.At(Vector3.Dot(world - ray.Origin, ray.Direction))) < 2e-3f);
    }

    [Fact]
    public void The_middle_of_the_screen_looks_at_what_the_camera_faces()
    {
        var camera = TownCamera();
        var screen = camera.WorldToScreenPoint(new Vector3(3, 0, 2));
        Assert.Equal(Screen.Width / 2f, screen.X, 1);
        Assert.Equal(Screen.Height / 2f, screen.Y, 1);
        Assert.Equal(60, screen.Z, 2);
        var top = camera.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height)).Origin;
        var bottom = camera.ScreenPointToRay(new Vector2(Screen.Width / 2f, 0)).Origin;
        // OrthographicSize is half the height of the view, so 18 spans 36 units from bottom to
        // top.
        Assert.Equal(36, Vector3.Distance(top, bottom), 2);
    }

    /// <summary>
    /// A ray that points away from the plane or runs along it misses, and one that starts on it
    /// hits at distance 0. In the last row the ray sinks 0.8 for each unit of length, so a drop of
    /// 10 takes 12.5.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, -1, 0, 0, true, 10)]
    [InlineData(0, 10, 0, 0, 1, 0, 0, false, 0)]
    [InlineData(0, 10, 0, 1, 0, 0, 0, false, 0)]
    [InlineData(0, 10, 0, 0, -1, 0, 4, true, 6)]
    [InlineData(0, 0, 0, 0, -1, 0, 0, true, 0)]
    [InlineData(0, 10, 0, 0.6f, -0.8f, 0, 0, true, 12.5f)]
    public void A_ray_meets_a_plane_ahead_of_it_only(float ox, float oy, float oz, float dx, float dy, float dz, float height, bool hits, float distance)
    {
        var ray = new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz));
        // The plane equation is normal · point + D = 0, so a floor at a given height has D =
        // -height.
        Assert.Equal(hits, ray.Hits(new Plane(Vector3.UnitY, -height), out var d));
        if (hits) Assert.Equal(distance, d, 3);
    }
}
