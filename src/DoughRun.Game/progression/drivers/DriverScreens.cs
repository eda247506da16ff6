using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>Hands the driver choice, the collection and their popups to the panel manager and the vans panel.</summary>
public static class DriverScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        var announcement = DriverUpgradedPopup.Build();
        var upgrade = DriverUpgradePopup.Build();
        var choice = DriversPanel.Build(announcement.Require<DriverUpgradedPopup>());
        manager.driversPanel = layers.AddPanel(choice);
        manager.driversCollectionPanel = layers.AddPanel(
            DriversCollectionPanel.Build(manager.CloseAll, upgrade.Require<DriverUpgradePopup>(), announcement.Require<DriverUpgradedPopup>()));
        // The popups stand over both panels.
        layers.AddPanel(upgrade);
        layers.AddPanel(announcement);
        if (manager.vansPanel?.Get<VansPanel>() is { } vans) vans.driversPanel = choice.Require<DriversPanel>();
    }
}
