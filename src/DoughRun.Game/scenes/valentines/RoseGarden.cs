namespace DoughRun.Scenes;

/// <summary>
/// The rose town's garden pieces: a walled parterre of hedged rose beds round a heart fountain, with arches of roses
/// over its paths and beds in the shape of hearts; and an arch of roses standing alone.
/// </summary>
public static class RoseGarden
{
    public static readonly string[] Kinds = ["rosegarden", "rosearch"];

    private static readonly Color32 Gravel = Color32.Hex("#F3E6D2");
    private static readonly Color32 Lawn = Color32.Hex("#93D472");

    /// <summary>Half the parterre's size along x and z.</summary>
    private static readonly Vector2 Half = new(30, 22);

    public static bool Add(MeshBuilder b, string kind, Color32 water)
    {
        switch (kind)
        {
            case "rosegarden": Parterre(b, water); return true;
            case "rosearch": Arch(b, Vector3.Zero, 0); return true;
            default: return false;
        }
    }

    public static bool Proxy(MeshBuilder b, string kind)
    {
        switch (kind)
        {
            case "rosegarden":
                b.Cylinder(Vector3.Zero, 4.2f, 3.5f, 8, Color32.Black);
                foreach (var (x, z) in Arches) b.Box(new Vector3(x, 0, z), new Vector3(1, 4, 1), Color32.Black);
                return true;
            case "rosearch": b.Box(Vector3.Zero, new Vector3(4.4f, 4.2f, 0.8f), Color32.Black); return true;
            default: return false;
        }
    }

    private static readonly (float X, float Z)[] Arches = [(-17, 0), (17, 0), (0, -13), (0, 13)];

    private static void Parterre(MeshBuilder b, Color32 water)
    {
        b.Ground(-Half.X, -Half.Y, Half.X, Half.Y, 0.035f, Gravel);
        foreach (var sx in new[] { -1, 1 })
            foreach (var sz in new[] { -1, 1 })
                Bed(b, new Vector2(sx, sz));
        b.Cylinder(Vector3.Zero, 9, 0.06f, 16, Gravel.Shade(0.96f));
        ValentinesModels.Fountain(b, water);
        foreach (var (x, z) in Arches) Arch(b, new Vector3(x, 0, z), x == 0 ? 0 : 90);
        // A low clipped hedge round the whole garden, open where the paths leave it.
        foreach (var sz in new[] { -1, 1 })
            foreach (var sx in new[] { -1, 1 })
            {
                Hedge(b, sx * 2.5f, sz * Half.Y, sx * Half.X, sz * Half.Y);
                Hedge(b, sx * Half.X, sz * 2.5f, sx * Half.X, sz * Half.Y);
            }
    }

    /// <summary>One quarter: a lawn in a box hedge, a heart of roses in its middle, rose bushes along its outer sides and a topiary at each inner corner.</summary>
    private static void Bed(MeshBuilder b, Vector2 side)
    {
        var (inner, outer) = (new Vector2(3.5f, 3.5f), Half - new Vector2(2.5f, 2.5f));
        var (x0, x1) = (side.X * inner.X, side.X * outer.X);
        var (z0, z1) = (side.Y * inner.Y, side.Y * outer.Y);
        var rect = GroundRect.Of(x0, z0, x1, z1);
        b.Ground(rect.MinX, rect.MinZ, rect.MaxX, rect.MaxZ, 0.045f, Lawn);
        // The corner by the fountain is cut back so the circle round it stays clear.
        Hedge(b, x0 + side.X * 6, z0, x1, z0);
        Hedge(b, x0, z0 + side.Y * 6, x0, z1);
        Hedge(b, x0, z1, x1, z1);
        Hedge(b, x1, z0, x1, z1);
        var middle = new Vector3(rect.Center.X + side.X * 2, 0, rect.Center.Y + side.Y * 1.5f);
        FlatHeart(b, middle, 3.2f, ValentinesModels.Heart);
        FlatHeart(b, middle + new Vector3(0, 0.01f, 0.45f), 2.1f, ValentinesModels.Pink);
        for (var i = 0; i < 6; i++)
        {
            var t = (i + 0.5f) / 6;
            Rose(b, new Vector3(x0 + (x1 - x0) * t, 0, z1 - side.Y * 1.8f), i);
        }
        for (var i = 0; i < 3; i++)
        {
            var t = (i + 0.5f) / 3;
            Rose(b, new Vector3(x1 - side.X * 1.8f, 0, z0 + (z1 - z0) * t * 0.8f), i + 1);
        }
        b.Placed(Matrix4x4.CreateTranslation(x0 + side.X * 7.5f, 0, z0 + side.Y * 2.2f), m => ValentinesPlants.Add(m, "topiary", 1, Color32.White));
        b.Placed(Matrix4x4.CreateTranslation(x0 + side.X * 2.2f, 0, z0 + side.Y * 7.5f), m => ValentinesPlants.Add(m, "topiary", 1, Color32.White));
    }

    private static void Rose(MeshBuilder b, Vector3 at, int i) =>
        b.Placed(Matrix4x4.CreateTranslation(at), m => Greenery.Tree(m, "rosebush", 1 + i % 3 * 0.12f, Color32.White));

    /// <summary>A low box hedge along x or along z between two ground points.</summary>
    private static void Hedge(MeshBuilder b, float x0, float z0, float x1, float z1) =>
        Greenery.HedgeBlock(b, MathF.Min(x0, x1) - 0.35f, MathF.Min(z0, z1) - 0.35f, MathF.Max(x0, x1) + 0.35f, MathF.Max(z0, z1) + 0.35f, 0.8f);

    /// <summary>A heart lying on the ground, its point towards −z.</summary>
    public static void FlatHeart(MeshBuilder b, Vector3 at, float size, Color32 colour)
    {
        var y = at.Y + 0.06f;
        foreach (var s in new[] { -1f, 1f })
            b.Cylinder(new Vector3(at.X + s * 0.48f * size, y, at.Z + 0.3f * size), 0.55f * size, 0.08f, 10, colour);
        b.Face([new Vector3(at.X - 0.98f * size, y + 0.08f, at.Z + 0.18f * size), new Vector3(at.X + 0.98f * size, y + 0.08f, at.Z + 0.18f * size),
            new Vector3(at.X, y + 0.08f, at.Z - 1.05f * size)], Vector3.UnitY, colour);
    }

    /// <summary>An arch of climbing roses over a path 4 wide, in the x-y plane, turned about y by <paramref name="yaw"/> degrees.</summary>
    public static void Arch(MeshBuilder b, Vector3 at, float yaw) =>
        b.Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(at), m =>
        {
            foreach (var x in new[] { -2.2f, 2.2f })
            {
                m.Box(new Vector3(x, 0, 0), new Vector3(0.3f, 3.2f, 0.3f), Color32.White);
                for (var y = 0.6f; y < 3; y += 0.9f) m.Ball(new Vector3(x, y, 0), 0.45f, Greenery.Hedge, 0);
                m.Ball(new Vector3(x + 0.2f, 1.5f, -0.35f), 0.26f, ValentinesModels.Heart, 0);
                m.Ball(new Vector3(x - 0.15f, 2.5f, -0.35f), 0.24f, ValentinesModels.Pink, 0);
            }
            for (var i = 0; i <= 6; i++)
            {
                var a = i * MathF.PI / 6;
                var p = new Vector3(MathF.Cos(a) * 2.2f, 3.1f + MathF.Sin(a) * 1.2f, 0);
                m.Ball(p, 0.5f, Greenery.Hedge, 0);
                m.Ball(p + new Vector3(0, 0.35f, -0.3f), 0.25f, i % 2 == 0 ? ValentinesModels.Heart : ValentinesModels.Pink, 0);
            }
        });
}
