using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The player's three active quests: filled from the quest table in order and then from the generator, started
/// once their delay is over, paid when collected, and held still while the tutorial runs. The state is the saved
/// record, changed in place.
/// </summary>
public sealed class QuestsSystem(BaseQuest[] quests, QuestsData questsData, QuestsGenerator questsGenerator)
{
    public const int ActiveCount = 3;
    public const string ChestPrizeDriver = "Fast Dandelion";

    private Routine? questsTimersRoutine;

    public List<BaseQuest> ActiveQuests => questsData.activeQuests ??= [];

    /// <summary>Once the current neighbourhood has run its first frame: restarts the saved quests and fills the list.</summary>
    public void InitSystem()
    {
        if (questsData.activeQuests is { } restored)
            foreach (var quest in restored.Where(q => !q.Completed && q.TimerFinished())) quest.StartQuest();
        if (City.CurrentBlock?.HQ.AllStreetsUnlocked == true) Drop(q => q.Id is "upgradePizza" or "buyVan");
        Drop(q => !q.IsCompleted && QuestPlace.IsClosedEvent(q.ForBlockName));
        GenerateQuests();
        questsTimersRoutine = CoroutineStarter.RunRoutine(DueCheck());
    }

    /// <summary>Pays the prize, ends the quest and fills its place; the panel offers it only once completed.</summary>
    public void CollectQuest(BaseQuest quest)
    {
        if (!quest.IsGenerated) Services.AnalyticsManager.Instance?.SendQuestEvent(quest.Index);
        if (quest.PrizeType == QuestPrizes.chest)
            EventManager.Raise(new OpenChestEvent(1, [new DriverRewardsValues(ChestPrizeDriver, 1)]));
        else if (Wallet.Instance is { } wallet) wallet.Premium += quest.PrizesNo;
        quest.EndQuest();
        quest.DeleteDelayClock();
        ActiveQuests.Remove(quest);
        GenerateQuests();
    }

    /// <summary>The tutorial holds every quest still; the started flags stay.</summary>
    public void DisableSystem()
    {
        foreach (var quest in ActiveQuests) quest.Disable();
        CoroutineStarter.Stop(questsTimersRoutine);
        questsTimersRoutine = null;
    }

    /// <summary>After the tutorial: every due quest listens again at once, whatever its flags.</summary>
    public void EnableSystem()
    {
        foreach (var quest in ActiveQuests.Where(q => q.TimerFinished())) quest.StartQuest();
        CoroutineStarter.Stop(questsTimersRoutine);
        questsTimersRoutine = CoroutineStarter.RunRoutine(DueCheck());
    }

    public void GenerateQuests()
    {
        var active = ActiveQuests;
        while (active.Count < ActiveCount)
        {
            BaseQuest quest;
            if (questsData.nextQuestIndex < quests.Length && questsData.nextQuestIndex >= 0)
                quest = quests[questsData.nextQuestIndex++];
            else quest = questsGenerator.GenerateQuest(++questsData.generatedQuestIndex, active);
            quest.StartDelay();
            active.Add(quest);
        }
    }

    private IEnumerator DueCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            // An unfinished quest of an event that has ended could never be finished: its place goes to a new one.
            if (Drop(q => !q.IsCompleted && QuestPlace.IsClosedEvent(q.ForBlockName))) GenerateQuests();
            foreach (var quest in ActiveQuests.ToArray())
                if (quest.TimerFinished() && !quest.Started) quest.StartQuest();
        }
    }

    private bool Drop(Predicate<BaseQuest> which)
    {
        var dropped = ActiveQuests.FindAll(which);
        foreach (var quest in dropped)
        {
            quest.Disable();
            quest.DeleteDelayClock();
            ActiveQuests.Remove(quest);
        }
        return dropped.Count > 0;
    }
}
