using DoughRun.Game;

namespace DoughRun.Interface;

/// <summary>The switchboard's own screens on the tour: the exit popup, the statistics, and a burst of rewards flying to the top bar.</summary>
public static class PanelTour
{
    public static void AddTourStops()
    {
        Tour.Add("exit-popup", () => UIManager.Instance?.ExitPopup(), 40);
        Tour.Add("gameplay-stats", () => UIManager.Instance?.OpenGamePlayStats(), 30);
        Tour.Add("collect-cash", () => Burst("CashCollect"), 28);
        Tour.Add("collect-premium", () => Burst("PremiumCollect"), 34);
    }

    /// <summary>Ten icons from the middle of the screen, caught in mid-flight.</summary>
    private static void Burst(string name)
    {
        UIManager.Instance?.CloseAll();
        if (Run.Current.Scenes.FindObject(name)?.Get<CollectAnimation>() is not { } fly) return;
        fly.StartAnim(fly.thisRect, 10);
    }
}
