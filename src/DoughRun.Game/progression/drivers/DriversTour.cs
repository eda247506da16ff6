using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The driver screens on the tour: the collection, a card's upgrade, the announcement, the choice for a van, a
/// van row and the badge with a driver boosting and resting, and a tagged driver's own van.
/// </summary>
public static class DriversTour
{
    public static void AddTourStops()
    {
        Tour.Add("drivers-collection", () =>
        {
            UIManager.Instance?.SwitchToBlock();
            // Drivers won in the chests before would each be announced over the screens below.
            foreach (var kind in DriversManager.Instance?.Drivers ?? []) kind.SetSeen();
            Collect(("Fast Dandelion", 4), ("Rock Johnson", 2), ("Allen Flash", 1), ("Riduz Idera", 1), ("Paul Tipmore", 3));
            UIManager.Instance?.OpenDriversCollection();
        }, 50);
        Tour.Add("drivers-upgrade", () => Collection()?.DriverUpgradePressed(Kind("Fast Dandelion")!), 40);
        Tour.Add("drivers-upgraded", () => Find<DriverUpgradePopup>("DriverUpgradePopup")?.OnUpgradeButton(), 40);
        Tour.Add("drivers-new", () =>
        {
            Find<DriverUpgradedPopup>("DriverUpgradedPopup")?.OnGreatButton(false);
            DriversManager.Instance?.AddDriver("Bob Alot");
            UIManager.Instance?.CloseAll();
            UIManager.Instance?.OpenDriversCollection();
        }, 40);
        Tour.Add("drivers-choice", () =>
        {
            Find<DriverUpgradedPopup>("DriverUpgradedPopup")?.OnGreatButton(false);
            UIManager.Instance?.OpenVans();
            if (FirstVan() is { } van) Find<DriversPanel>("DriversPanel")?.Open(van);
        }, 40);
        Tour.Add("drivers-assigned", () => Find<DriversPanel>("DriversPanel")?.OnAssign(Kind("Fast Dandelion")!), 40);
        Tour.Add("vans-driver-boosting", () =>
        {
            Find<DriversPanel>("DriversPanel")?.OnCloseButton(true);
            FirstVan()?.VanPressed();
        }, 40);
        Tour.Add("van-badge-boosting", () =>
        {
            UIManager.Instance?.CloseAll();
            LookAtFirstVan();
        }, 40);
        Tour.Add("vans-driver-cooldown", () =>
        {
            CameraManager.Instance?.SetFollowingVan(false);
            if (FirstVan()?.Driver is { } driver) ClocksEngine.AddClockPassedTime(driver.UniqueId, driver.BoostDuration);
            UIManager.Instance?.OpenVans();
        }, 60);
        Tour.Add("van-special-model", () =>
        {
            UIManager.Instance?.CloseAll();
            FirstVan()?.SetDriver(Kind("Riduz Idera")?.GetAvaiableDriver());
            LookAtFirstVan();
        }, 40);
        Tour.Add("drivers-closed", () => CameraManager.Instance?.SetFollowingVan(false), 20);
    }

    private static void Collect(params (string name, int copies)[] gifts)
    {
        foreach (var (name, copies) in gifts)
        {
            for (var i = 0; i < copies; i++) DriversManager.Instance?.AddDriver(name);
            Kind(name)?.SetSeen();
        }
    }

    private static DriversPair? Kind(string name) => DriversManager.Instance?.GetDriversPair(name);

    private static Van? FirstVan() => City.CurrentBlock?.HQ.vans.FirstOrDefault();

    /// <summary>The garage's camera rides above the van, which keeps driving, so the van stays in the middle of the picture.</summary>
    private static void LookAtFirstVan()
    {
        if (FirstVan() is not { } van) return;
        Van.Selected = van;
        CameraManager.Instance?.SetFollowingVan(true);
    }

    private static DriversCollectionPanel? Collection() => Find<DriversCollectionPanel>("DriversCollectionPanel");

    private static T? Find<T>(string name) where T : class => Run.Current.Scenes.FindObject(name)?.Get<T>();
}
