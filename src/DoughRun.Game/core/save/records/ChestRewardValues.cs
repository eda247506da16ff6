namespace DoughRun.Core;

/// <summary>A reward that any part of the game puts into a chest; its kinds are saved under their class names.</summary>
public abstract partial class ChestRewardValues : ISaveRecord
{
    /// <summary>
    /// A fresh record of the same kind with what the raiser set; what the opening fills in is left out, so a
    /// queued copy is settled anew.
    /// </summary>
    public abstract ChestRewardValues GetCopy();

    public abstract void Visit(SaveFields fields);
}
