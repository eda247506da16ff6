namespace DoughRun.Core;

/// <summary>
/// The saved half of a quest. Each kind derives from it, adds its own saved members after these and is entered in
/// <see cref="SaveKinds"/>; a restored quest is built from the stored values alone, without the kind's constructor.
/// </summary>
public abstract partial class BaseQuest : ISaveRecord
{
    private double progress;
    private string? id;
    private string? uniqueId;
    private int index;
    private int delay;
    private string? timerId;
    private int stageNo;
    private QuestPrizes prizeType;
    private int prizesNo;
    private double targetValue;
    private bool completed;
    private bool isCollected;
    private bool isSpecial;
    private string? forBlockName;
    private bool isGenerated;
    private bool started;

    public double Progress { get => progress; protected set => progress = value; }

    /// <summary>The kind key, the first field of the quest's table row.</summary>
    public string? Id { get => id; protected set => id = value; }

    /// <summary>The kind's prefix followed by <see cref="ForBlockName"/>.</summary>
    public string? UniqueId { get => uniqueId; protected set => uniqueId = value; }

    /// <summary>1-based position of an authored quest in the quest table; 0 for generated ones.</summary>
    public int Index { get => index; protected set => index = value; }

    /// <summary>Start delay in seconds; 0 for none.</summary>
    public int Delay { get => delay; protected set => delay = value; }

    public string? TimerId { get => timerId; protected set => timerId = value; }
    public int StageNo { get => stageNo; protected set => stageNo = value; }
    public QuestPrizes PrizeType { get => prizeType; protected set => prizeType = value; }
    public int PrizesNo { get => prizesNo; protected set => prizesNo = value; }
    public double TargetValue { get => targetValue; protected set => targetValue = value; }
    public bool Completed { get => completed; protected set => completed = value; }
    public bool IsCollected { get => isCollected; protected set => isCollected = value; }
    public bool IsSpecial { get => isSpecial; protected set => isSpecial = value; }
    public string? ForBlockName { get => forBlockName; protected set => forBlockName = value; }
    public bool IsGenerated { get => isGenerated; protected set => isGenerated = value; }
    public bool Started { get => started; protected set => started = value; }

    public virtual void Visit(SaveFields fields)
    {
        fields.Double(nameof(Progress), ref progress);
        fields.String(nameof(Id), ref id);
        fields.String(nameof(UniqueId), ref uniqueId);
        fields.Int(nameof(Index), ref index);
        fields.Int(nameof(Delay), ref delay);
        fields.String(nameof(TimerId), ref timerId);
        fields.Int(nameof(StageNo), ref stageNo);
        fields.Enum(nameof(PrizeType), ref prizeType);
        fields.Int(nameof(PrizesNo), ref prizesNo);
        fields.Double(nameof(TargetValue), ref targetValue);
        fields.Bool(nameof(Completed), ref completed);
        fields.Bool(nameof(IsCollected), ref isCollected);
        fields.Bool(nameof(IsSpecial), ref isSpecial);
        fields.String(nameof(ForBlockName), ref forBlockName);
        fields.Bool(nameof(IsGenerated), ref isGenerated);
        fields.Bool(nameof(Started), ref started);
    }
}
