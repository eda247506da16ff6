/*
 * Follows PlaneShadows from a caster in the scene to the child object that draws its shadow, for
 * plain and for skinned meshes. The constructor puts a sun and a PlaneShadowsMaster with the
 * shared material in place before a test adds its caster. Frames are then run so that the shadow
 * exists when it is examined. The last test covers the wrapping timer of DisplacementShader, which
 * publishes its value as a shader global.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class PlaneShadowsTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly Material material = new("Shadow", ShaderKind.PlanarShadow);
    private readonly Color32 shade = new(10, 20, 30, 90);

    public PlaneShadowsTests()
    {
        var sun = game.Add("Sun");
        sun.Transform.LocalEuler = new Vector3(58, 120, 0);
        game.Add("Master").Add(new PlaneShadowsMaster { lightTransform = sun.Transform, shadowMaterial = material });
    }

    public void Dispose() => game.Dispose();

    private static Mesh Box() => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color32.White).Build("Box");

    /// <summary>
    /// Adds the mesh, then the renderer, then the shadows, and runs a frame so that callers get a
    /// caster whose shadow child is already built.
    /// </summary>
    private (SceneObject Caster, PlaneShadows Shadows) Caster()
    {
        var caster = game.Add("Oven");
        caster.Add(new MeshFilter { Mesh = Box() });
        caster.Add(new MeshRenderer());
        var shadows = caster.Add(new PlaneShadows { shadowColor = shade });
        game.Frames();
        return (caster, shadows);
    }

    [Fact]
    public void A_caster_gets_a_child_shadow_in_one_colour_drawn_with_the_masters_material()
    {
        var (caster, shadows) = Caster();
        var shadow = caster.Child("Oven_Shadow")!;
        Assert.Same(shadows.shadowObject, shadow);
        Assert.Equal(Vector3.Zero, shadow.Transform.LocalPosition);
        var renderer = shadow.Require<MeshRenderer>();
        Assert.Same(material, renderer.Material);
        Assert.False(renderer.CastShadows);
        Assert.False(renderer.ReceiveShadows);
        var mesh = shadow.Require<MeshFilter>().Mesh!;
        var source = caster.Require<MeshFilter>().Mesh!;
        // The shadow has its own mesh because its vertex colours are overwritten, which must not
        // repaint the caster. Positions stay equal to the source, as the flattening is left to the
        // material's matrix.
        Assert.NotSame(source, mesh);
        Assert.Equal(source.Positions, mesh.Positions);
        Assert.Equal(source.Indices, mesh.Indices);
        Assert.All(mesh.Colors, c => Assert.Equal(shade, c));
        Assert.Equal(source.VertexCount, mesh.Colors.Length);
        // An object is drawn through the current render list, so being in it is what makes the
        // shadow visible.
        Assert.Contains(renderer, RenderList.Current.Renderers);
    }

    [Fact]
    public void Disabling_the_shadows_hides_the_shadow_and_enabling_shows_it()
    {
        var (caster, shadows) = Caster();
        var shadow = shadows.shadowObject!;
        shadows.Enabled = false;
        // Checked before any frame is run, so hiding has to take effect as soon as Enabled
        // changes. Showing it again below is held to the same rule.
        Assert.False(shadow.ActiveInHierarchy);
        Assert.DoesNotContain(shadow.Require<MeshRenderer>(), RenderList.Current.Renderers);
        game.Frames();
        shadows.Enabled = true;
        Assert.True(shadow.ActiveInHierarchy);
        game.Frames();
        // Switching off and on must reuse the one shadow child. A second child here would mean
        // that each enable builds another.
        Assert.Single(caster.Children);
        caster.Destroy();
        game.Frames();
        Assert.True(shadow.IsDestroyed);
    }

    [Fact]
    public void A_skinned_casters_shadow_shares_its_bones_and_bends_with_them()
    {
        var caster = game.Add("Baker");
        var bone = caster.AddChild("Arm");
        var mesh = Box();
        // Each vertex hangs on bone 0 with full weight, so the whole box moves rigidly with the
        // arm.
        mesh.BoneIndices = [.. Enumerable.Repeat(new Int4(0, 0, 0, 0), mesh.VertexCount)];
        mesh.BoneWeights = [.. Enumerable.Repeat(new Vector4(1, 0, 0, 0), mesh.VertexCount)];
        mesh.BindPoses = [Matrix4x4.Identity];
        var skin = caster.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [bone.Transform] });
        caster.Add(new PlaneShadows { shadowColor = shade });
        game.Frames();
        var shadow = caster.Child("Baker_Shadow")!.Require<SkinnedMeshRenderer>();
        // The very same bone array is shared, not an equal copy, so a moved bone bends caster and
        // shadow together without any syncing.
        Assert.Same(skin.Bones, shadow.Bones);
        Assert.Same(material, shadow.Material);
        Assert.All(shadow.SharedMesh!.Colors, c => Assert.Equal(shade, c));
        bone.Transform.LocalPosition = new Vector3(0, 0, 5);
        Assert.Equal(skin.Skin()!.Positions, shadow.Skin()!.Positions);
        // The box reaches from -0.5 to 0.5 in z, and the bone moves it by 5, so its near side lies
        // at 4.5.
        Assert.Equal(4.5f, shadow.Skin()!.Bounds().Min.Z, 3);
    }

    [Fact]
    public void The_displacement_time_wraps_at_its_clamp()
    {
        var shader = game.Add("Water").Add(new DisplacementShader { clampTimer = 1f });
        // Three steps of 0.25 give 0.75, still under the clamp of 1. Two more make 1.25 in total,
        // which must read 0.25 and not stay at 1.
        game.Frames(3, 0.25f);
        Assert.Equal(0.75f, ShaderGlobals.GetFloat("_DisplaceIncrement"), 4);
        game.Frames(2, 0.25f);
        Assert.Equal(0.25f, shader.timer, 4);
        Assert.Equal(0.25f, ShaderGlobals.GetFloat("_DisplaceIncrement"), 4);
    }
}
