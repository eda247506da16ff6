namespace DoughRun.Production;

public sealed partial class VansPanel
{
    /// <summary>The driver choice, over the vans panel.</summary>
    public Progression.DriversPanel? driversPanel;

    /// <summary>A row's driver slot opens the driver choice for that row's van.</summary>
    public void OpenDriverSelectionForVan(VanEntry row)
    {
        if (row.Van is { } van) driversPanel?.Open(van);
    }

    /// <summary>Starts the boost of every idle driver on the vans of the open streets.</summary>
    public void OnActivateAllDrivers()
    {
        foreach (var van in currentUnlockedStreets.SelectMany(s => s.UnlockedVans))
        {
            if (van.Driver is { IsBoostable: true }) van.VanPressed();
        }
    }

    private void CloseDrivers() => driversPanel?.OnCloseButton(false);
}
