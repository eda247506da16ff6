/*
 * Keeps a child object as the shadow of its owner and ties the child's life to this component. The
 * first frame either builds that child or adopts the one already in shadowObject; both ways get a
 * missing mesh from CreateShadowMesh, which also fills shadowMesh and colors. Only a built child
 * is given the material of PlaneShadowsMaster, whose matrix does the flattening. Afterwards
 * showing, hiding and destroying are passed on to the child.
 */
namespace DoughRun.Interface;

/// <summary>
/// Gives its object a shadow: a child copy of its mesh in one colour, drawn with the master's shadow material,
/// which flattens it onto the ground. A skinned caster's shadow shares its bones and follows its animation.
/// </summary>
public sealed class PlaneShadows : Component
{
    /// <summary>
    /// Read only while CreateShadowMesh runs, so a later change leaves an existing shadow mesh as
    /// it is.
    /// </summary>
    public Color32 shadowColor = new(0, 0, 0, 255);
    public SceneObject? shadowObject;
    public Mesh? shadowMesh;
    public List<Color32>? colors;

    protected override void OnFirstFrame()
    {
        var meshRenderer = Get<MeshRenderer>();
        var skinned = Get<SkinnedMeshRenderer>();
        if (shadowObject is null) Build(meshRenderer, skinned);
        else Reuse(meshRenderer, skinned);
        if (shadowMesh is not null) colors = [.. shadowMesh.Colors];
    }

    protected override void OnShown() => shadowObject?.SetActive(true);

    protected override void OnHidden()
    {
        // The pattern also rejects null, as before the first frame, and a child that is already
        // being destroyed.
        if (shadowObject is { IsDestroying: false }) shadowObject.SetActive(false);
    }

    protected override void OnDestroyed() => shadowObject?.Destroy();

    /// <summary>The source's positions and first triangles, every vertex in the shadow colour.</summary>
    public Mesh CreateShadowMesh(Mesh source)
    {
        // Arrays are cloned so that edits to the shadow don't reach the caster's mesh. A source of
        // 4 vertices gets 4 equal colours; absent bone data stays null.
        var mesh = new Mesh
        {
            Name = source.Name + " shadow",
            Positions = (Vector3[])source.Positions.Clone(),
            Indices = (int[])source.Indices.Clone(),
            Colors = Enumerable.Repeat(shadowColor, source.VertexCount).ToArray(),
            // Bone weights come along so that a skinned shadow bends with its caster.
            BoneIndices = (Int4[]?)source.BoneIndices?.Clone(),
            BoneWeights = (Vector4[]?)source.BoneWeights?.Clone(),
            BindPoses = (Matrix4x4[]?)source.BindPoses?.Clone(),
        };
        shadowMesh = mesh;
        colors = [.. mesh.Colors];
        return mesh;
    }

    private void Build(MeshRenderer? meshRenderer, SkinnedMeshRenderer? skinned)
    {
        shadowObject = new SceneObject(Owner.Name + "_Shadow");
        shadowObject.SetParent(Owner);
        shadowObject.Transform.LocalPosition = Vector3.Zero;
        shadowObject.Transform.LocalRotation = Quaternion.Identity;
        shadowObject.Transform.LocalScale = Vector3.One;
        Renderer? renderer = null;
        // A MeshRenderer with a filter mesh wins; if either is missing, the skinned mesh is tried.
        if (meshRenderer is not null && Get<MeshFilter>()?.Mesh is { } mesh)
        {
            shadowObject.Add(new MeshFilter { Mesh = CreateShadowMesh(mesh) });
            renderer = shadowObject.Add(new MeshRenderer());
        }
        else if (skinned?.SharedMesh is { } skin)
            renderer = shadowObject.Add(new SkinnedMeshRenderer { SharedMesh = CreateShadowMesh(skin), Bones = skinned.Bones });
        // Without a mesh the child stays, but has no renderer to set up.
        if (renderer is null) return;
        renderer.Material = PlaneShadowsMaster.Material;
        renderer.LightProbes = ProbeUsage.Off;
        renderer.ReflectionProbes = ProbeUsage.Off;
        renderer.CastShadows = false;
        renderer.ReceiveShadows = false;
        renderer.MotionVectors = false;
    }

    private void Reuse(MeshRenderer? meshRenderer, SkinnedMeshRenderer? skinned)
    {
        // A static child is left untouched and its mesh isn't read, so colors is filled only if
        // shadowMesh was assigned beforehand.
        if (shadowObject!.IsStatic) return;
        if (meshRenderer is not null)
        {
            var filter = shadowObject.Get<MeshFilter>();
            shadowMesh = filter?.Mesh;
            if (shadowMesh is null && filter is not null && Get<MeshFilter>()?.Mesh is { } source) filter.Mesh = CreateShadowMesh(source);
        }
        else if (skinned is not null && shadowObject.Get<SkinnedMeshRenderer>() is { } own)
        {
            shadowMesh = own.SharedMesh;
            if (shadowMesh is null && skinned.SharedMesh is { } source) own.SharedMesh = CreateShadowMesh(source);
        }
    }
}
