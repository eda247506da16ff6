using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// The shape every quest kind shares: it reads its row, listens to its one event while it runs, and moves its
/// progress by its own rule, only while the player is in the quest's neighbourhood.
/// </summary>
public abstract class Quest<TEvent> : BaseQuest where TEvent : BaseQuestEvent
{
    // Not saved: a restored quest listens again only once the quests system starts it.
    private bool listening;

    protected Quest() { }

    protected Quest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(forBlockName, delay, isGenerated) => ReadData(data);

    /// <summary>The start of <see cref="BaseQuest.UniqueId"/>, before the neighbourhood.</summary>
    protected abstract string Prefix { get; }

    /// <summary>The quest's own neighbourhood model, wherever the player is.</summary>
    protected CityBlockManager? Model => QuestPlace.Model(ForBlockName);

    protected virtual void ReadData(IReadOnlyList<string> data)
    {
        Id = QuestRow.Field(data, 0);
        PrizeType = QuestRow.Member<QuestPrizes>(data, 1);
        PrizesNo = QuestRow.Int(data, 2);
        TargetValue = ReadTarget(data);
        IsSpecial = false;
        UniqueId = Prefix + ForBlockName;
    }

    protected virtual double ReadTarget(IReadOnlyList<string> data) => QuestRow.Int(data, 3);

    public override void StartQuest()
    {
        Started = true;
        if (!IsCollected) Listen(true);
        if (Model is { } model) StartProgress(model);
    }

    /// <summary>Kinds that follow a value of the model copy it here, from their own neighbourhood.</summary>
    protected virtual void StartProgress(CityBlockManager model) { }

    public override void Disable() => Listen(false);

    public override void EndQuest()
    {
        IsCollected = true;
        Listen(false);
    }

    public void UpdateQuest(TEvent e)
    {
        if (!Counts) return;
        Progress = Apply(e);
        CheckProgress();
    }

    /// <summary>Whether an event moves the quest now: only in its own neighbourhood, and only until it is completed.</summary>
    protected virtual bool Counts => QuestPlace.IsCurrent(ForBlockName) && !Completed;

    /// <summary>The kind's rule: the progress after this event.</summary>
    protected abstract double Apply(TEvent e);

    public override string FormatTitle(string title) => title.Replace("<value>", PlainNumber(TargetValue));

    public override string FormatShortTitle(string shortTitle) => "";

    // Started twice (the tutorial's enable after a disable), a quest still counts each event once.
    protected void Listen(bool on)
    {
        if (on == listening) return;
        listening = on;
        if (on) EventManager.AddListener<TEvent>(UpdateQuest);
        else EventManager.RemoveListener<TEvent>(UpdateQuest);
    }
}
