/*
 * Builds the meadow's landmarks out of balls, cylinders and boxes in the caller's MeshBuilder. Add
 * and Proxy both choose by the kind's name: Add makes the full model, Proxy a single black shape
 * of roughly its bulk. For an unknown name both return false and leave the mesh untouched. Egg and
 * EggColours are shared by the models, and EasterPlants takes its hanging eggs' colours from the
 * same array.
 */
namespace DoughRun.Scenes;

/// <summary>The spring meadow's landmarks and plants: a giant painted egg, a basket of eggs, a bunny and blossom trees.</summary>
public static class EasterModels
{
    /// <summary>
    /// Each name here needs a case in both Add and Proxy, or those return false for it.
    /// </summary>
    public static readonly string[] Kinds = ["giantegg", "eggbasket", "bunny"];

    public static readonly Color32[] EggColours =
    [
        Color32.Hex("#FF9EC7"), Color32.Hex("#FFD84D"), Color32.Hex("#7FD3F7"), Color32.Hex("#B79CF5"), Color32.Hex("#9BE38A"),
        Color32.Hex("#FFA94D"),
    ];

    public static readonly Color32 Blossom = Color32.Hex("#FFC2DA");

    public static bool Add(MeshBuilder b, string kind)
    {
        switch (kind)
        {
            case "giantegg": GiantEgg(b); return true;
            case "eggbasket": Basket(b); return true;
            case "bunny": Bunny(b); return true;
            default: return false;
        }
    }

    public static bool Proxy(MeshBuilder b, string kind)
    {
        var black = Color32.Black;
        switch (kind)
        {
            // Same centre, radius and stretch as the egg in GiantEgg; change them together.
            case "giantegg": b.Ball(new Vector3(0, 7.4f, 0), 5f, black, 0, new Vector3(1, 1.4f, 1)); return true;
            case "eggbasket": b.Cylinder(Vector3.Zero, 3.4f, 3.2f, 8, black); return true;
            case "bunny": b.Box(Vector3.Zero, new Vector3(3, 7.5f, 3), black); return true;
            default: return false;
        }
    }

    /// <summary>An egg on the ground, lying a little on its side.</summary>
    public static void Egg(MeshBuilder b, Vector3 at, float size, Color32 colour)
    {
        // Size is the width of the egg. Half its height is 0.675 of size but its centre is only
        // 0.55 up, so it sinks by an eighth: 0.2 for a size of 1.6.
        b.Ball(at + new Vector3(0, 0.55f * size, 0), 0.5f * size, colour, 1, new Vector3(1, 1.35f, 1));
        // A flat white ball slightly wider than the egg, 0.52 against 0.5, so only its rim shows,
        // as a painted band.
        b.Ball(at + new Vector3(0, 0.62f * size, 0), 0.52f * size, Color32.White, 0, new Vector3(1, 0.18f, 1));
    }

    private static void GiantEgg(MeshBuilder b)
    {
        const float r = 5f;
        b.Cylinder(Vector3.Zero, 8.5f, 0.4f, 12, Landmarks.Stone);
        b.Cylinder(new Vector3(0, 0.4f, 0), 6.2f, 0.5f, 12, Greenery.Hedge.Lerp(Color32.Hex("#9BE07A"), 0.5f));
        // Half the height is 5 × 1.4 = 7, so the egg's foot is at 0.4, half a unit inside the
        // green mound that ends at 0.9.
        b.Ball(new Vector3(0, 7.4f, 0), r, EggColours[0], 2, new Vector3(1, 1.4f, 1));
        // Each stripe takes the egg's own radius at its height, plus 3% to stand proud of the
        // shell: at 5.2 that is 5 × 0.949 × 1.03, about 4.89. Heights must stay within 7 of the
        // centre at 7.4, or the root is of a negative number.
        foreach (var (y, c) in new[] { (5.2f, 1), (7.5f, 2), (9.8f, 3) })
            b.Ball(new Vector3(0, y, 0), r * 1.03f * MathF.Sqrt(1 - MathF.Pow((y - 7.4f) / (1.4f * r), 2)), EggColours[c], 1, new Vector3(1, 0.1f, 1));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            b.Ball(new Vector3(MathF.Cos(a) * 7.4f, 0.7f, MathF.Sin(a) * 7.4f), 0.6f, Greenery.Flowers[i % Greenery.Flowers.Length], 0);
        }
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5 + 0.3f;
            // Colours start at index 1, so none of the five eggs repeats the giant egg's pink.
            // They stand at 0.9, the top of the mound.
            Egg(b, new Vector3(MathF.Cos(a) * 5.6f, 0.9f, MathF.Sin(a) * 5.6f), 1.6f, EggColours[(i + 1) % EggColours.Length]);
        }
    }

    private static void Basket(MeshBuilder b)
    {
        var wicker = Color32.Hex("#C98F4E");
        b.Cylinder(Vector3.Zero, 2.6f, 2.2f, 10, wicker, topRadius: 3.2f);
        b.Cylinder(new Vector3(0, 2.2f, 0), 3.3f, 0.35f, 10, wicker.Shade(0.85f));
        // The eggs start at 1.6, below the rim at 2.2, so the basket hides their lower ends. The
        // seventh wraps round to the first colour.
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.PI * 2 / 7;
            Egg(b, new Vector3(MathF.Cos(a) * 1.6f, 1.6f, MathF.Sin(a) * 1.6f), 1.6f, EggColours[i % EggColours.Length]);
        }
        Egg(b, new Vector3(0, 2, 0), 1.9f, EggColours[3]);
        // Nine boxes in steps of 22.5° form the handle, from x = 3 over a top at 5.7 to x = -3;
        // the <= gives the far end its box.
        for (var i = 0; i <= 8; i++)
        {
            var a = i * MathF.PI / 8;
            b.Box(new Vector3(MathF.Cos(a) * 3f, 2.3f + MathF.Sin(a) * 3.4f, 0), new Vector3(0.45f, 0.45f, 0.45f), wicker.Shade(0.8f));
        }
    }

    private static void Bunny(MeshBuilder b)
    {
        var fur = Color32.Hex("#F6EFE6");
        var pink = Color32.Hex("#FF9EC7");
        b.Cylinder(Vector3.Zero, 2.2f, 0.5f, 8, Landmarks.Stone);
        b.Ball(new Vector3(0, 2.4f, 0), 1.8f, fur, 1, new Vector3(1, 1.15f, 0.95f));
        b.Ball(new Vector3(0, 4.7f, -0.2f), 1.2f, fur, 1);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            b.Ball(new Vector3(x, 6.6f, -0.1f), 0.42f, fur, 1, new Vector3(1, 2.6f, 0.6f));
            // Set further towards -z than the fur so the pink shows: its front reaches about
            // -0.42, the ear's about -0.35.
            b.Ball(new Vector3(x, 6.6f, -0.32f), 0.26f, pink, 0, new Vector3(1, 2.4f, 0.4f));
            b.Ball(new Vector3(x * 0.8f, 4.95f, -1.15f), 0.15f, Color32.Hex("#3B2A3F"), 0);
        }
        b.Ball(new Vector3(0, 4.5f, -1.3f), 0.2f, pink, 0);
        b.Ball(new Vector3(0, 1.6f, 1.7f), 0.55f, Color32.White, 0);
        Egg(b, new Vector3(1.6f, 0.5f, -1.2f), 1.5f, EggColours[1]);
    }
}
