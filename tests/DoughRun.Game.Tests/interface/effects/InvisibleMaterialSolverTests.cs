/*
 * Checks that a material that loses its shader gets it back within about a second, even when the
 * component that listed it is gone.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class InvisibleMaterialSolverTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lost_shader_comes_back_within_a_second_even_after_the_scene_object_is_gone()
    {
        var material = new Material("Text", ShaderKind.Unlit);
        var o = game.Add("Fix");
        o.Add(new InvisibleMaterialSolver { brokenMaterials = [new BrokenTextMaterial(material, ShaderKind.Unlit)] });
        game.Frames();
        // Destroyed before the shader is lost, so the repair cannot depend on this object.
        o.Destroy();
        game.Frames();
        material.Shader = null;
        game.Seconds(1.05f);
        Assert.Equal(ShaderKind.Unlit, material.Shader);
    }
}
