/*
 * Checks the projection that drops points along a directional light onto a horizontal plane. Most
 * tests build the matrix through the static functions of PlaneShadowsMaster and flatten single
 * points with it. The last one puts a master in a scene and reads the same kind of matrix back
 * from its shared material.
 */
using DoughRun.Engine;

namespace DoughRun.Interface.Tests;

public sealed class FlatteningTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;
    /// <summary>
    /// Falls one unit for each unit it moves along +x, so a point shifts sideways by exactly its
    /// height above the plane.
    /// </summary>
    private static readonly Vector3 Slant = Vector3.Normalize(new Vector3(1, -1, 0));

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The plane is given by its upward normal and one point on it, here straight above or below
    /// the origin at planeHeight.
    /// </summary>
    private static Vector3 Flat(Vector3 light, Vector3 point, float planeHeight = 0) =>
        PlaneShadowsMaster.Flatten(PlaneShadowsMaster.Directional(light, Vector3.UnitY, new Vector3(0, planeHeight, 0)), point);

    /// <summary>
    /// The row with y = -2 starts below the ground and is lifted to it, so the projection works in
    /// both directions along the light.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 5, -2)]
    [InlineData(-7, 0.25f, 11)]
    [InlineData(1, -2, 1)]
    public void A_light_straight_down_drops_each_point_onto_the_ground_below_it(float x, float y, float z) =>
        Near(new Vector3(x, 0, z), Flat(Down, new Vector3(x, y, z)));

    /// <summary>
    /// For example, height 5 over a plane at 3 leaves a drop of 2, so x goes from 4 to 6 and y
    /// becomes 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1.5f)]
    [InlineData(5, 3)]
    public void A_light_at_45_degrees_moves_a_point_along_x_by_its_height(float h, float planeHeight) =>
        Near(new Vector3(4 + (h - planeHeight), planeHeight, -1), Flat(Slant, new Vector3(4, h, -1), planeHeight));

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, -3, 0)]
    [InlineData(-2, 1.5f, 8, 1.5f)]
    public void A_point_on_the_plane_stays_where_it_is(float x, float y, float z, float planeHeight)
    {
        var light = Vector3.Normalize(new Vector3(0.3f, -0.8f, 0.5f));
        Near(new Vector3(x, y, z), Flat(light, new Vector3(x, y, z), planeHeight));
    }

    [Fact]
    public void Every_point_lands_on_the_plane_along_the_light()
    {
        var light = Vector3.Normalize(new Vector3(-0.4f, -0.7f, 0.6f));
        // Each point lies off the plane. One already on it would make landed - p zero, which has
        // no direction to normalise below.
        foreach (var p in new[] { new Vector3(1, 2, 3), new Vector3(-5, 9, 0), new Vector3(0, 0.1f, -4) })
        {
            var landed = Flat(light, p);
            Assert.Equal(0, landed.Y, 4);
            // The cross product of two parallel unit vectors is zero, so this shows that the point
            // moved along the light only.
            Near(Vector3.Zero, Vector3.Cross(Vector3.Normalize(landed - p), light));
        }
    }

    [Fact]
    public void The_master_hands_the_matrix_of_its_light_to_the_shared_material()
    {
        using var game = new Game.Tests.GameFixture();
        var sun = game.Add("Sun");
        // A quarter turn about x points the sun straight down, which is why (2, 7, -3) is expected
        // at (2, 0, -3) below.
        sun.Transform.LocalEuler = new Vector3(90, 0, 0);
        var material = new Material("Shadow", ShaderKind.PlanarShadow);
        var master = game.Add("Master").Add(new PlaneShadowsMaster { lightTransform = sun.Transform, shadowMaterial = material });
        Assert.Same(material, PlaneShadowsMaster.Material);
        // No frame is run first: adding the master is enough to fill the material.
        Assert.Equal(master.mat, material.GetMatrix("_ProjectionMatrix"));
        Assert.Equal(new Vector4(0, 1, 0, 0), material.GetVector("_PlaneNormal"));
        Near(new Vector3(2, 0, -3), PlaneShadowsMaster.Flatten(material.GetMatrix("_ProjectionMatrix"), new Vector3(2, 7, -3)));
    }
}
