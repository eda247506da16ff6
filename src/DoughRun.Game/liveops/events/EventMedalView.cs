using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>A medal card of an event popup: lit once the event's medal reaches the card's, dim before.</summary>
public sealed class EventMedalView : Component
{
    public required AwardedMedal medal { get; init; }
    public required SceneObject[] activeObjects { get; init; }
    public required SceneObject[] inactiveObjects { get; init; }
    public required Label milestoneText { get; init; }
    public required Label prizeText { get; init; }

    public void UpdateVisuals(SeasonalEvent ev)
    {
        SetState(ev.AwardedMedal >= medal);
        milestoneText.Text = EventTexts.Milestone(ev, medal);
        if (ev.Prizes.FirstOrDefault(p => p.Medal == medal) is { } prize) prizeText.Text = EventTexts.Prize(prize);
    }

    public void SetState(bool active)
    {
        foreach (var o in activeObjects) o.SetActive(active);
        foreach (var o in inactiveObjects) o.SetActive(!active);
    }
}
