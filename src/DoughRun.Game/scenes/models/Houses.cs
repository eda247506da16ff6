/*
 * Adds one house, or its plain shadow block, to the caller's MeshBuilder, centred on the origin.
 * Size is the one source of a style's measurements, and both Add and Proxy start from it. Add lays
 * the plinth and walls, then lets the style's case put on the roof and extras and perhaps move the
 * door, and last adds windows and door from the position settled by then. A style that no case
 * knows gets the default size and a plain gabled roof.
 */
namespace DoughRun.Scenes;

/// <summary>The houses of the town in seven shapes, each on a low plinth with its front towards −z.</summary>
public static class Houses
{
    /// <summary>Width, depth and wall height of a style.</summary>
    public static (float W, float D, float H) Size(string style) => style switch
    {
        "cottage" => (8f, 6.5f, 3.4f),
        "hip" => (9f, 7.5f, 4f),
        "tall" => (8f, 7f, 6.6f),
        "villa" => (10f, 7f, 4.2f),
        "modern" => (9f, 7f, 3.4f),
        "bungalow" => (11f, 7f, 3.1f),
        "log" => (9.5f, 7f, 3.4f),
        "timbered" => (8.5f, 7f, 6f),
        _ => (9f, 7f, 4f),
    };

    /// <summary>
    /// The seed picks the side of the door and, on a cottage, the flower colours. A cottage needs a
    /// seed that is not negative, because the colours are indexed by its remainder.
    /// </summary>
    public static void Add(MeshBuilder b, string style, Color32 wall, Color32 roof, Color32 door, int seed)
    {
        var (w, d, h) = Size(style);
        var floor = 0.35f;
        var front = -d / 2;
        var frame = Palette.Frame;
        var glass = Palette.Window;
        var trim = roof.Shade(0.8f);
        b.Box(Vector3.Zero, new Vector3(w + 0.4f, floor, d + 0.4f), Palette.Kerb);
        b.Box(new Vector3(0, floor, 0), new Vector3(w, h, d), wall);
        // Height of the wall tops, from which the roofs and chimneys are measured; a cottage has
        // 0.35 + 3.4 = 3.75.
        var top = floor + h;
        // An even seed puts the door towards −x and an odd one towards +x: 1.98 from the middle on
        // a house 9 wide. Villa and modern overwrite this in their cases.
        var doorX = seed % 2 == 0 ? -w * 0.22f : w * 0.22f;
        switch (style)
        {
            case "cottage":
                b.Gable(new Vector3(0, top, 0), w + 0.8f, d + 1f, 3.8f, roof, wall);
                Chimney(b, w * 0.3f, top + 1.2f, 0.8f);
                // Uses the same 1.7 above the floor as the front windows added after the switch,
                // so the two heights must change together.
                FlowerBoxes(b, w, floor + 1.7f, front, doorX, seed);
                break;
            case "hip":
                b.Hip(new Vector3(0, top, 0), w + 1f, d + 1f, 3f, roof, ridge: 3f);
                Chimney(b, -w * 0.25f, top + 0.8f, 1f);
                break;
            case "tall":
                // A band across the front at 3.2, between the window rows centred at 1.7 and 4.9
                // above the floor.
                b.Box(new Vector3(0, floor + 3.2f, front - 0.1f), new Vector3(w + 0.1f, 0.2f, 0.3f), trim);
                b.Gable(new Vector3(0, top, 0), w + 0.8f, d + 1f, 3.2f, roof, wall);
                Chimney(b, w * 0.28f, top + 0.8f, 1.2f);
                // The lower row passes doorX in this place. The upper floor has no door, so 99
                // puts it far outside a front 8 wide.
                Facades.FrontRow(b, w, floor + 4.9f, front, 99, frame, glass);
                Facades.Sides(b, w, d, floor + 4.9f, frame, glass);
                break;
            case "villa":
                b.Gable(new Vector3(0, top, 0.8f), w + 0.8f, d - 0.6f, 3.2f, roof, wall);
                // The wing reaches 3.3 in front of the main wall and 0.1 into it, so the two boxes
                // join without a seam.
                b.Box(new Vector3(-w * 0.28f, floor, front - 1.6f), new Vector3(4.4f, h, 3.4f), wall);
                b.Gable(new Vector3(-w * 0.28f, top, front - 1.4f), 5.2f, 4.6f, 2.6f, roof, wall, yaw: 90);
                // Sits on the wing's front face, 3.3 ahead of the main wall; moving or resizing
                // the wing means moving this too.
                Facades.Window(b, new Vector3(-w * 0.28f, floor + 1.9f, front - 3.3f), -Vector3.UnitZ, 2.4f, 1.6f, frame, glass);
                Chimney(b, w * 0.3f, top + 1f, 1.6f);
                // The wing covers x from −5 to −0.6, so the door goes to 0.8, clear of it whatever
                // the seed says.
                doorX = w * 0.08f;
                break;
            case "modern":
                b.Box(new Vector3(0, top, 0), new Vector3(w + 0.4f, 0.3f, d + 0.4f), Palette.Lamp);
                b.Box(new Vector3(w * 0.15f, top + 0.3f, 0.8f), new Vector3(w * 0.6f, 2.6f, d * 0.7f), wall.Shade(0.96f));
                b.Box(new Vector3(w * 0.15f, top + 2.9f, 0.8f), new Vector3(w * 0.6f + 0.4f, 0.25f, d * 0.7f + 0.4f), Palette.Lamp);
                // The depth is the front face of the upper storey: its centre at 0.8 less half of
                // its d * 0.7.
                Facades.Window(b, new Vector3(w * 0.15f, top + 1.6f, 0.8f - d * 0.35f), -Vector3.UnitZ, w * 0.45f, 1.5f, Palette.Lamp, glass);
                // Takes the place of the usual front row, which is skipped for this style after
                // the switch.
                Facades.Window(b, new Vector3(w * 0.18f, floor + 1.7f, front), -Vector3.UnitZ, w * 0.45f, 2f, Palette.Lamp, glass);
                b.Box(new Vector3(-w * 0.32f, top + 0.3f, front + 0.4f), new Vector3(w * 0.3f, 0.7f, 0.08f), frame);
                doorX = -w * 0.3f;
                break;
            case "bungalow":
                // The extra 3 of depth brings the roof 1.5 beyond the front wall, just past the
                // porch posts at 1.3.
                b.Hip(new Vector3(0, top, 0), w + 1.2f, d + 3f, 2.4f, roof, ridge: 5f);
                foreach (var x in new[] { -w * 0.45f, -w * 0.15f, w * 0.15f, w * 0.45f })
                    b.Box(new Vector3(x, floor, front - 1.3f), new Vector3(0.25f, h, 0.25f), frame);
                b.Box(new Vector3(0, 0, front - 0.75f), new Vector3(w, floor + 0.05f, 1.6f), Palette.Box);
                Chimney(b, w * 0.3f, top + 0.6f, 1.2f);
                break;
            // Log and timbered hand over the measurements and floor height, then still receive the
            // shared windows and door below.
            case "log": WoodHouses.Log(b, w, d, h, floor, wall, roof); break;
            case "timbered": WoodHouses.Timbered(b, w, d, h, floor, wall, roof); break;
            default:
                b.Gable(new Vector3(0, top, 0), w + 0.8f, d + 1.2f, 3.3f, roof, wall);
                Chimney(b, w * 0.28f, top + 0.8f, 1.1f);
                break;
        }
        // The door position is final from here on; a case that changed it later would leave door
        // and windows out of step.
        if (style != "modern") Facades.FrontRow(b, w, floor + 1.7f, front, doorX, frame, glass);
        Facades.Sides(b, w, d, floor + 1.7f, frame, glass);
        Facades.Door(b, doorX, floor, style == "villa" ? front : front, door, style == "bungalow" ? wall : trim, frame);
    }

    /// <summary>The house as a shadow sees it: its body and roof as solid blocks.</summary>
    public static void Proxy(MeshBuilder b, string style)
    {
        var (w, d, h) = Size(style);
        // One block from the ground up covers plinth and walls. The 0.35 repeats the floor height
        // used in Add and must follow it.
        b.Box(Vector3.Zero, new Vector3(w, h + 0.35f, d), Color32.Black, bottom: true);
        // Roof heights follow Add closely, but hipped roofs are cast as gables. For the modern
        // style this is the height of the upper storey's block.
        var roof = style switch { "modern" => 3.2f, "bungalow" => 2.4f, "cottage" or "timbered" => 3.8f, _ => 3.2f };
        if (style == "modern") b.Box(new Vector3(w * 0.15f, h, 0.8f), new Vector3(w * 0.6f, roof, d * 0.7f), Color32.Black, bottom: true);
        else b.Gable(new Vector3(0, h + 0.35f, 0), w + 0.8f, d + 1f, roof, Color32.Black, Color32.Black);
    }

    /// <summary>
    /// Takes the point y where the visible part begins and sinks the shaft 1.5 below it, so the
    /// sloping roof leaves no gap. On a cottage y is 4.95, and the shaft runs from 3.45 to 5.75
    /// under its cap.
    /// </summary>
    private static void Chimney(MeshBuilder b, float x, float y, float height)
    {
        b.Box(new Vector3(x, y - 1.5f, 1.2f), new Vector3(0.9f, height + 1.5f, 0.9f), Palette.Chimney);
        b.Box(new Vector3(x, y + height, 1.2f), new Vector3(1.1f, 0.2f, 1.1f), Palette.Chimney.Shade(0.8f));
    }

    private static void FlowerBoxes(MeshBuilder b, float w, float y, float front, float doorX, int seed)
    {
        var count = Math.Max(1, (int)(w / 2.8f));
        for (var i = 0; i < count; i++)
        {
            var x = -w / 2 + w * (i + 0.5f) / count;
            // Leaves out boxes that would stand in the doorway. A cottage 8 wide has places at −2
            // and 2; with the door at −1.76 the first is 0.24 away and is dropped, the second is
            // 3.76 away and stays.
            if (MathF.Abs(x - doorX) < 1.5f) continue;
            b.Box(new Vector3(x, y - 1f, front - 0.25f), new Vector3(1.5f, 0.3f, 0.4f), Palette.Trunk);
            b.Box(new Vector3(x, y - 0.7f, front - 0.25f), new Vector3(1.3f, 0.25f, 0.3f), Greenery.Flowers[(seed + i) % Greenery.Flowers.Length]);
        }
    }
}
