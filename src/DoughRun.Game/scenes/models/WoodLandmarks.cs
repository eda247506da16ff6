/*
 * Turns a landmark's name into geometry in the caller's MeshBuilder; nothing is built into a mesh
 * here. Add picks the detailed model and Proxy a few black solids of about the same bulk for the
 * shadow. The two share no measurements, so a change of size in a model has to be repeated in
 * Proxy by hand. LogPile, Lantern and Campfire are props that the models place by their ground
 * point.
 */
namespace DoughRun.Scenes;

/// <summary>
/// The landmarks of the oak woods, each in its own space with its front towards −z: the great oak, a log cabin, the
/// sawmill (its water wheel turns, see <see cref="WoodMotion"/>), the fire lookout, the boathouse with its jetty and the lodge.
/// </summary>
public static partial class WoodLandmarks
{
    /// <summary>
    /// These names must match the cases in both Add and Proxy; a new kind needs an entry in all
    /// three.
    /// </summary>
    public static readonly string[] Kinds = ["greatoak", "cabin", "sawmill", "lookout", "boathouse", "lodge"];

    public static readonly Color32 Timber = Color32.Hex("#9A6A3E");
    public static readonly Color32 Plank = Color32.Hex("#B98A56");
    public static readonly Color32 DarkRoof = Color32.Hex("#3E3A48");
    public static readonly Color32 Ember = Color32.Hex("#FF9A3C");

    /// <summary>
    /// An unknown kind adds nothing and raises no error, whereas Proxy reports it by returning
    /// false. The water colour matters only to the sawmill and the boathouse.
    /// </summary>
    public static void Add(MeshBuilder b, string kind, Color32 water)
    {
        switch (kind)
        {
            case "greatoak": GreatOak(b); break;
            case "cabin": Cabin(b); break;
            case "sawmill": Sawmill(b, water); break;
            case "lookout": Lookout(b); break;
            case "boathouse": Boathouse(b, water); break;
            case "lodge": Lodge(b); break;
        }
    }

    /// <summary>The landmark as its shadow sees it; false for a kind that is not one of these.</summary>
    public static bool Proxy(MeshBuilder b, string kind)
    {
        var black = Color32.Black;
        switch (kind)
        {
            // Fitted to the tree that GreatOak draws at size 2.3, whose main crown is centred at
            // 3.7 × 2.3 ≈ 8.5; a new size there needs new numbers here.
            case "greatoak":
                b.Box(Vector3.Zero, new Vector3(1.6f, 6, 1.6f), black);
                b.Ball(new Vector3(0, 8.6f, 0), 6.2f, black, 0, new Vector3(1.1f, 0.75f, 1.05f));
                return true;
            case "cabin": b.Box(Vector3.Zero, new Vector3(11, 7.5f, 8), black, bottom: true); return true;
            case "sawmill": b.Box(Vector3.Zero, new Vector3(14, 8, 9), black, bottom: true); return true;
            // The height of 17 is the tip of the lookout's roof, 12 + 3 + 2; the mast and flag
            // above it are left out.
            case "lookout": b.Box(Vector3.Zero, new Vector3(4.5f, 17, 4.5f), black, bottom: true); return true;
            case "boathouse": b.Box(Vector3.Zero, new Vector3(8, 7, 10), black, bottom: true); return true;
            case "lodge": b.Box(new Vector3(0, 0, 1), new Vector3(20, 10, 10), black, bottom: true); return true;
            default: return false;
        }
    }

    private static void GreatOak(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 8.5f, 0.06f, 14, Color32.Hex("#B9CF72"));
        b.Cylinder(Vector3.Zero, 3f, 0.5f, 10, Landmarks.Stone);
        WoodTrees.Tree(b, "oak", 2.3f, Color32.Hex("#E09A36"));
        foreach (var (x, z, c) in new[] { (3.8f, -3.2f, "#D9822F"), (-4.6f, -1.5f, "#C4532F"), (2.2f, 4.8f, "#E8AA3A"), (-3f, 4f, "#D9822F") })
            b.Ball(new Vector3(x, 0.05f, z), 1f, Color32.Hex(c), 0, new Vector3(1.3f, 0.25f, 1f));
        // A swing: the ropes start inside the seat at 1.1 and end at 5.2, inside the branch that
        // begins at 5.1, so no gap shows at either end.
        foreach (var x in new[] { 3.4f, 4.8f }) b.Box(new Vector3(x, 1.1f, -2.6f), new Vector3(0.06f, 4.1f, 0.06f), Palette.Box);
        b.Box(new Vector3(4.1f, 1, -2.6f), new Vector3(1.8f, 0.14f, 0.6f), Timber);
        b.Box(new Vector3(4.1f, 5.1f, -2.6f), new Vector3(2.4f, 0.4f, 0.4f), WoodTrees.OakBark);
        // Two benches on a circle of radius 6.2 around the trunk. With yaw turning as
        // CreateRotationY does, 90 − a lays the long side along the circle, at right angles to the
        // line from the trunk.
        foreach (var a in new[] { 200f, 290f })
        {
            var r = a * MathF.PI / 180;
            var at = new Vector3(MathF.Cos(r) * 6.2f, 0, MathF.Sin(r) * 6.2f);
            b.Box(at + new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.15f, 0.7f), Timber, yaw: 90 - a);
            b.Box(at, new Vector3(1.8f, 0.45f, 0.5f), WoodTrees.OakBark, yaw: 90 - a);
        }
        Lantern(b, new Vector3(-6.5f, 0, -5f));
        Lantern(b, new Vector3(6.5f, 0, 5f));
    }

    private static void Cabin(MeshBuilder b)
    {
        var wall = Color32.Hex("#A8733F");
        b.Box(Vector3.Zero, new Vector3(11.4f, 0.4f, 8.4f), WoodHouses.Fieldstone);
        // The floor of 0.4 is the top of the stone base. The door and windows below stand on the
        // planes that 11 by 8 gives, z −4 and x −5.5, and must move with those sizes.
        WoodHouses.Log(b, 11, 8, 3.8f, 0.4f, wall, Color32.Hex("#4C3A34"));
        Facades.Door(b, -1.5f, 0.4f, -4f, Color32.Hex("#7A2F2A"), wall.Shade(0.7f), Plank);
        foreach (var x in new[] { -4f, 2f, 4f })
            Facades.Window(b, new Vector3(x, 2.3f, -4f), -Vector3.UnitZ, 1.4f, 1.3f, Plank, Color32.Hex("#FFD98A"));
        Facades.Window(b, new Vector3(-5.5f, 2.3f, 1), -Vector3.UnitX, 1.4f, 1.3f, Plank, Color32.Hex("#FFD98A"));
        LogPile(b, new Vector3(-8.4f, 0, 1.5f), 3, 0);
        // A long flattened ball: half-height 0.7 × 0.6 = 0.42 about y 0.45, so it just clears the
        // ground, and half-length 0.7 × 4.2 = 2.94.
        b.Ball(new Vector3(7.8f, 0.45f, -1), 0.7f, Color32.Hex("#C8453C"), 1, new Vector3(1, 0.6f, 4.2f));
        b.Ball(new Vector3(7.8f, 0.62f, -1), 0.56f, Color32.Hex("#5A2E26"), 0, new Vector3(1, 0.3f, 4.4f));
        Campfire(b, new Vector3(2.5f, 0, -8.5f));
    }

    private static void Lookout(MeshBuilder b)
    {
        // Deck, cabin, roof and mast are stacked from this height, but the steps below and the
        // shadow box in Proxy are not.
        const float legs = 12f;
        foreach (var (x, z) in new[] { (-2f, -2f), (2f, -2f), (-2f, 2f), (2f, 2f) })
            b.Box(new Vector3(x, 0, z), new Vector3(0.4f, legs, 0.4f), Timber);
        // Front and back braces lie at 2.5, 6.5 and 10.5, with the side ones 2 higher, so the two
        // directions alternate up the tower.
        for (var y = 2.5f; y < legs; y += 4)
        {
            foreach (var z in new[] { -2f, 2f }) b.Box(new Vector3(0, y, z), new Vector3(4.2f, 0.25f, 0.25f), Timber.Shade(0.85f));
            foreach (var x in new[] { -2f, 2f }) b.Box(new Vector3(x, y + 2, 0), new Vector3(0.25f, 0.25f, 4.2f), Timber.Shade(0.85f));
        }
        b.Box(new Vector3(0, legs, 0), new Vector3(5.6f, 0.4f, 5.6f), Plank);
        b.Box(new Vector3(0, legs + 0.4f, 0), new Vector3(4.4f, 2.6f, 4.4f), Color32.Hex("#E9DCC0"));
        // Each direction serves as both the offset from the centre and the panel's normal; 2.22 is
        // just outside the cabin's half-width of 2.2.
        foreach (var o in new[] { -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ })
            Facades.Panel(b, new Vector3(0, legs + 1.9f, 0) + o * 2.22f, o, 3.6f, 1.2f, Color32.Hex("#9FD3F5"));
        b.Hip(new Vector3(0, legs + 3f, 0), 5.6f, 5.6f, 2f, Color32.Hex("#B5503A"));
        b.Box(new Vector3(0, legs + 5f, 0), new Vector3(0.12f, 2.4f, 0.12f), Palette.Lamp);
        // The flag is two faces with opposite normals and opposite corner order, one on each side
        // of the mast, so it can be seen from both.
        b.Face([new(0.05f, legs + 7.3f, 0), new(0.05f, legs + 6.5f, -1.6f), new(0.05f, legs + 5.8f, 0)], Vector3.UnitX, Color32.Hex("#E8453C"));
        b.Face([new(-0.05f, legs + 7.3f, 0), new(-0.05f, legs + 5.8f, 0), new(-0.05f, legs + 6.5f, -1.6f)], -Vector3.UnitX, Color32.Hex("#E8453C"));
        // Six steps rise by 2 from the ground to 10, one step short of the deck at 12.
        for (var i = 0; i < 6; i++)
            b.Box(new Vector3(2.6f, i * 2f, -2.8f + i * 0.2f), new Vector3(1.2f, 0.2f, 1f), Plank);
    }

    private static void Lantern(MeshBuilder b, Vector3 at)
    {
        b.Box(at, new Vector3(0.2f, 2.6f, 0.2f), Palette.Lamp);
        b.Box(at + new Vector3(0, 2.6f, 0), new Vector3(0.55f, 0.6f, 0.55f), Color32.Hex("#FFD98A"));
        b.Hip(at + new Vector3(0, 3.2f, 0), 0.8f, 0.8f, 0.4f, Palette.Lamp);
    }

    /// <summary>Logs lying along x in a stack of <paramref name="rows"/>, from the bottom up.</summary>
    public static void LogPile(MeshBuilder b, Vector3 at, int rows, float yaw)
    {
        // The pile is laid out around its own origin, then turned, then moved to its place. Each
        // row holds one log fewer than the one below, so 3 rows make 6 logs; zero rows add
        // nothing.
        b.Placed(Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(at), m =>
        {
            for (var r = 0; r < rows; r++)
                for (var i = 0; i < rows - r; i++)
                {
                    // Logs touch at 0.9, twice their radius, and each row is centred, so it rests
                    // in the hollows below: with 3 rows z is −0.9, 0, 0.9, then ±0.45, then 0. The
                    // rise of 0.78 is about 0.9 × sin 60°. Dividing by 2f keeps the half steps
                    // that integer division would lose.
                    var p = new Vector3(-2.2f, 0.45f + r * 0.78f, (i - (rows - r - 1) / 2f) * 0.9f);
                    m.Placed(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(p),
                        l => l.Cylinder(Vector3.Zero, 0.45f, 4.4f, 6, i % 2 == 0 ? Plank : Timber, bottom: true));
                }
        });
    }

    private static void Campfire(MeshBuilder b, Vector3 at)
    {
        b.Cylinder(at, 1.1f, 0.3f, 8, WoodHouses.Fieldstone);
        // A top radius of 0 makes cones; the inner flame is thinner but 0.4 taller, so its tip
        // shows above the outer one.
        b.Cylinder(at + new Vector3(0, 0.3f, 0), 0.6f, 1.1f, 5, Ember, topRadius: 0);
        b.Cylinder(at + new Vector3(0.1f, 0.3f, 0), 0.35f, 1.5f, 4, Color32.Hex("#FFD23F"), topRadius: 0);
    }
}
