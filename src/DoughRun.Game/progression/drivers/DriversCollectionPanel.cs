/*
 * Runs the driver collection: it makes a card for each kind in the registry, lets one card take
 * the focus, and upgrades a kind after a preview. Each showing rebuilds the cards, clears the
 * focus and starts the check for new drivers; hiding stops the check and closes both popups. The
 * cards call back into DriverPressed and DriverUpgradePressed.
 */
using DoughRun.Core;
using Velk;

namespace DoughRun.Progression;

/// <summary>Every driver kind as a card, the kinds the player has first; a card's upgrade goes through a preview.</summary>
public sealed partial class DriversCollectionPanel : Component
{
    public required Func<SceneObject> driverEntry { get; init; }
    public required SceneObject driversParent { get; init; }
    public required SceneObject outsideDriversButton { get; init; }
    public required ScrollView scrollRaycast { get; init; }
    public required DriverUpgradePopup driverUpgradePopup { get; init; }
    public required DriverUpgradedPopup driverUpgradedPopup { get; init; }
    public required Image panelBkgImage { get; init; }
    public Color32 driverPressedPanelColor = Color32.Hex("#E9D9B8");

    private readonly List<CollectionDriverView> drivers = [];
    private Color32 normalColor;
    private Routine? newDriversRoutine;

    public IReadOnlyList<CollectionDriverView> Cards => drivers;

    protected override void OnCreated()
    {
        // Read once at creation, before a focused card tints the sheet, so that the colour can be
        // put back.
        normalColor = panelBkgImage.Color;
        outsideDriversButton.Require<Button>().Clicked += OnOutsideDriversPressed;
    }

    protected override void OnShown()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelShow));
        PopulateDrivers();
        OnOutsideDriversPressed();
        newDriversRoutine = CoroutineStarter.RunRoutine(DriverAnnouncements.CheckForNewDrivers(driverUpgradedPopup));
        UpdateVisuals();
    }

    protected override void OnHidden()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));
        // Stopped before the announcement closes below, because OnGreatButton still runs the
        // popup's kept action.
        CoroutineStarter.Stop(newDriversRoutine);
        newDriversRoutine = null;
        driverUpgradePopup.OnNotNowButton();
        driverUpgradedPopup.OnGreatButton(false);
    }

    /// <summary>The kinds with copies first, then the others, each in registry order.</summary>
    public void PopulateDrivers()
    {
        foreach (var card in drivers) card.Owner.Destroy();
        drivers.Clear();
        // The old cards are already gone here, so without a registry the panel stays empty.
        if (DriversManager.Instance is not { } registry) return;
        var kinds = registry.Drivers;
        // Kinds holding 0, 2, 0 and 1 copies come out as 2, 1, 0, 0.
        foreach (var kind in kinds.Where(k => k.DriversNo > 0).Concat(kinds.Where(k => k.DriversNo <= 0)))
        {
            var made = driverEntry();
            made.SetParent(driversParent);
            var card = made.Require<CollectionDriverView>();
            card.Set(kind, DriverPressed, DriverUpgradePressed);
            made.SetActive(true);
            drivers.Add(card);
        }
    }

    public void UpdateVisuals()
    {
        foreach (var card in drivers) card.UpdateVisuals();
    }

    public void DriverPressed(CollectionDriverView pressed)
    {
        panelBkgImage.Color = driverPressedPanelColor;
        // The loop fades the pressed card too, so its focus has to be set afterwards.
        foreach (var card in drivers) card.SetFaded();
        pressed.SetFocused();
        outsideDriversButton.SetActive(true);
        scrollRaycast.Enabled = false;
    }

    public void OnOutsideDriversPressed()
    {
        panelBkgImage.Color = normalColor;
        foreach (var card in drivers) card.SetNormal();
        outsideDriversButton.SetActive(false);
        scrollRaycast.Enabled = true;
    }

    public void DriverUpgradePressed(DriversPair driver)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.DriverUpgrade));
        // The popup upgrades only a clone for its preview; the real kind changes in this callback,
        // once the player confirms.
        driverUpgradePopup.Show(driver, kind =>
        {
            kind.Upgrade();
            // A completed upgrade leaves at least one copy, so the kind stays in the first group
            // and its card needs a refresh, not a rebuild.
            UpdateVisuals();
            driverUpgradedPopup.Show(kind, false, null);
        });
    }
}
