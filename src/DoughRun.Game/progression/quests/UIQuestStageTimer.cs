using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>
/// The wait of a stage of quests, in one of three looks: locked with the time until it opens, open with its time,
/// or the word that no more quests are to come.
/// </summary>
public sealed partial class UIQuestStageTimer : Component
{
    public required SceneObject lockedObject { get; init; }
    public required Label locked_TimerText { get; init; }
    public required SceneObject unlockedObject { get; init; }
    public required Label unlocked_TimerText { get; init; }
    public required SceneObject noMoreMissionsObject { get; init; }

    private QuestStageTimerState currentVisualState;

    public QuestStageTimerState CurrentVisualState => currentVisualState;

    /// <summary>Shows the look of the state, and the timer text in it; with no more quests there is no timer.</summary>
    public void UpdateVisuals(bool locked, string timerText, bool noMoreQuests)
    {
        UpdateState(locked, noMoreQuests);
        lockedObject.SetActive(currentVisualState == QuestStageTimerState.Locked);
        unlockedObject.SetActive(currentVisualState == QuestStageTimerState.Unlocked);
        noMoreMissionsObject.SetActive(currentVisualState == QuestStageTimerState.NoMoreQuests);
        if (currentVisualState == QuestStageTimerState.Locked) locked_TimerText.Text = timerText;
        else if (currentVisualState == QuestStageTimerState.Unlocked) unlocked_TimerText.Text = timerText;
    }

    /// <summary>No more quests outweighs a lock.</summary>
    public void UpdateState(bool locked, bool noMoreQuests) =>
        currentVisualState = noMoreQuests ? QuestStageTimerState.NoMoreQuests
            : locked ? QuestStageTimerState.Locked
            : QuestStageTimerState.Unlocked;
}

public enum QuestStageTimerState
{
    Locked = 0,
    Unlocked = 1,
    NoMoreQuests = 2,
}
