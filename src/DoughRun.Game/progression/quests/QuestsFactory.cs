using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>
/// The authored quests of the "Quests" table, in table order: every row after the "#QUESTS" line, all in the
/// first neighbourhood, without delay. A row that cannot be read is logged and skipped, and numbers no quest.
/// </summary>
public sealed class QuestsFactory
{
    public const string Marker = "#QUESTS";
    public const string FirstNeighbourhood = "neighborhood0";

    public readonly string data;

    public QuestsFactory(string text)
    {
        data = text;
        var lines = text.Split('\n').Where(l => l.Length > 0).ToArray();
        var start = CSVUtils.JumpToReadIndex(lines, 0, Marker);
        if (start == lines.Length && !lines.Any(l => l.StartsWith(Marker, StringComparison.Ordinal)))
            Log.Error($"The quest table has no {Marker} line.");
        var index = 1;
        foreach (var line in lines.Skip(start))
        {
            var row = line.Split(',');
            if (row.Length < 2) continue;
            if (Read(row) is not { } quest) continue;
            quest.SetIndex(index++);
            Quests.Add(quest);
        }
    }

    public List<BaseQuest> Quests { get; } = [];

    private static BaseQuest? Read(string[] row)
    {
        try
        {
            if (QuestKinds.ByKey.TryGetValue(row[0], out var make)) return make(row, FirstNeighbourhood, 0, false);
        }
        catch (FormatException e)
        {
            Log.Error($"Error reading quest : {string.Join(" ", row.Take(3))} ({e.Message})");
            return null;
        }
        Log.Error($"Error reading quest : {string.Join(" ", row.Take(3))}");
        return null;
    }
}
