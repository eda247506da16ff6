namespace DoughRun.Scenes;

/// <summary>
/// The pizzeria's mascot: a chef on a skinned mesh of two bones, who sways and waves by the named states of an
/// animator, and whose shadow bends with him.
/// </summary>
public static class Mascot
{
    private const float Waist = 1.3f;

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        var hips = new SceneObject("Hips", root);
        var chest = new SceneObject("Chest", hips);
        chest.Transform.LocalPosition = new Vector3(0, Waist, 0);

        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.55f, Waist, 8, Color32.Hex("#3B2A3F"));
        b.Cylinder(new Vector3(0, Waist, 0), 0.7f, 1.3f, 8, Color32.White, topRadius: 0.6f);
        b.Ball(new Vector3(0, Waist + 1.8f, 0), 0.55f, Color32.Hex("#F6C29B"), 1);
        b.Cylinder(new Vector3(0, Waist + 2.25f, 0), 0.5f, 0.35f, 8, Color32.White);
        b.Ball(new Vector3(0, Waist + 2.75f, 0), 0.55f, Color32.White, 1, new Vector3(1.1f, 0.7f, 1.1f));
        b.Box(new Vector3(0.85f, Waist + 0.7f, 0), new Vector3(0.3f, 1.1f, 0.3f), Color32.White);
        b.Box(new Vector3(-0.85f, Waist + 0.7f, 0), new Vector3(0.3f, 1.1f, 0.3f), Color32.White);
        var mesh = b.Build("Mascot");
        mesh.BoneIndices = new Int4[mesh.VertexCount];
        mesh.BoneWeights = new Vector4[mesh.VertexCount];
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            // Below the waist the hips carry the mesh, above it the chest, with a soft band between.
            var up = Math.Clamp((mesh.Positions[v].Y - Waist + 0.25f) / 0.5f, 0f, 1f);
            mesh.BoneIndices[v] = new Int4(0, 1, 0, 0);
            mesh.BoneWeights[v] = new Vector4(1 - up, up, 0, 0);
        }
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -Waist, 0)];

        var body = new SceneObject("Body", root);
        body.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [hips.Transform, chest.Transform], Material = new Material("Mascot", ShaderKind.Lit) });
        body.Add(new Interface.PlaneShadows());

        var animator = root.Add(new Animator());
        animator.AddState(new AnimationClip("Sway", 2.4f, loop: true)
            .Track("Hips/Chest", AnimatedProperty.EulerZ, Wave(2.4f, 8)));
        animator.AddState(new AnimationClip("Wave", 0.8f, loop: true)
            .Track("Hips/Chest", AnimatedProperty.EulerZ, Wave(0.8f, 22))
            .Track("Hips", AnimatedProperty.PositionY, new Curve(new Keyframe(0, 0), new Keyframe(0.4f, 0.25f), new Keyframe(0.8f, 0))));
        root.Add(new MascotMood { Animator = animator });
        return root;
    }

    /// <summary>A swing to one side and the other over a period, in degrees about z.</summary>
    private static Curve Wave(float period, float degrees) => new(
        new Keyframe(0, 0, degrees * 4 / period, degrees * 4 / period),
        new Keyframe(period / 4, degrees),
        new Keyframe(period * 3 / 4, -degrees),
        new Keyframe(period, 0, degrees * 4 / period, degrees * 4 / period));

    /// <summary>Sways, and waves now and then.</summary>
    private sealed class MascotMood : Component
    {
        private float time;

        public required Animator Animator { get; init; }

        protected override void OnFirstFrame() => Animator.Play("Sway");

        protected override void OnFrame()
        {
            time += Time.Delta;
            var waving = time % 9f > 6.5f;
            if (waving && Animator.State != "Wave") Animator.Play("Wave");
            else if (!waving && Animator.State != "Sway") Animator.Play("Sway");
        }
    }
}
