namespace DoughRun.Engine;

/// <summary>The switches a renderer has for the engine's own lighting features.</summary>
public enum ProbeUsage { Off, BlendProbes }

/// <summary>Something the platform draws in the world. Shown renderers are listed for it in <see cref="RenderList"/>.</summary>
public abstract class Renderer : Component
{
    public Material? Material { get; set; }
    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;
    public ProbeUsage LightProbes { get; set; } = ProbeUsage.BlendProbes;
    public ProbeUsage ReflectionProbes { get; set; } = ProbeUsage.BlendProbes;
    public bool MotionVectors { get; set; } = true;

    /// <summary>The mesh to draw this frame, and whether its vertices are already in world space.</summary>
    public abstract (Mesh? Mesh, bool WorldSpace) Drawn { get; }

    protected override void OnShown() => RenderList.Current.Add(this);

    protected override void OnHidden() => RenderList.Current.Remove(this);
}

/// <summary>Holds the mesh of its object.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public override (Mesh? Mesh, bool WorldSpace) Drawn => ((filter ??= Get<MeshFilter>())?.Mesh, false);
}

/// <summary>Draws a mesh bent by bones; the skinning is done here, once a frame when a bone moved.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Mesh? skinned;
    private int[] seenVersions = [];

    public Mesh? SharedMesh { get; set; }
    public Transform[] Bones { get; set; } = [];

    public override (Mesh? Mesh, bool WorldSpace) Drawn => (Skin(), true);

    /// <summary>The mesh in world space for the bones as they stand now.</summary>
    public Mesh? Skin()
    {
        var source = SharedMesh;
        if (source is not { IsSkinned: true } || Bones.Length == 0) return source;
        var moved = BonesMoved();
        if (skinned is not null && !moved) return skinned;
        skinned ??= source.Copy(source.Name + " (skinned)");
        var poses = new Matrix4x4[Bones.Length];
        for (var b = 0; b < Bones.Length; b++) poses[b] = source.BindPoses![b] * Bones[b].World;
        for (var v = 0; v < source.VertexCount; v++)
        {
            var index = source.BoneIndices![v];
            var weight = source.BoneWeights![v];
            var p = Vector3.Zero;
            var n = Vector3.Zero;
            for (var i = 0; i < 4; i++)
            {
                var w = i switch { 0 => weight.X, 1 => weight.Y, 2 => weight.Z, _ => weight.W };
                if (w <= 0 || index[i] >= poses.Length) continue;
                p += Vector3.Transform(source.Positions[v], poses[index[i]]) * w;
                if (source.Normals.Length > v) n += Vector3.TransformNormal(source.Normals[v], poses[index[i]]) * w;
            }
            skinned.Positions[v] = p;
            if (skinned.Normals.Length > v) skinned.Normals[v] = n == Vector3.Zero ? n : Vector3.Normalize(n);
        }
        skinned.MarkChanged();
        return skinned;
    }

    private bool BonesMoved()
    {
        if (seenVersions.Length != Bones.Length) seenVersions = new int[Bones.Length];
        var moved = false;
        for (var b = 0; b < Bones.Length; b++)
        {
            if (seenVersions[b] == Bones[b].Version) continue;
            seenVersions[b] = Bones[b].Version;
            moved = true;
        }
        return moved;
    }
}

/// <summary>The shown renderers, lights and particle systems of the run, for the platform to draw.</summary>
public sealed class RenderList
{
    private static readonly PerRun<RenderList> current = new(() => new RenderList());

    public static RenderList Current => current.Value;

    public List<Renderer> Renderers { get; } = [];
    public List<ParticleSystem> Particles { get; } = [];

    internal void Add(Renderer r) => Renderers.Add(r);
    internal void Remove(Renderer r) => Renderers.Remove(r);
}
