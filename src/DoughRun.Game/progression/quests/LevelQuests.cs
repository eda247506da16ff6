/*
 * Quests about the bakery and order-desk levels of a neighbourhood. The row says whether a level
 * is to be reached or a number of levels gathered, and that choice decides both the starting
 * progress and the title. After the start, both modes count purchases through the inherited rule;
 * the sealed kinds only tell where the current level is read.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// A level to reach (progress starts at the level the neighbourhood has) or a number of levels to buy (progress
/// starts at 0); each level bought there adds 1.
/// </summary>
public abstract class LevelQuest<TEvent> : CountQuest<TEvent> where TEvent : BaseQuestEvent
{
    private TargetTypes targetType;

    protected LevelQuest() { }

    protected LevelQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    public TargetTypes TargetType => targetType;

    protected override void ReadData(IReadOnlyList<string> data)
    {
        base.ReadData(data);
        // The field after the target; a missing or unknown name throws a FormatException out of
        // the constructor, which calls ReadData.
        targetType = QuestRow.Member<TargetTypes>(data, 4);
    }

    protected abstract int CurrentLevel(CityBlockManager model);

    protected override void StartProgress(CityBlockManager model)
    {
        // At level 7 with a target of 10, a reach quest starts at 7 and needs three more
        // purchases. The level is assigned, not added, so a second start does not count it twice.
        // A gather quest keeps what it has already counted.
        if (targetType == TargetTypes.reach) Progress = CurrentLevel(model);
    }

    /// <summary>The texts sit under the title key followed by "_Reach" or "_Gather".</summary>
    public override string FormatTitle(string title) =>
        base.FormatTitle(Localisation.Translate(title + (targetType == TargetTypes.reach ? "_Reach" : "_Gather")));

    public override void Visit(SaveFields fields)
    {
        base.Visit(fields);
        // A restored quest never runs ReadData, so without this it would fall back to the enum's
        // default mode. The field's own name is the name handed to the save, so renaming the field
        // changes that too.
        fields.Enum(nameof(targetType), ref targetType);
    }
}

public sealed class BakeryLevelQuest : LevelQuest<BakeryLevelQuestEvent>
{
    internal BakeryLevelQuest() { }

    public BakeryLevelQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "BakeryLevel_";

    protected override int CurrentLevel(CityBlockManager model) => model.baking.CurrentLevel.Level;
}

public sealed class OrdersLevelQuest : LevelQuest<OrdersLevelQuestEvent>
{
    internal OrdersLevelQuest() { }

    public OrdersLevelQuest(IReadOnlyList<string> data, string forBlockName, int delay, bool isGenerated)
        : base(data, forBlockName, delay, isGenerated) { }

    protected override string Prefix => "OrdersLevel_";

    protected override int CurrentLevel(CityBlockManager model) => model.orders.CurrentLevel.Level;
}
