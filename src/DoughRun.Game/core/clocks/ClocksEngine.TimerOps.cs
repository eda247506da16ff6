namespace DoughRun.Core;

/// <summary>The timers by id; a change acts on the oldest with the id.</summary>
public sealed partial class ClocksEngine
{
    /// <summary>
    /// Starts a timer at 0, unless one with the id runs already, which then keeps its count and flags; with
    /// <paramref name="deleteDuplicate"/> an existing one is dropped first, so the timer starts again.
    /// </summary>
    public static void RegisterTimer(string id, bool saved, bool idle, bool deleteDuplicate)
    {
        var existing = FindTimer(id);
        if (existing is not null && deleteDuplicate)
        {
            _timers.Remove(existing);
            existing = FindTimer(id);
        }
        if (existing is null) _timers.Add(new Timers(id, saved, idle));
    }

    public static void DeleteTimer(string id)
    {
        if (FindTimer(id) is { } timer) _timers.Remove(timer);
        else BadTimer(id);
    }

    public static bool CheckTimerId(string id) => FindTimer(id) is not null;

    /// <summary>The elapsed seconds.</summary>
    public static int GetTimerPass(string id)
    {
        if (FindTimer(id) is { } timer) return timer.TimePass;
        BadTimer(id);
        return 0;
    }

    private static Timers? FindTimer(string id) => _timers.Find(t => t.Id == id);

    private static void BadTimer(string id) => Log.Info($"Bad timer id : {id}");
}
