/*
 * Brings the card in line with its quest, reading the quest afresh on each call. Two choices are
 * made separately: due or waiting picks the row inside the unfinished area, and the quest's
 * completion flags pick the look of the whole card. The chosen look is kept in visualState.
 */
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Progression;

public sealed partial class UIQuest
{
    public void UpdateVisuals()
    {
        if (quest is null) return;
        var due = quest.TimerFinished();
        startedObject.SetActive(due);
        delayObject.SetActive(!due);
        if (!due)
        {
            timerText.Text = quest.TimerLeft().TrimEnd();
            // The button needs both the caller's permission and a loaded video; without a callback
            // it stays hidden.
            Show(watchAdButton, (canSeeAds?.Invoke() ?? false) && AdsManager.Instance?.IsVideoLoaded == true);
        }
        titleText.Text = QuestsInfo.GetTitle(quest);
        locationText.Text = Localisation.Translate(quest.ForBlockName ?? "");

        var premium = quest.PrizeType == QuestPrizes.premium;
        Show(notCompletedPremiumRewardObject, premium);
        Show(completedPremiumRewardObject, premium);
        Show(notCompletedChestRewardObject, !premium);
        Show(completedChestRewardObject, !premium);
        if (premium) rewardNoText.Text = completedRewardNoText.Text = quest.PrizesNo.ToString(System.Globalization.CultureInfo.CurrentCulture);

        // Collected is tested first, so it wins for a quest that is also completed.
        visualState = quest.IsCollected ? QuestVisualState.Collected
            : quest.IsCompleted ? QuestVisualState.Completed
            : QuestVisualState.NotCompleted;
        switch (visualState)
        {
            case QuestVisualState.Collected:
                // Hides the whole card; no branch here turns it back on.
                Owner.SetActive(false);
                break;
            case QuestVisualState.Completed:
                Show(notCompletedObject, false);
                Show(completedObject, true);
                break;
            default:
                Show(notCompletedObject, true);
                Show(completedObject, false);
                progressText.Text = quest.ProgressFormatted;
                // The bar takes a fraction: 45 percent fills 0.45, and 130 percent stops at 1.
                progressFillBar.FillAmount = Math.Clamp(quest.ProgressPercentage / 100, 0, 1);
                break;
        }
    }

    private static void Show(SceneObject o, bool on)
    {
        if (o.ActiveSelf != on) o.SetActive(on);
    }
}
