namespace DoughRun.Scenes;

/// <summary>
/// What one part of the town gathers while it is built: its merged mesh, the blocks that cast its shadow, its trees
/// (each its own swaying object) and its moving landmark parts. The shared town is one part; each street is one.
/// </summary>
internal sealed class TownPart(string name, TownTheme theme, Material lit, Material shadow)
{
    private static readonly PerRun<Dictionary<string, Mesh>> treeMeshes = new(() => []);

    /// <summary>The side of a piece of a street's merged meshes: the view takes in about 70 by 120.</summary>
    private const float PieceSize = 40;

    public string Name { get; } = name;
    public MeshBuilder Mesh { get; } = new();
    public MeshBuilder Shadow { get; } = new();
    public List<TreeSpot> Trees { get; } = [];
    public List<(string Kind, Matrix4x4 At)> Moving { get; } = [];
    public TownTheme Theme { get; } = theme;

    /// <summary>Builds the part's objects under <paramref name="parent"/>; a greyable part can be drawn locked.</summary>
    public StreetLook Finish(SceneObject parent, bool greyable)
    {
        var look = parent.Add(new StreetLook());
        foreach (var piece in TownMesh.Pieces(TownMesh.Build(Mesh, Name), PieceSize))
        {
            var o = new SceneObject("Look", parent) { IsStatic = true };
            var filter = o.Add(new MeshFilter());
            o.Add(new MeshRenderer { Material = lit });
            look.Add(filter, piece, greyable ? TownMesh.Grey(piece) : piece);
        }
        // The blocks' shadow is as still as the blocks, and cut into the same pieces.
        if (Shadow.VertexCount > 0)
            foreach (var piece in TownMesh.Pieces(Shadow.Build(Name + " shadow"), PieceSize))
                AttachShadow(new SceneObject("Blocks", parent) { IsStatic = true }, piece, shadow, still: true);
        var trees = new SceneObject("Trees", parent);
        for (var i = 0; i < Trees.Count; i++) Tree(trees, look, Trees[i], greyable, i);
        foreach (var (kind, at) in Moving)
        {
            var holder = new SceneObject(kind, parent);
            holder.Transform.LocalPosition = at.Translation;
            holder.Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(at);
            TownMotion.Landmark(holder, kind, lit);
        }
        return look;
    }

    private void Tree(SceneObject parent, StreetLook look, TreeSpot spot, bool greyable, int index)
    {
        var size = MathF.Round(spot.Size * 10) / 10;
        var leaves = Theme.Leaves[Math.Abs(spot.Leaves) % Theme.Leaves.Length];
        var key = $"{spot.Kind}{size}{leaves}";
        // A swaying tree leans a little, so faces just past the edge may come round: keep them.
        var coloured = Shared(key, () => TownMesh.Cull(new MeshBuilder().Placed(Matrix4x4.Identity, b => Greenery.Tree(b, spot.Kind, size, leaves)).Build(key), TownMesh.View, 0.08f));
        var o = new SceneObject("Tree", parent);
        o.Transform.LocalPosition = spot.At;
        var filter = o.Add(new MeshFilter());
        o.Add(new MeshRenderer { Material = lit });
        look.Add(filter, coloured, greyable ? Shared(key + " grey", () => TownMesh.Grey(coloured)) : coloured);
        // A low bush stands still.
        if (spot.Kind != "bush") o.Add(new Sway { Phase = index * 1.7f + spot.At.X * 0.05f, Speed = 1.1f + index % 5 * 0.08f, Amplitude = 2f, Beat = index % Sway.Beats });
        var proxy = Shared("proxy" + spot.Kind + size, () => new MeshBuilder().Placed(Matrix4x4.Identity, b => Greenery.TreeProxy(b, spot.Kind, size)).Build("Tree shadow"));
        AttachShadow(o, proxy, shadow);
    }

    private static Mesh Shared(string key, Func<Mesh> make)
    {
        if (!treeMeshes.Value.TryGetValue(key, out var mesh)) treeMeshes.Value[key] = mesh = make();
        return mesh;
    }

    /// <summary>
    /// Gives an object a planar shadow cast by a simpler stand-in mesh, through the shared shadow material; a
    /// <paramref name="still"/> shadow never moves.
    /// </summary>
    public static void AttachShadow(SceneObject owner, Mesh proxy, Material shadow, bool still = false)
    {
        var shade = new SceneObject(owner.Name + "_Shadow", owner) { IsStatic = still };
        shade.Add(new MeshFilter { Mesh = proxy });
        shade.Add(new MeshRenderer { Material = shadow, CastShadows = false, ReceiveShadows = false, LightProbes = ProbeUsage.Off, ReflectionProbes = ProbeUsage.Off });
        owner.Add(new Interface.PlaneShadows { shadowObject = shade, shadowMesh = proxy });
    }
}
