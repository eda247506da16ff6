using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A place on the city map: its title key, its scene, where its pin stands and whether it can be bought.</summary>
/// <param name="At">The pin's centre on the map, in canvas units from its top left.</param>
/// <param name="Tag">The key of the ribbon a place that cannot be bought wears instead of a price.</param>
public sealed record CityMapSpot(string Key, string SceneName, Vector2 At, bool Unlockable, string Tag = "")
{
    public const string PricesTable = "CityMap";

    /// <summary>In the map's reading order, left to right and top down, as the drawing places them.</summary>
    public static readonly CityMapSpot[] All =
    [
        new("easterNeighbourhood", "Easter", new(300, 560), false, "map_event"),
        new("map_peaks", "Peaks", new(790, 490), false, "map_soon"),
        new("neighborhood0", "Neighbourhood_0", new(300, 1010), true),
        new("neighborhood1", "Neighbourhood_1", new(790, 960), true),
        new("map_harbour", "Harbour", new(300, 1460), false, "map_soon"),
        new("valentinesNeighbourhood", "Valentines", new(790, 1420), false, "map_event"),
    ];

    /// <summary>The cash price of each place that is sold, by scene; one missing from the table is never sold for cash.</summary>
    public static Dictionary<string, double> Prices()
    {
        var rows = CSVSerializer.DeserializeSimple<Price>(Run.Current.Platform.Resources.LoadText(PricesTable));
        return rows.ToDictionary(r => r.sceneName, r => r.cost, StringComparer.OrdinalIgnoreCase);
    }

    private sealed class Price
    {
        // Set by the table reader; the initialisers keep the compiler from calling them unassigned.
        [SerializeCSV] public string sceneName = "";
        [SerializeCSV] public double cost = 0;
    }
}
