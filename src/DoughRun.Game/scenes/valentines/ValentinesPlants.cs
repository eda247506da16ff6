namespace DoughRun.Scenes;

/// <summary>The rose town's small things: fallen petals on the lawns, standard roses in pots and rows of roses.</summary>
public static class ValentinesPlants
{
    public static readonly string[] Kinds = ["petals", "topiary"];

    public static readonly Color32[] Roses = [ValentinesModels.Heart, ValentinesModels.Pink, Color32.Hex("#FFFFFF"), Color32.Hex("#D62F4F")];

    public static bool Add(MeshBuilder b, string kind, float size, Color32 leaves)
    {
        switch (kind)
        {
            case "petals": Petals(b, size, (int)(leaves.R + leaves.G)); return true;
            case "topiary": Topiary(b, size); return true;
            default: return false;
        }
    }

    public static bool Proxy(MeshBuilder b, string kind, float size)
    {
        switch (kind)
        {
            // Petals lie flat and cast nothing.
            case "petals": return true;
            case "topiary":
                b.Box(Vector3.Zero, new Vector3(0.4f, 1.6f, 0.4f) * size, Color32.Black);
                b.Ball(new Vector3(0, 2.6f * size, 0), 1.3f * size, Color32.Black, 0);
                return true;
            default: return false;
        }
    }

    /// <summary>A few petals blown together on the grass, each a small tilted diamond.</summary>
    private static void Petals(MeshBuilder b, float size, int seed)
    {
        for (var i = 0; i < 5; i++)
        {
            var a = (seed * 53 + i * 137) % 360 * MathF.PI / 180;
            var r = (0.4f + i * 0.45f) * size;
            var at = new Vector3(MathF.Cos(a) * r, 0.07f + i * 0.003f, MathF.Sin(a) * r);
            var (u, v) = (new Vector3(MathF.Cos(a * 2), 0, MathF.Sin(a * 2)) * 0.45f, new Vector3(-MathF.Sin(a * 2), 0, MathF.Cos(a * 2)) * 0.28f);
            b.Face([at - u, at - v, at + u, at + v], Vector3.UnitY, Roses[(seed + i) % Roses.Length]);
        }
    }

    /// <summary>A standard rose: a clipped ball of leaves on a stem, dotted with roses, in a stone pot.</summary>
    private static void Topiary(MeshBuilder b, float size)
    {
        b.Cylinder(Vector3.Zero, 0.7f * size, 0.8f * size, 8, Landmarks.Stone, topRadius: 0.9f * size);
        b.Box(new Vector3(0, 0.8f * size, 0), new Vector3(0.22f, 1.2f, 0.22f) * size, Palette.Trunk);
        b.Ball(new Vector3(0, 2.6f * size, 0), 1.2f * size, Greenery.Hedge, 1);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7;
            var at = new Vector3(MathF.Cos(a) * 1.05f, 2.6f + (i % 3 - 1) * 0.45f, MathF.Sin(a) * 1.05f) * size;
            b.Ball(at, 0.3f * size, i % 2 == 0 ? ValentinesModels.Heart : ValentinesModels.Pink, 0);
        }
        b.Ball(new Vector3(0, 3.75f * size, 0), 0.3f * size, ValentinesModels.Heart, 0);
    }

    /// <summary>Roses across a field in rows of one colour each, over their dark leaves.</summary>
    public static void Field(MeshBuilder b, GroundRect a)
    {
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.03f, Color32.Hex("#7FBF64"));
        var alongX = a.Width >= a.Depth;
        var across = alongX ? a.Depth : a.Width;
        var row = 0;
        for (var s = 1.2f; s + 1 < across; s += 2.4f, row++)
        {
            var (centre, size) = alongX
                ? (new Vector3(a.Center.X, 0, a.MinZ + s), new Vector3(a.Width - 2, 0.8f, 1.4f))
                : (new Vector3(a.MinX + s, 0, a.Center.Y), new Vector3(1.4f, 0.8f, a.Depth - 2));
            b.Box(centre, size, Greenery.Hedge);
            b.Box(centre + new Vector3(0, 0.8f, 0), size with { Y = 0.3f } * (alongX ? new Vector3(1, 1, 0.7f) : new Vector3(0.7f, 1, 1)), Roses[row % 2]);
        }
    }
}
