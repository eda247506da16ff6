using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Many small meshes drawn in one call: each frame their triangles are put into world space here, tinted, and
/// uploaded into one buffer on the graphics card. The software renderer pays much more for a call than for the few
/// vertices a particle has, and what is here changes every frame.
/// </summary>
internal sealed unsafe class MeshBatch : IDisposable
{
    private Raylib_cs.Mesh gpu;
    private int capacity;
    private int count;

    /// <summary>Vertices added since the last draw.</summary>
    public int VertexCount => count;

    public void Add(Engine.Mesh mesh, in Matrix4x4 world, Color32 tint)
    {
        var indices = mesh.Indices;
        Reserve(count + indices.Length);
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var plain = tint == Color32.White;
        var p = gpu.Vertices + count * 3;
        var n = gpu.Normals + count * 3;
        var c = gpu.Colors + count * 4;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // A triangle with an index outside the mesh is left out whole, as the graphics card would not draw it either.
            if ((uint)indices[i] >= positions.Length || (uint)indices[i + 1] >= positions.Length || (uint)indices[i + 2] >= positions.Length) continue;
            for (var k = 0; k < 3; k++)
            {
                var v = indices[i + k];
                var at = Vector3.Transform(positions[v], world);
                var normal = Vector3.TransformNormal(normals.Length > v ? normals[v] : Vector3.UnitY, world);
                var color = colors.Length > v ? colors[v] : Color32.White;
                if (!plain) color = Multiply(color, tint);
                *p++ = at.X;
                *p++ = at.Y;
                *p++ = at.Z;
                *n++ = normal.X;
                *n++ = normal.Y;
                *n++ = normal.Z;
                *c++ = color.R;
                *c++ = color.G;
                *c++ = color.B;
                *c++ = color.A;
                count++;
            }
        }
    }

    /// <summary>Uploads what was added and draws it with the material's shader as it is set now, then starts empty.</summary>
    public void Draw(Raylib_cs.Material material)
    {
        if (count == 0) return;
        Raylib.UpdateMeshBuffer(gpu, 0, gpu.Vertices, count * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(gpu, 2, gpu.Normals, count * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(gpu, 3, gpu.Colors, count * 4, 0);
        var drawn = gpu;
        drawn.VertexCount = count;
        drawn.TriangleCount = count / 3;
        Raylib.DrawMesh(drawn, material, Matrix4x4.Identity);
        count = 0;
    }

    private static Color32 Multiply(Color32 a, Color32 b) =>
        new((byte)((a.R * b.R + 127) / 255), (byte)((a.G * b.G + 127) / 255), (byte)((a.B * b.B + 127) / 255), (byte)((a.A * b.A + 127) / 255));

    /// <summary>Grows the buffers to hold the vertices, keeping those already added.</summary>
    private void Reserve(int vertices)
    {
        if (vertices <= capacity) return;
        var grown = Math.Max(vertices, Math.Max(4096, capacity * 2));
        var next = new Raylib_cs.Mesh { VertexCount = grown, TriangleCount = grown / 3 };
        next.Vertices = (float*)Raylib.MemAlloc((uint)(grown * 3 * sizeof(float)));
        next.Normals = (float*)Raylib.MemAlloc((uint)(grown * 3 * sizeof(float)));
        next.Colors = (byte*)Raylib.MemAlloc((uint)(grown * 4));
        if (count > 0)
        {
            Buffer.MemoryCopy(gpu.Vertices, next.Vertices, grown * 3 * sizeof(float), count * 3 * sizeof(float));
            Buffer.MemoryCopy(gpu.Normals, next.Normals, grown * 3 * sizeof(float), count * 3 * sizeof(float));
            Buffer.MemoryCopy(gpu.Colors, next.Colors, grown * 4, count * 4);
        }
        Raylib.UploadMesh(ref next, true);
        if (capacity > 0) Raylib.UnloadMesh(gpu);
        gpu = next;
        capacity = grown;
    }

    public void Dispose()
    {
        if (capacity > 0) Raylib.UnloadMesh(gpu);
        capacity = 0;
        count = 0;
    }
}
