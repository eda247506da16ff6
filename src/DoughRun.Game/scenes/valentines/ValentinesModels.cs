/*
 * Builds the town's landmarks from boxes, balls and cylinders. A caller passes a kind to Add for
 * the coloured model or to Proxy for a much simpler black shape of the same landmark. Both handle
 * the three heart kinds here and hand any other to RoseGarden, whose answer they return. The
 * models share HeartShape, which scales one heart to each landmark.
 */
namespace DoughRun.Scenes;

/// <summary>The rose town's landmarks: an arch of hearts, a heart fountain and a heart balloon; and its rose bushes.</summary>
public static class ValentinesModels
{
    /// <summary>
    /// A new kind must be listed here and given a case in both Add and Proxy, or it falls through
    /// to RoseGarden.
    /// </summary>
    public static readonly string[] Kinds = ["heartarch", "heartfountain", "heartballoon", .. RoseGarden.Kinds];

    public static readonly Color32 Heart = Color32.Hex("#E8456F");
    public static readonly Color32 Pink = Color32.Hex("#FF9EC7");

    public static bool Add(MeshBuilder b, string kind, Color32 water)
    {
        switch (kind)
        {
            case "heartarch": Arch(b); return true;
            case "heartfountain": Fountain(b, water); return true;
            case "heartballoon": Balloon(b); return true;
            default: return RoseGarden.Add(b, kind, water);
        }
    }

    public static bool Proxy(MeshBuilder b, string kind)
    {
        var black = Color32.Black;
        switch (kind)
        {
            case "heartarch": b.Box(Vector3.Zero, new Vector3(9, 8, 1.2f), black); return true;
            case "heartfountain": b.Cylinder(Vector3.Zero, 4.2f, 1.2f, 10, black); return true;
            case "heartballoon": b.Ball(new Vector3(0, 9, 0), 2.6f, black, 0); return true;
            default: return RoseGarden.Proxy(b, kind);
        }
    }

    /// <summary>A heart standing upright in the x-y plane, its point at the origin.</summary>
    public static void HeartShape(MeshBuilder b, Vector3 at, float size, Color32 colour)
    {
        b.Ball(at + new Vector3(-0.5f, 1.35f, 0) * size, 0.62f * size, colour, 1, new Vector3(1, 1, 0.55f));
        b.Ball(at + new Vector3(0.5f, 1.35f, 0) * size, 0.62f * size, colour, 1, new Vector3(1, 1, 0.55f));
        // The four-sided cone widens upwards from 0.05 to 0.95 times the size and ends at height
        // 1.4, just above the ball centres at 1.35, so the lobes cover its flat top.
        b.Cylinder(at + new Vector3(0, 0.05f, 0) * size, 0.05f * size, 1.35f * size, 4, colour, topRadius: 0.95f * size, turnDegrees: 45);
    }

    private static void Arch(MeshBuilder b)
    {
        foreach (var x in new[] { -4f, 4f })
        {
            b.Box(new Vector3(x, 0, 0), new Vector3(0.7f, 5.5f, 0.7f), Color32.White);
            // Heights run 0.8, 1.7, 2.6 up to 5.3, so the remainder by 1.8 swings between about
            // 0.8 and 1.7 and the colours alternate. Both stay clear of the 0.9 limit, so float
            // rounding can't flip one.
            for (var y = 0.8f; y < 5.4f; y += 0.9f) b.Ball(new Vector3(x, y, -0.3f), 0.5f, y % 1.8f < 0.9f ? Heart : Greenery.Hedge, 0);
        }
        b.Box(new Vector3(0, 5.5f, 0), new Vector3(9.2f, 0.6f, 0.8f), Color32.White);
        HeartShape(b, new Vector3(0, 5.9f, 0), 1.8f, Heart);
        foreach (var x in new[] { -2.6f, 2.6f }) HeartShape(b, new Vector3(x, 6.1f, 0), 0.8f, Pink);
    }

    internal static void Fountain(MeshBuilder b, Color32 water)
    {
        b.Cylinder(Vector3.Zero, 4.2f, 0.9f, 12, Landmarks.Stone);
        b.Cylinder(new Vector3(0, 0.9f, 0), 3.7f, 0.05f, 12, water);
        b.Cylinder(new Vector3(0, 0.9f, 0), 0.5f, 1.6f, 8, Landmarks.Stone);
        HeartShape(b, new Vector3(0, 2.4f, 0), 1.5f, Pink);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // The balls' centres lie at 4.9 and their radius is 0.7, so they just touch the
            // basin's edge at 4.2.
            b.Ball(new Vector3(MathF.Cos(a) * 4.9f, 0.5f, MathF.Sin(a) * 4.9f), 0.7f, i % 2 == 0 ? Heart : Greenery.Hedge, 1);
        }
    }

    private static void Balloon(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(1.8f, 1.2f, 1.8f), Color32.Hex("#B98A56"));
        foreach (var (x, z) in new[] { (-0.8f, -0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (0.8f, 0.8f) })
            b.Box(new Vector3(x, 1.2f, z), new Vector3(0.08f, 5.6f, 0.08f), Color32.Hex("#8A6A4A"));
        HeartShape(b, new Vector3(0, 6.2f, 0), 3.2f, Heart);
    }
}
