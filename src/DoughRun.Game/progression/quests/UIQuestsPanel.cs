/*
 * Keeps one view per uncollected active quest and carries quest completion out to the quests
 * button. InjectQuestsSystem comes first: it loads today's video count, builds the views and
 * starts the endless refresh. Each refresh compares the views with the system's list, rebuilds
 * them when the two differ, then drives the check mark, the button's tween and the sound. A
 * collect in a view returns through OnQuestCollect, which hands the quest to the system and
 * rebuilds the views.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// The quests panel: one view per active quest. Its refresh runs every 0.2 s from the load on, shown or not, so
/// the quests button's check mark and the "QuestComplete" sound follow the quests while the panel is closed.
/// </summary>
public sealed class UIQuestsPanel : Component, IQuestsPanel, IQuestsPanelInit<QuestsSystem>
{
    public const int VideosPerDay = 4;
    public const string VideosKey = "AdsSeenForQuestsOnDay_";

    public required BaseTween showTween { get; init; }
    public required BaseTween hideTween { get; init; }
    public required Func<SceneObject> questTarget { get; init; }
    public required SceneObject questsParent { get; init; }
    public CollectAnimation? premiumCollectAnim;
    public SceneObject? completedQuestButtonCheckmark;
    public BaseTween? completedQuestButtonTween;

    private readonly List<UIQuest> questsViews = [];
    private QuestsSystem? questsSystem;
    private bool visible;
    private string? lastCompletedQuest;
    private int adsForQuestsSeen;

    public IReadOnlyList<UIQuest> Views => questsViews;

    public bool Visible => visible;

    /// <summary>The key of today's count of delay-skip videos, by the day of the year alone.</summary>
    public static string TodayKey => VideosKey + DateTimePizza.Now.DayOfYear.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void InjectQuestsSystem(QuestsSystem questsSystem)
    {
        // Loaded before PopulateQuests, because the views made there are given CanSeeAds, which
        // reads this count.
        adsForQuestsSeen = PlayerPrefsPizza.GetInt(TodayKey);
        this.questsSystem = questsSystem;
        PopulateQuests();
        CoroutineStarter.RunRoutine(Tick());
    }

    public void Show()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.QuestsPanelShow));
        visible = true;
        UpdateVisuals();
        Owner.SetActive(true);
        showTween.PlayForward();
    }

    public void Hide()
    {
        if (!visible) return;
        visible = false;
        // The object is switched off only when the tween ends, so the closing animation can be
        // seen; Visible is already false by then.
        hideTween.Callback = () => Owner.SetActive(false);
        hideTween.PlayForward();
    }

    public void PopulateQuests()
    {
        foreach (var view in questsViews) view.Owner.Destroy();
        questsViews.Clear();
        if (questsSystem is null) return;
        var position = 0;
        foreach (var quest in questsSystem.ActiveQuests.Where(q => !q.IsCollected))
        {
            var copy = questTarget();
            copy.Name = "Quest" + ++position;
            copy.SetParent(questsParent);
            var view = copy.Require<UIQuest>();
            view.InjectQuest(quest, OnQuestCollect, CanSeeAds, AdSeen);
            questsViews.Add(view);
            copy.SetActive(true);
        }
    }

    public void UpdateVisuals()
    {
        // A quest dropped and replaced by the system between collects gets its view here.
        if (questsSystem is not null && !questsViews.Select(v => v.Quest).SequenceEqual(questsSystem.ActiveQuests.Where(q => !q.IsCollected)))
            PopulateQuests();
        // Ends as the last completed quest in view order, so with the first and third complete it
        // is the third. Null means none; a quest without an id counts as "", which still lights
        // the check mark.
        string? completed = null;
        foreach (var view in questsViews)
        {
            view.UpdateVisuals();
            if (view.Quest is { IsCompleted: true } quest) completed = quest.UniqueId ?? "";
        }
        // The id is remembered only when the sound plays, so a quest completed while a panel is
        // open is announced on the first refresh after it closes. A missing UIManager counts as no
        // open panel.
        if (completed is not null && UIManager.Instance?.HasPanelOpen() != true && completed != lastCompletedQuest)
        {
            lastCompletedQuest = completed;
            EventManager.Raise(new PlaySoundEvent(SoundIds.QuestComplete));
        }
        completedQuestButtonCheckmark?.SetActive(completed is not null);
        if (completedQuestButtonTween is { } tween)
        {
            // Started only from idle, or every 0.2 s refresh would start it again.
            if (completed is not null && tween.State == TweenState.Idle) tween.Play();
            else if (completed is null && tween.State != TweenState.Idle)
            {
                tween.Play();
                tween.Stop();
            }
        }
        // The key changes with the day, so reading it anew moves a long session on to the new
        // day's count.
        adsForQuestsSeen = PlayerPrefsPizza.GetInt(TodayKey);
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            UpdateVisuals();
            yield return Wait.Seconds(0.2f);
        }
    }

    private void OnQuestCollect(UIQuest view)
    {
        if (view.Quest is not { } quest) return;
        // Must start before PopulateQuests destroys the view whose rect the animation starts from.
        if (quest.PrizeType == QuestPrizes.premium) premiumCollectAnim?.StartAnim(view.CollectAnimStartRect, quest.PrizesNo);
        questsSystem?.CollectQuest(quest);
        PopulateQuests();
    }

    private bool CanSeeAds() => adsForQuestsSeen < VideosPerDay;

    /// <summary>
    /// Stored at once, because the next UpdateVisuals overwrites the field with the stored count.
    /// The fourth video makes it 4, and CanSeeAds then says no.
    /// </summary>
    private void AdSeen()
    {
        adsForQuestsSeen++;
        PlayerPrefsPizza.SetInt(TodayKey, adsForQuestsSeen);
    }
}
