/*
 * Announces one driver kind, just obtained or just upgraded, and runs the caller's action when it
 * closes. Show stores the action, activates the popup and fills it from the kind; OnGreatButton
 * hides it and invokes the action. The button closes it with a tap sound, while the collection
 * panel closes it silently when hidden.
 */
using DoughRun.Core;
using Velk;

namespace DoughRun.Progression;

/// <summary>Introduces a newly obtained kind, or shows a kind after its upgrade.</summary>
public sealed partial class DriverUpgradedPopup : Component
{
    public required LocalisedBaseText popupTitle { get; init; }
    public required Label nameTxt { get; init; }
    public required LocalisedBaseText rarityTxt { get; init; }
    public required LocalisedBaseText powerTxt { get; init; }
    public required LocalisedBaseText effectTxt { get; init; }
    public required LocalisedBaseText levelTxt { get; init; }
    public required SceneObject arrow { get; init; }
    public required DriverPortrait portrait { get; init; }
    public required Button greatButton { get; init; }

    /// <summary>
    /// Replaced by each Show; null when nothing should follow, as after an upgrade in the
    /// collection.
    /// </summary>
    private Action? greatPressedCallback;

    protected override void OnCreated() => greatButton.Clicked += () => OnGreatButton(true);

    public void Show(DriversPair driver, bool unlocked, Action? greatPressedCallback)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.DriverUnlocked));
        this.greatPressedCallback = greatPressedCallback;
        Owner.SetActive(true);
        arrow.SetActive(!unlocked);
        popupTitle.Set(unlocked ? "driversCollection_unlockedTitle" : "driversCollection_upgradedTitle");
        nameTxt.Text = driver.Name;
        DriverTexts.Rarity(rarityTxt, driver);
        DriverTexts.Power(powerTxt, driver);
        DriverTexts.Effect(effectTxt, driver);
        levelTxt.SetFormat("driversCollection_level", driver.Level);
        portrait.Show(driver);
    }

    /// <summary>The kept action runs each time, and stays kept.</summary>
    public void OnGreatButton(bool shouldPlaySound)
    {
        Owner.SetActive(false);
        // Hidden before the action runs, so an action that calls Show for another kind leaves the
        // popup open.
        greatPressedCallback?.Invoke();
        if (shouldPlaySound) EventManager.Raise(new PlaySoundEvent(SoundIds.TapOther));
    }
}
