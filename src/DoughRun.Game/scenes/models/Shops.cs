namespace DoughRun.Scenes;

/// <summary>The three buildings of the production chain, each known at a glance; fronts towards −z.</summary>
public static class Shops
{
    public static readonly Color32 BakeryRed = Color32.Hex("#E8453C");
    public static readonly Color32 OrdersBlue = Color32.Hex("#3F86D6");
    public static readonly Color32 DepotGreen = Color32.Hex("#2FA45A");

    /// <summary>Where the bakery's chimney lets out its smoke, in its own space.</summary>
    public static readonly Vector3 ChimneyTop = new(3.5f, 9f, 2.2f);

    /// <summary>The pizzeria with a terrace of tables under red umbrellas, a menu board and planters.</summary>
    public static Mesh Bakery()
    {
        var b = new MeshBuilder();
        b.Append(Models.Pizzeria(), Matrix4x4.Identity);
        b.Box(new Vector3(0, 0, -7.5f), new Vector3(14, 0.12f, 5), Palette.Pavement);
        foreach (var x in new[] { -4.5f, 4.5f })
        {
            b.Cylinder(new Vector3(x, 0, -7.5f), 0.9f, 1.1f, 8, Palette.Frame);
            b.Cylinder(new Vector3(x, 0, -7.5f), 0.1f, 3.1f, 5, Palette.Lamp);
            b.Cylinder(new Vector3(x, 2.5f, -7.5f), 2.1f, 0.9f, 8, BakeryRed, topRadius: 0.15f, bottom: true);
            foreach (var s in new[] { -1.4f, 1.4f }) b.Box(new Vector3(x + s, 0, -7.5f), new Vector3(0.6f, 0.7f, 0.6f), DepotGreen);
        }
        b.Box(new Vector3(0.2f, 0, -6.4f), new Vector3(1.3f, 1.6f, 0.15f), Palette.Lamp, yaw: 8);
        b.Box(new Vector3(0.2f, 1f, -6.5f), new Vector3(1f, 0.5f, 0.05f), Palette.Frame, yaw: 8);
        foreach (var x in new[] { -6.5f, 6.5f })
        {
            b.Box(new Vector3(x, 0, -4.8f), new Vector3(1.2f, 0.8f, 1.2f), Palette.Chimney);
            b.Ball(new Vector3(x, 1.2f, -4.8f), 0.75f, Palette.Leaves, 1);
        }
        return b.Build("Bakery");
    }

    /// <summary>A blue two-storey office with a big telephone on its roof and a lit sign over the door.</summary>
    public static Mesh OrderDesk()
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
        Handset(b, new Vector3(0, 8.1f, 0.2f));
        b.Cylinder(new Vector3(3.6f, 8.1f, 2.8f), 0.08f, 3.2f, 4, Palette.Lamp);
        b.Ball(new Vector3(3.6f, 11.4f, 2.8f), 0.28f, BakeryRed, 0);
        return b.Build("OrderDesk");
    }

    /// <summary>An old telephone: a yellow body with a dial and its handset on top.</summary>
    private static void Handset(MeshBuilder b, Vector3 at)
    {
        var yellow = Color32.Hex("#FFC93C");
        var ink = Color32.Hex("#3B2A3F");
        b.Box(at, new Vector3(4.6f, 1.4f, 3.4f), yellow);
        b.Box(at + new Vector3(0, 1.4f, 0), new Vector3(3.4f, 0.6f, 2.4f), yellow.Shade(0.92f));
        b.Placed(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(at + new Vector3(0, 1.2f, -1.75f)),
            m => m.Cylinder(Vector3.Zero, 0.9f, 0.12f, 10, Palette.Frame));
        b.Box(at + new Vector3(0, 2f, 0), new Vector3(4.8f, 0.7f, 0.9f), ink);
        foreach (var s in new[] { -1f, 1f })
            b.Box(at + new Vector3(s * 2.1f, 2f, 0), new Vector3(1.3f, 0.9f, 1.5f), ink);
    }

    /// <summary>A green garage hall with four roller doors and a sign with a van on it.</summary>
    public static Mesh Depot()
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
        b.Box(new Vector3(0, 7.6f, -5.2f), new Vector3(8, 2.6f, 0.4f), Palette.Frame);
        Facades.Panel(b, new Vector3(0, 8.9f, -5.45f), -Vector3.UnitZ, 7.4f, 2.1f, Color32.Hex("#2C8440"));
        b.Box(new Vector3(-0.4f, 8.3f, -5.6f), new Vector3(3f, 1.1f, 0.2f), Palette.Frame);
        b.Box(new Vector3(1.6f, 8.3f, -5.6f), new Vector3(1.2f, 0.8f, 0.2f), Palette.Frame);
        foreach (var x in new[] { -1.3f, 1.3f }) b.Cylinder(new Vector3(x, 8.1f, -5.7f), 0.3f, 0.1f, 6, Palette.Tyre);
        return b.Build("Depot");
    }
}
