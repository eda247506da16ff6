namespace DoughRun.Scenes;

/// <summary>The three buildings of the production chain, each known at a glance; fronts towards −z.</summary>
public static class Shops
{
    public static readonly Color32 BakeryRed = Color32.Hex("#E8453C");
    public static readonly Color32 OrdersBlue = Color32.Hex("#3F86D6");
    public static readonly Color32 DepotGreen = Color32.Hex("#2FA45A");

    /// <summary>Where the bakery's chimney lets out its smoke, in its own space.</summary>
    public static readonly Vector3 ChimneyTop = new(3.5f, 9f, 2.2f);

    /// <summary>
    /// The pizzeria: a cream shop with a red crown, a striped awning over its windows, a brick chimney for the oven,
    /// a pizza on a pole above the roof turned to the camera, and a terrace under red umbrellas. <paramref name="yaw"/>
    /// is its turn in the world, so that the sign can face the camera.
    /// </summary>
    public static Mesh Bakery(float yaw)
    {
        var b = new MeshBuilder();
        var cream = Color32.Hex("#FBEBD9");
        b.Box(Vector3.Zero, new Vector3(14, 0.35f, 11), Palette.Pavement);
        b.Box(new Vector3(0, 0.35f, 0), new Vector3(12, 4.8f, 9), cream);
        b.Box(new Vector3(0, 5.15f, 0), new Vector3(12.6f, 0.7f, 9.6f), BakeryRed);
        b.Box(new Vector3(0, 5.85f, 0), new Vector3(11.6f, 0.12f, 8.6f), Color32.Hex("#F3E3C3"));
        b.Box(new Vector3(0, 3.9f, -4.55f), new Vector3(12.2f, 1.1f, 0.2f), BakeryRed);
        for (var i = 0; i < 8; i++)
        {
            var x = -5.25f + i * 1.5f;
            var color = i % 2 == 0 ? BakeryRed : Color32.White;
            b.Placed(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(x, 3.6f, -4.6f),
                m => m.Box(Vector3.Zero, new Vector3(1.5f, 0.14f, 2.2f), color));
        }
        Facades.Window(b, new Vector3(-3.4f, 1.9f, -4.5f), -Vector3.UnitZ, 3.6f, 2.1f, Palette.Frame, Palette.Window);
        Facades.Panel(b, new Vector3(-3.4f, 1.3f, -4.62f), -Vector3.UnitZ, 3.0f, 0.7f, Color32.Hex("#FFB347"));
        Facades.Window(b, new Vector3(3.6f, 1.9f, -4.5f), -Vector3.UnitZ, 3.2f, 2.1f, Palette.Frame, Palette.Window);
        Facades.Door(b, 0.6f, 0.35f, -4.5f, DepotGreen, BakeryRed, Palette.Frame);
        foreach (var z in new[] { -1.8f, 1.8f })
            Facades.Window(b, new Vector3(-6, 2.2f, z), -Vector3.UnitX, 2.2f, 1.8f, Palette.Frame, Color32.Hex("#FFD9A0"));
        b.Box(new Vector3(3.5f, 4.8f, 2.2f), new Vector3(1.5f, 4f, 1.5f), Palette.Chimney);
        b.Box(new Vector3(3.5f, 8.8f, 2.2f), new Vector3(1.8f, 0.3f, 1.8f), Palette.Chimney.Shade(0.8f));
        b.Cylinder(new Vector3(-2.2f, 5.9f, 0.6f), 0.16f, 2.6f, 5, Palette.Lamp);
        var pizza = new Vector3(-2.2f, 10.6f, 0.6f);
        b.Cylinder(pizza + new Vector3(0, -2.6f, 0), 0.45f, 0.3f, 6, Palette.Lamp);
        new Signs(b, pizza, yaw)
            .Disc(Vector2.Zero, 2.9f, Color32.Hex("#3B2A3F"), 20)
            .Disc(Vector2.Zero, 2.7f, Color32.Hex("#E9A54B"), 20)
            .Disc(Vector2.Zero, 2.25f, BakeryRed, 18)
            .Disc(Vector2.Zero, 2.0f, Color32.Hex("#FFD36B"), 18)
            .Disc(new Vector2(0.9f, 0.7f), 0.42f, Color32.Hex("#C8352C"), 8)
            .Disc(new Vector2(-1f, 0.4f), 0.42f, Color32.Hex("#C8352C"), 8)
            .Disc(new Vector2(0.1f, -1.1f), 0.42f, Color32.Hex("#C8352C"), 8)
            .Disc(new Vector2(-0.3f, 1.3f), 0.36f, Color32.Hex("#C8352C"), 8)
            .Disc(new Vector2(1.1f, -0.5f), 0.36f, Color32.Hex("#C8352C"), 8)
            .Rect(new Vector2(-0.8f, -0.5f), new Vector2(0.5f, 0.25f), Color32.Hex("#2FA45A"), 30)
            .Rect(new Vector2(0.4f, 0.3f), new Vector2(0.5f, 0.25f), Color32.Hex("#2FA45A"), -20)
            .Rect(new Vector2(0.6f, 1.5f), new Vector2(0.45f, 0.22f), Color32.Hex("#2FA45A"), 60);
        Terrace(b);
        return b.Build("Bakery");
    }

    private static void Terrace(MeshBuilder b)
    {
        b.Box(new Vector3(0, 0, -8), new Vector3(14, 0.12f, 5), Palette.Pavement);
        foreach (var x in new[] { -4.3f, 4.3f })
        {
            b.Cylinder(new Vector3(x, 0, -8), 0.9f, 1.1f, 8, Palette.Frame);
            b.Cylinder(new Vector3(x, 0, -8), 0.1f, 3.1f, 5, Palette.Lamp);
            b.Cylinder(new Vector3(x, 2.5f, -8), 2.1f, 0.9f, 8, BakeryRed, topRadius: 0.15f, bottom: true);
            foreach (var s in new[] { -1.4f, 1.4f }) b.Box(new Vector3(x + s, 0, -8), new Vector3(0.6f, 0.7f, 0.6f), DepotGreen);
        }
        b.Box(new Vector3(0.3f, 0, -6.8f), new Vector3(1.3f, 1.6f, 0.15f), Palette.Lamp, yaw: 8);
        b.Box(new Vector3(0.3f, 1f, -6.9f), new Vector3(1f, 0.5f, 0.05f), Palette.Frame, yaw: 8);
        foreach (var x in new[] { -6.6f, 6.6f })
        {
            b.Box(new Vector3(x, 0, -5.2f), new Vector3(1.1f, 0.8f, 1.1f), Palette.Chimney);
            b.Ball(new Vector3(x, 1.2f, -5.2f), 0.75f, Palette.Leaves, 1);
        }
    }

    /// <summary>
    /// The centre of the office's round telephone sign, on a pole high enough that the phone button, drawn over the
    /// office's walls, leaves the sign whole at every zoom.
    /// </summary>
    public static readonly Vector3 DeskSign = new(0, 13.2f, 1.2f);

    /// <summary>The centre of the garage's round van sign, towards one end of its roof, clear of the van button.</summary>
    public static readonly Vector3 DepotSign = new(9.5f, 9.6f, -4.4f);

    /// <summary>The radius of the shops' round signs, outline included.</summary>
    public const float SignRadius = 2.5f;

    /// <summary>A blue two-storey office with a round telephone sign on its roof and a lit sign over the door.</summary>
    public static Mesh OrderDesk(float yaw)
    {
        var b = new MeshBuilder();
        var light = Color32.Hex("#CFE3F7");
        b.Box(Vector3.Zero, new Vector3(11, 0.4f, 10), Palette.Pavement);
        b.Box(new Vector3(0, 0.4f, 0.5f), new Vector3(9.5f, 7.2f, 8), OrdersBlue);
        b.Box(new Vector3(0, 7.6f, 0.5f), new Vector3(10.1f, 0.5f, 8.6f), Palette.Frame);
        b.Box(new Vector3(0, 3.9f, -3.55f), new Vector3(9.7f, 0.3f, 0.2f), Palette.Frame);
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 3; i++)
            {
                var x = -3.2f + i * 3.2f;
                if (row == 0 && i == 1) continue;
                Facades.Window(b, new Vector3(x, 2.2f + row * 3.4f, -3.5f), -Vector3.UnitZ, 2.2f, 1.8f, Palette.Frame, light);
            }
        foreach (var z in new[] { -1.2f, 2.4f })
            for (var row = 0; row < 2; row++)
                Facades.Window(b, new Vector3(-4.75f, 2.2f + row * 3.4f, z), -Vector3.UnitX, 2f, 1.8f, Palette.Frame, light);
        Facades.Door(b, 0, 0.4f, -3.5f, Color32.Hex("#23507F"), Palette.Frame, Palette.Frame);
        b.Box(new Vector3(0, 3.3f, -3.9f), new Vector3(3.4f, 0.9f, 0.3f), Color32.Hex("#FFC93C"));
        b.Box(new Vector3(0, 8.1f, DeskSign.Z), new Vector3(0.5f, DeskSign.Y - 9, 0.5f), Palette.Lamp);
        new Signs(b, DeskSign, yaw)
            .Disc(Vector2.Zero, SignRadius, Color32.Hex("#3B2A3F"), 18)
            .Disc(Vector2.Zero, 2.3f, Palette.Frame, 18)
            .Disc(Vector2.Zero, 1.95f, OrdersBlue, 18)
            // A desk telephone: the handset with its two cups over a base with a dial.
            .Rect(new Vector2(0, 0.62f), new Vector2(2.5f, 0.42f), Palette.Frame)
            .Rect(new Vector2(-1f, 0.32f), new Vector2(0.62f, 0.62f), Palette.Frame)
            .Rect(new Vector2(1f, 0.32f), new Vector2(0.62f, 0.62f), Palette.Frame)
            .Shape([new Vector2(-1.2f, -1.05f), new Vector2(-0.75f, -0.05f), new Vector2(0.75f, -0.05f), new Vector2(1.2f, -1.05f)], Palette.Frame)
            .Disc(new Vector2(0, -0.55f), 0.3f, OrdersBlue, 12);
        b.Cylinder(new Vector3(3.6f, 8.1f, 2.8f), 0.08f, 3.2f, 4, Palette.Lamp);
        b.Ball(new Vector3(3.6f, 11.4f, 2.8f), 0.28f, BakeryRed, 0);
        return b.Build("OrderDesk");
    }

    /// <summary>A green garage hall with four roller doors and a round sign with a van on it.</summary>
    public static Mesh Depot(float yaw)
    {
        var b = new MeshBuilder();
        var width = 26f;
        b.Box(new Vector3(0, 0, 0), new Vector3(width, 6f, 11), DepotGreen);
        b.Gable(new Vector3(0, 6f, 0), width + 0.6f, 11.8f, 1.6f, DepotGreen.Shade(0.78f), DepotGreen);
        b.Box(new Vector3(0, 5.4f, -5.55f), new Vector3(width + 0.2f, 0.5f, 0.2f), Palette.Frame);
        for (var i = 0; i < 4; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / 4;
            Facades.Panel(b, new Vector3(x, 2.3f, -5.54f), -Vector3.UnitZ, 5.2f, 4.6f, Palette.Frame);
            Facades.Panel(b, new Vector3(x, 2.2f, -5.58f), -Vector3.UnitZ, 4.6f, 4.3f, Color32.Hex("#BFC6CF"));
            for (var s = 0; s < 5; s++)
                Facades.Panel(b, new Vector3(x, 0.6f + s * 0.8f, -5.6f), -Vector3.UnitZ, 4.6f, 0.1f, Color32.Hex("#9AA3AE"));
        }
        for (var z = -3f; z <= 3f; z += 3)
            Facades.Window(b, new Vector3(-width / 2, 3.4f, z), -Vector3.UnitX, 1.8f, 1.4f, Palette.Frame, Palette.Window);
        b.Box(new Vector3(DepotSign.X, 6.8f, DepotSign.Z), new Vector3(0.5f, 2.4f, 0.5f), Palette.Lamp);
        new Signs(b, DepotSign, yaw)
            .Disc(Vector2.Zero, SignRadius, Color32.Hex("#3B2A3F"), 18)
            .Disc(Vector2.Zero, 2.3f, Palette.Frame, 18)
            .Disc(Vector2.Zero, 1.95f, DepotGreen, 18)
            .Rect(new Vector2(-0.35f, 0.15f), new Vector2(1.9f, 1.15f), Palette.Frame)
            .Rect(new Vector2(0.95f, -0.05f), new Vector2(0.8f, 0.75f), Palette.Frame)
            .Rect(new Vector2(1.05f, 0.12f), new Vector2(0.4f, 0.3f), DepotGreen)
            .Disc(new Vector2(-0.8f, -0.55f), 0.33f, Color32.Hex("#3B2A3F"), 8)
            .Disc(new Vector2(0.85f, -0.55f), 0.33f, Color32.Hex("#3B2A3F"), 8);
        return b.Build("Depot");
    }
}
