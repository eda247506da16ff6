/*
 * Adds the trim, roofs and chimneys of a log house and a timber-framed house to a MeshBuilder that
 * the caller owns and builds. Each method is a plain run of additions that derives top as floor +
 * h, so roof and chimney follow the wall height. Flat trim lies 0.02 to 0.03 outside the wall
 * planes, since coplanar faces would flicker.
 */
namespace DoughRun.Scenes;

/// <summary>The two house styles of the oak woods, in the house's own space with its front towards −z.</summary>
public static class WoodHouses
{
    public static readonly Color32 Beam = Color32.Hex("#4A3326");
    public static readonly Color32 Fieldstone = Color32.Hex("#9C968C");

    /// <summary>A log house: walls of stacked logs with their ends at the corners, a stone chimney and a porch.</summary>
    public static void Log(MeshBuilder b, float w, float d, float h, float floor, Color32 wall, Color32 roof)
    {
        var top = floor + h;
        var groove = wall.Shade(0.72f);
        // Grooves are spaced by height, not by count: floor 0.4 and h 3.8 give y = 0.85 to 3.6 in
        // six steps, as the next, 4.15, passes top − 0.1.
        for (var y = floor + 0.45f; y < top - 0.1f; y += 0.55f)
        {
            Facades.Panel(b, new Vector3(0, y, -d / 2 - 0.02f), -Vector3.UnitZ, w, 0.12f, groove);
            Facades.Panel(b, new Vector3(0, y, d / 2 + 0.02f), Vector3.UnitZ, w, 0.12f, groove);
            foreach (var s in new[] { -1f, 1f }) Facades.Panel(b, new Vector3(s * (w / 2 + 0.02f), y, 0), new Vector3(s, 0, 0), d, 0.12f, groove);
        }
        foreach (var x in new[] { -w / 2, w / 2 })
            foreach (var z in new[] { -d / 2, d / 2 })
                b.Box(new Vector3(x, floor, z), new Vector3(0.55f, h, 0.55f), wall.Shade(0.86f));
        b.Gable(new Vector3(0, top, 0), w + 1.2f, d + 1.4f, 3f, roof, wall.Shade(0.9f));
        // Rises from the ground to 0.4 above the ridge, which is 3 over the walls; its inner face
        // sinks 0.15 into the side wall.
        b.Box(new Vector3(w / 2 + 0.5f, 0, 1), new Vector3(1.3f, top + 3.4f, 1.4f), Fieldstone);
        b.Box(new Vector3(w / 2 + 0.5f, top + 3.4f, 1), new Vector3(1.5f, 0.25f, 1.6f), Fieldstone.Shade(0.8f));
        b.Box(new Vector3(0, 0, -d / 2 - 0.9f), new Vector3(w, floor + 0.1f, 1.8f), wall.Shade(0.8f));
        // Posts end at top − 0.6, where the porch roof begins.
        foreach (var x in new[] { -w / 2 + 0.3f, w / 2 - 0.3f })
            b.Box(new Vector3(x, floor, -d / 2 - 1.6f), new Vector3(0.25f, h - 0.6f, 0.25f), wall.Shade(0.86f));
        b.Box(new Vector3(0, top - 0.6f, -d / 2 - 1f), new Vector3(w + 0.3f, 0.2f, 2.1f), roof);
    }

    /// <summary>A timber-framed house: an upper floor that juts out, dark beams over pale panels and a steep roof.</summary>
    public static void Timbered(MeshBuilder b, float w, float d, float h, float floor, Color32 wall, Color32 roof)
    {
        var mid = floor + h / 2;
        var top = floor + h;
        // The upper storey is 0.5 larger each way, so it juts out 0.25 on every side.
        var (uw, ud) = (w + 0.5f, d + 0.5f);
        b.Box(new Vector3(0, mid, 0), new Vector3(uw, h / 2, ud), wall.Lerp(Color32.White, 0.1f));
        b.Box(new Vector3(0, mid - 0.1f, 0), new Vector3(uw + 0.1f, 0.25f, ud + 0.1f), Beam);
        b.Box(new Vector3(0, top - 0.1f, 0), new Vector3(uw + 0.1f, 0.2f, ud + 0.1f), Beam);
        foreach (var x in new[] { -uw / 2, -uw / 6, uw / 6, uw / 2 })
            Facades.Panel(b, new Vector3(x, mid + h / 4, -ud / 2 - 0.03f), -Vector3.UnitZ, 0.28f, h / 2, Beam);
        // The 0.15 inset exceeds half a beam's width, 0.14, so the end beams stay within the
        // corners.
        foreach (var s in new[] { -1f, 1f })
            foreach (var z in new[] { -ud / 2 + 0.15f, 0, ud / 2 - 0.15f })
                Facades.Panel(b, new Vector3(s * (uw / 2 + 0.03f), mid + h / 4, z), new Vector3(s, 0, 0), 0.28f, h / 2, Beam);
        // Shifting each post inwards by half its width puts its outer edge flush with the lower
        // corner.
        foreach (var x in new[] { -w / 2, w / 2 })
            Facades.Panel(b, new Vector3(x - MathF.Sign(x) * 0.14f, floor + h / 4, -d / 2 - 0.03f), -Vector3.UnitZ, 0.28f, h / 2, Beam);
        Facades.FrontRow(b, w, mid + h / 4, -ud / 2, 99, Palette.Frame, Palette.Window, 1.2f);
        b.Gable(new Vector3(0, top, 0), uw + 0.8f, ud + 1f, 3.8f, roof, wall.Lerp(Color32.White, 0.1f));
        b.Box(new Vector3(-w * 0.28f, top + 1f, 1.2f), new Vector3(0.9f, 2.6f, 0.9f), Palette.Chimney);
    }
}
