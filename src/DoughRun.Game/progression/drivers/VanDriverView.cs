/*
 * Shows and drives one van's driver slot. Set binds a van and a selection callback and starts a
 * loop that redraws the whole slot from the van's current driver, so nothing has to report a
 * driver change to this view. The select and change buttons both lead to that callback, while the
 * activate button goes to the van itself. None of these handlers redraws, so a tap's effect shows
 * at the next pass of the loop.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// The driver slot of a van's row: the van's driver with its power and its boost or rest time, a button to choose
/// or change the driver and one to start the boost. It refreshes every 0.2 s on the global routine runner.
/// </summary>
public sealed partial class VanDriverView : Component
{
    public required SceneObject selectButton { get; init; }
    public required SceneObject changeButton { get; init; }
    public required SceneObject activateButton { get; init; }
    public required SceneObject noDriverText { get; init; }
    public required LocalisedBaseText driverPower { get; init; }
    public required LocalisedBaseText driverTimer { get; init; }
    public required DriverPortrait driverIcon { get; init; }
    public required Image[] driverOutlines { get; init; }
    public required SceneObject driverGlow { get; init; }
    public Color32 driverColorOnCooldown = Color32.Hex("#8D88A0");

    /// <summary>
    /// Null until Set is called; the slot then draws as one without a driver, and a tap on the
    /// activate button does nothing.
    /// </summary>
    private Van? van;
    private Action? onDriverSelection;
    private Routine? visualsRoutine;

    public Van? Van => van;

    protected override void OnCreated()
    {
        selectButton.Require<Button>().Clicked += OnSelectButton;
        changeButton.Require<Button>().Clicked += OnSelectButton;
        activateButton.Require<Button>().Clicked += OnActivateButton;
    }

    public void Set(Van van, Action onDriverSelection)
    {
        this.van = van;
        this.onDriverSelection = onDriverSelection;
        // Ends the loop of an earlier Set, since a second one would otherwise redraw this slot
        // alongside it.
        CoroutineStarter.Stop(visualsRoutine);
        visualsRoutine = CoroutineStarter.RunRoutine(Refresh());
    }

    public void OnSelectButton()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelShow));
        onDriverSelection?.Invoke();
    }

    public void OnActivateButton() => van?.VanPressed();

    private IEnumerator Refresh()
    {
        while (true)
        {
            UpdateVisuals();
            yield return Wait.Seconds(0.2f);
        }
    }

    public void UpdateVisuals()
    {
        // The loop runs on the global runner and not on this component, so a pass can come after
        // the view is gone.
        if (!IsAlive) return;
        var driver = van?.Driver;
        selectButton.SetActive(driver is null);
        noDriverText.SetActive(driver is null);
        changeButton.SetActive(driver is not null);
        // Without a driver both this pattern and the timer's fail, so both stay hidden; with one,
        // exactly one of them shows.
        activateButton.SetActive(driver is { IsBoostable: true });
        driverTimer.Owner.SetActive(driver is { IsBoostable: false });
        driverPower.Set("?");
        driverPower.Owner.SetActive(driver is not null);
        driverIcon.Owner.SetActive(driver is not null);
        // Switched off before the early return, so a slot that has lost its driver does not keep
        // glowing.
        driverGlow.SetActive(false);
        if (driver is null) return;
        driverIcon.Show(driver.Rarity, driver.SpecialTag, driver.BoostType);
        driverPower.SetFormat(driver.PowerLocalisation, driver.PowerValue);
        driverGlow.SetActive(driver.IsBoosted);
        foreach (var outline in driverOutlines) outline.OutlineWidth = driver.IsBoosted ? 8 : 0;
        driverIcon.driverIcon.Color = driver.IsOnCooldown ? driverColorOnCooldown : Color32.White;
        // The boost is tested first, so its time wins over the rest time if both hold.
        if (driver.IsBoosted) driverTimer.SetFormat("drivers_active", driver.ClockTime);
        else if (driver.IsOnCooldown) driverTimer.SetFormat("drivers_cooldown", driver.ClockTime);
    }
}
