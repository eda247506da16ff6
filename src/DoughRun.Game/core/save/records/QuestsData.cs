namespace DoughRun.Core;

/// <summary>The saved quests: the active ones, each of its own kind, and how many were taken and made.</summary>
public sealed class QuestsData : ISaveRecord
{
    /// <summary>Absent until the quests system first fills it.</summary>
    public List<BaseQuest>? activeQuests;

    /// <summary>Authored quests taken from the quest table.</summary>
    public int nextQuestIndex;

    /// <summary>Quests the generator has made.</summary>
    public int generatedQuestIndex;

    public void Visit(SaveFields fields)
    {
        fields.List(nameof(activeQuests), ref activeQuests, Codec.Record<BaseQuest>());
        fields.Int(nameof(nextQuestIndex), ref nextQuestIndex);
        fields.Int(nameof(generatedQuestIndex), ref generatedQuestIndex);
    }
}
