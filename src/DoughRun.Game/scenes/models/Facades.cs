namespace DoughRun.Scenes;

/// <summary>Flat details on walls: windows, doors and signs as quads laid just proud of a face.</summary>
public static class Facades
{
    /// <summary>A framed window on the wall that faces <paramref name="outward"/> (an axis), centred at <paramref name="center"/>.</summary>
    public static void Window(MeshBuilder b, Vector3 center, Vector3 outward, float width, float height, Color32 frame, Color32 glass)
    {
        Panel(b, center + outward * 0.04f, outward, width, height, frame);
        Panel(b, center + outward * 0.08f, outward, width - 0.3f, height - 0.3f, glass);
        Panel(b, center + outward * 0.1f + new Vector3(0, -0.02f, 0), outward, width - 0.3f, 0.1f, frame);
    }

    /// <summary>A rectangle standing on a wall: its middle at <paramref name="center"/>, facing <paramref name="outward"/>.</summary>
    public static void Panel(MeshBuilder b, Vector3 center, Vector3 outward, float width, float height, Color32 color)
    {
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outward)) * (width / 2);
        var up = new Vector3(0, height / 2, 0);
        b.Quad(center - side - up, center - side + up, center + side + up, center + side - up, outward, color);
    }

    /// <summary>A door with a step and a small canopy, on a wall facing −z at <paramref name="front"/>.</summary>
    public static void Door(MeshBuilder b, float x, float floor, float front, Color32 door, Color32 canopy, Color32 frame)
    {
        Panel(b, new Vector3(x, floor + 1.25f, front - 0.04f), -Vector3.UnitZ, 1.7f, 2.6f, frame);
        Panel(b, new Vector3(x, floor + 1.2f, front - 0.08f), -Vector3.UnitZ, 1.3f, 2.35f, door);
        b.Box(new Vector3(x, floor + 2.75f, front - 0.45f), new Vector3(2.1f, 0.22f, 0.9f), canopy);
        b.Box(new Vector3(x, 0, front - 0.6f), new Vector3(1.9f, floor + 0.05f, 1.2f), Palette.Pavement);
    }

    /// <summary>Windows along a wall facing −z, skipping the door's place.</summary>
    public static void FrontRow(MeshBuilder b, float width, float y, float front, float doorX, Color32 frame, Color32 glass, float size = 1.4f)
    {
        var count = Math.Max(1, (int)(width / 2.8f));
        for (var i = 0; i < count; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / count;
            if (MathF.Abs(x - doorX) < 1.5f) continue;
            Window(b, new Vector3(x, y, front), -Vector3.UnitZ, size, size, frame, glass);
        }
    }

    /// <summary>Windows along both side walls and the back, so a house reads from every side.</summary>
    public static void Sides(MeshBuilder b, float width, float depth, float y, Color32 frame, Color32 glass)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            Window(b, new Vector3(s * width / 2, y, -depth / 5), new Vector3(s, 0, 0), 1.3f, 1.3f, frame, glass);
            if (depth > 6.5f) Window(b, new Vector3(s * width / 2, y, depth / 4), new Vector3(s, 0, 0), 1.3f, 1.3f, frame, glass);
        }
        for (var x = -width / 4; x <= width / 4 + 0.1f; x += width / 2)
            Window(b, new Vector3(x, y, depth / 2), Vector3.UnitZ, 1.3f, 1.3f, frame, glass);
    }
}
