/*
 * Stages the quests panel for the tour by changing the live active quests, then refilling and
 * opening the panel. It does nothing without a quests system, a panel manager and three active
 * quests.
 */
using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>The quests panel on the tour, with one quest ready to collect, one under way and one still waiting to start.</summary>
public static class QuestsTour
{
    public static void AddTourStops()
    {
        Tour.Add("quests-panel", Show, 50);
        Tour.Add("quests-panel-closed", () => Panel()?.Hide(), 30);
    }

    private static void Show()
    {
        if (GameManager.Instance?.QuestsSystem is not { } system || UIManager.Instance is not { } manager) return;
        var active = system.ActiveQuests;
        if (active.Count < 3) return;
        active[0].SetCompleted();
        for (var i = 0; i < 2; i++) EventManager.Raise(new CollectOrdersQuestEvent());
        var waiting = QuestKinds.ByKey["boostVansSync"](["boostVansSync", "premium", "15", "2"], QuestsFactory.FirstNeighbourhood, 5400, true);
        waiting.StartDelay();
        // The replaced quest must stop listening first, since it leaves the list that the system
        // uses to disable quests. The list is the saved record's own.
        active[2].Disable();
        active[2] = waiting;
        manager.CloseAll();
        Panel()?.PopulateQuests();
        manager.OpenQuestsPanel();
    }

    private static UIQuestsPanel? Panel() => UIManager.Instance?.questsPanel?.Get<UIQuestsPanel>();
}
