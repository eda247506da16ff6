using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.LiveOps;

/// <summary>A medal card of an event popup: lit once the event's medal reaches the card's, dim before.</summary>
public sealed class EventMedalView : Component
{
    public required AwardedMedal medal { get; init; }
    public required SceneObject[] activeObjects { get; init; }
    public required SceneObject[] inactiveObjects { get; init; }
    public required Label milestoneText { get; init; }
    public required Label prizeText { get; init; }

    /// <summary>On a card whose prize is a driver: the kind's power and the length of its boost.</summary>
    public LocalisedBaseText? driverPowerText { get; init; }
    public LocalisedBaseText? driverEffectText { get; init; }

    public void UpdateVisuals(SeasonalEvent ev)
    {
        SetState(ev.AwardedMedal >= medal);
        milestoneText.Text = EventTexts.Milestone(ev, medal);
        if (ev.Prizes.FirstOrDefault(p => p.Medal == medal) is not { } prize) return;
        prizeText.Text = EventTexts.Prize(prize);
        var driver = prize.Driver.Length > 0 ? DriversManager.Instance?.GetDriversPair(prize.Driver) : null;
        // Without the kind in the registry there is nothing to tell of it but its name.
        driverPowerText?.Owner.SetActive(driver is not null);
        driverEffectText?.Owner.SetActive(driver is not null);
        if (driver is null) return;
        if (driverPowerText is not null) DriverTexts.Power(driverPowerText, driver);
        if (driverEffectText is not null) DriverTexts.Effect(driverEffectText, driver);
    }

    public void SetState(bool active)
    {
        foreach (var o in activeObjects) o.SetActive(active);
        foreach (var o in inactiveObjects) o.SetActive(!active);
    }
}
