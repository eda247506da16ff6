/*
 * Holds the spring meadow's look as one shared TownTheme value, without logic: colours for ground,
 * roads, plants and houses, the light, and the house styles.
 */
namespace DoughRun.Scenes;

/// <summary>The spring meadow: fresh green grass, pastel walls under soft roofs, blossom pink and a high morning sun.</summary>
public static class SpringTheme
{
    /// <summary>
    /// Background repeats Grass, so change both together to keep them one colour. EasterModels
    /// blends the same green into the giant egg's mound, and Water equals its third egg colour;
    /// both are written out separately there and do not follow a change here.
    /// </summary>
    public static readonly TownTheme Spring = new(
        "spring",
        Grass: Color32.Hex("#9BE07A"),
        GrassAlt: Color32.Hex("#8CD26B"),
        Garden: Color32.Hex("#B4EB8E"),
        Asphalt: Color32.Hex("#7C7F95"),
        Pavement: Color32.Hex("#FFF3DC"),
        Kerb: Color32.Hex("#E9DCC4"),
        Marking: Color32.Hex("#FFFFFF"),
        Water: Color32.Hex("#7FD3F7"),
        Background: Color32.Hex("#9BE07A"),
        Leaves: [Color32.Hex("#FFC2DA"), Color32.Hex("#FFFFFF"), Color32.Hex("#7ACB5A"), Color32.Hex("#FFB0CF"), Color32.Hex("#9BD96E")],
        Roofs: [Color32.Hex("#F28DB2"), Color32.Hex("#7FB6F0"), Color32.Hex("#F5B94F"), Color32.Hex("#A58BE8"), Color32.Hex("#5FBF8A")],
        Walls: [Color32.Hex("#FFF4E0"), Color32.Hex("#FFE3EE"), Color32.Hex("#E3F3FF"), Color32.Hex("#FFF6C8"), Color32.Hex("#EDE4FF")],
        Doors: [Color32.Hex("#E8453C"), Color32.Hex("#3F86D6"), Color32.Hex("#2FA45A"), Color32.Hex("#B980F0")],
        Sun: new Vector3(60, 115, 0),
        Ambient: 0.66f)
    {
        Styles = ["cottage", "gable", "bungalow", "cottage", "hip", "villa"],
    };
}
