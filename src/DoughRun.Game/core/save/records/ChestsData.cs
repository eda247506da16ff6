namespace DoughRun.Core;

/// <summary>The unopened chests, one array of reward records each; the front is opened first.</summary>
public sealed class ChestsData : ISaveRecord
{
    /// <summary>Absent in a new game; the chest opening panel makes it.</summary>
    public List<ChestRewardValues[]>? chestsToOpen;

    public void Visit(SaveFields fields) =>
        fields.List(nameof(chestsToOpen), ref chestsToOpen, Codec.Array(Codec.Record<ChestRewardValues>()));
}
