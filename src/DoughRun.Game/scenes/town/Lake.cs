/*
 * Writes one lake into a town part's mesh, with its shape and details drawn from a seed. Add
 * defines the outline as a function of angle, and Blob fills that outline at several scales to lay
 * sand, shallows, water and deep over each other. Reeds, pads, glints and perhaps an island then
 * follow, placed by the same outline so that they fit the uneven shore. One Random runs through
 * all of it in a fixed order, so an extra draw anywhere changes everything after it.
 */
namespace DoughRun.Scenes;

/// <summary>
/// A lake of its own rounded, uneven shape inside its rectangle: a sandy shore, shallows, a darker deep, reeds and
/// lily pads at the edge, glints on the water, and a wooded island when the lake is big enough to hold one.
/// </summary>
internal static class Lake
{
    private const int Corners = 36;
    private static readonly Color32 Sand = Color32.Hex("#E2CF9A");
    private static readonly Color32 Reed = Color32.Hex("#8A9A3C");
    private static readonly Color32 Pad = Color32.Hex("#5E9A45");

    public static void Add(TownPart part, GroundRect area, int seed)
    {
        var b = part.Mesh;
        var water = part.Theme.Water;
        var random = new Random(seed);
        // ToArray draws the three phases once. Left lazy, the query would draw new ones each time
        // it was read, and the outline would not hold still.
        var phases = Enumerable.Range(0, 3).Select(_ => (float)random.NextDouble() * MathF.Tau).ToArray();
        var centre = new Vector3(area.Center.X, 0, area.Center.Y);
        Vector3 Edge(float a, float scale, float grow)
        {
            // The factor stays between 0.79 and 1.01, so a lake 100 wide has a half width of 39.5
            // to 50.5. Whole multiples of the angle make the curve meet itself after a full turn.
            // Scale shrinks the outline in proportion, while grow adds a fixed distance.
            var wobble = 0.9f + 0.06f * MathF.Sin(2 * a + phases[0]) + 0.03f * MathF.Sin(3 * a + phases[1]) + 0.02f * MathF.Sin(5 * a + phases[2]);
            return centre + new Vector3(MathF.Cos(a) * (area.Width / 2 * wobble * scale + grow), 0, MathF.Sin(a) * (area.Depth / 2 * wobble * scale + grow));
        }
        // Laid from widest to narrowest, each a little higher, so every layer covers the middle of
        // the last and leaves a ring showing. The sand reaches 3.5 beyond the water.
        Blob(b, a => Edge(a, 1, 3.5f), 0.032f, Sand);
        Blob(b, a => Edge(a, 1, 0), 0.04f, water.Lerp(Color32.Hex("#8FD3E8"), 0.35f));
        Blob(b, a => Edge(a, 0.88f, 0), 0.044f, water);
        Blob(b, a => Edge(a, 0.6f, 0), 0.048f, water.Shade(0.88f));
        for (var i = 0; i < Corners; i++)
        {
            // Steps of 10 degrees plus at most 6 of jitter keep the spots in order. The number is
            // drawn even for each third spot, which stays bare.
            var a = i * MathF.Tau / Corners + (float)random.NextDouble() * 0.1f;
            var at = Edge(a, 1, -1.2f);
            if (i % 3 == 0) Reeds(b, at, random);
            else if (i % 3 == 1) b.Cylinder(Edge(a, 0.93f, 0) + new Vector3(0, 0.05f, 0), 0.8f, 0.03f, 7, Pad);
        }
        // One glint for each 140 square units of the rectangle, rounded down: 60 by 40 gives 17,
        // and a pond under 140 gets none.
        var glints = (int)(area.Width * area.Depth / 140);
        for (var i = 0; i < glints; i++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            var at = Vector3.Lerp(centre, Edge(a, 0.85f, 0), (float)random.NextDouble());
            b.Ground(at.X, at.Z, at.X + 1.5f + (float)random.NextDouble() * 2.5f, at.Z + 0.25f, 0.055f, water.Lerp(Color32.White, 0.45f));
        }
        // At 80 by 80 the island's rim is at most about 22.6 from the centre, while the water
        // reaches at least 31.6, so it stays clear of the shore.
        if (area.Width > 80 && area.Depth > 80) Island(part, centre + new Vector3(area.Width * 0.12f, 0, -area.Depth * 0.12f), random);
    }

    /// <summary>A flat shape fanned from the centre, so an uneven edge still fills cleanly.</summary>
    private static void Blob(MeshBuilder b, Func<float, Vector3> edge, float y, Color32 color)
    {
        var lift = new Vector3(0, y, 0);
        // The midpoint of two opposite edge points serves as the hub. The fan fills properly only
        // while each edge point can be seen from the hub, which the small wobble allows.
        var middle = ((edge(0) + edge(MathF.PI)) / 2) with { Y = 0 };
        for (var i = 0; i < Corners; i++)
        {
            var p0 = edge(i * MathF.Tau / Corners);
            var p1 = edge((i + 1) * MathF.Tau / Corners);
            b.Face([middle + lift, p0 + lift, p1 + lift], Vector3.UnitY, color);
        }
    }

    private static void Reeds(MeshBuilder b, Vector3 at, Random random)
    {
        for (var k = 0; k < 3; k++)
        {
            var p = at + new Vector3((float)random.NextDouble() * 1.6f - 0.8f, 0, (float)random.NextDouble() * 1.6f - 0.8f);
            b.Cylinder(p, 0.18f, 1.6f + (float)random.NextDouble(), 3, Reed, topRadius: 0);
            // Only the first stalk of each clump carries a brown head.
            if (k == 0) b.Box(p + new Vector3(0, 1.5f, 0), new Vector3(0.22f, 0.5f, 0.22f), Color32.Hex("#6B4A2E"));
        }
    }

    private static void Island(TownPart part, Vector3 at, Random random)
    {
        part.Mesh.Cylinder(at, 9f, 0.06f, 12, Sand);
        part.Mesh.Cylinder(at, 7.4f, 0.4f, 12, part.Theme.Garden, topRadius: 6.8f);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns plus less than one radian of jitter keep neighbouring trees at least
            // 32 degrees apart. They go to part.Trees, not into the mesh, and their feet at 0.35
            // sit just under the mound's top at 0.4.
            var a = i * MathF.Tau / 4 + (float)random.NextDouble();
            var p = at + new Vector3(MathF.Cos(a) * 3.6f, 0.35f, MathF.Sin(a) * 3.2f);
            part.Trees.Add(new TreeSpot(p, i == 3 ? "pine" : "oak", 0.8f + (float)random.NextDouble() * 0.3f, random.Next(100)));
        }
    }
}
