namespace DoughRun.Scenes;

/// <summary>
/// The rose town at dusk: a low peach sun over deep lawns, blush paving, cream and rose walls under red and pink
/// roofs, its long soft shadows reaching across the gardens, and a rosy evening haze past the town's edge.
/// </summary>
public static class RosyTheme
{
    public static readonly TownTheme Rosy = new(
        "rosy",
        Grass: Color32.Hex("#7ACF86"),
        GrassAlt: Color32.Hex("#71C77E"),
        Garden: Color32.Hex("#8AD894"),
        Asphalt: Color32.Hex("#7D6C7C"),
        Pavement: Color32.Hex("#FCE6E2"),
        Kerb: Color32.Hex("#F0CCCB"),
        Marking: Color32.Hex("#FFF7F2"),
        Water: Color32.Hex("#7CCDEB"),
        Background: Color32.Hex("#72A661"),
        Leaves: [Color32.Hex("#4FAF55"), Color32.Hex("#5DBB5A"), Color32.Hex("#E8456F"), Color32.Hex("#3F9E4E"), Color32.Hex("#FF9EC7")],
        Roofs: [Color32.Hex("#D94A5C"), Color32.Hex("#E87A96"), Color32.Hex("#C8553D"), Color32.Hex("#B23A54"), Color32.Hex("#F29AA6")],
        Walls: [Color32.Hex("#FFF5EC"), Color32.Hex("#FFE4E8"), Color32.Hex("#FFF9F2"), Color32.Hex("#F9D6DC"), Color32.Hex("#FFEBD9")],
        Doors: [Color32.Hex("#B3264A"), Color32.Hex("#6A3D6E"), Color32.Hex("#FFFFFF"), Color32.Hex("#E8456F")],
        Sun: new Vector3(32, 145, 0),
        Ambient: 0.74f)
    {
        Light = Color32.Hex("#FFD8C2"),
        Styles = ["villa", "tall", "gable", "cottage", "hip", "villa", "modern"],
    };
}
