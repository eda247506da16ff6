using System.Globalization;

namespace DoughRun.Progression;

/// <summary>
/// The ranges of the generated quests, one "id,min,max,step" line each. A line that cannot be read, or whose
/// step is below 1, is logged and skipped.
/// </summary>
public sealed class GeneratedQuestsSettings
{
    private static readonly QuestSettings None = new("null", 0, 0, 1);

    public List<QuestSettings> questsSettings = [];

    public void ReadSettings(string text)
    {
        questsSettings = [];
        foreach (var line in text.Split('\n').Where(l => l.Length > 0))
        {
            var fields = line.Split(',');
            if (fields.Length != 4) continue;
            if (Number(fields[1]) is { } min && Number(fields[2]) is { } max && Number(fields[3]) is { } step && step >= 1)
                questsSettings.Add(new QuestSettings(fields[0], min, max, step));
            else Log.Error($"Bad quest setting : {line.TrimEnd()}");
        }
    }

    /// <summary>The first setting of that id; without one the value is always 0.</summary>
    public QuestSettings GetSettingsForQuest(string id)
    {
        if (questsSettings.Find(s => s.QuestId == id) is { } found) return found;
        Log.Error($"No quest settings for id : {id}");
        return None;
    }

    private static int? Number(string field) =>
        int.TryParse(field.Trim(), NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : null;
}
