/*
 * Builds whole models, each method filling a MeshBuilder of its own and returning the finished,
 * named Mesh. The methods share no state and can be called in any order. Models stand on y 0
 * around the origin, so the caller has to place them; the house and the pizzeria face −z, while
 * the van's nose points to +z. Part positions are written out by hand from the sizes of the parts
 * they touch.
 */
namespace DoughRun.Scenes;

/// <summary>The town's low-poly models, built from boxes, prisms and balls. Sizes are world units; a house is about 9 wide.</summary>
public static class Models
{
    /// <summary>A house with walls, a roof, a door, windows and a chimney; the front faces −z.</summary>
    public static Mesh House(int style, Color32 wall, Color32 roof, Color32 door)
    {
        var b = new MeshBuilder();
        // Even styles are 9 wide and odd ones 8. Style 1 alone gets a hipped roof and style 2
        // alone the taller walls; other numbers, negative ones too, give a low gabled house.
        var width = style % 2 == 0 ? 9f : 8f;
        var depth = 7f;
        var height = style == 2 ? 6.5f : 4.2f;
        b.Box(Vector3.Zero, new Vector3(width, 0.4f, depth), Palette.Kerb);
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(width, height, depth), wall);
        var top = 0.4f + height;
        if (style == 1) b.Hip(new Vector3(0, top, 0), width + 1f, depth + 1f, 3.2f, roof, ridge: 3f);
        else b.Gable(new Vector3(0, top, 0), width + 0.8f, depth + 1.2f, 3.4f, roof, wall);
        b.Box(new Vector3(width * 0.28f, top + 0.8f, 1.2f), new Vector3(0.9f, 2.4f, 0.9f), Palette.Chimney);
        // Lies 0.06 in front of the wall, less than half the door's thickness of 0.16, so the door
        // is set into the wall and still stands out from it.
        var front = -depth / 2 - 0.06f;
        b.Box(new Vector3(-width * 0.18f, 0.4f, front), new Vector3(1.5f, 2.5f, 0.16f), door);
        // The canopy rests on the top of the door, at 0.4 + 2.5 = 2.9.
        b.Box(new Vector3(-width * 0.18f, 2.9f, front - 0.05f), new Vector3(2.1f, 0.25f, 0.5f), roof.Shade(0.85f));
        Windows(b, width, height, front, style);
        b.Box(new Vector3(0, 0.4f, front - 1.2f), new Vector3(1.6f, 0.08f, 2.4f), Palette.Pavement);
        return b.Build("House");
    }

    private static void Windows(MeshBuilder b, float width, float height, float front, int style)
    {
        // Must agree with the wall height chosen in House: the upper row reaches about 5.6, which
        // fits only under the walls of style 2.
        var rows = style == 2 ? 2 : 1;
        for (var row = 0; row < rows; row++)
        {
            var y = 1.6f + row * 2.6f;
            foreach (var x in new[] { width * 0.22f, width * 0.42f - 0.6f })
            {
                if (row == 0 && x < 0) continue;
                // The frame is a full panel, and the glass is a smaller one set 0.02 further
                // forward. What stays visible around the glass makes the border.
                b.Box(new Vector3(x, y - 0.1f, front), new Vector3(1.5f, 1.5f, 0.12f), Palette.Frame);
                b.Box(new Vector3(x, y, front - 0.02f), new Vector3(1.2f, 1.2f, 0.12f), Palette.Window);
            }
            // The upper floor gets a third window straight above the door; on the ground floor the
            // door takes that place.
            if (row == 1)
            {
                b.Box(new Vector3(-width * 0.18f, y - 0.1f, front), new Vector3(1.5f, 1.5f, 0.12f), Palette.Frame);
                b.Box(new Vector3(-width * 0.18f, y, front - 0.02f), new Vector3(1.2f, 1.2f, 0.12f), Palette.Window);
            }
        }
        // One window to each side wall, at ground floor height for every style. The sign mirrors
        // it, and the glass lies 0.04 further out than its frame.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * (width / 2 + 0.02f), 1.5f, 0.8f), new Vector3(0.12f, 1.5f, 1.5f), Palette.Frame);
            b.Box(new Vector3(side * (width / 2 + 0.06f), 1.6f, 0.8f), new Vector3(0.12f, 1.2f, 1.2f), Palette.Window);
        }
    }

    /// <summary>A round tree: a trunk and two balls of leaves.</summary>
    public static Mesh Tree(float size = 1f)
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.35f * size, 1.6f * size, 6, Palette.Trunk);
        // The crown's lower edge, at about 1.27 for size 1, hangs below the trunk's top at 1.6, so
        // the two meet without a gap.
        b.Ball(new Vector3(0, 2.8f * size, 0), 1.7f * size, Palette.Leaves, 1, new Vector3(1, 0.9f, 1));
        b.Ball(new Vector3(0.5f * size, 3.5f * size, -0.3f * size), 1.1f * size, Palette.LeavesLight, 1);
        return b.Build("Tree");
    }

    /// <summary>A pointed tree of three cones.</summary>
    public static Mesh Pine(float size = 1f)
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.3f * size, 1.2f * size, 6, Palette.Trunk);
        // Cones 2 high start 1.1 apart and so overlap by 0.9. At size 1 the bases are at 1, 2.1
        // and 3.2 and the tip is at 5.2.
        for (var i = 0; i < 3; i++)
            b.Cylinder(new Vector3(0, (1 + i * 1.1f) * size, 0), (1.8f - i * 0.45f) * size, 2f * size, 7, Color32.Hex("#3E9A4F"), topRadius: 0);
        return b.Build("Pine");
    }

    public static Mesh Lamp()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.12f, 3.6f, 6, Palette.Lamp);
        // The light sits on the post's end at 3.6 and its cap on the light at 4.1; a change of the
        // post's height must move both.
        b.Box(new Vector3(0, 3.6f, 0), new Vector3(0.5f, 0.5f, 0.5f), Palette.Light);
        b.Box(new Vector3(0, 4.1f, 0), new Vector3(0.7f, 0.15f, 0.7f), Palette.Lamp);
        return b.Build("Lamp");
    }

    /// <summary>A run of white picket fence along x.</summary>
    public static Mesh Fence(float length)
    {
        var b = new MeshBuilder();
        // Counts gaps, with one more post than that: a length of 3 gives 4 gaps and 5 posts 0.75
        // apart. The minimum of 2 keeps a middle post in short runs and the divisor above zero.
        var posts = Math.Max(2, (int)(length / 0.7f));
        for (var i = 0; i <= posts; i++) b.Box(new Vector3(-length / 2 + i * length / posts, 0, 0), new Vector3(0.16f, 0.9f, 0.16f), Palette.Fence);
        b.Box(new Vector3(0, 0.55f, 0), new Vector3(length, 0.12f, 0.1f), Palette.Fence);
        return b.Build("Fence");
    }

    /// <summary>A delivery van, 7 long, its nose towards +z, with boxes on its roof.</summary>
    public static Mesh Van(Color32 body, Color32 stripe, int boxes)
    {
        var b = new MeshBuilder();
        // A wheel starts as an upright cylinder centred on its axle by the −0.25. It is turned on
        // its side along x first and moved second. Its centre height equals its radius of 0.6, so
        // it touches the ground.
        foreach (var z in new[] { -2.2f, 2.2f })
            foreach (var x in new[] { -1.25f, 1.25f })
                b.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.6f, z),
                    m => m.Cylinder(new Vector3(0, -0.25f, 0), 0.6f, 0.5f, 8, Palette.Tyre));
        b.Box(new Vector3(0, 0.5f, -0.8f), new Vector3(2.7f, 2.4f, 4.6f), body);
        b.Box(new Vector3(0, 0.5f, 2.2f), new Vector3(2.6f, 1.6f, 1.8f), body);
        b.Box(new Vector3(0, 1.4f, 2.6f), new Vector3(2.3f, 0.8f, 1.1f), Palette.Window);
        // Slightly larger than the body, by 0.025 on each side, so that the stripe shows on the
        // surface instead of clashing with it.
        b.Box(new Vector3(0, 1.1f, -0.8f), new Vector3(2.75f, 0.5f, 4.65f), stripe);
        b.Box(new Vector3(0, 0.35f, 3.1f), new Vector3(2.5f, 0.35f, 0.2f), Palette.Kerb);
        // The pile starts on the roof at 0.5 + 2.4 = 2.9 and rises 0.45 a box, leaving 0.03
        // between boxes. Each is turned 9 degrees further than the one below. A count of zero or
        // less adds none.
        for (var i = 0; i < boxes; i++) b.Box(new Vector3(0, 2.9f + i * 0.45f, -0.8f), new Vector3(1.6f, 0.42f, 1.6f), Palette.Box, yaw: i * 9);
        return b.Build("Van");
    }

    /// <summary>The bakery: a red-and-white shop with a striped awning, a chimney and a pizza on its roof.</summary>
    public static Mesh Pizzeria()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(12, 0.4f, 10), Palette.Pavement);
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(11, 4.6f, 8.5f), Color32.Hex("#FBEBD9"));
        b.Box(new Vector3(0, 5f, 0), new Vector3(11.6f, 0.6f, 9.1f), Color32.Hex("#E8453C"));
        for (var i = 0; i < 8; i++)
        {
            // Centre of a strip: eight strips of 1.5 cover x from −6 to 6, half a unit past the
            // wall at each end.
            var x = -5.25f + i * 1.5f;
            var color = i % 2 == 0 ? Color32.Hex("#E8453C") : Color32.White;
            // The tilt lowers the outer edge by about 0.5 from the strip's middle, so the awning
            // slopes away from the wall.
            b.Placed(Matrix4x4.CreateRotationX(-0.45f) * Matrix4x4.CreateTranslation(x, 3.4f, -4.3f),
                m => m.Box(Vector3.Zero, new Vector3(1.5f, 0.15f, 2.4f), color));
        }
        b.Box(new Vector3(-2.5f, 0.4f, -4.3f), new Vector3(1.8f, 2.8f, 0.2f), Color32.Hex("#2FA45A"));
        b.Box(new Vector3(2f, 1.3f, -4.3f), new Vector3(4f, 1.8f, 0.2f), Palette.Window);
        b.Box(new Vector3(3.5f, 5.6f, 2.2f), new Vector3(1.4f, 3.2f, 1.4f), Palette.Chimney);
        b.Cylinder(new Vector3(-1.5f, 5.6f, 0.5f), 0.25f, 1.2f, 6, Palette.Lamp);
        // The pizza is modelled lying flat, then tilted as one piece by about 73 degrees and
        // lifted. Inside the lambda, heights are layers on the disc: crust to 0.4, cheese to 0.46,
        // toppings on that. Its lower edge comes down to about 6.1, below the pole's top at 6.8,
        // so it looks held up.
        b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2 - 0.3f) * Matrix4x4.CreateTranslation(-1.5f, 8.6f, 0.2f), m =>
        {
            m.Cylinder(Vector3.Zero, 2.6f, 0.4f, 16, Color32.Hex("#E9A54B"), bottom: true);
            m.Cylinder(new Vector3(0, 0.4f, 0), 2.1f, 0.06f, 16, Color32.Hex("#FFD36B"));
            foreach (var (x, z) in new[] { (0.8f, 0.6f), (-0.9f, 0.3f), (0.1f, -1f), (-0.2f, 1.1f) })
                m.Cylinder(new Vector3(x, 0.46f, z), 0.4f, 0.05f, 10, Color32.Hex("#E8453C"));
        });
        return b.Build("Pizzeria");
    }
}
