/*
 * Fills one lot with a house, path, boundary, letterbox, planting and a back garden feature, all
 * in coordinates centred on the lot. House lays out the parts and passes the shared measures (half
 * width, front line, door position) to Boundary and BackGarden. Visible geometry goes into one
 * mesh builder, simplified shadow shapes into another, and the garden tree into a list for
 * separate objects. Variety comes from remainders of the seed instead of a random generator, so
 * the same arguments give the same lot.
 */
namespace DoughRun.Scenes;

/// <summary>A tree to stand as its own swaying object: where, what kind, how big, and its leaves.</summary>
public readonly record struct TreeSpot(Vector3 At, string Kind, float Size, int Leaves);

/// <summary>
/// A house on its lot, in the lot's own space: the front edge at −z on the road side, a fenced or hedged garden, a
/// path, and something in the back garden. The lot is 18 deep, so that two rows back to back cover a block and overlap a little.
/// </summary>
public static class Lots
{
    public const float Depth = 18f;

    /// <summary>
    /// The seed must not be negative, because its remainders index the door and leaf colours; those
    /// lists must not be empty either. The results are appended to b, shadow and trees, so many
    /// lots can share them.
    /// </summary>
    public static void House(MeshBuilder b, MeshBuilder shadow, List<TreeSpot> trees, TownTheme theme, string style,
        Color32 wall, Color32 roof, float width, int seed)
    {
        var half = width / 2;
        // The front boundary line, at z = -8: one unit inside the lot's edge at -9.
        var front = -Depth / 2 + 1;
        // Neighbouring lots overlap at their edges; a lot of its own height keeps the overlap from flickering.
        b.Ground(-half, -Depth / 2, half, Depth / 2, 0.03f + seed % 5 * 0.002f, seed % 3 == 0 ? theme.Garden : theme.Garden.Lerp(theme.Grass, 0.5f));
        // Sets the house a little towards the road, which leaves more room for the back garden.
        var houseZ = -1.4f;
        var (w, d, _) = Houses.Size(style);
        var door = theme.Doors[seed % theme.Doors.Length];
        b.Placed(Matrix4x4.CreateTranslation(0, 0, houseZ), m => Houses.Add(m, style, wall, roof, door, seed));
        // The simplified shape needs the same offset as the house, or the shadow would come loose
        // from it.
        shadow.Placed(Matrix4x4.CreateTranslation(0, 0, houseZ), m => Houses.Proxy(m, style));
        // The path, the gap in the boundary, the letterbox and the bush by the door all follow
        // this x. For a house 10 wide it is 0.8 for a villa, -3 for a modern one, and otherwise
        // -2.2 or 2.2 by even or odd seed.
        var doorX = style switch { "villa" => w * 0.08f, "modern" => -w * 0.3f, _ => seed % 2 == 0 ? -w * 0.22f : w * 0.22f };
        // Ends the path 1.2 in front of the house wall: with a depth of 8 that is -1.4 - 4 - 1.2 =
        // -6.6, so the path runs from -8 to -6.6.
        var doorZ = houseZ - d / 2 - 1.2f;
        b.Ground(doorX - 0.7f, front, doorX + 0.7f, doorZ, 0.05f, Palette.Pavement);
        Boundary(b, half, front, doorX, seed);
        // At 1.3 from the path's middle the post clears its half width of 0.7.
        b.Box(new Vector3(doorX + 1.3f, 0, front + 0.6f), new Vector3(0.12f, 1.1f, 0.12f), Palette.Lamp);
        b.Box(new Vector3(doorX + 1.3f, 1.1f, front + 0.6f), new Vector3(0.5f, 0.4f, 0.7f), seed % 2 == 0 ? Color32.Hex("#E8453C") : Color32.Hex("#3F6FD6"));
        BackGarden(b, shadow, trees, theme, half, houseZ + d / 2, seed);
        if (seed % 3 != 1)
            b.Placed(Matrix4x4.CreateTranslation(doorX - 1.9f, 0, doorZ + 0.4f), m => Greenery.Tree(m, "bush", 0.8f, theme.Leaves[seed % theme.Leaves.Length]));
        b.Placed(Matrix4x4.CreateTranslation(half - 1.3f, 0, front + 2f), m => Greenery.Tree(m, "bush", 0.8f, theme.Leaves[(seed + 1) % theme.Leaves.Length]));
        b.Placed(Matrix4x4.CreateTranslation(-half + 1.2f, 0, front + 2.2f), m => Greenery.FlowerBed(m, Vector3.Zero, 0.8f, seed));
    }

    private static void Boundary(MeshBuilder b, float half, float front, float doorX, int seed)
    {
        var back = Depth / 2 - 1.2f;
        // One seed in four (3, 7, 11) gets hedges and the rest get fences. Both leave a gap at
        // doorX, 2 wide in the hedge and 1.8 in the fence, for the path of 1.4.
        if (seed % 4 == 3)
        {
            Greenery.HedgeBlock(b, -half + 0.1f, front + 0.2f, -half + 0.8f, back);
            Greenery.HedgeBlock(b, half - 0.8f, front + 0.2f, half - 0.1f, back);
            Greenery.HedgeBlock(b, -half + 0.1f, back - 0.7f, half - 0.1f, back);
            Greenery.HedgeBlock(b, -half + 0.1f, front + 0.2f, doorX - 1f, front + 0.8f, 0.7f);
            Greenery.HedgeBlock(b, doorX + 1f, front + 0.2f, half - 0.1f, front + 0.8f, 0.7f);
            return;
        }
        Greenery.Fence(b, new Vector3(-half + 0.3f, 0, front + 0.3f), new Vector3(-half + 0.3f, 0, back), Palette.Fence);
        Greenery.Fence(b, new Vector3(half - 0.3f, 0, front + 0.3f), new Vector3(half - 0.3f, 0, back), Palette.Fence);
        Greenery.Fence(b, new Vector3(-half + 0.3f, 0, back), new Vector3(half - 0.3f, 0, back), Palette.Fence);
        Greenery.Fence(b, new Vector3(-half + 0.3f, 0, front + 0.3f), new Vector3(doorX - 0.9f, 0, front + 0.3f), Palette.Fence);
        Greenery.Fence(b, new Vector3(doorX + 0.9f, 0, front + 0.3f), new Vector3(half - 0.3f, 0, front + 0.3f), Palette.Fence);
    }

    private static void BackGarden(MeshBuilder b, MeshBuilder shadow, List<TreeSpot> trees, TownTheme theme, float half, float start, int seed)
    {
        var mid = (start + Depth / 2 - 1) / 2;
        // Seeds with remainder 4 match no case, so their back garden holds only the tree added
        // below.
        switch (seed % 5)
        {
            case 0:
                b.Ground(-half + 1.5f, mid - 1.6f, -half + 5.5f, mid + 1.6f, 0.06f, Palette.Frame);
                // Lies 0.02 above its frame and is 0.3 smaller on each side, so the frame shows as
                // a rim.
                b.Ground(-half + 1.8f, mid - 1.3f, -half + 5.2f, mid + 1.3f, 0.08f, theme.Water.Lerp(Color32.White, 0.15f));
                break;
            case 1:
                b.Box(new Vector3(half - 2.5f, 0, mid), new Vector3(2.4f, 2f, 2f), Palette.Trunk.Lerp(Color32.White, 0.25f));
                b.Gable(new Vector3(half - 2.5f, 2f, mid), 2.8f, 2.4f, 1f, Palette.Chimney, Palette.Trunk);
                // A single box of 2.8 stands in for the walls of 2 and the gable of 1 on top,
                // which keeps the shadow mesh simple.
                shadow.Box(new Vector3(half - 2.5f, 0, mid), new Vector3(2.4f, 2.8f, 2f), Color32.Black);
                break;
            case 2:
                b.Ground(-half + 1.5f, mid - 1.5f, -half + 6f, mid + 1.5f, 0.06f, Color32.Hex("#8A5A3C"));
                // Three rows, at mid - 1, mid and mid + 1, centred on the middle of the soil strip
                // at 3.75 from the left edge.
                for (var i = 0; i < 3; i++)
                    b.Box(new Vector3(-half + 3.75f, 0.05f, mid - 1f + i), new Vector3(4f, 0.3f, 0.4f), Palette.LeavesLight);
                break;
            case 3:
                b.Box(new Vector3(-half + 3, 0, mid), new Vector3(2.6f, 0.5f, 1.2f), Palette.Frame);
                b.Cylinder(new Vector3(half - 3, 0, mid), 0.1f, 2.4f, 4, Palette.Lamp);
                b.Cylinder(new Vector3(half - 3, 2.4f, mid), 1.3f, 0.5f, 8, Color32.Hex("#FFC93C"), topRadius: 0.1f, bottom: true);
                break;
        }
        // Even seeds put the tree on the right and odd ones on the left. A birch needs remainder 5
        // of 6, which is odd, so birches stand only on the left. The size steps through 0.85, 0.97
        // and 1.09.
        var x = seed % 2 == 0 ? half - 2.2f : -half + 2.2f;
        trees.Add(new TreeSpot(new Vector3(x, 0, Depth / 2 - 3.2f), seed % 6 == 5 ? "birch" : "round", 0.85f + seed % 3 * 0.12f, seed));
    }
}
