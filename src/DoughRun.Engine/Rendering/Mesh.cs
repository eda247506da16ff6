namespace DoughRun.Engine;

/// <summary>
/// Triangles with one colour a vertex. Bone weights make it a skinned mesh. A platform keeps its own copy on the
/// graphics card and refreshes it when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "Mesh";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color32[] Colors { get; set; } = [];

    /// <summary>Triangle list; the front face turns clockwise as seen by the camera.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>Four bone indices a vertex, with the weights in <see cref="BoneWeights"/>.</summary>
    public Int4[]? BoneIndices { get; set; }

    public Vector4[]? BoneWeights { get; set; }

    /// <summary>For each bone, world to bone space when the mesh was bound.</summary>
    public Matrix4x4[]? BindPoses { get; set; }

    public int Version { get; private set; }

    /// <summary>Platform data for the card's copy of the mesh.</summary>
    public object? Handle { get; set; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneIndices is not null && BoneWeights is not null && BindPoses is not null;

    public void MarkChanged() => Version++;

    public Mesh Copy(string name) => new()
    {
        Name = name,
        Positions = (Vector3[])Positions.Clone(),
        Normals = (Vector3[])Normals.Clone(),
        Colors = (Color32[])Colors.Clone(),
        Indices = (int[])Indices.Clone(),
        BoneIndices = (Int4[]?)BoneIndices?.Clone(),
        BoneWeights = (Vector4[]?)BoneWeights?.Clone(),
        BindPoses = (Matrix4x4[]?)BindPoses?.Clone(),
    };

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Positions.Length == 0) return (Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}

public readonly record struct Int4(int X, int Y, int Z, int W)
{
    public int this[int i] => i switch { 0 => X, 1 => Y, 2 => Z, _ => W };
}
