namespace DoughRun.Scenes;

public static partial class TownBuilder
{
    /// <summary>Bay size: room for a van 7 long and under 3 wide.</summary>
    private static readonly Vector2 Bay = new(3.6f, 8.2f);

    /// <summary>The depot's yard: asphalt under every parking place of every street, each place painted as a bay.</summary>
    private static void Apron(SceneObject hq, TownMap map, Material lit)
    {
        var places = map.Streets.SelectMany(s => s.Parking.SelectMany(p =>
            Enumerable.Range(0, p.Count).Select(i => (At: p.First + p.Step * i, Yaw: p.Rotation.Y)))).ToList();
        if (places.Count == 0) return;
        var b = new MeshBuilder();
        var min = new Vector2(places.Min(p => p.At.X), places.Min(p => p.At.Z)) - new Vector2(5.5f);
        var max = new Vector2(places.Max(p => p.At.X), places.Max(p => p.At.Z)) + new Vector2(5.5f);
        b.Ground(min.X, min.Y, max.X, max.Y, 0.045f, map.Theme.Asphalt.Shade(1.08f));
        // Over the pavement, just under the shadows' plane.
        if (DriveOut(map, min.Y) is var kerb && kerb < min.Y)
            b.Ground(min.X, kerb, max.X, min.Y + 0.01f, 0.085f, map.Theme.Asphalt.Shade(1.08f));
        foreach (var (at, yaw) in places)
            b.Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(at), m =>
            {
                var (w, l) = (Bay.X / 2, Bay.Y / 2);
                m.Ground(-w, -l, -w + 0.2f, l, 0.06f, map.Theme.Marking);
                m.Ground(w - 0.2f, -l, w, l, 0.06f, map.Theme.Marking);
                m.Ground(-w, l - 0.2f, w, l, 0.06f, map.Theme.Marking);
                m.Box(new Vector3(0, 0, l - 0.6f), new Vector3(1.6f, 0.2f, 0.35f), Color32.Hex("#FFC93C"));
            });
        var apron = new SceneObject("Apron", hq) { IsStatic = true };
        apron.Add(new MeshFilter { Mesh = TownMesh.Build(b, "Apron") });
        apron.Add(new MeshRenderer { Material = lit });
    }

    /// <summary>
    /// Vans drive from their bays to the routes' start: the yard reaches down to the kerb of the road along x where
    /// the routes start, when that road lies below it.
    /// </summary>
    private static float DriveOut(TownMap map, float yardEdge)
    {
        if (map.Streets.SelectMany(s => s.Routes).FirstOrDefault() is not { Count: > 0 } route) return yardEdge;
        var start = route[0];
        var road = map.Roads.FirstOrDefault(r => r.AlongX && r.Holds(start));
        return road is not null && road.Line < yardEdge ? road.Line + road.Half : yardEdge;
    }
}
