using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>The moves between the neighbourhood and the city map, as the map's and the bottom bar's buttons make them.</summary>
public static class CityMap
{
    /// <summary>The bottom bar's city button.</summary>
    public static void Open()
    {
        UIManager.Instance?.SwitchToCity();
        EventManager.Raise(new PlaySoundEvent(SoundIds.MapOpen));
    }

    /// <summary>The map's button back to the neighbourhood on screen.</summary>
    public static void Back()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.MapOpenNeighborhood));
        UIManager.Instance?.SwitchToBlock();
    }

    public static void OpenComingSoon() => UIManager.Instance?.OpenComingSoonPopup();

    /// <summary>The coming-soon popup's buttons close it with its background.</summary>
    public static void CloseComingSoon() => UIManager.Instance?.CloseAll();
}
