namespace DoughRun.Progression;

/// <summary>
/// The driver's badge over a van in the neighbourhood: its power on a background for idle, boosted or resting,
/// and a shrinking fill with the time left.
/// </summary>
public sealed partial class VanDriverStats : Component
{
    /// <summary>The badge's object; the component itself stays on the van, so that it can show the badge again.</summary>
    public required SceneObject Badge { get; init; }
    public required Image powerIcon { get; init; }
    public required Image timerFill { get; init; }
    public required SceneObject timerFillBkg { get; init; }
    public required Label timerText { get; init; }
    public required SceneObject powerBkg_Boosted { get; init; }
    public required SceneObject powerBkg_Cooldown { get; init; }
    public required SceneObject powerBkg_Idle { get; init; }
    public Color32 fillBoostedColor = Color32.Hex("#FFC93C");
    public Color32 fillCooldownColor = Color32.Hex("#8D88A0");

    /// <summary>Called by the van every frame, before the van moves its driver's clocks on.</summary>
    public void UpdateVisuals(Driver? driver)
    {
        if (driver is null)
        {
            Badge.SetActive(false);
            return;
        }
        Badge.SetActive(true);
        powerIcon.Sprite = DriversInfo.GetPowerSprite(driver.BoostType);
        powerBkg_Boosted.SetActive(driver.IsBoosted);
        powerBkg_Cooldown.SetActive(driver.IsOnCooldown);
        powerBkg_Idle.SetActive(driver.IsBoostable);
        var timing = !driver.IsBoostable;
        timerFillBkg.SetActive(timing);
        timerFill.Owner.SetActive(timing);
        timerText.Owner.SetActive(timing);
        powerIcon.Alpha = 1;
        if (!timing) return;
        // Reading the time returns a copy whose clock is gone to idle.
        timerText.Text = driver.ClockTime;
        if (driver.IsBoosted)
        {
            timerFill.FillAmount = 1 - (float)driver.ClockPassedTime / driver.BoostDuration;
            timerFill.Color = fillBoostedColor;
        }
        else if (driver.IsOnCooldown)
        {
            timerFill.FillAmount = 1 - (float)driver.ClockPassedTime / driver.CooldownDuration;
            timerFill.Color = fillCooldownColor;
            powerIcon.Alpha = 0.5f;
        }
    }
}
