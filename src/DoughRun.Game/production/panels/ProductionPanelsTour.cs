using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The bakery and order-desk panels on the tour, opened through the panel manager with some cash to spend, and the
/// production screens again in German.
/// </summary>
public static class ProductionPanelsTour
{
    public static void AddTourStops()
    {
        Tour.Add("bakery-panel", () =>
        {
            if (Wallet.Instance is { } wallet && wallet.Money < 1000) wallet.Money += 1240;
            UIManager.Instance?.OpenBaking();
        }, 50);
        Tour.Add("bakery-panel-bought", () =>
        {
            var panel = Run.Current.Scenes.FindObject("BakingPanel")?.Get<BakingPanel>();
            for (var i = 0; i < 12; i++) panel?.BuySpeed();
        }, 30);
        Tour.Add("orders-panel", () => UIManager.Instance?.OpenOrders(), 50);
        // The same screens in German, whose words run longest.
        Tour.Add("german-bakery", () =>
        {
            Core.Localisation.Switch("German");
            UIManager.Instance?.OpenBaking();
        }, 50);
        Tour.Add("german-orders", () => UIManager.Instance?.OpenOrders(), 50);
        Tour.Add("german-vans", () => UIManager.Instance?.OpenVans(), 50);
        Tour.Add("german-town", () => UIManager.Instance?.CloseAll(), 30);
        Tour.Add("panels-closed", () => Core.Localisation.Switch(Run.Current.Platform.Device.SystemLanguage), 30);
    }
}
