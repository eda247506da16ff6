namespace DoughRun.Core;

/// <summary>The offline earnings' saved flag.</summary>
public sealed class IdleProductionData : ISaveRecord
{
    /// <summary>The player owns the manager.</summary>
    public bool hasManager;

    public void Visit(SaveFields fields) => fields.Bool(nameof(hasManager), ref hasManager);
}
