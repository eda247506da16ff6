/*
 * Treats buying one named street as progress of 1 against a target of 1. ReadTarget takes the name
 * from the row, StartProgress looks for the street in the model, and later events are compared
 * with the same name in Apply.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>One street to buy, named in the row; a street already open in the quest's neighbourhood completes it at its start.</summary>
public sealed class UnlockStreetQuest : Quest<UnlockStreetQuestEvent>
{
    private string? streetName;

    internal UnlockStreetQuest() { }

    public UnlockStreetQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    public string StreetName => streetName ?? "";

    protected override string Prefix => "UnlockStreet_";

    protected override double ReadTarget(IReadOnlyList<string> data)
    {
        // Trimmed because the name is compared exactly, both with the model's streets and with the
        // events.
        streetName = QuestRow.Field(data, 3).Trim();
        return 1;
    }

    protected override void StartProgress(CityBlockManager model)
    {
        if (model.preLoadedStreets.Find(s => s.name == streetName) is { } street && QuestPlace.StreetUnlocked(model, street))
            Progress = 1;
        CheckProgress();
    }

    /// <summary>
    /// An event for another street hands back the present progress, so it changes nothing.
    /// </summary>
    protected override double Apply(UnlockStreetQuestEvent e) => e.streetName == streetName ? 1 : Progress;

    public override string FormatTitle(string title) => title.Replace("<street>", streetName);

    public override void Visit(SaveFields fields)
    {
        base.Visit(fields);
        fields.String(nameof(streetName), ref streetName);
    }
}
