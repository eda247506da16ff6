using DoughRun.Core;

namespace Velk;

/// <summary>The tutorial's progress.</summary>
public sealed class TutorialData : ISaveRecord
{
    /// <summary>Index of the stage to play next.</summary>
    public int lastStage;

    public bool completed;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(lastStage), ref lastStage);
        fields.Bool(nameof(completed), ref completed);
    }
}
