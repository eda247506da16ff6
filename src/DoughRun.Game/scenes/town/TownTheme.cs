namespace DoughRun.Scenes;

/// <summary>The colours and light of a neighbourhood, picked by the map's theme name.</summary>
public sealed record TownTheme(
    string Name,
    Color32 Grass,
    Color32 GrassAlt,
    Color32 Garden,
    Color32 Asphalt,
    Color32 Pavement,
    Color32 Kerb,
    Color32 Marking,
    Color32 Water,
    Color32 Background,
    Color32[] Leaves,
    Color32[] Roofs,
    Color32[] Walls,
    Color32[] Doors,
    Vector3 Sun,
    float Ambient)
{
    /// <summary>The colour of the sun's light, which tints the lit faces and the shaded ones alike; white is plain daylight.</summary>
    public Color32 Light { get; init; } = Color32.White;

    /// <summary>The house styles a row without a style picks from; none means every style of the map reader.</summary>
    public string[] Styles { get; init; } = [];

    public static readonly TownTheme Suburb = new(
        "suburb",
        Grass: Color32.Hex("#8CD36A"),
        GrassAlt: Color32.Hex("#84CC63"),
        Garden: Color32.Hex("#98DA72"),
        Asphalt: Color32.Hex("#636A7D"),
        Pavement: Color32.Hex("#E9E2D2"),
        Kerb: Color32.Hex("#D2CBBE"),
        Marking: Color32.Hex("#F7F4EC"),
        Water: Color32.Hex("#58B4E8"),
        Background: Color32.Hex("#8CD36A"),
        Leaves: [Color32.Hex("#4FB04A"), Color32.Hex("#5DBB4C"), Color32.Hex("#3F9E48"), Color32.Hex("#74C65A")],
        Roofs: [.. Palette.Roofs, Color32.Hex("#C8553D"), Color32.Hex("#4B5C7A")],
        Walls: [.. Palette.Walls, Color32.Hex("#FFF0D2"), Color32.Hex("#DDEBF7")],
        Doors: Palette.Doors,
        Sun: new Vector3(58, 120, 0),
        Ambient: 0.64f);

    private static readonly TownTheme[] all = [Suburb, OakwoodTheme.Oakwood, SpringTheme.Spring, RosyTheme.Rosy];

    public static TownTheme? Find(string name) => Array.Find(all, t => string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase));

    public static IEnumerable<string> Names => all.Select(t => t.Name);
}
