/*
 * Builds the sawmill, the boathouse and the lodge out of fixed coordinates, each called by Add
 * with a builder that it only appends to. Positions are worked out by hand against one another, so
 * moving a wall means moving the panels, posts and roof that rest on it. Tilted parts go through
 * Placed with the rotation before the translation; the other order would swing the part's position
 * around the origin too.
 */
namespace DoughRun.Scenes;

public static partial class WoodLandmarks
{
    /// <summary>Where the sawmill's water wheel turns, in the landmark's space; its axle runs along x.</summary>
    public static readonly Vector3 WheelHub = new(-8.4f, 3.2f, 0.5f);

    /// <summary>
    /// Only part of this follows WheelHub: the bearing post takes its height and z, while the
    /// channel and the post's x are fixed. The hub's x, −8.4, is the middle of the channel, so a
    /// new x needs those moved as well.
    /// </summary>
    private static void Sawmill(MeshBuilder b, Color32 water)
    {
        b.Ground(-13, -12, 13, 8, 0.035f, Color32.Hex("#D6BE8A"));
        b.Box(Vector3.Zero, new Vector3(15, 0.4f, 10), WoodHouses.Fieldstone);
        b.Box(new Vector3(0, 0.4f, 1.5f), new Vector3(14, 5f, 6f), Timber);
        // The bound lies a little past the last board at 6.5, so that rounding in the repeated 1.3
        // steps can't drop it.
        for (var x = -6.5f; x <= 6.6f; x += 1.3f)
            Facades.Panel(b, new Vector3(x, 2.9f, -1.55f), -Vector3.UnitZ, 0.12f, 5f, Timber.Shade(0.75f));
        // These posts carry the front of the roof beyond the wall at z −1.5, leaving an open bay
        // for the saw.
        foreach (var x in new[] { -6.8f, -2.3f, 2.3f, 6.8f }) b.Box(new Vector3(x, 0.4f, -3.6f), new Vector3(0.4f, 5f, 0.4f), Plank);
        b.Gable(new Vector3(0, 5.4f, 0), 15.4f, 10.6f, 3f, DarkRoof, Timber.Shade(0.9f));
        b.Box(new Vector3(4.5f, 6.5f, 2f), new Vector3(0.8f, 4.5f, 0.8f), Palette.Lamp);
        b.Box(new Vector3(0, 0.4f, -2.6f), new Vector3(8, 1.1f, 1.2f), Plank);
        // The cylinder starts at −0.1 to centre its thickness on the axis; turned to lie along x,
        // the blade dips 0.3 into the bench, whose top is at 1.5.
        b.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 2.6f, -2.6f),
            m => m.Cylinder(new Vector3(0, -0.1f, 0), 1.4f, 0.2f, 12, Color32.Hex("#C9CED6"), bottom: true));
        // The log runs from x −3.8 to 0, where it meets the blade, and its centre is one radius
        // above the bench: 1.5 + 0.45 = 1.95.
        b.Placed(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-3.8f, 1.95f, -2.6f),
            m => m.Cylinder(Vector3.Zero, 0.45f, 3.8f, 6, Plank, bottom: true));
        // The water spans exactly the gap between the two walls' inner faces, x −9.6 to −7.2, and
        // lies at half their height of 0.9.
        b.Ground(-9.6f, -12, -7.2f, 8, 0.45f, water.Shade(0.9f));
        b.Box(new Vector3(-7, 0, -2), new Vector3(0.4f, 0.9f, 20), WoodHouses.Fieldstone);
        b.Box(new Vector3(-9.8f, 0, -2), new Vector3(0.4f, 0.9f, 20), WoodHouses.Fieldstone);
        b.Box(new Vector3(-9.9f, 0, WheelHub.Z), new Vector3(0.5f, WheelHub.Y + 0.3f, 0.5f), Timber.Shade(0.8f));
        LogPile(b, new Vector3(-1, 0, -8.5f), 3, 0);
        LogPile(b, new Vector3(6, 0, -8.5f), 2, 0);
        LogPile(b, new Vector3(11, 0, -3), 3, 90);
        // A step of 0.3 for boards 0.28 thick leaves thin gaps; each board is turned 4 degrees
        // more and is paler than the one below.
        for (var i = 0; i < 4; i++) b.Box(new Vector3(10.5f, 0.3f * i, 4.5f), new Vector3(3.6f, 0.28f, 2.4f), Plank.Lerp(Color32.Hex("#E8D3A8"), 0.2f * i), yaw: i * 4);
    }

    private static void Boathouse(MeshBuilder b, Color32 water)
    {
        var wall = Color32.Hex("#7E4B34");
        b.Box(new Vector3(0, 0, 2), new Vector3(8, 4.4f, 8), wall);
        for (var x = -3.5f; x <= 3.6f; x += 1f) Facades.Panel(b, new Vector3(x, 2.2f, -2.04f), -Vector3.UnitZ, 0.1f, 4.4f, wall.Shade(0.75f));
        // The front is layered by depth: boards at −2.04, the opening at −2.08, the water in it at
        // −2.1. Changing that order hides one behind another.
        Facades.Panel(b, new Vector3(0, 1.7f, -2.08f), -Vector3.UnitZ, 5f, 3.2f, Color32.Hex("#3B2A3F"));
        Facades.Panel(b, new Vector3(0, 0.25f, -2.1f), -Vector3.UnitZ, 5f, 0.5f, water.Shade(0.85f));
        // The quarter turn changes only the ridge's direction, as the footprint is square.
        b.Gable(new Vector3(0, 4.4f, 2), 9f, 9f, 3.4f, DarkRoof, wall, yaw: 90);
        b.Box(new Vector3(0, 0.6f, -9), new Vector3(2.6f, 0.25f, 14), Plank);
        // Posts start below the ground and end at 1.2, so 0.35 of each shows above the deck's top
        // at 0.85.
        for (var z = -15.5f; z <= -3f; z += 2.5f)
            foreach (var x in new[] { -1.2f, 1.2f }) b.Box(new Vector3(x, -0.2f, z), new Vector3(0.3f, 1.4f, 0.3f), Timber.Shade(0.8f));
        b.Box(new Vector3(0, 0.6f, -16.5f), new Vector3(7, 0.25f, 2.4f), Plank);
        Rowboat(b, new Vector3(-3.2f, 0, -10), Color32.Hex("#3F6FD6"));
        Rowboat(b, new Vector3(3.2f, 0, -13), Color32.Hex("#E8453C"));
        b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(-1.4f, 2.4f, -2.2f),
            m => m.Cylinder(Vector3.Zero, 0.75f, 0.2f, 8, Color32.Hex("#E8453C")));
    }

    private static void Rowboat(MeshBuilder b, Vector3 at, Color32 stripe)
    {
        // The hull's half-height is 0.45 about 0.25, so 0.2 of it lies below the boat's own base
        // level.
        b.Ball(at + new Vector3(0, 0.25f, 0), 1f, Palette.Frame, 1, new Vector3(1, 0.45f, 2.6f));
        b.Ball(at + new Vector3(0, 0.5f, 0), 0.82f, stripe, 0, new Vector3(1, 0.2f, 2.4f));
        b.Box(at + new Vector3(0, 0.5f, 0.4f), new Vector3(1.7f, 0.12f, 0.4f), Plank);
    }

    private static void Lodge(MeshBuilder b)
    {
        var wall = Color32.Hex("#B07A45");
        var roof = Color32.Hex("#35463A");
        b.Box(new Vector3(0, 0, 1), new Vector3(20, 0.4f, 11), WoodHouses.Fieldstone.Shade(1.1f));
        b.Box(new Vector3(0, 0.4f, 1), new Vector3(18, 2.6f, 9), WoodHouses.Fieldstone);
        // The log storey's floor is 3, the top of the stone storey (0.4 + 2.6).
        WoodHouses.Log(b, 18, 9, 3f, 3f, wall, roof);
        b.Box(new Vector3(0, 0.4f, -4.5f), new Vector3(6, 6.2f, 3), wall);
        b.Gable(new Vector3(0, 6.6f, -4.3f), 7f, 3.8f, 3f, roof, wall, yaw: 90);
        Facades.Door(b, 0, 0.4f, -6f, Color32.Hex("#2F5D46"), roof, Plank);
        Facades.Window(b, new Vector3(0, 5f, -6f), -Vector3.UnitZ, 2.2f, 1.4f, Plank, Color32.Hex("#FFD98A"));
        foreach (var x in new[] { -7.5f, -5f, 5f, 7.5f })
        {
            Facades.Window(b, new Vector3(x, 1.7f, -3.5f), -Vector3.UnitZ, 1.4f, 1.2f, Plank, Color32.Hex("#FFD98A"));
            Facades.Window(b, new Vector3(x, 4.4f, -3.5f), -Vector3.UnitZ, 1.4f, 1.2f, Palette.Frame, Palette.Window);
        }
        b.Box(new Vector3(-10.2f, 0, 2), new Vector3(1.6f, 10.5f, 1.8f), WoodHouses.Fieldstone);
        b.Box(new Vector3(-9.7f, 0, -8.5f), new Vector3(0.15f, 9, 0.15f), Palette.Lamp);
        // The flag's left edge meets the pole: −8.9 − 0.8 = −9.7.
        b.Box(new Vector3(-8.9f, 7.6f, -8.5f), new Vector3(1.6f, 1.1f, 0.08f), Color32.Hex("#2FA45A"));
        Lantern(b, new Vector3(-3.5f, 0, -8f));
        Lantern(b, new Vector3(3.5f, 0, -8f));
    }
}
