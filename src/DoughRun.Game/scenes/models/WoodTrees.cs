/*
 * Builds an oak or a willow standing on the origin, with a simpler black double for shadows. All
 * measures are multiples of size, so a tree scales as a whole, and lobes take tints of the one
 * leaf colour. Tree and Proxy both treat any kind but "willow" as an oak.
 */
namespace DoughRun.Scenes;

/// <summary>The trees of the oak woods: broad oaks with a crown of several lobes, and willows that droop to the ground.</summary>
public static class WoodTrees
{
    public static readonly Color32 OakBark = Color32.Hex("#6E4A33");

    public static void Tree(MeshBuilder b, string kind, float size, Color32 leaves)
    {
        if (kind == "willow")
        {
            Willow(b, size, leaves);
            return;
        }
        b.Cylinder(Vector3.Zero, 0.5f * size, 2.3f * size, 6, OakBark, topRadius: 0.38f * size);
        b.Box(new Vector3(0.7f * size, 1.8f * size, 0), new Vector3(1.6f, 0.35f, 0.35f) * size, OakBark, yaw: 20);
        // The main lobe reaches down to (3.7 − 2.4 × 0.8) = 1.78 × size, hiding the trunk's top at
        // 2.3.
        b.Ball(new Vector3(0, 3.7f * size, 0), 2.4f * size, leaves, 1, new Vector3(1.15f, 0.8f, 1.1f));
        b.Ball(new Vector3(-1.7f * size, 3.3f * size, 0.6f * size), 1.6f * size, leaves.Shade(0.9f), 1);
        b.Ball(new Vector3(1.5f * size, 3.4f * size, -0.9f * size), 1.7f * size, leaves.Lerp(Color32.White, 0.08f), 1);
        b.Ball(new Vector3(0.3f * size, 4.9f * size, -0.2f * size), 1.6f * size, leaves.Lerp(Color32.Hex("#FFE08A"), 0.18f), 1);
    }

    private static void Willow(MeshBuilder b, float size, Color32 leaves)
    {
        var green = leaves.Lerp(Color32.Hex("#B7C95A"), 0.55f);
        b.Cylinder(Vector3.Zero, 0.4f * size, 2.8f * size, 6, OakBark, topRadius: 0.3f * size);
        // The hanging curtain widens downwards and stops at 0.9 × size, leaving the lower trunk in
        // view; the dome above is wider than its upper rim and covers it.
        b.Cylinder(new Vector3(0, 0.9f * size, 0), 2.5f * size, 2.9f * size, 9, green.Shade(0.9f), topRadius: 1.9f * size);
        b.Ball(new Vector3(0, 3.9f * size, 0), 2.2f * size, green, 1, new Vector3(1, 0.6f, 1));
        b.Ball(new Vector3(0.4f * size, 4.6f * size, -0.3f * size), 1.2f * size, green.Lerp(Color32.White, 0.12f), 0);
    }

    public static void Proxy(MeshBuilder b, string kind, float size)
    {
        b.Box(Vector3.Zero, new Vector3(0.7f, 2.3f, 0.7f) * size, Color32.Black);
        // The willow's ball is stretched down to 0.56 × size to stand for the curtain; the oak's
        // is wide and ends at 1.37.
        b.Ball(new Vector3(0, 3.8f * size, 0), 2.7f * size, Color32.Black, 0, kind == "willow" ? new Vector3(1, 1.2f, 1) : new Vector3(1.2f, 0.9f, 1.1f));
    }
}
