using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Desktop.Window;

/// <summary>
/// The panels a player opens most, each with the call behind its button: the window's benchmark and the headless one
/// (which compiles this file too) measure the same list.
/// </summary>
internal static class MeasuredPanels
{
    public static readonly (string Name, Action Open)[] All =
    [
        ("vans", () => UIManager.Instance?.OpenVans()),
        ("bakery", () => UIManager.Instance?.OpenBaking()),
        ("orders", () => UIManager.Instance?.OpenOrders()),
        ("pizza", () => UIManager.Instance?.OpenPizza()),
        ("drivers", () => UIManager.Instance?.OpenDriversCollection()),
        ("settings", () => UIManager.Instance?.OpenSettings()),
        ("shop", () => UIManager.Instance?.OpenShopPanel(true)),
        ("city-map", CityMap.Open),
    ];

    public static void Close()
    {
        CityMap.Back();
        UIManager.Instance?.CloseAll();
    }
}
