/*
 * Builds the meshes of the town's roads, which run along x or z, from the map's list. For each
 * road it first finds the crossings, and these then decide where pavement and kerb break, which
 * dashes and lamps are dropped and where zebras go. Positions are kept as a distance along the
 * road and an offset across it, and are turned into world x and z only when a shape is placed. A
 * junction is met once from each of its roads, and each road marks its own arms.
 */
namespace DoughRun.Scenes;

/// <summary>
/// Roads from their centre lines: asphalt, kerbs and pavements that open where another road crosses, dashed centre
/// lines that stop short of junctions, zebra crossings on every arm of a junction, and street lamps.
/// </summary>
public static class Roads
{
    public const float Pavement = 3f;
    public const float Kerb = 0.35f;
    /// <summary>
    /// The three heights stack asphalt, pavement and markings; equal heights would make overlapping
    /// faces flicker.
    /// </summary>
    private const float AsphaltY = 0.04f;
    private const float PavementY = 0.05f;
    private const float MarkY = 0.06f;

    public static void Add(MeshBuilder flat, MeshBuilder standing, MeshBuilder shadow, TownMap map)
    {
        var theme = map.Theme;
        foreach (var road in map.Roads)
        {
            var crossings = Crossings(map, road);
            Strip(flat, road, -road.Half, road.Half, road.Min, road.Max, AsphaltY, theme.Asphalt);
            foreach (var side in new[] { -1f, 1f })
            {
                // Only the other road's asphalt is cut out, and only on a side it reaches, so a
                // T-junction keeps its far pavement whole.
                var open = Open(road, crossings.Where(c => c.Reaches(side)).Select(c => (c.At - c.Half, c.At + c.Half)));
                foreach (var (from, to) in open)
                {
                    var inner = side * road.Half;
                    var outer = side * (road.Half + Pavement);
                    Strip(flat, road, MathF.Min(inner, outer), MathF.Max(inner, outer), from, to, PavementY, theme.Pavement);
                    var kerbCentre = side * (road.Half + Kerb / 2);
                    Block(standing, road, kerbCentre, Kerb, from, to, 0.2f, theme.Kerb);
                }
            }
            Dashes(flat, road, crossings, theme.Marking);
            foreach (var c in crossings) Zebras(flat, road, c, theme.Marking);
            Lamps(standing, shadow, road, crossings);
        }
    }

    /// <summary>A road crossing this one: where along it, its half width, and to which sides it reaches.</summary>
    private readonly record struct Crossing(float At, float Half, bool Left, bool Right)
    {
        /// <summary>
        /// Left is the side of lower x or z, whichever way traffic runs.
        /// </summary>
        public bool Reaches(float side) => side < 0 ? Left : Right;
    }

    private static List<Crossing> Crossings(TownMap map, TownRoad road)
    {
        List<Crossing> found = [];
        foreach (var other in map.Roads)
        {
            // Parallel roads are passed over, and with them the road itself.
            if (other.AlongX == road.AlongX) continue;
            // The slack of 0.01 lets a road that ends right on another's centre line count as
            // meeting it.
            if (other.Line < road.Min - 0.01f || other.Line > road.Max + 0.01f) continue;
            if (road.Line < other.Min - 0.01f || road.Line > other.Max + 0.01f) continue;
            // A side is reached when the other road gets to this one's edge there. With this line
            // at 0 and Half 4, a road from 0 to 50 reaches the right side only.
            found.Add(new Crossing(other.Line, other.Half, other.Min < road.Line - road.Half + 0.01f, other.Max > road.Line + road.Half - 0.01f));
        }
        return [.. found.OrderBy(c => c.At)];
    }

    /// <summary>The stretches of the road left between the blocked ones.</summary>
    private static List<(float From, float To)> Open(TownRoad road, IEnumerable<(float From, float To)> blocked)
    {
        List<(float, float)> open = [];
        var start = road.Min;
        foreach (var (from, to) in blocked.OrderBy(b => b.From))
        {
            if (from > start) open.Add((start, MathF.Min(from, road.Max)));
            // Max copes with overlapping gaps. On a road from 0 to 100, gaps 46–54 and 50–58 leave
            // 0–46 and 58–100.
            start = MathF.Max(start, to);
        }
        if (start < road.Max) open.Add((start, road.Max));
        return open;
    }

    /// <summary>A flat strip across [a, b] of the road's centre line and along [from, to].</summary>
    private static void Strip(MeshBuilder b, TownRoad road, float a, float across, float from, float to, float y, Color32 color)
    {
        if (road.AlongX) b.Ground(from, road.Line + a, to, road.Line + across, y, color);
        else b.Ground(road.Line + a, from, road.Line + across, to, y, color);
    }

    private static void Block(MeshBuilder b, TownRoad road, float across, float width, float from, float to, float height, Color32 color)
    {
        var mid = (from + to) / 2;
        var at = road.AlongX ? new Vector3(mid, 0, road.Line + across) : new Vector3(road.Line + across, 0, mid);
        var size = road.AlongX ? new Vector3(to - from, height, width) : new Vector3(width, height, to - from);
        b.Box(at, size, color);
    }

    private static void Dashes(MeshBuilder b, TownRoad road, List<Crossing> crossings, Color32 color)
    {
        // Dashes are 3 long with gaps of 4, and one that would pass the road's end is left out.
        for (var s = road.Min + 2; s + 3 <= road.Max; s += 7)
        {
            // A crossing at 50 with Half 4 drops each dash that would enter 41 to 59.
            if (crossings.Any(c => s + 3 > c.At - c.Half - 5 && s < c.At + c.Half + 5)) continue;
            Strip(b, road, -0.18f, 0.18f, s, s + 3, MarkY, color);
        }
    }

    private static void Zebras(MeshBuilder b, TownRoad road, Crossing c, Color32 color)
    {
        foreach (var dir in new[] { -1f, 1f })
        {
            // The zebra starts 0.6 beyond the other road's pavement: for a crossing at 50 with
            // Half 4, it covers 57.6 to 60.2.
            var near = c.At + dir * (c.Half + Pavement + 0.6f);
            var far = near + dir * 2.6f;
            // An arm too short for the whole zebra gets none, which also covers the missing arm
            // where this road ends.
            if (MathF.Max(near, far) > road.Max || MathF.Min(near, far) < road.Min) continue;
            var count = (int)(road.Width / 1.4f);
            for (var i = 0; i < count; i++)
            {
                // Spreads the stripes evenly between the edges: a width of 8 gives five, from -3.4
                // to 3.4, 1.7 apart. Max avoids dividing zero by zero when there is one stripe.
                var across = -road.Half + 0.6f + i * (road.Width - 1.2f) / Math.Max(1, count - 1);
                Strip(b, road, across - 0.35f, across + 0.35f, MathF.Min(near, far), MathF.Max(near, far), MarkY, color);
            }
        }
    }

    private static void Lamps(MeshBuilder standing, MeshBuilder shadow, TownRoad road, List<Crossing> crossings)
    {
        // No spacing means no lamps; without this test the loop below would not end.
        if (road.LampSpacing <= 0) return;
        var lamp = Models.Lamp();
        var i = 0;
        // The counter moves on even for a lamp skipped at a junction, so the sides go on
        // alternating by place.
        for (var s = road.Min + road.LampSpacing / 2; s < road.Max; s += road.LampSpacing, i++)
        {
            if (crossings.Any(c => MathF.Abs(s - c.At) < c.Half + Pavement + 4)) continue;
            var side = i % 2 == 0 ? -1 : 1;
            var across = road.Line + side * (road.Half + 1.1f);
            var at = road.AlongX ? new Vector3(s, 0, across) : new Vector3(across, 0, s);
            standing.Append(lamp, Matrix4x4.CreateTranslation(at));
            shadow.Box(at, new Vector3(0.25f, 4.2f, 0.25f), Color32.Black);
        }
    }
}
