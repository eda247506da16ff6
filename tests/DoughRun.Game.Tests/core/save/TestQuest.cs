/*
 * Supplies a minimal quest whose only real behaviour is saving: its static constructor registers a
 * factory with SaveKinds, and Visit hands its fields to the save visitor.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

/// <summary>A quest kind with a saved member of its own, as the street quest has.</summary>
public sealed class StreetTestQuest : BaseQuest
{
    public string? streetName;

    static StreetTestQuest() => SaveKinds.Register(() => new StreetTestQuest());

    /// <summary>
    /// Empty on purpose: the call itself forces the static constructor to run, and the runtime runs
    /// that once.
    /// </summary>
    public static void Enter() { }

    public StreetTestQuest Set(string street, double progress)
    {
        streetName = street;
        Progress = progress;
        Id = "unlockStreet";
        PrizeType = QuestPrizes.chest;
        TargetValue = 1;
        return this;
    }

    public override void StartQuest() { }

    public override void Disable() { }

    public override void EndQuest() { }

    public override string FormatTitle(string title) => title;

    public override string FormatShortTitle(string shortTitle) => "";

    public override void Visit(SaveFields fields)
    {
        // The base fields are visited first, then streetName; passing it by ref lets the visitor
        // replace the value as well as read it.
        base.Visit(fields);
        fields.String(nameof(streetName), ref streetName);
    }
}
