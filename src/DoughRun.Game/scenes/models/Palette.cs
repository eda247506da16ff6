/*
 * Holds the colours that the model builders share, each made once from its hex text when the class
 * is first used. Single colours are named after one use but serve others as well, so a change here
 * can recolour quite different models. The arrays hold alternatives for parts that vary from house
 * to house.
 */
namespace DoughRun.Scenes;

/// <summary>The town's colours: a sunny toy town in flat tones.</summary>
public static class Palette
{
    public static readonly Color32 Grass = Color32.Hex("#8CD36A");
    public static readonly Color32 GrassDark = Color32.Hex("#6FBF55");
    public static readonly Color32 Asphalt = Color32.Hex("#5F6577");
    public static readonly Color32 Kerb = Color32.Hex("#D9D3C7");
    public static readonly Color32 Pavement = Color32.Hex("#EDE6D6");
    public static readonly Color32 Marking = Color32.Hex("#F7F4EC");
    public static readonly Color32 Wall = Color32.Hex("#FBF3E4");
    public static readonly Color32 Window = Color32.Hex("#9FD3F5");
    public static readonly Color32 Frame = Color32.Hex("#FFFFFF");
    public static readonly Color32 Trunk = Color32.Hex("#8A5A3C");
    public static readonly Color32 Leaves = Color32.Hex("#4FB04A");
    public static readonly Color32 LeavesLight = Color32.Hex("#6BC95A");
    public static readonly Color32 Fence = Color32.Hex("#FFFFFF");
    public static readonly Color32 Chimney = Color32.Hex("#B5503A");
    /// <summary>
    /// Also colours the modern house's roof slabs, the church clock's hands and the water tower's
    /// legs.
    /// </summary>
    public static readonly Color32 Lamp = Color32.Hex("#4A4E5C");
    public static readonly Color32 Light = Color32.Hex("#FFE9A8");
    public static readonly Color32 Tyre = Color32.Hex("#33303A");
    /// <summary>
    /// Used for the parcels on the van and for the bungalow's porch floor.
    /// </summary>
    public static readonly Color32 Box = Color32.Hex("#E9CFA0");
    public static readonly Color32 Water = Color32.Hex("#5CB8E6");

    /// <summary>
    /// The field can't be reassigned, but its elements can; writing to one changes it for every
    /// reader. The same holds for the two arrays below.
    /// </summary>
    public static readonly Color32[] Roofs =
    [
        Color32.Hex("#E8453C"), Color32.Hex("#2FA3A0"), Color32.Hex("#F08A2E"), Color32.Hex("#3F6FD6"),
        Color32.Hex("#8C5BC9"), Color32.Hex("#E86A9A"), Color32.Hex("#2FA45A"),
    ];

    public static readonly Color32[] Walls =
    [
        Color32.Hex("#FBF3E4"), Color32.Hex("#F6E7C8"), Color32.Hex("#E8F1F5"), Color32.Hex("#F9E1E1"), Color32.Hex("#E9F3DF"),
    ];

    public static readonly Color32[] Doors =
    [
        Color32.Hex("#7A4A9C"), Color32.Hex("#2F8A5A"), Color32.Hex("#B5302A"), Color32.Hex("#2F6FA8"),
    ];
}
