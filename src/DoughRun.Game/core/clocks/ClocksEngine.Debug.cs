namespace DoughRun.Core;

/// <summary>Developer views of the clocks.</summary>
public sealed partial class ClocksEngine
{
    private const int MakerCount = 9;

    public static void DeleteMakersClocks()
    {
        for (var i = 0; i < MakerCount; i++)
            if (CheckClockId($"maker_{i}")) DeleteClock($"maker_{i}");
    }

    public static void ShowAllClocks()
    {
        foreach (var clock in _clocks) Log.Info(clock.Id);
    }

    /// <summary>Error lines, so that they stand out in the log.</summary>
    public static void DebugAllClocks() => DebugAllClocksContainingId("");

    public static void DebugAllClocksContainingId(string id)
    {
        foreach (var clock in _clocks.Where(c => Contains(c, id))) Log.Error($"{clock.Id} {clock.TimePass}");
    }
}
