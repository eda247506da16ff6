using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The tour's stops at the city map, its coming-soon popup and the welcome-back panel. Screens that the main scene
/// does not hold yet are handed to the panel manager first, as the main scene would.
/// </summary>
public static class CityMapTour
{
    public static void AddTourStops()
    {
        Tour.Add("city-map", ShowMap, 50);
        Tour.Add("city-map-coming-soon", CityMap.OpenComingSoon, 40);
        Tour.Add("welcome-back", () => Greet(premium: 45), 50);
        Tour.Add("welcome-back-no-premium", () => Greet(premium: 0), 50);
        Tour.Add("city-map-back", () => UIManager.Instance?.CloseAll(), 30);
        Tour.Add("city-switch-splash", BuySecond, 8);
        Tour.Add("city-switch-arrived", () => { }, 200);
        Tour.Add("city-map-from-oaks", CityMap.Open, 40);
    }

    /// <summary>Buys the second neighbourhood with just its price, on the map as a player would.</summary>
    private static void BuySecond()
    {
        if (Run.Current.Scenes.FindObject("Location_Neighbourhood_1")?.Get<CityLocationView>() is not { } view) return;
        if (Wallet.Instance is { } wallet) wallet.Money = view.cost;
        view.OnPress();
    }

    private static void ShowMap()
    {
        if (UIManager.Instance is not { } manager) return;
        if (manager.cityUI is null && Find<CollectAnimation>("CashCollect") is { } cash && Find<CollectAnimation>("PremiumCollect") is { } premium
            && Run.Current.Scenes.FindObject("Panels") is { } panels)
            CityMapScreens.AddTo(new InterfaceLayers(manager, panels, cash, premium));
        CityMap.Open();
    }

    private static void Greet(int premium)
    {
        if (Wallet.Instance is { } wallet) wallet.Premium = premium;
        UIManager.Instance?.SetWelcomeBack(51_686_000, 7200);
    }

    private static T? Find<T>(string name) where T : class => Run.Current.Scenes.FindObject(name)?.Get<T>();
}
