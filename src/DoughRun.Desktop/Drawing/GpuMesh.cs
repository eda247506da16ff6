/*
 * Copies an engine mesh into raylib meshes and owns them until Dispose. Upload walks the
 * triangles, renumbering vertices from zero for the current part, and hands the collected lists to
 * Flush whenever the part is full and once at the end. Version keeps the source mesh's version as
 * it was at upload.
 */
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The graphics card's copy of a mesh. A mesh with more vertices than 16-bit indices reach is split into parts
/// at triangle boundaries.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Stays below 65,536, so the cast of local indices to ushort in Flush loses nothing.
    /// </summary>
    private const int MaxVertices = 65_000;
    private readonly List<Raylib_cs.Mesh> parts = [];

    private GpuMesh(int version) => Version = version;

    public int Version { get; }

    public IReadOnlyList<Raylib_cs.Mesh> Parts => parts;

    public static GpuMesh Upload(Engine.Mesh mesh)
    {
        var gpu = new GpuMesh(mesh.Version);
        var map = new Dictionary<int, int>();
        var indices = new List<int>();
        var order = new List<int>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            // Counts all three corners as new, so a triangle never straddles parts: at 64,998
            // vertices the part is flushed first.
            if (map.Count + 3 > MaxVertices) gpu.Flush(mesh, map, order, indices);
            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[t + k];
                if (!map.TryGetValue(source, out var local))
                {
                    // Source indices 7, 9, 7 become 0, 1, 0, with order holding 7, 9.
                    local = map.Count;
                    map[source] = local;
                    order.Add(source);
                }
                indices.Add(local);
            }
        }
        gpu.Flush(mesh, map, order, indices);
        return gpu;
    }

    private void Flush(Engine.Mesh mesh, Dictionary<int, int> map, List<int> order, List<int> indices)
    {
        if (indices.Count == 0) return;
        var part = new Raylib_cs.Mesh { VertexCount = order.Count, TriangleCount = indices.Count / 3 };
        // Raylib's allocator is needed because UnloadMesh frees these arrays.
        part.Vertices = (float*)Raylib.MemAlloc((uint)(order.Count * 3 * sizeof(float)));
        part.Normals = (float*)Raylib.MemAlloc((uint)(order.Count * 3 * sizeof(float)));
        part.Colors = (byte*)Raylib.MemAlloc((uint)(order.Count * 4));
        part.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Count * sizeof(ushort)));
        for (var i = 0; i < order.Count; i++)
        {
            var v = order[i];
            var p = mesh.Positions[v];
            var n = mesh.Normals.Length > v ? mesh.Normals[v] : System.Numerics.Vector3.UnitY;
            var c = mesh.Colors.Length > v ? mesh.Colors[v] : Color32.White;
            part.Vertices[i * 3] = p.X;
            part.Vertices[i * 3 + 1] = p.Y;
            part.Vertices[i * 3 + 2] = p.Z;
            part.Normals[i * 3] = n.X;
            part.Normals[i * 3 + 1] = n.Y;
            part.Normals[i * 3 + 2] = n.Z;
            part.Colors[i * 4] = c.R;
            part.Colors[i * 4 + 1] = c.G;
            part.Colors[i * 4 + 2] = c.B;
            part.Colors[i * 4 + 3] = c.A;
        }
        for (var i = 0; i < indices.Count; i++) part.Indices[i] = (ushort)indices[i];
        // Upload writes the buffer ids into the struct, so it must come before the copy is stored
        // in parts.
        Raylib.UploadMesh(ref part, false);
        parts.Add(part);
        // The next part numbers its vertices from zero again.
        map.Clear();
        order.Clear();
        indices.Clear();
    }

    public void Dispose()
    {
        foreach (var part in parts) Raylib.UnloadMesh(part);
        parts.Clear();
    }
}
