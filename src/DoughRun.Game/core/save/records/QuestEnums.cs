namespace DoughRun.Core;

/// <summary>The kind of a quest's prize.</summary>
public enum QuestPrizes
{
    premium = 0,
    chest = 1,
}

/// <summary>How the two level quests count.</summary>
public enum TargetTypes
{
    reach = 0,
    gather = 1,
}
