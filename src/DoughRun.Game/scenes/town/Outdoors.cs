/*
 * Draws the unbuilt areas of a town into mesh builders, each call standing alone with no state
 * kept between them. Most areas fill a given rectangle, while the farm is built about the origin
 * for its caller to place. Flat layers are told apart by small steps in height, from 0.03 for the
 * base up to 0.07, so a new layer needs a height of its own. Scattered details come from seeded
 * random numbers, so the same input gives the same town each time.
 */
namespace DoughRun.Scenes;

/// <summary>The open ground of the town: parks, plazas, lakes, fields and farms.</summary>
internal static class Outdoors
{
    private static readonly Color32 Sand = Color32.Hex("#EAD9A6");
    private static readonly Color32 Path = Color32.Hex("#E6D9BC");

    /// <summary>A green with crossing paths, a pond, flower beds, benches and trees.</summary>
    public static void Park(TownPart part, GroundRect a, int seed)
    {
        var b = part.Mesh;
        var theme = part.Theme;
        var c = a.Center;
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.03f, theme.Garden.Lerp(theme.GrassAlt, 0.4f));
        b.Ground(a.MinX, c.Y - 1.2f, a.MaxX, c.Y + 1.2f, 0.045f, Path);
        b.Ground(c.X - 1.2f, a.MinZ, c.X + 1.2f, a.MaxZ, 0.045f, Path);
        b.Cylinder(new Vector3(c.X, 0, c.Y), 4.5f, 0.05f, 10, Path);
        Greenery.FlowerBed(b, new Vector3(c.X, 0, c.Y), 2.6f, seed);
        // The pond's centre is worked out even when no pond is drawn, since the tree loop below
        // tests against it.
        var pond = new Vector2(a.MinX + a.Width * 0.27f, a.MinZ + a.Depth * 0.72f);
        if (a.Width > 24 && a.Depth > 24)
        {
            b.Cylinder(new Vector3(pond.X, 0, pond.Y), 5.2f, 0.05f, 10, Sand);
            b.Cylinder(new Vector3(pond.X, 0, pond.Y), 4.6f, 0.07f, 10, theme.Water);
            b.Ball(new Vector3(pond.X + 1.4f, 0.15f, pond.Y - 0.8f), 0.35f, Palette.Frame, 0, new Vector3(1, 0.7f, 1.6f));
        }
        // Three benches stand 2.6 from the middle of the path along x, clear of its half width of
        // 1.2. The fourth corner is left out because the pond lies on that side.
        foreach (var (dx, dz) in new[] { (-1, -1), (1, -1), (1, 1) })
        {
            var at = new Vector3(c.X + dx * a.Width * 0.25f, 0, c.Y + dz * 2.6f);
            Bench(b, at);
        }
        var random = new Random(seed);
        // One try for each 70 square units: a park of 40 by 35 gets 20. Rejected places are not
        // tried again, so this is an upper bound.
        var count = (int)(a.Width * a.Depth / 70);
        for (var i = 0; i < count; i++)
        {
            var p = new Vector2(a.MinX + 2 + (float)random.NextDouble() * (a.Width - 4), a.MinZ + 2 + (float)random.NextDouble() * (a.Depth - 4));
            // The && binds before the ||, so trees keep 3 off both path centres in any park, but 7
            // off the pond's centre only when the width is over 24.
            if (MathF.Abs(p.X - c.X) < 3 || MathF.Abs(p.Y - c.Y) < 3 || Vector2.Distance(p, pond) < 7 && a.Width > 24) continue;
            // Trees are recorded as spots, not drawn here. About 25% come out pine, 15% birch (a
            // fifth of the rest) and 60% round. The order of the draws matters: one more or fewer
            // changes every later tree of the same seed.
            part.Trees.Add(new TreeSpot(new Vector3(p.X, 0, p.Y), random.Next(4) == 0 ? "pine" : random.Next(5) == 0 ? "birch" : "round",
                0.9f + (float)random.NextDouble() * 0.5f, random.Next(100)));
        }
    }

    private static void Bench(MeshBuilder b, Vector3 at)
    {
        // Box positions are the middle of the base: legs reach 0.45, the seat 0.6, and the back
        // starts from there on the +z side.
        b.Box(at + new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.15f, 0.7f), Palette.Trunk);
        b.Box(at + new Vector3(0, 0.6f, 0.35f), new Vector3(2.2f, 0.6f, 0.12f), Palette.Trunk);
        foreach (var s in new[] { -0.9f, 0.9f }) b.Box(at + new Vector3(s, 0, 0), new Vector3(0.15f, 0.45f, 0.6f), Palette.Lamp);
    }

    /// <summary>Paving in a soft checker of two tones.</summary>
    public static void Plaza(MeshBuilder b, GroundRect a, TownTheme theme)
    {
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.05f, theme.Pavement);
        const float tile = 3f;
        // Only whole tiles are laid, with 0.01 of slack for rounding. A plaza 10 wide gets three
        // columns and a plain strip of 1 at its far edge.
        for (var x = a.MinX; x + tile <= a.MaxX + 0.01f; x += tile)
            for (var z = a.MinZ; z + tile <= a.MaxZ + 0.01f; z += tile)
                if (((int)((x - a.MinX) / tile) + (int)((z - a.MinZ) / tile)) % 2 == 0)
                    b.Ground(x + 0.1f, z + 0.1f, x + tile - 0.1f, z + tile - 0.1f, 0.055f, theme.Pavement.Shade(0.95f));
    }

    /// <summary>A lake with a sandy shore, a darker deep middle and glints on the water.</summary>
    public static void Water(MeshBuilder b, GroundRect a, TownTheme theme)
    {
        // The shore lies outside the given rectangle, so a lake takes up 2 more on each side than
        // its own size.
        b.Ground(a.MinX - 2, a.MinZ - 2, a.MaxX + 2, a.MaxZ + 2, 0.03f, Sand);
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.04f, theme.Water);
        // Seeding from the lake's corner keeps its glints in place from one build to the next.
        var random = new Random((int)(a.MinX * 31 + a.MinZ));
        var glints = (int)(a.Width * a.Depth / 90);
        for (var i = 0; i < glints; i++)
        {
            // A glint starts at most at MaxX - 4 and is at most 3.5 long, so it ends on the water.
            var x = a.MinX + 2 + (float)random.NextDouble() * (a.Width - 6);
            var z = a.MinZ + 2 + (float)random.NextDouble() * (a.Depth - 3);
            b.Ground(x, z, x + 1.5f + (float)random.NextDouble() * 2, z + 0.25f, 0.05f, theme.Water.Lerp(Color32.White, 0.45f));
        }
    }

    /// <summary>Rows of a crop across a field, with a path round it.</summary>
    public static void Field(MeshBuilder b, GroundRect a, string crop, int seed)
    {
        // The event towns' flowers grow in rows of several colours.
        if (crop == "tulip" || crop == "rose")
        {
            if (crop == "tulip") EasterPlants.Field(b, a);
            else ValentinesPlants.Field(b, a);
            return;
        }
        // Any other name, wheat included, gets the last pair of colours; the bales below are for
        // wheat alone.
        var (soil, plant) = crop switch
        {
            "corn" => (Color32.Hex("#B99552"), Color32.Hex("#D9C24A")),
            "lavender" => (Color32.Hex("#7FA35A"), Color32.Hex("#A77FD6")),
            "cabbage" => (Color32.Hex("#9A7044"), Color32.Hex("#6FBF55")),
            "sunflower" => (Color32.Hex("#7FA35A"), Color32.Hex("#FFCF3A")),
            _ => (Color32.Hex("#D9B860"), Color32.Hex("#EBCF72")),
        };
        b.Ground(a.MinX, a.MinZ, a.MaxX, a.MaxZ, 0.03f, soil);
        var alongX = a.Width >= a.Depth;
        var step = 2.2f;
        var across = alongX ? a.Depth : a.Width;
        // Rows run along the longer side, 1.1 wide with gaps of 1.1. A field 10 across gets four,
        // at 1, 3.2, 5.4 and 7.6.
        for (var s = 1f; s + 1 < across; s += step)
        {
            if (alongX) b.Box(new Vector3(a.Center.X, 0, a.MinZ + s), new Vector3(a.Width - 2, 0.45f, 1.1f), plant);
            else b.Box(new Vector3(a.MinX + s, 0, a.Center.Y), new Vector3(1.1f, 0.45f, a.Depth - 2), plant);
        }
        var random = new Random(seed);
        if (crop == "wheat")
            for (var i = 0; i < 4; i++)
            {
                var at = new Vector3(a.MinX + 4 + (float)random.NextDouble() * (a.Width - 8), 0.9f, a.MinZ + 4 + (float)random.NextDouble() * (a.Depth - 8));
                // The quarter turn lays the cylinder along −x from its base, so the shift of 0.8,
                // half its length, centres it again. Its middle is at 0.9, its radius, so it rests
                // on the ground.
                b.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(at + new Vector3(0.8f, 0, 0)),
                    m => m.Cylinder(Vector3.Zero, 0.9f, 1.6f, 8, Color32.Hex("#F2D27A"), bottom: true));
            }
    }

    /// <summary>A farmhouse, a red barn and a silo, fronts towards −z.</summary>
    public static void Farm(MeshBuilder b, MeshBuilder shadow, int seed)
    {
        var red = Color32.Hex("#C8453C");
        b.Box(new Vector3(-8, 0, 0), new Vector3(10, 6, 8), red);
        b.Gable(new Vector3(-8, 6, 0), 10.6f, 8.8f, 3.2f, Color32.Hex("#5A4A4A"), red);
        // The barn's front is at z = -4; frame and door each stand 0.04 further out so that their
        // faces do not fight.
        Facades.Panel(b, new Vector3(-8, 2.2f, -4.04f), -Vector3.UnitZ, 4, 4.2f, Palette.Frame);
        Facades.Panel(b, new Vector3(-8, 2.1f, -4.08f), -Vector3.UnitZ, 3.4f, 3.8f, red.Shade(0.8f));
        b.Cylinder(new Vector3(-15, 0, 1), 2, 9, 10, Color32.Hex("#D7DCE2"));
        b.Ball(new Vector3(-15, 9, 1), 2, Color32.Hex("#B8C0C9"), 1, new Vector3(1, 0.7f, 1));
        // The seed must not be negative, or the remainder gives an index below zero.
        b.Placed(Matrix4x4.CreateTranslation(4, 0, 0), m => Houses.Add(m, "cottage", Palette.Walls[seed % Palette.Walls.Length], Color32.Hex("#B5503A"), Palette.Doors[0], seed));
        // Shadows use simpler shapes. The silo's 10.4 is its wall of 9 plus the flattened cap of 2
        // × 0.7.
        shadow.Box(new Vector3(-8, 0, 0), new Vector3(10, 8, 8), Color32.Black);
        shadow.Cylinder(new Vector3(-15, 0, 1), 2, 10.4f, 6, Color32.Black);
        shadow.Placed(Matrix4x4.CreateTranslation(4, 0, 0), m => Houses.Proxy(m, "cottage"));
    }
}
