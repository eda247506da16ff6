/*
 * Lets the player choose a driver for one van. Open stores the van, and PopulateDrivers then
 * rebuilds the whole panel from the van and the registry. Assigning or unassigning a driver ends
 * in PopulateDrivers again, so the rows are not updated one by one. OnCloseButton hides the panel
 * and ends the announcement routine that Open started.
 */
using DoughRun.Core;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// The driver choice of one van: the van's driver with its boost, and every kind with a free copy to put on it.
/// </summary>
public sealed partial class DriversPanel : Component
{
    public required Func<SceneObject> driverEntry { get; init; }
    public required SceneObject driversParent { get; init; }
    public required SelectedDriverView selectedDriverView { get; init; }
    public required DriverUpgradedPopup driverUpgradedPopup { get; init; }
    public required SceneObject hasDriversObject { get; init; }
    public required SceneObject noDriversObject { get; init; }

    private List<SelectableDriverView>? entries;
    /// <summary>
    /// Null until the first Open; PopulateDrivers does nothing while it is null.
    /// </summary>
    private Van? currentVan;
    private Routine? newDriversRoutine;

    public IReadOnlyList<SelectableDriverView> Entries => entries ?? [];

    public void Open(Van currentVan)
    {
        this.currentVan = currentVan;
        PopulateDrivers();
        Owner.SetActive(true);
        newDriversRoutine = CoroutineStarter.RunRoutine(DriverAnnouncements.CheckForNewDrivers(driverUpgradedPopup));
    }

    public void PopulateDrivers()
    {
        if (currentVan is not { } van || DriversManager.Instance is not { } registry) return;
        // The view keeps PopulateDrivers as a callback for its own buttons and does not call it
        // during Set, so this does not loop.
        selectedDriverView.Set(registry.GetDriversPair(van.Driver?.Name), van, PopulateDrivers);
        // Must come before the loop: it creates the list on first use, which the uses of entries
        // below rely on.
        CleanList();
        foreach (var kind in registry.Drivers.Where(AvailableDriver))
        {
            var row = driverEntry();
            row.SetParent(driversParent);
            var view = row.Require<SelectableDriverView>();
            view.Set(kind, OnAssign);
            row.SetActive(true);
            entries!.Add(view);
        }
        hasDriversObject.SetActive(entries!.Count > 0);
        noDriversObject.SetActive(entries.Count == 0);
    }

    /// <summary>A kind with a free copy, other than the kind already on the van.</summary>
    public bool AvailableDriver(DriversPair d) =>
        d.Level >= 1 && d.AvailableDrivers > 0 && (currentVan?.Driver is not { } on || on.Name != d.Name);

    public void OnAssign(DriversPair driver)
    {
        // The van is changed before the refresh, because the refresh reads the van's driver to
        // leave that kind out of the list.
        currentVan?.SetDriver(driver.GetAvaiableDriver());
        PopulateDrivers();
    }

    public void OnCloseButton(bool shouldPlaySound)
    {
        Owner.SetActive(false);
        CoroutineStarter.Stop(newDriversRoutine);
        newDriversRoutine = null;
        driverUpgradedPopup.OnGreatButton(false);
        if (shouldPlaySound) EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));
    }

    private void CleanList()
    {
        entries ??= [];
        // The row objects are destroyed as well as forgotten; clearing the list alone would leave
        // the old rows under driversParent.
        foreach (var entry in entries) entry.Owner.Destroy();
        entries.Clear();
    }
}
