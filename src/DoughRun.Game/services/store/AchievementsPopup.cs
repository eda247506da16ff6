/*
 * Shows the progress of one achievement, the test one. OnShow opens the popup over its fade,
 * OnShown fills the widgets from the id and step goal in GoogleServices and the count saved by
 * StoreAccount, and OnClose hides both objects.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>The store's achievements as this computer keeps them: each with its steps and whether it is unlocked.</summary>
public sealed class AchievementsPopup : Component
{
    public required SceneObject popupsFadeBkg { get; init; }
    public required SceneObject achievementCard { get; init; }
    public required SceneObject emptyText { get; init; }
    public required LocalisedBaseText stepsText { get; init; }
    public required Image stepsFill { get; init; }
    public required SceneObject unlockedMark { get; init; }

    public void OnShow()
    {
        UIManager.Instance?.CloseAll();
        popupsFadeBkg.SetActive(true);
        Owner.SetActive(true);
    }

    public void OnClose()
    {
        popupsFadeBkg.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnShown()
    {
        var id = GoogleServices.TestAchievementId;
        achievementCard.SetActive(id.Length > 0);
        emptyText.SetActive(id.Length == 0);
        var needed = GoogleServices.TestAchievementSteps;
        // Capped at the goal, since the saved count can pass it: 7 saved of 5 needed shows 5 of 5.
        var steps = Math.Min(StoreAccount.Steps(id), needed);
        stepsText.SetFormat("achievements_steps", steps, needed);
        // The cast keeps the fraction, so 3 of 4 fills 0.75. GoogleServices keeps the goal at 1 or
        // more, so this never divides by zero.
        stepsFill.FillAmount = (float)steps / needed;
        unlockedMark.SetActive(steps >= needed);
    }
}
