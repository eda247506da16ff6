using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The kind now and after its upgrade, side by side; the after half is an upgraded preview of it.</summary>
public sealed partial class DriverUpgradePopup : Component
{
    public required Half now { get; init; }
    public required Half after { get; init; }
    public required SceneObject fadeBkg { get; init; }
    public required Button upgradeButton { get; init; }
    public required Button notNowButton { get; init; }

    private DriversPair? driver;
    private Action<DriversPair>? upgradeCallback;

    protected override void OnCreated()
    {
        upgradeButton.Clicked += OnUpgradeButton;
        notNowButton.Clicked += OnNotNowButton;
    }

    public void Show(DriversPair driver, Action<DriversPair> upgradeCallback)
    {
        Owner.SetActive(true);
        fadeBkg.SetActive(true);
        this.driver = driver;
        this.upgradeCallback = upgradeCallback;
        now.Show(driver, driver);
        var preview = driver.Clone();
        preview.Upgrade();
        after.Show(preview, driver);
    }

    public void OnUpgradeButton()
    {
        if (driver is not null) upgradeCallback?.Invoke(driver);
        OnNotNowButton();
    }

    public void OnNotNowButton()
    {
        Owner.SetActive(false);
        fadeBkg.SetActive(false);
    }

    /// <summary>One side of the popup: copies, copies on vans, power, boost length, level and portrait.</summary>
    public sealed record Half(
        LocalisedBaseText totalDriversTxt,
        LocalisedBaseText assignedDriversTxt,
        LocalisedBaseText powerTxt,
        LocalisedBaseText effectTxt,
        LocalisedBaseText levelTxt,
        DriverPortrait portrait)
    {
        /// <summary>The power reads the kind's own key with the shown kind's value.</summary>
        public void Show(DriversPair shown, DriversPair kind)
        {
            totalDriversTxt.SetFormat("driversCollection_total", shown.DriversNo);
            assignedDriversTxt.SetFormat("driversCollection_assigned", shown.BusyDrivers);
            powerTxt.SetFormat(kind.PowerLocalisation(false), shown.PowerValue);
            effectTxt.SetFormat("drivers_effect", DriverTexts.Length(shown));
            levelTxt.SetFormat("driversCollection_level", shown.Level);
            portrait.Show(shown);
        }
    }
}
