using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Quests;

/// <summary>Quests made from a table row, as the quest table and the generator make them.</summary>
internal static class QuestRows
{
    public static BaseQuest Make(string row, string block = "testTown", int delay = 0, bool generated = false)
    {
        var fields = row.Split(',');
        return QuestKinds.ByKey[fields[0]](fields, block, delay, generated);
    }
}
