/*
 * Checks that ShadowRenderer bakes a caster's mesh into a flat one, each vertex moved along the
 * sun to just above the ground.
 */
using DoughRun.Interface;

namespace DoughRun.Interface.Tests;

public sealed class ShadowBakeTests : IDisposable
{
    private readonly DoughRun.Game.Tests.GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bake_drops_each_vertex_along_the_sun_onto_the_ground_just_above_it()
    {
        var sun = game.Add("Sun");
        // The sun looks down at 45 degrees along +x, so a vertex moves along x by its height.
        sun.Transform.LocalRotation = Angles.LookRotation(new Vector3(1, -1, 0));
        var caster = game.Add("Post");
        caster.Transform.LocalPosition = new Vector3(0, 0, 5);
        caster.Add(new MeshFilter { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(1, 4, 1), Color32.White).Build("Post") });
        var bake = caster.Add(new ShadowRenderer { sun = sun.Transform });
        bake.CastShadows();
        Assert.All(bake.mesh!.Positions, p => Assert.Equal(0.01f, p.Y, 3));
        // The index is kept with the vertex because the baked mesh has the same vertex order. The
        // post's top is 4 high, hence the shift of 4 below, measured from the vertex's world
        // position.
        var top = caster.Require<MeshFilter>().Mesh!.Positions.Select((p, i) => (p, i)).First(v => v.p.Y > 3.9f);
        Assert.Equal(caster.Transform.TransformPoint(top.p).X + 4, bake.mesh.Positions[top.i].X, 2);
    }
}
