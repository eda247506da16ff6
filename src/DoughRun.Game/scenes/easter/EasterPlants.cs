namespace DoughRun.Scenes;

/// <summary>The meadow's small things: trees hung with painted eggs, chicks in the grass, and rows of tulips.</summary>
public static class EasterPlants
{
    public static readonly string[] Kinds = ["eggtree", "chick", "flowers"];

    /// <summary>Tulip rows in turn, pastel over spring green.</summary>
    public static readonly Color32[] Tulips =
    [
        Color32.Hex("#FF8FB8"), Color32.Hex("#FFE066"), Color32.Hex("#C7A6FF"), Color32.Hex("#FFFFFF"), Color32.Hex("#FF9F7A"),
    ];

    public static readonly Color32 Stalks = Color32.Hex("#6FB356");

    private static readonly Color32 Yellow = Color32.Hex("#FFD84D");
    private static readonly Color32 Beak = Color32.Hex("#FF9A3C");

    public static bool Add(MeshBuilder b, string kind, float size, Color32 leaves)
    {
        switch (kind)
        {
            case "eggtree": EggTree(b, size, leaves); return true;
            case "chick": Chick(b, size, (int)(leaves.R + leaves.B)); return true;
            case "flowers": Flowers(b, size, (int)(leaves.R + leaves.G + leaves.B)); return true;
            default: return false;
        }
    }

    public static bool Proxy(MeshBuilder b, string kind, float size)
    {
        switch (kind)
        {
            case "eggtree":
                b.Box(Vector3.Zero, new Vector3(0.35f, 1.8f, 0.35f) * size, Color32.Black);
                b.Ball(new Vector3(0, 2.9f * size, 0), 1.5f * size, Color32.Black, 0);
                return true;
            case "chick": b.Ball(new Vector3(0, 0.4f * size, 0), 0.45f * size, Color32.Black, 0); return true;
            // Wild flowers stand too low to cast a shadow worth its cost.
            case "flowers": return true;
            default: return false;
        }
    }

    /// <summary>A young tree in fresh leaf with eggs hung from its crown on short strings.</summary>
    private static void EggTree(MeshBuilder b, float size, Color32 leaves)
    {
        b.Cylinder(Vector3.Zero, 0.24f * size, 2.1f * size, 5, Palette.Trunk);
        b.Ball(new Vector3(0, 3f * size, 0), 1.45f * size, leaves.Lerp(Color32.Hex("#B8E68A"), 0.6f), 1, new Vector3(1.1f, 0.9f, 1.1f));
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5 + 0.4f;
            var at = new Vector3(MathF.Cos(a) * 1.35f, 2.05f + i % 2 * 0.35f, MathF.Sin(a) * 1.35f) * size;
            b.Ball(at, 0.3f * size, EasterModels.EggColours[i % EasterModels.EggColours.Length], 0, new Vector3(1, 1.35f, 1));
        }
    }

    /// <summary>A round yellow chick, its beak towards −z; every other one a little paler.</summary>
    private static void Chick(MeshBuilder b, float size, int seed)
    {
        var body = seed % 2 == 0 ? Yellow : Yellow.Lerp(Color32.White, 0.35f);
        b.Ball(new Vector3(0, 0.4f, 0) * size, 0.42f * size, body, 1, new Vector3(1, 0.9f, 1.1f));
        b.Ball(new Vector3(0, 0.85f, -0.2f) * size, 0.27f * size, body, 0);
        b.Box(new Vector3(0, 0.82f, -0.5f) * size, new Vector3(0.14f, 0.1f, 0.16f) * size, Beak);
    }

    /// <summary>A tuft of wild flowers in the grass: a few blooms of one colour over a darker leaf.</summary>
    private static void Flowers(MeshBuilder b, float size, int seed)
    {
        var bloom = Tulips[seed % Tulips.Length];
        b.Ball(new Vector3(0, 0.1f, 0), 1.1f * size, Stalks, 0, new Vector3(1.3f, 0.35f, 1));
        for (var i = 0; i < 5; i++)
        {
            var a = (seed * 41 + i * 97) % 360 * MathF.PI / 180;
            b.Ball(new Vector3(MathF.Cos(a) * 0.85f, 0.5f, MathF.Sin(a) * 0.7f) * size, 0.36f * size, bloom, 0);
        }
    }

    /// <summary>Tulips across a field, row by row in turn of colour, each row of blooms over its green.</summary>
    public static void Field(MeshBuilder b, GroundRect a)
    {
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.03f, Color32.Hex("#86C463"));
        var alongX = a.Width >= a.Depth;
        var across = alongX ? a.Depth : a.Width;
        var row = 0;
        for (var s = 1.1f; s + 1 < across; s += 2f, row++)
        {
            var bloom = Tulips[row % Tulips.Length];
            var (centre, size) = alongX
                ? (new Vector3(a.Center.X, 0, a.MinZ + s), new Vector3(a.Width - 2, 0.5f, 1.1f))
                : (new Vector3(a.MinX + s, 0, a.Center.Y), new Vector3(1.1f, 0.5f, a.Depth - 2));
            b.Box(centre, size, Stalks);
            b.Box(centre + new Vector3(0, 0.5f, 0), size with { Y = 0.35f } * (alongX ? new Vector3(1, 1, 0.75f) : new Vector3(0.75f, 1, 1)), bloom);
        }
    }
}
