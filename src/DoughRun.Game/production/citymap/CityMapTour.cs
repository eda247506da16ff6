using DoughRun.Game;

namespace DoughRun.Production;

/// <summary>
/// The tour's stops at the city map, its coming-soon popup and the welcome-back panel. Each screen is put into the
/// interface where the main scene does not hold it yet, below the top bars as the main scene would place it.
/// </summary>
public static class CityMapTour
{
    public static void AddTourStops()
    {
        Tour.Add("city-map", ShowMap, 50);
        Tour.Add("city-map-coming-soon", CityMap.OpenComingSoon, 40);
        Tour.Add("welcome-back", () => Greet(premium: 45), 50);
        Tour.Add("welcome-back-no-premium", () => Greet(premium: 0), 50);
    }

    private static void ShowMap()
    {
        if (Run.Current.Scenes.FindObject("CanvasUI") is not { } canvas) return;
        if (canvas.Find(CityMapLayout.Name) is not { } map)
        {
            var parts = CityMapLayout.Build();
            map = parts.Map;
            map.SetParent(canvas);
            map.SetSiblingIndex(0);
            parts.ComingSoon.SetParent(canvas);
        }
        if (Interface.PanelSeam.SwitchToCity is { } switchToCity) switchToCity();
        else
        {
            map.SetActive(true);
            canvas.Find("BottomBar")?.SetActive(false);
            canvas.Find("NeighbourhoodName")?.SetActive(false);
        }
    }

    private static void Greet(int premium)
    {
        if (Run.Current.Scenes.FindObject("CanvasUI") is not { } canvas) return;
        canvas.Find(CityMapLayout.ComingSoonName)?.SetActive(false);
        if (canvas.Find("WelcomeBack") is not { } root)
        {
            root = WelcomeBackPanelLayout.Build();
            root.SetParent(canvas);
        }
        var panel = root.Require<WelcomeBackPanel>();
        if (Wallet.Instance is { } wallet) wallet.Premium = premium;
        root.SetActive(false);
        panel.Show(25_843_000, 7200, null);
    }
}
