/*
 * Follows values that are read, not counted: each reading replaces the progress instead of adding
 * to it. ValueQuest takes the reading at the start and again through Apply, and each subclass
 * supplies Current for the value it follows. Where a target has decimals, the subclass also reads
 * it as such and formats it for display.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The kinds that follow a value of their neighbourhood's model (with the premium boosts in it): copied when the
/// quest starts and again on each of its events.
/// </summary>
public abstract class ValueQuest<TEvent> : Quest<TEvent> where TEvent : BaseQuestEvent
{
    protected ValueQuest() { }

    protected ValueQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    /// <summary>
    /// Returns the whole present value, never a step, since the result becomes Progress as it
    /// stands.
    /// </summary>
    protected abstract double Current(CityBlockManager model);

    protected override void StartProgress(CityBlockManager model) => Progress = Current(model);

    /// <summary>
    /// The event is only a signal that something changed; its contents are not read. Without a
    /// model the progress stays as it was.
    /// </summary>
    protected override double Apply(TEvent e) => Model is { } model ? Current(model) : Progress;

    /// <summary>Decimals are rounded half to even.</summary>
    protected static double Round(double value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToEven);
}

/// <summary>
/// Follows the order limit of the current level; the target is read by the base class, as
/// ReadTarget is not overridden here.
/// </summary>
public sealed class MaxOrdersQuest : ValueQuest<MaxOrdersQuestEvent>
{
    internal MaxOrdersQuest() { }

    public MaxOrdersQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "MaxOrders_";

    protected override double Current(CityBlockManager model) => model.ordersBoosts.CurrentMaxOrdersLevel.MaxOrders;

    public override string FormatTitle(string title) => title.Replace("<value>", TargetValue.T());
}

/// <summary>A tap multiplier to reach.</summary>
public sealed class BakeryTapBoostQuest : ValueQuest<BakeryTapBoostQuestEvent>
{
    internal BakeryTapBoostQuest() { }

    public BakeryTapBoostQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BakeryTapBoost_";

    /// <summary>
    /// Read as a decimal number so that a multiplier such as 2.5 keeps its fraction.
    /// </summary>
    protected override double ReadTarget(IReadOnlyList<string> data) => QuestRow.Float(data, 3);

    protected override double Current(CityBlockManager model) => model.bakingTapBoost.CurrentBoostLevel.Multiplier;

    /// <summary>
    /// Progress is capped for display only: 3.2 against 2.5 shows as 2.5 of 2.5. Halves go to the
    /// even digit, so 1.25 shows as 1.2.
    /// </summary>
    public override string ProgressFormatted =>
        PlainNumber(Round(Math.Min(Progress, TargetValue), 1)) + "/" + PlainNumber(Round(TargetValue, 1));

    public override string FormatTitle(string title) => title.Replace("<value>", TargetValue.T());
}

/// <summary>A tap-boost duration to reach, in seconds to 2 decimals.</summary>
public sealed class BakeryTapBoostTimeQuest : ValueQuest<BakeryTapBoostTimeQuestEvent>
{
    internal BakeryTapBoostTimeQuest() { }

    public BakeryTapBoostTimeQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BakeryTapBoostTime_";

    /// <summary>
    /// Rounded just as Current rounds the duration, so 3.456 becomes 3.46 on both sides and a
    /// difference beyond the second decimal cannot hold the quest short of its target.
    /// </summary>
    protected override double ReadTarget(IReadOnlyList<string> data) => Round(QuestRow.Float(data, 3), 2);

    protected override double Current(CityBlockManager model) =>
        Round(model.bakingTapBoost.CurrentDurationLevel.Duration, 2);

    public override string ProgressFormatted =>
        PlainNumber(Round(Math.Min(Progress, TargetValue), 2)) + "s/" + PlainNumber(Round(TargetValue, 2)) + "s";

    public override string FormatTitle(string title) => title.Replace("<value>", PlainNumber(Round(TargetValue, 2)) + "s");
}
