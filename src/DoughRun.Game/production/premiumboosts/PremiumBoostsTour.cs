using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The tour's stops at the boosts of the shop's premium tab: as a player with some gold finds them, then after a purchase.</summary>
public static class PremiumBoostsTour
{
    public static void AddTourStops()
    {
        Tour.Add("premium-boosts", Open, 50);
        Tour.Add("premium-boosts-bought", Buy, 30);
        Tour.Add("premium-boosts-closed", () => UIManager.Instance?.CloseAll(), 20);
    }

    private static void Open()
    {
        if (Wallet.Instance is { } wallet) wallet.Premium = 120;
        UIManager.Instance?.OpenShopPanel(false);
    }

    private static void Buy()
    {
        var panel = Run.Current.Scenes.AllComponents<PremiumBoostsPanel>().FirstOrDefault();
        panel?.OnUpgrade("VanSpeed");
        panel?.OnUpgrade("VanSpeed");
    }
}
