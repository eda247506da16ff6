/*
 * Shows the driver on the opened van and keeps its time up to date. Set fills in the texts that
 * stay fixed and starts a routine, which calls UpdateVisuals every 0.2 seconds for the parts that
 * change with the clock. The buttons act on the stored van and then call the panel's refresh,
 * which comes back to Set with the new state. OnCreated connects the buttons once.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>The van's own driver in the driver choice, with its boost or rest time and the buttons to start or unassign.</summary>
public sealed partial class SelectedDriverView : Component
{
    public required SceneObject hasDriver { get; init; }
    public required SceneObject noDriver { get; init; }
    public required Label nameText { get; init; }
    public required LocalisedBaseText rarityText { get; init; }
    public required LocalisedBaseText powerText { get; init; }
    public required LocalisedBaseText effectText { get; init; }
    public required LocalisedBaseText availableText { get; init; }
    public required SceneObject startBoostButton { get; init; }
    public required Button unassignButton { get; init; }
    public required SceneObject timerSlider { get; init; }
    public required Image sliderFill { get; init; }
    public required DriverPortrait portrait { get; init; }
    public required SceneObject powerIconBkg { get; init; }
    public Color32 boostedSliderColor = Color32.Hex("#FFC93C");
    public Color32 cooldownSliderColor = Color32.Hex("#8D88A0");

    private Van? van;
    private Routine? updateVisualRoutine;
    private Action? refreshPanelCallback;

    protected override void OnCreated()
    {
        startBoostButton.Require<Button>().Clicked += OnStartButton;
        unassignButton.Clicked += OnUnassignButton;
    }

    /// <summary>
    /// Here driver is the kind, while van.Driver is the copy on the van; both are needed to fill
    /// the card. Without them only the card or the inset is switched, and the stored van and
    /// callback stay as they were.
    /// </summary>
    public void Set(DriversPair? driver, Van van, Action refreshPanelCallback)
    {
        hasDriver.SetActive(van.Driver is not null);
        noDriver.SetActive(van.Driver is null);
        if (van.Driver is null || driver is null) return;
        this.van = van;
        this.refreshPanelCallback = refreshPanelCallback;
        nameText.Text = driver.Name;
        DriverTexts.Rarity(rarityText, driver);
        DriverTexts.Power(powerText, driver);
        DriverTexts.Availability(availableText, driver);
        // Refresh has no end of its own, so the earlier routine is stopped first; otherwise each
        // refresh of the panel would add another loop.
        CoroutineStarter.Stop(updateVisualRoutine);
        updateVisualRoutine = CoroutineStarter.RunRoutine(Refresh());
    }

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
        // The driver is read from the van on each tick, so a tick after it was unassigned changes
        // nothing.
        if (!IsAlive || van?.Driver is not { } driver) return;
        // Sets up the look of a running clock first; the idle branch below turns all three around.
        startBoostButton.SetActive(false);
        powerIconBkg.SetActive(true);
        timerSlider.SetActive(true);
        if (driver.IsOnCooldown)
        {
            effectText.SetFormat("drivers_effectCooldown", driver.ClockTime);
            Fill(driver.ClockPassedTime, driver.CooldownDuration, cooldownSliderColor);
        }
        else if (driver.IsBoosted)
        {
            effectText.SetFormat("drivers_effect", driver.ClockTime);
            Fill(driver.ClockPassedTime, driver.BoostDuration, boostedSliderColor);
        }
        else
        {
            effectText.SetFormat("drivers_effect", DriverTexts.Length(driver.mainDriver));
            startBoostButton.SetActive(true);
            powerIconBkg.SetActive(false);
            timerSlider.SetActive(false);
        }
        portrait.Show(driver.Rarity, driver.SpecialTag, driver.BoostType);
    }

    /// <summary>
    /// The bar grows with the time passed: 15 of 60 seconds gives 0.25. The cast avoids integer
    /// division, which would give 0 until the end, and a length of zero leaves the bar empty.
    /// </summary>
    private void Fill(int passed, int length, Color32 color)
    {
        sliderFill.FillAmount = length > 0 ? Math.Clamp((float)passed / length, 0, 1) : 0;
        sliderFill.Color = color;
    }

    public void OnUnassignButton()
    {
        // The driver leaves before the refresh, since the refresh decides from van.Driver whether
        // to show the card or the inset.
        van?.RemoveDriver();
        refreshPanelCallback?.Invoke();
        EventManager.Raise(new PlaySoundEvent(Velk.SoundIds.OrdersTap));
    }

    public void OnStartButton()
    {
        van?.VanPressed();
        // The refresh runs Set again, which restarts the update routine and rewrites the kind's
        // texts.
        refreshPanelCallback?.Invoke();
    }
}
