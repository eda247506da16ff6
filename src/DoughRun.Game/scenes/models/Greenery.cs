/*
 * Adds trees, fences, hedges and flower beds to a MeshBuilder that the caller owns; nothing is
 * returned or finished here. Tree chooses the shape from the kind string, handing some kinds to
 * the wood, Easter and Valentine classes. TreeProxy takes the same kind and size and adds a
 * coarser black shape, so a change to a tree's height or spread belongs in both. Trees stand on
 * the origin and grow with size, while fences, hedges and beds take their own positions. The
 * colour fields are also read by the houses and landmarks.
 */
namespace DoughRun.Scenes;

/// <summary>Trees, bushes, hedges, fences and flower beds, built into a mesh where they stand.</summary>
public static class Greenery
{
    /// <summary>
    /// FlowerBed and the cottage flower boxes index this by a remainder of its Length, so entries
    /// may be added or removed freely, but an empty array would make the remainder throw.
    /// </summary>
    public static readonly Color32[] Flowers =
    [
        Color32.Hex("#F25C7A"), Color32.Hex("#FFD23F"), Color32.Hex("#FFFFFF"), Color32.Hex("#B980F0"), Color32.Hex("#FF8A3D"),
    ];

    /// <summary>
    /// Shared by HedgeBlock, the rosebush and the bushes around the gazebo, so a new value
    /// recolours all three.
    /// </summary>
    public static readonly Color32 Hedge = Color32.Hex("#3F9A45");
    public static readonly Color32 Birch = Color32.Hex("#F1EDE4");

    /// <summary>A tree of a kind standing at the origin; <paramref name="leaves"/> tints its crown.</summary>
    public static void Tree(MeshBuilder b, string kind, float size, Color32 leaves)
    {
        // Cases here win over the themed plant classes, which are asked only in the default
        // branch.
        switch (kind)
        {
            case "pine":
                b.Cylinder(Vector3.Zero, 0.3f * size, 1.2f * size, 5, Palette.Trunk);
                // Each cone starts inside the one below, so no gap shows. At size 1 they span 1 to
                // 3.1, 2.15 to 4.25 and 3.3 to 5.4, with radii 1.9, 1.4 and 0.9, and the shade
                // lightens towards the top.
                for (var i = 0; i < 3; i++)
                    b.Cylinder(new Vector3(0, (1 + i * 1.15f) * size, 0), (1.9f - i * 0.5f) * size, 2.1f * size, 7,
                        leaves.Shade(0.82f + i * 0.08f), topRadius: 0, turnDegrees: i * 20);
                break;
            case "birch":
                b.Cylinder(Vector3.Zero, 0.22f * size, 3f * size, 5, Birch);
                b.Ball(new Vector3(0, 3.6f * size, 0), 1.3f * size, leaves.Lerp(Color32.Hex("#C8E86A"), 0.45f), 1, new Vector3(1, 1.3f, 1));
                break;
            case "oak" or "willow":
                WoodTrees.Tree(b, kind, size, leaves);
                break;
            case "bush":
                b.Ball(new Vector3(0, 0.55f * size, 0), 0.9f * size, leaves.Shade(0.92f), 1, new Vector3(1.2f, 0.8f, 1.1f));
                break;
            case "blossom":
                b.Cylinder(Vector3.Zero, 0.28f * size, 2f * size, 5, Palette.Trunk);
                b.Ball(new Vector3(0, 3f * size, 0), 1.7f * size, EasterModels.Blossom, 1, new Vector3(1.15f, 0.85f, 1.1f));
                b.Ball(new Vector3(0.7f * size, 3.6f * size, 0.3f * size), 0.9f * size, Color32.White.Lerp(EasterModels.Blossom, 0.4f), 1);
                break;
            case "egg":
                // The leaf tint picks the egg colour, so equal tints give equal eggs. The cast
                // covers the whole sum before the remainder is taken: red 79 and green 176 give 79
                // + 528 = 607, then 607 modulo the number of colours.
                EasterModels.Egg(b, Vector3.Zero, 1.3f * size, EasterModels.EggColours[(int)(leaves.R + leaves.G * 3) % EasterModels.EggColours.Length]);
                break;
            case "heart":
                // The stick keeps its 0.12 thickness at any size; its height alone is scaled.
                b.Box(Vector3.Zero, new Vector3(0.12f, 1.6f * size, 0.12f), Palette.Trunk);
                // The tint acts as a switch: green above 150 gives the pink heart, 150 or less the
                // other colour. The rosebush repeats the same test for its blooms.
                ValentinesModels.HeartShape(b, new Vector3(0, 1.5f * size, 0), 0.7f * size, leaves.G > 150 ? ValentinesModels.Pink : ValentinesModels.Heart);
                break;
            case "rosebush":
                b.Ball(new Vector3(0, 0.6f * size, 0), 0.95f * size, Greenery.Hedge, 1, new Vector3(1.2f, 0.85f, 1.1f));
                var rose = leaves.G > 150 ? ValentinesModels.Pink : ValentinesModels.Heart;
                // Bloom centres are written for size 1 and scaled as a whole, which keeps them on
                // the surface of the bush as it grows.
                foreach (var (x, y, z) in new[] { (0.5f, 1.2f, -0.4f), (-0.5f, 1.1f, 0.3f), (0.1f, 1.4f, 0.5f), (-0.3f, 0.95f, -0.75f), (0.85f, 0.8f, 0.2f), (-0.9f, 0.8f, -0.2f) })
                    b.Ball(new Vector3(x, y, z) * size, 0.33f * size, rose, 0);
                break;
            default:
                // The first class to return true has taken the kind and the second is then not
                // asked. If both return false, the kind gets the round tree below, so an unknown
                // name still yields a tree.
                if (EasterPlants.Add(b, kind, size, leaves) || ValentinesPlants.Add(b, kind, size, leaves)) break;
                b.Cylinder(Vector3.Zero, 0.32f * size, 1.7f * size, 5, Palette.Trunk);
                b.Ball(new Vector3(0, 2.9f * size, 0), 1.8f * size, leaves, 1, new Vector3(1, 0.9f, 1));
                b.Ball(new Vector3(0.55f * size, 3.7f * size, -0.35f * size), 1.05f * size, leaves.Lerp(Color32.White, 0.12f), 1);
                break;
        }
    }

    /// <summary>A tree's shadow: a trunk and a rough crown.</summary>
    public static void TreeProxy(MeshBuilder b, string kind, float size)
    {
        if (kind is "oak" or "willow")
        {
            WoodTrees.Proxy(b, kind, size);
            return;
        }
        // These calls both test the kind and add its shape. A kind accepted here skips the simple
        // shapes that follow.
        if (EasterPlants.Proxy(b, kind, size) || ValentinesPlants.Proxy(b, kind, size)) return;
        if (kind is "egg" or "heart")
        {
            b.Ball(new Vector3(0, 0.7f * size, 0), 0.6f * size, Color32.Black, 0);
            return;
        }
        if (kind is "bush" or "rosebush")
        {
            b.Ball(new Vector3(0, 0.55f * size, 0), 0.9f * size, Color32.Black, 0);
            return;
        }
        // Trunk height, crown centre and crown radius at size 1. The last arm serves the blossom
        // and the round tree: one ball from 1.1 to 4.9 stands in for the round tree's two, which
        // reach from about 1.3 to 4.75.
        var (trunk, crown, radius) = kind switch { "pine" => (1.2f, 2.8f, 1.6f), "birch" => (3f, 3.6f, 1.3f), _ => (1.7f, 3f, 1.9f) };
        b.Box(Vector3.Zero, new Vector3(0.4f, trunk, 0.4f) * size, Color32.Black);
        b.Ball(new Vector3(0, crown * size, 0), radius * size, Color32.Black, 0, kind == "pine" ? new Vector3(1, 1.6f, 1) : Vector3.One);
    }

    /// <summary>A picket fence from <paramref name="a"/> to <paramref name="b"/> on the ground: posts and two rails.</summary>
    public static void Fence(MeshBuilder m, Vector3 a, Vector3 b, Color32 color)
    {
        var length = Vector3.Distance(a, b);
        // Ends closer than 0.2 give no fence at all, not even a post.
        if (length < 0.2f) return;
        // The rails are long in z, so the angle is measured from +z towards +x: a run along +z
        // gives 0 and one along +x gives 90.
        var yaw = MathF.Atan2(b.X - a.X, b.Z - a.Z) * 180 / MathF.PI;
        // Both rails lie level at the height of this midpoint, so the two ends need the same
        // ground height.
        var mid = (a + b) / 2;
        m.Box(mid + new Vector3(0, 0.3f, 0), new Vector3(0.08f, 0.12f, length), color, yaw);
        m.Box(mid + new Vector3(0, 0.65f, 0), new Vector3(0.08f, 0.12f, length), color, yaw);
        // Counts the gaps, not the posts: a length of 10 gives 6 gaps and 7 posts about 1.67
        // apart. The minimum of 1 puts a post at each end of a short fence and keeps the division
        // below from being by zero.
        var posts = Math.Max(1, (int)(length / 1.6f));
        for (var i = 0; i <= posts; i++)
            m.Box(Vector3.Lerp(a, b, i / (float)posts), new Vector3(0.16f, 0.95f, 0.16f), color, yaw);
    }

    /// <summary>
    /// Turns ground bounds into a centre and a size, so each minimum must lie below its maximum: x
    /// from 2 to 6 gives centre 4 and width 4.
    /// </summary>
    public static void HedgeBlock(MeshBuilder m, float minX, float minZ, float maxX, float maxZ, float height = 1.1f) =>
        m.Box(new Vector3((minX + maxX) / 2, 0, (minZ + maxZ) / 2), new Vector3(maxX - minX, height, maxZ - minZ), Hedge);

    /// <summary>A round bed of flowers: soil and a few blooms.</summary>
    public static void FlowerBed(MeshBuilder b, Vector3 at, float radius, int seed)
    {
        b.Cylinder(at, radius, 0.2f, 8, Color32.Hex("#8A5A3C"));
        for (var i = 0; i < 5; i++)
        {
            // Each step of the seed turns the bed by 37 degrees, so neighbouring beds with
            // different seeds don't look alike.
            var a = (seed * 37 + i * 72) * MathF.PI / 180;
            // The fifth bloom sits in the middle. The other four keep the 72 degree spacing, which
            // leaves a gap in the ring at 288 degrees from the first.
            var r = radius * (i == 4 ? 0 : 0.55f);
            // The seed must not be negative, since a negative remainder would index outside the
            // array. With five colours, the five blooms all differ.
            b.Ball(at + new Vector3(MathF.Cos(a) * r, 0.35f, MathF.Sin(a) * r), 0.38f, Flowers[(seed + i) % Flowers.Length], 0);
        }
    }
}
