namespace DoughRun.Core;

/// <summary>A reward that any part of the game puts into a chest; its kinds are saved under their class names.</summary>
public abstract partial class ChestRewardValues : ISaveRecord
{
    public abstract void Visit(SaveFields fields);
}
