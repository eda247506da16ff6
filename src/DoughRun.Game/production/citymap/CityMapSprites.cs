namespace DoughRun.Production;

/// <summary>The pictures of the city map in data/sprites.</summary>
public static class CityMapSprites
{
    public const string Map = "city-map";
    public const string Pin = "map-pin";
    public const string PinCurrent = "map-pin-current";
    public const string PinLocked = "map-pin-locked";
}
