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
        PanelSeam.SwitchToCity?.Invoke();
        EventManager.Raise(new PlaySoundEvent(SoundIds.MapOpen));
    }

    /// <summary>The map's button back to the neighbourhood on screen.</summary>
    public static void Back()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.MapOpenNeighborhood));
        PanelSeam.SwitchToBlock?.Invoke();
    }

    public static void OpenComingSoon()
    {
        if (Run.Current.Scenes.FindObject(CityMapLayout.ComingSoonName) is not { } popup) return;
        popup.SetActive(true);
        popup.Get<BaseTween>()?.PlayForward();
    }
}
