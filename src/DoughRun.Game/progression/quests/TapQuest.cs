using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>
/// A plain count of one event, for quests that belong to no neighbourhood: every event adds one, wherever the player
/// is and also past the target. It has no delay and no unique id, and starting it leaves it not started.
/// </summary>
public class TapQuest<TEvent> : Quest<TEvent> where TEvent : BaseQuestEvent
{
    protected TapQuest() { }

    public TapQuest(IReadOnlyList<string> data) : base(data, "", 0, false) { }

    // Unused: the row reader below sets no unique id.
    protected override string Prefix => "";

    protected override void ReadData(IReadOnlyList<string> data)
    {
        Id = QuestRow.Field(data, 0);
        PrizeType = QuestRow.Member<QuestPrizes>(data, 1);
        PrizesNo = QuestRow.Int(data, 2);
        TargetValue = QuestRow.Double(data, 3);
        // A sixth field marks the row; the fifth says whether it is special.
        IsSpecial = data.Count >= 6 && data[4].Trim() == "s";
    }

    /// <summary>
    /// Listens unless collected. A start leaves <see cref="BaseQuest.Started"/> unset, so the quests system may start
    /// it again and again: it still hears each event once.
    /// </summary>
    public override void StartQuest()
    {
        if (!IsCollected) Listen(true);
    }

    protected override bool Counts => true;

    protected override double Apply(TEvent e) => Progress + 1;

    public override string FormatTitle(string title) =>
        title.Contains("<value>") ? title.Replace("<value>", PlainNumber(TargetValue)).Replace("<s>", TargetValue > 1 ? "s" : "") : title;

    public override string FormatShortTitle(string shortTitle) =>
        shortTitle.Contains("<value>") ? shortTitle.Replace("<value>", PlainNumber(TargetValue)) : shortTitle;
}
