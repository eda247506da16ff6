/*
 * Quest kinds whose progress is the number of events received. CountQuest supplies only the
 * progress rule; listening, the neighbourhood check and completion come from Quest, whose
 * UpdateQuest calls Apply for each event that counts. PluralCountQuest adds the plural to the
 * title, and the sealed kinds choose the event type and the id prefix.
 */
namespace DoughRun.Progression;

/// <summary>The kinds that count their events one by one.</summary>
public abstract class CountQuest<TEvent> : Quest<TEvent> where TEvent : BaseQuestEvent
{
    protected CountQuest() { }

    protected CountQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    /// <summary>
    /// Returns the new total, not the step, because UpdateQuest assigns the result to Progress: at
    /// 4 of 5, one event gives 5 and the check that follows completes the quest.
    /// </summary>
    protected override double Apply(TEvent e) => Progress + 1;
}

/// <summary>A count whose title says "van" or "vans": "&lt;s&gt;" is "s" above a target of 1.</summary>
public abstract class PluralCountQuest<TEvent> : CountQuest<TEvent> where TEvent : BaseQuestEvent
{
    protected PluralCountQuest() { }

    protected PluralCountQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    /// <summary>
    /// The base fills in the number first: "Buy &lt;value&gt; van&lt;s&gt;" gives "Buy 1 van" for a
    /// target of 1 and "Buy 3 vans" for 3.
    /// </summary>
    public override string FormatTitle(string title) => base.FormatTitle(title).Replace("<s>", TargetValue > 1 ? "s" : "");
}

public sealed class CollectOrdersQuest : CountQuest<CollectOrdersQuestEvent>
{
    internal CollectOrdersQuest() { }

    public CollectOrdersQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "CollectOrders_";
}

public sealed class TriggerAdsBoostsQuest : CountQuest<TriggerAdsBoostsQuestEvent>
{
    internal TriggerAdsBoostsQuest() { }

    public TriggerAdsBoostsQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    /// <summary>
    /// Shorter than the kind's key, "triggerAdsBoosts"; the unique id is built from this text, as
    /// in "TriggerAds_neighborhood0".
    /// </summary>
    protected override string Prefix => "TriggerAds_";
}

public sealed class UpgradePizzaQuest : PluralCountQuest<UpgradePizzaQuestEvent>
{
    internal UpgradePizzaQuest() { }

    public UpgradePizzaQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "UpgradePizza_";
}

public sealed class BuyVanQuest : PluralCountQuest<BuyVanQuestEvent>
{
    internal BuyVanQuest() { }

    public BuyVanQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BuyVan_";
}
