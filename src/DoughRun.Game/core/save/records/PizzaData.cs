namespace DoughRun.Core;

/// <summary>The saved progress of one pizza.</summary>
public sealed class PizzaData : ISaveRecord
{
    public bool unlocked;

    /// <summary>Index of the current row of the pizza's level table.</summary>
    public int level;

    /// <summary>Shards toward the next row, or toward unlocking while locked.</summary>
    public int shards;

    public bool hasBeedSeen;
    public bool justLeveledUp;

    public PizzaData()
    {
    }

    public PizzaData(int level, int shards)
    {
        this.level = level;
        this.shards = shards;
    }

    public void Visit(SaveFields fields)
    {
        fields.Bool(nameof(unlocked), ref unlocked);
        fields.Int(nameof(level), ref level);
        fields.Int(nameof(shards), ref shards);
        fields.Bool(nameof(hasBeedSeen), ref hasBeedSeen);
        fields.Bool(nameof(justLeveledUp), ref justLeveledUp);
    }
}
