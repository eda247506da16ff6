using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The tour's stops at the city map, its coming-soon popup and the welcome-back panel. A screen that the main scene
/// does not hold yet is put into the interface and handed to the panel manager as the main scene would.
/// </summary>
public static class CityMapTour
{
    public static void AddTourStops()
    {
        Tour.Add("city-map", ShowMap, 50);
        Tour.Add("city-map-coming-soon", CityMap.OpenComingSoon, 40);
        Tour.Add("welcome-back", () => Greet(premium: 45), 50);
        Tour.Add("welcome-back-no-premium", () => Greet(premium: 0), 50);
        Tour.Add("city-map-back", () => UIManager.Instance?.SwitchToBlock(), 30);
    }

    private static void ShowMap()
    {
        if (UIManager.Instance is not { } manager || Run.Current.Scenes.FindObject("CanvasUI") is not { } canvas) return;
        if (manager.cityUI is null)
        {
            var parts = CityMapLayout.Build();
            parts.Map.SetParent(canvas);
            parts.Map.SetSiblingIndex(0);
            parts.ComingSoon.SetParent(canvas.Find("Popups") ?? canvas);
            manager.cityUI = parts.Map;
            manager.comingSoonPopup = parts.ComingSoon;
        }
        if (manager.blockUI is null)
        {
            var block = Kit.Element("BlockUI");
            block.SetParent(canvas);
            block.SetSiblingIndex(1);
            canvas.Find("NeighbourhoodName")?.SetParent(block);
            canvas.Find("BottomBar")?.SetParent(block);
            manager.blockUI = block;
        }
        manager.SwitchToCity();
    }

    private static void Greet(int premium)
    {
        if (UIManager.Instance is not { } manager || Run.Current.Scenes.FindObject("Panels") is not { } panels) return;
        if (manager.welcomeBack is null)
        {
            var fly = Run.Current.Scenes.FindObject("CashCollect")?.Get<CollectAnimation>();
            var root = WelcomeBackPanelLayout.Build(fly);
            root.SetParent(panels);
            manager.welcomeBack = root;
        }
        if (Wallet.Instance is { } wallet) wallet.Premium = premium;
        manager.SetWelcomeBack(51_686_000, 7200);
    }
}
