namespace DoughRun.Scenes;

/// <summary>
/// The oak-wood town by the lake: warm autumn leaves over olive grass, brick and timber walls under dark roofs, a
/// deep lake, and a lower, warmer afternoon sun that draws longer shadows than the suburb's noon.
/// </summary>
public static class OakwoodTheme
{
    public static readonly TownTheme Oakwood = new(
        "oakwood",
        Grass: Color32.Hex("#A3BF5C"),
        GrassAlt: Color32.Hex("#98B553"),
        Garden: Color32.Hex("#B2C96A"),
        Asphalt: Color32.Hex("#5E5A66"),
        Pavement: Color32.Hex("#E3D3B6"),
        Kerb: Color32.Hex("#C9B79A"),
        Marking: Color32.Hex("#F5ECD8"),
        Water: Color32.Hex("#4C9CCB"),
        // The grass as the low sun lights it, so that a wide window sees no edge where the ground ends.
        Background: Color32.Hex("#99B356"),
        Leaves:
        [
            Color32.Hex("#D9822F"), Color32.Hex("#E8AA3A"), Color32.Hex("#C4532F"), Color32.Hex("#8DA33C"),
            Color32.Hex("#B96A2A"), Color32.Hex("#6F9A3E"), Color32.Hex("#DE9435"),
        ],
        Roofs:
        [
            Color32.Hex("#3E3A48"), Color32.Hex("#4C3A34"), Color32.Hex("#2F4650"), Color32.Hex("#5B3B35"),
            Color32.Hex("#35463A"), Color32.Hex("#6A3F2E"),
        ],
        Walls:
        [
            Color32.Hex("#B65A43"), Color32.Hex("#A14C3B"), Color32.Hex("#B87E48"), Color32.Hex("#9C6B3F"),
            Color32.Hex("#EEDFC2"), Color32.Hex("#E6CFA8"),
        ],
        Doors: [Color32.Hex("#2F5D46"), Color32.Hex("#7A2F2A"), Color32.Hex("#3B4A6B"), Color32.Hex("#D89A33")],
        Sun: new Vector3(44, 142, 0),
        Ambient: 0.6f)
    {
        Styles = ["log", "timbered", "cottage", "log", "gable", "timbered", "hip", "bungalow", "tall"],
    };
}
