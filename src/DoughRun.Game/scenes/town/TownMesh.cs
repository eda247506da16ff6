namespace DoughRun.Scenes;

/// <summary>Finishing of the merged meshes: faces the fixed camera never sees are dropped, and locked looks are greyed.</summary>
public static class TownMesh
{
    /// <summary>The one direction the town is seen along: the camera is turned (42, 58, 0) and never turns.</summary>
    public static readonly Vector3 View = Angles.FromEuler(42, 58, 0) is var q ? Vector3.Transform(Vector3.UnitZ, q) : default;

    /// <summary>The mesh without the triangles that face away from the camera.</summary>
    public static Mesh Build(MeshBuilder b, string name) => Cull(b.Build(name));

    public static Mesh Cull(Mesh mesh) => Cull(mesh, View);

    /// <summary>Drops the faces turned away from <paramref name="view"/> by more than <paramref name="slack"/>.</summary>
    public static Mesh Cull(Mesh mesh, Vector3 view, float slack = 0.01f)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Color32> colors = [];
        List<int> indices = [];
        var map = new Dictionary<int, int>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            // Front faces turn clockwise as the camera sees them, so a face seen from the front has a normal against the view.
            var n = mesh.Normals[mesh.Indices[t]];
            if (Vector3.Dot(n, view) > slack || normal.LengthSquared() < 1e-10f) continue;
            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[t + k];
                if (!map.TryGetValue(source, out var local))
                {
                    map[source] = local = positions.Count;
                    positions.Add(mesh.Positions[source]);
                    normals.Add(mesh.Normals[source]);
                    colors.Add(mesh.Colors[source]);
                }
                indices.Add(local);
            }
        }
        return new Mesh { Name = mesh.Name, Positions = [.. positions], Normals = [.. normals], Colors = [.. colors], Indices = [.. indices] };
    }

    /// <summary>
    /// The mesh cut into square pieces of the ground, each triangle going to the piece under its middle: what lies
    /// beside the view is then left out a piece at a time, not drawn with the whole street.
    /// </summary>
    public static List<Mesh> Pieces(Mesh mesh, float size)
    {
        var cells = new SortedDictionary<(int, int), List<int>>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            var middle = (mesh.Positions[mesh.Indices[t]] + mesh.Positions[mesh.Indices[t + 1]] + mesh.Positions[mesh.Indices[t + 2]]) / 3;
            var cell = ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
            if (!cells.TryGetValue(cell, out var triangles)) cells[cell] = triangles = [];
            triangles.Add(t);
        }
        if (cells.Count <= 1) return [mesh];
        // One piece is put together at a time, so that a street's build holds little more than its own mesh.
        var map = new Dictionary<int, int>();
        List<int> order = [];
        List<int> indices = [];
        var pieces = new List<Mesh>(cells.Count);
        foreach (var ((x, z), triangles) in cells)
        {
            map.Clear();
            order.Clear();
            indices.Clear();
            foreach (var t in triangles)
                for (var k = 0; k < 3; k++)
                {
                    var source = mesh.Indices[t + k];
                    if (!map.TryGetValue(source, out var local))
                    {
                        map[source] = local = order.Count;
                        order.Add(source);
                    }
                    indices.Add(local);
                }
            pieces.Add(new Mesh
            {
                Name = $"{mesh.Name} {x},{z}",
                Positions = [.. order.Select(v => mesh.Positions[v])],
                Normals = [.. order.Select(v => mesh.Normals[v])],
                Colors = [.. order.Select(v => mesh.Colors[v])],
                Indices = [.. indices],
            });
        }
        return pieces;
    }

    /// <summary>A copy in the pale stone colours of a street not bought yet; glass keeps a cool tint.</summary>
    public static Mesh Grey(Mesh mesh)
    {
        var grey = mesh.Copy(mesh.Name + " (locked)");
        for (var i = 0; i < grey.Colors.Length; i++) grey.Colors[i] = Grey(grey.Colors[i]);
        return grey;
    }

    public static Color32 Grey(Color32 c)
    {
        var light = (0.3f * c.R + 0.59f * c.G + 0.11f * c.B) / 255f;
        var g = (byte)Math.Clamp(150 + light * 90, 0, 255);
        return new Color32((byte)(g - 6), (byte)(g - 4), (byte)Math.Min(255, g + 6), c.A);
    }

    /// <summary>The placement of something standing at a ground point with its front to <paramref name="facing"/>.</summary>
    public static Matrix4x4 At(Vector2 p, Facing facing, float y = 0) =>
        Matrix4x4.CreateRotationY(Yaw(facing) * MathF.PI / 180) * Matrix4x4.CreateTranslation(p.X, y, p.Y);

    /// <summary>The turn about y that brings a front made towards −z round to the facing.</summary>
    public static float Yaw(Facing facing) => facing switch
    {
        Facing.South => 0,
        Facing.West => 90,
        Facing.North => 180,
        _ => -90,
    };
}
