using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// One active quest in the quests panel: its title and place, its prize, and either its progress or the wait
/// before it starts, with a video that takes an hour off; once completed, the button that collects the prize.
/// </summary>
public sealed partial class UIQuest : Component
{
    public const int VideoSkipSeconds = 3600;

    public required Label titleText { get; init; }
    public required Label locationText { get; init; }
    public required Label rewardNoText { get; init; }
    public required Label completedRewardNoText { get; init; }
    public required Image progressFillBar { get; init; }
    public required Label progressText { get; init; }
    public required SceneObject notCompletedPremiumRewardObject { get; init; }
    public required SceneObject completedPremiumRewardObject { get; init; }
    public required SceneObject notCompletedChestRewardObject { get; init; }
    public required SceneObject completedChestRewardObject { get; init; }
    public required SceneObject notCompletedObject { get; init; }
    public required SceneObject completedObject { get; init; }
    public required SceneObject startedObject { get; init; }
    public required SceneObject delayObject { get; init; }
    public required Label timerText { get; init; }
    public required SceneObject watchAdButton { get; init; }
    public required RectTransform animStartRect { get; init; }
    public Image? icon;

    private QuestVisualState visualState;
    private BaseQuest? quest;
    private Action<UIQuest>? onCollectCallback;
    private bool canBePressed;
    private Func<bool>? canSeeAds;
    private Action? adSeen;

    public BaseQuest? Quest => quest;

    public QuestVisualState VisualState => visualState;

    public RectTransform CollectAnimStartRect => animStartRect;

    public void InjectQuest(BaseQuest quest, Action<UIQuest> onCollect, Func<bool> canSeeAds, Action adSeen)
    {
        this.quest = quest;
        onCollectCallback = onCollect;
        this.canSeeAds = canSeeAds;
        this.adSeen = adSeen;
        canBePressed = !quest.IsCollected;
        if (icon is not null) icon.Sprite = QuestsInfo.GetIcon(quest) ?? "";
        UpdateVisuals();
    }

    /// <summary>The collect button, which stands only in the completed look.</summary>
    public void OnCollect()
    {
        if (!canBePressed || onCollectCallback is not { } collect) return;
        collect(this);
        canBePressed = false;
        EventManager.Raise(new PlaySoundEvent(SoundIds.ClaimQuest));
        PlayerSheets.QuestCompleted();
    }

    /// <summary>A video asked for counts toward the day's four, watched or not.</summary>
    public void OnWatchAd()
    {
        AdsManager.Instance?.ShowVideo(VideoWatched);
        adSeen?.Invoke();
    }

    public void VideoWatched(bool success)
    {
        if (success) quest?.ReduceDelay(VideoSkipSeconds);
    }
}

public enum QuestVisualState
{
    NotCompleted = 0,
    Completed = 1,
    Collected = 2,
}
