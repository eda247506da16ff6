using System.Collections;
using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>
/// Once a second, clears the shader of each listed text material and assigns it again, so that none stays
/// invisible. It runs on the persistent routine host, so it goes on after its scene is gone.
/// </summary>
public sealed class InvisibleMaterialSolver : Component
{
    public List<BrokenTextMaterial> brokenMaterials = [];

    protected override void OnFirstFrame() => CoroutineStarter.RunRoutine(Refresh(brokenMaterials));

    private static IEnumerator Refresh(List<BrokenTextMaterial> materials)
    {
        while (true)
        {
            foreach (var broken in materials) broken.mat.Shader = null;
            foreach (var broken in materials) broken.mat.Shader = broken.usedShader;
            yield return Wait.Seconds(1);
        }
    }
}
