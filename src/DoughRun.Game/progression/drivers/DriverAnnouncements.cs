using System.Collections;

namespace DoughRun.Progression;

/// <summary>Announces each newly obtained kind once, one popup after another, when a driver panel opens.</summary>
public static class DriverAnnouncements
{
    public static IEnumerator CheckForNewDrivers(DriverUpgradedPopup popup)
    {
        if (DriversManager.Instance is not { } registry) yield break;
        foreach (var kind in registry.Drivers.ToArray())
        {
            if (kind.Seen) continue;
            var released = false;
            popup.Show(kind, true, () =>
            {
                kind.SetSeen();
                released = true;
            });
            while (!released) yield return null;
        }
    }
}
