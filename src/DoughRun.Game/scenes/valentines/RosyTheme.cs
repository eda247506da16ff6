namespace DoughRun.Scenes;

/// <summary>The rose town at dusk: deep lawns gone cool in the evening, a lilac pond, rosy walls under plum roofs, and a low sun from the west.</summary>
public static class RosyTheme
{
    public static readonly TownTheme Rosy = new(
        "rosy",
        Grass: Color32.Hex("#6FAE6E"),
        GrassAlt: Color32.Hex("#68A668"),
        Garden: Color32.Hex("#7FBF78"),
        Asphalt: Color32.Hex("#6E5A73"),
        Pavement: Color32.Hex("#F7DDE3"),
        Kerb: Color32.Hex("#E5C2CC"),
        Marking: Color32.Hex("#FFF1F5"),
        Water: Color32.Hex("#9C9FE0"),
        Background: Color32.Hex("#6FAE6E"),
        Leaves: [Color32.Hex("#4FA85A"), Color32.Hex("#E8456F"), Color32.Hex("#5DB55E"), Color32.Hex("#FF9EC7"), Color32.Hex("#3F9A4F")],
        Roofs: [Color32.Hex("#8E3B5E"), Color32.Hex("#B84A6B"), Color32.Hex("#6A3D6E"), Color32.Hex("#D9687F"), Color32.Hex("#5B3B55")],
        Walls: [Color32.Hex("#FFE3EA"), Color32.Hex("#FFF4F0"), Color32.Hex("#F7C9D4"), Color32.Hex("#FFEBD6"), Color32.Hex("#F2D7F0")],
        Doors: [Color32.Hex("#B3264A"), Color32.Hex("#6A3D6E"), Color32.Hex("#FFFFFF"), Color32.Hex("#E8456F")],
        Sun: new Vector3(30, 200, 0),
        Ambient: 0.56f)
    {
        Styles = ["villa", "tall", "gable", "cottage", "hip", "villa", "modern"],
    };
}
