/*
 * Adds the still parts of a landmark, centred on the origin, to the caller's MeshBuilder. Add
 * sends a known kind to its private builder and offers any other to the Easter, Valentine and wood
 * classes in turn. Proxy adds a few black solids for the same kind, with sizes copied by hand, so
 * it must follow changes to a builder. The builders stack parts by absolute height, each base
 * resting on the top of the part beneath, so changing one height means moving everything above it.
 */
namespace DoughRun.Scenes;

/// <summary>One landmark a street: its standing parts here, its moving parts built by <see cref="TownMotion"/>.</summary>
public static class Landmarks
{
    public static readonly Color32 Stone = Color32.Hex("#E4DDCF");
    public static readonly Color32 Rose = Color32.Hex("#E86A9A");

    public static void Add(MeshBuilder b, string kind, Color32 water)
    {
        switch (kind)
        {
            case "fountain": Fountain(b, water); break;
            case "gazebo": Gazebo(b); break;
            case "church": Church(b); break;
            case "windmill": Windmill(b); break;
            case "ferriswheel": FerrisBase(b); break;
            case "lighthouse": Lighthouse(b); break;
            case "watertower": WaterTower(b); break;
            default:
                // The Easter and Valentine calls return whether they took the kind, and the chain
                // stops at the first that did. WoodLandmarks gets whatever is left, and its answer
                // is not checked here.
                if (!EasterModels.Add(b, kind) && !ValentinesModels.Add(b, kind, water)) WoodLandmarks.Add(b, kind, water);
                break;
        }
    }

    /// <summary>The landmark as a shadow sees it.</summary>
    public static void Proxy(MeshBuilder b, string kind)
    {
        // The themed classes are asked before the switch, so a kind that one of them accepts gets
        // no shape from below.
        if (WoodLandmarks.Proxy(b, kind) || EasterModels.Proxy(b, kind) || ValentinesModels.Proxy(b, kind)) return;
        switch (kind)
        {
            case "church":
                // The body and its pitched roof become one box: 8.5 lies between the eaves at 6.3
                // and the ridge at 9.9.
                b.Box(new Vector3(0, 0, 2), new Vector3(8, 8.5f, 14), Color32.Black);
                b.Box(new Vector3(0, 0, -6), new Vector3(4, 13, 4), Color32.Black);
                b.Cylinder(new Vector3(0, 13, -6), 2.6f, 7, 4, Color32.Black, topRadius: 0, turnDegrees: 45);
                break;
            case "windmill": b.Cylinder(Vector3.Zero, 3.2f, 11.5f, 6, Color32.Black, topRadius: 2); break;
            case "lighthouse": b.Cylinder(Vector3.Zero, 2.4f, 17, 6, Color32.Black, topRadius: 1.5f); break;
            // Solid from the ground up, so the open space between the legs is filled in the
            // shadow.
            case "watertower": b.Cylinder(new Vector3(0, 0, 0), 3.2f, 14, 6, Color32.Black, topRadius: 3.2f); break;
            // Stands for the leaning legs; the booth and the paving are left out.
            case "ferriswheel": b.Box(Vector3.Zero, new Vector3(3, 9, 3), Color32.Black); break;
            case "gazebo": b.Cylinder(Vector3.Zero, 3.6f, 5.8f, 6, Color32.Black, topRadius: 0.3f); break;
            // The fountain comes here too, as do unknown kinds. The slim column stands for its
            // middle, and the low basin is left out.
            default: b.Cylinder(Vector3.Zero, 1f, 3f, 6, Color32.Black); break;
        }
    }

    private static void Fountain(MeshBuilder b, Color32 water)
    {
        b.Cylinder(Vector3.Zero, 7, 0.12f, 12, Palette.Pavement);
        b.Cylinder(Vector3.Zero, 3.6f, 0.8f, 12, Stone);
        // The basin is solid, so the water is a thin disc laid on its top at 0.8. Its radius of
        // 3.1 against 3.6 leaves a stone rim of 0.5.
        b.Cylinder(new Vector3(0, 0.8f, 0), 3.1f, 0.02f, 12, water);
        b.Cylinder(Vector3.Zero, 0.45f, 2.6f, 8, Stone);
        // Flares from 0.6 to 1.5 and ends at 2.75, the height at which the upper water disc lies.
        b.Cylinder(new Vector3(0, 2.4f, 0), 0.6f, 0.35f, 10, Stone, topRadius: 1.5f);
        b.Cylinder(new Vector3(0, 2.75f, 0), 1.3f, 0.02f, 10, water.Lerp(Color32.White, 0.3f));
        b.Cylinder(new Vector3(0, 2.75f, 0), 0.2f, 1f, 6, Stone);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var at = new Vector3(MathF.Cos(a) * 5.4f, 0, MathF.Sin(a) * 5.4f);
            // Beds and benches alternate every 45 degrees. A bench's yaw falls as its place on the
            // circle advances, which keeps its long side square to the line to the centre: the one
            // at 45 degrees is turned by 45, the one at 135 by −45.
            if (i % 2 == 0) Greenery.FlowerBed(b, at, 0.9f, i);
            else b.Box(at, new Vector3(1.8f, 0.5f, 0.6f), Palette.Trunk, yaw: 90 - i * 45);
        }
    }

    private static void Gazebo(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 3.6f, 0.5f, 6, Palette.Frame, turnDegrees: 30);
        for (var i = 0; i < 6; i++)
        {
            // The posts are offset by the same 30 degrees as the floor and roof are turned; change
            // all of them together or the posts shift against the corners.
            var a = (i * 60 + 30) * MathF.PI / 180;
            b.Box(new Vector3(MathF.Cos(a) * 3.1f, 0.5f, MathF.Sin(a) * 3.1f), new Vector3(0.3f, 3f, 0.3f), Palette.Frame);
        }
        b.Cylinder(new Vector3(0, 3.5f, 0), 4.2f, 0.3f, 6, Palette.Frame, turnDegrees: 30);
        b.Cylinder(new Vector3(0, 3.8f, 0), 4.1f, 2f, 6, Rose, topRadius: 0.2f, turnDegrees: 30);
        b.Ball(new Vector3(0, 6f, 0), 0.35f, Color32.Hex("#FFC93C"), 0);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Place 9 lies at 270 degrees, straight towards −z. Leaving it out opens the ring of
            // bushes in line with the arch at z −7.2.
            if (i == 9) continue;
            var at = new Vector3(MathF.Cos(a) * 5.6f, 0, MathF.Sin(a) * 5.6f);
            b.Ball(at + new Vector3(0, 0.6f, 0), 0.85f, Greenery.Hedge, 1, new Vector3(1, 0.8f, 1));
            b.Ball(at + new Vector3(0.3f, 1.2f, -0.3f), 0.3f, i % 2 == 0 ? Color32.Hex("#E8453C") : Rose, 0);
            b.Ball(at + new Vector3(-0.35f, 1.05f, 0.2f), 0.28f, i % 2 == 0 ? Rose : Color32.Hex("#FFFFFF"), 0);
        }
        foreach (var x in new[] { -1.4f, 1.4f }) b.Box(new Vector3(x, 0, -7.2f), new Vector3(0.25f, 3.2f, 0.25f), Palette.Frame);
        b.Box(new Vector3(0, 3.2f, -7.2f), new Vector3(3.2f, 0.3f, 0.4f), Palette.Frame);
        foreach (var x in new[] { -1.4f, 0f, 1.4f }) b.Ball(new Vector3(x, 3.4f, -7.2f), 0.4f, Rose, 0);
    }

    private static void Church(MeshBuilder b)
    {
        var wall = Color32.Hex("#F4ECDC");
        var roof = Color32.Hex("#6A5A8C");
        b.Box(Vector3.Zero, new Vector3(11, 0.3f, 20), Palette.Pavement);
        b.Box(new Vector3(0, 0.3f, 2), new Vector3(8, 6f, 14), wall);
        // The yaw of 90 swaps the axes, so 14.6 runs along the nave and 8.8 across it. That is an
        // overhang of 0.3 at each end and 0.4 at each side.
        b.Gable(new Vector3(0, 6.3f, 2), 14.6f, 8.8f, 3.6f, roof, wall, yaw: 90);
        // The tower spans z −8.2 to −3.8 and so overlaps the nave, which begins at −5. The door
        // and clock are placed from its front face at −8.2.
        b.Box(new Vector3(0, 0.3f, -6), new Vector3(4.4f, 12f, 4.4f), wall);
        b.Box(new Vector3(0, 12.3f, -6), new Vector3(4.8f, 0.4f, 4.8f), Palette.Frame);
        // Four sides make a pyramid, and the turn of 45 degrees sets its edges square with the
        // tower. It ends at 19.2, and the cross starts at 19 so that its foot is buried in the
        // tip.
        b.Cylinder(new Vector3(0, 12.7f, -6), 3.1f, 6.5f, 4, roof, topRadius: 0, turnDegrees: 45);
        b.Box(new Vector3(0, 19f, -6), new Vector3(0.15f, 1.6f, 0.15f), Color32.Hex("#FFC93C"));
        b.Box(new Vector3(0, 19.6f, -6), new Vector3(0.9f, 0.15f, 0.15f), Color32.Hex("#FFC93C"));
        // The dial stands 0.04 in front of the wall and the hands 0.04 in front of the dial; at
        // equal depth they would flicker through each other.
        Facades.Panel(b, new Vector3(0, 9.8f, -8.24f), -Vector3.UnitZ, 2.2f, 2.2f, Palette.Frame);
        Facades.Panel(b, new Vector3(0, 9.8f, -8.28f), -Vector3.UnitZ, 0.15f, 0.9f, Palette.Lamp);
        Facades.Panel(b, new Vector3(0.3f, 9.8f, -8.28f), -Vector3.UnitZ, 0.7f, 0.15f, Palette.Lamp);
        Facades.Door(b, 0, 0.3f, -8.2f, Color32.Hex("#7A4A2C"), roof, Palette.Frame);
        // Gives windows at z −1, 3 and 7 along the −x wall. These values are exact as floats, so
        // the last one is not lost to rounding.
        for (var z = -1f; z <= 7; z += 4)
            Facades.Window(b, new Vector3(-4, 3.6f, z), -Vector3.UnitX, 1.2f, 3f, Palette.Frame, Color32.Hex("#F7C65A"));
        Facades.Window(b, new Vector3(0, 6.4f, -4.05f), -Vector3.UnitZ, 1.6f, 1.6f, Palette.Frame, Color32.Hex("#E86A9A"));
    }

    private static void Windmill(MeshBuilder b)
    {
        var wall = Color32.Hex("#F6EFE2");
        b.Cylinder(Vector3.Zero, 4.2f, 0.4f, 8, Palette.Kerb);
        b.Cylinder(new Vector3(0, 0.4f, 0), 3.2f, 9f, 8, wall, topRadius: 2.1f);
        b.Cylinder(new Vector3(0, 3.4f, 0), 3.4f, 0.3f, 8, Palette.Trunk, topRadius: 3.3f);
        b.Cylinder(new Vector3(0, 9.4f, 0), 2.5f, 2.4f, 8, Color32.Hex("#B5503A"), topRadius: 0.3f);
        Facades.Door(b, 0, 0.4f, -3.05f, Palette.Trunk, Color32.Hex("#B5503A"), Palette.Frame);
        // The wall leans inwards, so the depth is less than the door's 3.05: at height 6.2 the
        // radius has shrunk to about 2.5, and 2.6 lies just outside it.
        Facades.Window(b, new Vector3(0, 6.2f, -2.6f), -Vector3.UnitZ, 1f, 1.2f, Palette.Frame, Palette.Window);
        b.Box(new Vector3(0, 9.6f, -2.3f), new Vector3(1, 1, 1.6f), Palette.Trunk);
    }

    private static void FerrisBase(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(10, 0.4f, 7), Palette.Pavement);
        // Each leg is rotated about its foot and then moved into place; the other order would
        // swing it around the origin. The sign of s leans the legs of a pair towards each other,
        // and they cross at a height of about 6.9.
        foreach (var z in new[] { -1.6f, 1.6f })
            foreach (var s in new[] { -1f, 1f })
                b.Placed(Matrix4x4.CreateRotationZ(s * 0.38f) * Matrix4x4.CreateTranslation(s * 2.6f, 0.4f, z),
                    m => m.Box(Vector3.Zero, new Vector3(0.45f, 9.6f, 0.45f), Color32.Hex("#4A4E7C")));
        b.Box(new Vector3(0, 0.4f, -3.2f), new Vector3(3.2f, 1.6f, 1.2f), Color32.Hex("#FFC93C"));
        b.Box(new Vector3(0, 2f, -3.2f), new Vector3(3.6f, 0.25f, 1.6f), Color32.Hex("#E8453C"));
    }

    private static void Lighthouse(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 3.6f, 0.8f, 8, Color32.Hex("#A9A196"));
        for (var i = 0; i < 5; i++)
        {
            // A band's top radius equals the bottom radius of the next, so the tower tapers
            // without steps: 2.5 to 2.3, 2.3 to 2.1, and so on to 1.5. Five bands of 2.6 on the
            // 0.8 base end at 13.8, where the gallery begins.
            var r0 = 2.5f - i * 0.2f;
            b.Cylinder(new Vector3(0, 0.8f + i * 2.6f, 0), r0, 2.6f, 8, i % 2 == 0 ? Palette.Frame : Color32.Hex("#E8453C"), topRadius: r0 - 0.2f);
        }
        b.Cylinder(new Vector3(0, 13.8f, 0), 2.2f, 0.3f, 8, Palette.Lamp);
        b.Cylinder(new Vector3(0, 14.1f, 0), 1.2f, 1.8f, 8, Color32.Hex("#FFE9A8"));
        b.Cylinder(new Vector3(0, 15.9f, 0), 1.6f, 1.4f, 8, Color32.Hex("#E8453C"), topRadius: 0.1f);
        Facades.Door(b, 0, 0.8f, -2.45f, Color32.Hex("#2F6FA8"), Palette.Lamp, Palette.Frame);
        // The side building stands beside the tower and has no part in the proxy, which covers the
        // tower alone.
        b.Box(new Vector3(4.6f, 0, 1.5f), new Vector3(4, 3, 4), Palette.Frame);
        b.Gable(new Vector3(4.6f, 3, 1.5f), 4.6f, 4.6f, 1.8f, Color32.Hex("#E8453C"), Palette.Frame);
    }

    private static void WaterTower(MeshBuilder b)
    {
        var steel = Color32.Hex("#8FB7D9");
        foreach (var (x, z) in new[] { (-2f, -2f), (2f, -2f), (-2f, 2f), (2f, 2f) })
            b.Box(new Vector3(x, 0, z), new Vector3(0.4f, 9, 0.4f), Palette.Lamp);
        // Asks for the underside as well, because the tank stands on open legs and can be seen
        // from below.
        b.Cylinder(new Vector3(0, 9, 0), 3.2f, 3.6f, 10, steel, bottom: true);
        b.Cylinder(new Vector3(0, 12.6f, 0), 3.4f, 1.6f, 10, steel.Shade(0.85f), topRadius: 0.3f);
    }
}
