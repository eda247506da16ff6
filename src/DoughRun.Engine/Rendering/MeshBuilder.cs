/*
 * Turns simple shapes into flat-shaded triangles collected in four growing lists, which Build
 * copies into a mesh. Each shape works out corner points and a rough outward direction, then hands
 * them to Face, which applies the current placement, computes the normal, picks the winding and
 * writes vertices and indices. Append is the other way in and writes the lists directly from an
 * existing mesh. Placement is shared state: Placed swaps it for the length of a callback, so
 * shapes built inside nest like parts within parts.
 */
namespace DoughRun.Engine;

/// <summary>
/// Builds flat-shaded, vertex-coloured low-poly models from primitives. Every face gets its own vertices and
/// normal, and is wound clockwise as seen from outside. Shapes go through the current placement.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Positions, normals and colours run in step: entry i of each describes vertex i, so they must
    /// grow together.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color32> colors = [];
    /// <summary>
    /// Three entries a triangle, each an index into the vertex lists.
    /// </summary>
    private readonly List<int> indices = [];
    private readonly Stack<Matrix4x4> placements = new();
    /// <summary>
    /// Maps the coordinates a shape is given in to those of the finished mesh.
    /// </summary>
    private Matrix4x4 placement = Matrix4x4.Identity;

    public int VertexCount => positions.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Places what the action builds by the matrix, on top of the placement already in force.</summary>
    public MeshBuilder Placed(Matrix4x4 matrix, Action<MeshBuilder> build)
    {
        placements.Push(placement);
        // Vectors are rows, so the left matrix acts first: points go through the new matrix, then
        // through the placement around it.
        placement = matrix * placement;
        try
        {
            build(this);
        }
        finally
        {
            // Restored even when the action throws, so later shapes don't inherit a stale
            // placement.
            placement = placements.Pop();
        }
        return this;
    }

    /// <summary>
    /// Turns first, then moves. With yaw 90 and offset (5, 0, 0), the point (1, 0, 0) turns to (0,
    /// 0, -1) and lands on (5, 0, -1); the other order would swing the offset round the origin too.
    /// </summary>
    public MeshBuilder Placed(Vector3 offset, float yawDegrees, Action<MeshBuilder> build) =>
        Placed(Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(offset), build);

    /// <summary>A polygon, fanned from its first corner, turned to face <paramref name="outward"/>.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 outward, Color32 color)
    {
        // Fewer than three corners span no area, so nothing is added.
        if (corners.Length < 3) return this;
        Span<Vector3> p = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) p[i] = Vector3.Transform(corners[i], placement);
        var worldOut = Vector3.TransformNormal(outward, placement);
        // Taken from the placed corners, so the winding chosen below also holds under a placement
        // that mirrors or stretches.
        var normal = Vector3.Cross(p[1] - p[0], p[2] - p[0]);
        // The first three corners may lie on one line, so later corners are tried against the
        // first edge. The cross product's length is twice the triangle's area; perpendicular edges
        // of 0.001 give a squared length of 1e-12, right at the limit.
        if (normal.LengthSquared() < 1e-12f)
            for (var i = 3; i < p.Length && normal.LengthSquared() < 1e-12f; i++) normal = Vector3.Cross(p[1] - p[0], p[i] - p[0]);
        if (normal.LengthSquared() < 1e-12f) return this;
        // Only the sign counts, so callers may pass an outward direction that is neither unit
        // length nor exactly perpendicular.
        var flip = Vector3.Dot(normal, worldOut) < 0;
        normal = Vector3.Normalize(flip ? -normal : normal);
        var first = positions.Count;
        foreach (var corner in p)
        {
            positions.Add(corner);
            normals.Add(normal);
            colors.Add(color);
        }
        // A fan covers convex outlines only. A quad gives corners 0, 1, 2 and 0, 2, 3; flipped, it
        // gives 0, 2, 1 and 0, 3, 2.
        for (var i = 1; i + 1 < p.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + (flip ? i + 1 : i));
            indices.Add(first + (flip ? i : i + 1));
        }
        return this;
    }

    /// <summary>
    /// The corners must follow the outline, but either way round will do, since the outward
    /// direction settles the winding.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color32 color) =>
        Face([a, b, c, d], outward, color);

    /// <summary>A flat rectangle lying on y = <paramref name="y"/>, facing up.</summary>
    public MeshBuilder Ground(float minX, float minZ, float maxX, float maxZ, float y, Color32 color) =>
        Face([new(minX, y, minZ), new(minX, y, maxZ), new(maxX, y, maxZ), new(maxX, y, minZ)], Vector3.UnitY, color);

    /// <summary>A box standing on <paramref name="baseCenter"/>, turned about y by <paramref name="yaw"/> degrees.</summary>
    public MeshBuilder Box(Vector3 baseCenter, Vector3 size, Color32 color, float yaw = 0, bool bottom = false)
    {
        var h = size / 2;
        // Raised by half the height, because the faces are laid out around the box's centre.
        var c = baseCenter + new Vector3(0, h.Y, 0);
        return Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(c), b =>
        {
            Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
            foreach (var n in axes)
            {
                if (!bottom && n.Y < 0) continue;
                // Picks an axis in the face's plane; the cross product gives the other. For size
                // (2, 4, 6) and n = +x, the centre is (1, 0, 0), hu is (0, 2, 0) and hv is (0, 0,
                // -3).
                var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                var v = Vector3.Cross(u, n);
                var center = n * h;
                var hu = u * h;
                var hv = v * h;
                b.Face([center - hu - hv, center - hu + hv, center + hu + hv, center + hu - hv], n, color);
            }
        });
    }

    /// <summary>A standing prism of <paramref name="sides"/> faces; a top radius of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(Vector3 baseCenter, float radius, float height, int sides, Color32 color,
        float topRadius = -1, bool bottom = false, float turnDegrees = 0)
    {
        if (topRadius < 0) topRadius = radius;
        // Two sides would put neighbouring ring points opposite each other, and their sum, used as
        // the outward direction, would be zero.
        sides = Math.Max(3, sides);
        var top = baseCenter + new Vector3(0, height, 0);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // The radius reaches the corners, not the flats. Four sides have corners on the axes;
            // a turn of 45 degrees makes the walls face along x and z instead.
            var a = (i / (float)sides * 360f + turnDegrees) * MathF.PI / 180f;
            ring[i] = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        }
        for (var i = 0; i < sides; i++)
        {
            var r0 = ring[i];
            var r1 = ring[(i + 1) % sides];
            var outward = Vector3.Normalize(r0 + r1);
            if (topRadius <= 1e-4f) Face([baseCenter + r0 * radius, baseCenter + r1 * radius, top], outward, color);
            else Face([baseCenter + r0 * radius, baseCenter + r1 * radius, top + r1 * topRadius, top + r0 * topRadius], outward, color);
        }
        // A cone ends in a point and has no top to close.
        if (topRadius > 1e-4f)
        {
            var cap = new Vector3[sides];
            for (var i = 0; i < sides; i++) cap[i] = top + ring[i] * topRadius;
            Face(cap, Vector3.UnitY, color);
        }
        if (bottom)
        {
            var cap = new Vector3[sides];
            for (var i = 0; i < sides; i++) cap[i] = baseCenter + ring[i] * radius;
            Face(cap, -Vector3.UnitY, color);
        }
        return this;
    }

    /// <summary>A gable roof: a triangular prism whose ridge runs along x, standing on its base.</summary>
    public MeshBuilder Gable(Vector3 baseCenter, float length, float width, float height, Color32 roof, Color32 ends, float yaw = 0)
    {
        var l = length / 2;
        var w = width / 2;
        return Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(baseCenter), b =>
        {
            var ridgeA = new Vector3(-l, height, 0);
            var ridgeB = new Vector3(l, height, 0);
            // The outward direction is the slope's true perpendicular: for width 4 and height 3,
            // (0, 2, -3) against the slope (0, 3, 2) gives 0. The underside stays open.
            b.Face([new(-l, 0, -w), ridgeA, ridgeB, new(l, 0, -w)], new Vector3(0, w, -height), roof);
            b.Face([new(-l, 0, w), new(l, 0, w), ridgeB, ridgeA], new Vector3(0, w, height), roof);
            b.Face([new(-l, 0, -w), new(-l, 0, w), ridgeA], -Vector3.UnitX, ends);
            b.Face([new(l, 0, -w), ridgeB, new(l, 0, w)], Vector3.UnitX, ends);
        });
    }

    /// <summary>A hip roof or pyramid over a rectangle; a ridge length above 0 leaves a ridge along x.</summary>
    public MeshBuilder Hip(Vector3 baseCenter, float length, float width, float height, Color32 color, float ridge = 0, float yaw = 0)
    {
        var l = length / 2;
        var w = width / 2;
        // Capped so the ridge can't overhang the base. Length 6 with ridge 2 puts its ends at x =
        // -1 and x = 1.
        var r = Math.Min(ridge, length) / 2;
        return Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(baseCenter), b =>
        {
            var ra = new Vector3(-r, height, 0);
            var rb = new Vector3(r, height, 0);
            var c0 = new Vector3(-l, 0, -w);
            var c1 = new Vector3(l, 0, -w);
            var c2 = new Vector3(l, 0, w);
            var c3 = new Vector3(-l, 0, w);
            // Without a ridge both ends meet at one point, so the long sides become triangles.
            if (r > 1e-4f)
            {
                b.Face([c0, ra, rb, c1], new Vector3(0, 1, -1), color);
                b.Face([c2, rb, ra, c3], new Vector3(0, 1, 1), color);
            }
            else
            {
                b.Face([c0, ra, c1], new Vector3(0, 1, -1), color);
                b.Face([c2, ra, c3], new Vector3(0, 1, 1), color);
            }
            b.Face([c1, rb, c2], new Vector3(1, 1, 0), color);
            b.Face([c3, ra, c0], new Vector3(-1, 1, 0), color);
        });
    }

    /// <summary>A low-poly ball: an octahedron split <paramref name="detail"/> times, for tree crowns and puffs.</summary>
    public MeshBuilder Ball(Vector3 center, float radius, Color32 color, int detail = 1, Vector3? squash = null)
    {
        var scale = squash ?? Vector3.One;
        List<(Vector3, Vector3, Vector3)> faces = [];
        Vector3[] o = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Joins the top and bottom points to each edge of the middle ring, making eight faces;
        // their winding may differ, as Face sorts it out.
        foreach (var y in new[] { o[2], o[3] })
            for (var i = 0; i < 4; i++)
            {
                Vector3[] ring = [o[0], o[4], o[1], o[5]];
                faces.Add((y, ring[i], ring[(i + 1) % 4]));
            }
        // Each pass cuts a triangle into four and pushes the midpoints out to the unit sphere: 8
        // faces become 32, then 128. Radius and squash wait until the end, since normalizing would
        // undo them.
        for (var d = 0; d < detail; d++)
        {
            List<(Vector3, Vector3, Vector3)> next = [];
            foreach (var (a, b, c) in faces)
            {
                var ab = Vector3.Normalize(a + b);
                var bc = Vector3.Normalize(b + c);
                var ca = Vector3.Normalize(c + a);
                next.Add((a, ab, ca));
                next.Add((ab, b, bc));
                next.Add((ca, bc, c));
                next.Add((ab, bc, ca));
            }
            faces = next;
        }
        foreach (var (a, b, c) in faces)
        {
            var pa = center + a * radius * scale;
            var pb = center + b * radius * scale;
            var pc = center + c * radius * scale;
            Face([pa, pb, pc], (a + b + c) / 3, color);
        }
        return this;
    }

    /// <summary>Copies a mesh in, moved by the matrix and the current placement.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 matrix)
    {
        var m = matrix * placement;
        var first = positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], m));
            // Normalizing takes out any scale in the matrix. A vertex without a normal points up,
            // and one without a colour is white.
            normals.Add(mesh.Normals.Length > i ? Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], m)) : Vector3.UnitY);
            colors.Add(mesh.Colors.Length > i ? mesh.Colors[i] : Color32.White);
        }
        // Shifted past the vertices already here: with 100 present, index 2 becomes 102. The
        // triangles keep their own winding.
        foreach (var index in mesh.Indices) indices.Add(first + index);
        return this;
    }

    /// <summary>
    /// Copies the lists without clearing them, so building may go on, and a later mesh holds the
    /// earlier shapes as well.
    /// </summary>
    public Mesh Build(string name) => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        Indices = [.. indices],
    };
}
