using System.Numerics;
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Drawing;

/// <summary>
/// Small meshes that move, drawn a few calls at a time without being taken again each frame: their vertices stay on
/// the graphics card as the meshes have them, each marked with its member's place in the call, and only the members'
/// transforms are sent, which the vertex shader applies. The vertices are put together again only when the members
/// change, as when a van drives into view; a swaying tree or a driving van changes only its transform.
/// </summary>
internal sealed unsafe class MovingBatch : IDisposable
{
    /// <summary>Members a call holds: three rows of a transform each, well within what any graphics card takes.</summary>
    public const int MembersPerCall = 64;

    private readonly List<Member> members = [];
    private readonly List<Matrix4x4> worlds = [];
    private readonly List<Member> uploaded = [];
    private readonly List<Raylib_cs.Mesh> calls = [];
    private readonly float[] rows = new float[MembersPerCall * 12];
    private int vertices;

    /// <summary>Vertices added since the last draw.</summary>
    public int VertexCount => vertices;

    public void Add(Engine.Mesh mesh, in Matrix4x4 world, Color32 tint)
    {
        members.Add(new Member(mesh, mesh.Version, tint));
        worlds.Add(world);
        vertices += mesh.Indices.Length;
    }

    /// <summary>
    /// Draws what was added with the material's shader as it is set now, which reads the members' rows from the
    /// uniform at <paramref name="rowsLocation"/>, then starts empty.
    /// </summary>
    public void Draw(Raylib_cs.Material material, int rowsLocation)
    {
        if (members.Count > 0)
        {
            if (!members.SequenceEqual(uploaded)) Rebuild();
            for (var call = 0; call < calls.Count; call++)
            {
                var first = call * MembersPerCall;
                var count = Math.Min(MembersPerCall, worlds.Count - first);
                for (var i = 0; i < count; i++) Rows(worlds[first + i], rows.AsSpan(i * 12, 12));
                fixed (float* r = rows) Raylib.SetShaderValueV(material.Shader, rowsLocation, r, ShaderUniformDataType.Vec4, count * 3);
                Raylib.DrawMesh(calls[call], material, Matrix4x4.Identity);
            }
        }
        members.Clear();
        worlds.Clear();
        vertices = 0;
    }

    /// <summary>A transform as the shader reads it: the three rows that take a column of position to world space.</summary>
    public static void Rows(in Matrix4x4 m, Span<float> into)
    {
        into[0] = m.M11; into[1] = m.M21; into[2] = m.M31; into[3] = m.M41;
        into[4] = m.M12; into[5] = m.M22; into[6] = m.M32; into[7] = m.M42;
        into[8] = m.M13; into[9] = m.M23; into[10] = m.M33; into[11] = m.M43;
    }

    private void Rebuild()
    {
        Release();
        for (var first = 0; first < members.Count; first += MembersPerCall)
            calls.Add(Upload(members.GetRange(first, Math.Min(MembersPerCall, members.Count - first))));
        uploaded.AddRange(members);
    }

    private static Raylib_cs.Mesh Upload(List<Member> group)
    {
        var total = 0;
        foreach (var member in group) total += Whole(member.Mesh) * 3;
        var gpu = new Raylib_cs.Mesh { VertexCount = total, TriangleCount = total / 3 };
        gpu.Vertices = (float*)Raylib.MemAlloc((uint)(Math.Max(total, 1) * 3 * sizeof(float)));
        gpu.Normals = (float*)Raylib.MemAlloc((uint)(Math.Max(total, 1) * 3 * sizeof(float)));
        gpu.TexCoords = (float*)Raylib.MemAlloc((uint)(Math.Max(total, 1) * 2 * sizeof(float)));
        gpu.Colors = (byte*)Raylib.MemAlloc((uint)(Math.Max(total, 1) * 4));
        var p = gpu.Vertices;
        var n = gpu.Normals;
        var t = gpu.TexCoords;
        var c = gpu.Colors;
        for (var place = 0; place < group.Count; place++)
        {
            var (mesh, _, tint) = group[place];
            var indices = mesh.Indices;
            var positions = mesh.Positions;
            var normals = mesh.Normals;
            var colors = mesh.Colors;
            var plain = tint == Color32.White;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!Within(indices, i, positions.Length)) continue;
                for (var k = 0; k < 3; k++)
                {
                    var v = indices[i + k];
                    var at = positions[v];
                    var normal = normals.Length > v ? normals[v] : Vector3.UnitY;
                    var color = colors.Length > v ? colors[v] : Color32.White;
                    if (!plain) color = Multiply(color, tint);
                    *p++ = at.X;
                    *p++ = at.Y;
                    *p++ = at.Z;
                    *n++ = normal.X;
                    *n++ = normal.Y;
                    *n++ = normal.Z;
                    *t++ = place;
                    *t++ = 0;
                    *c++ = color.R;
                    *c++ = color.G;
                    *c++ = color.B;
                    *c++ = color.A;
                }
            }
        }
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    /// <summary>Triangles of the mesh whose indices all lie within it: the graphics card would not draw the others either.</summary>
    private static int Whole(Engine.Mesh mesh)
    {
        var whole = 0;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            if (Within(mesh.Indices, i, mesh.Positions.Length)) whole++;
        return whole;
    }

    private static bool Within(int[] indices, int i, int length) =>
        (uint)indices[i] < length && (uint)indices[i + 1] < length && (uint)indices[i + 2] < length;

    private static Color32 Multiply(Color32 a, Color32 b) =>
        new((byte)((a.R * b.R + 127) / 255), (byte)((a.G * b.G + 127) / 255), (byte)((a.B * b.B + 127) / 255), (byte)((a.A * b.A + 127) / 255));

    /// <summary>Lets go of the card's copy of the members' vertices, and of the meshes they came from.</summary>
    public void Release()
    {
        foreach (var call in calls) Raylib.UnloadMesh(call);
        calls.Clear();
        uploaded.Clear();
    }

    public void Dispose() => Release();

    private readonly record struct Member(Engine.Mesh Mesh, int Version, Color32 Tint);
}
