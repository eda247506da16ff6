namespace DoughRun.Core;

/// <summary>The clocks by id. Where several share an id, reads and single changes act on the oldest.</summary>
public sealed partial class ClocksEngine
{
    public static void RegiterClock(string id, int time)
    {
        _clocks.Add(new Clocks(id, time, 0));
        Changed();
    }

    public static void DeleteClock(string id)
    {
        if (_clocks.RemoveAll(c => c.Id == id) == 0) BadClock(id);
        Changed();
    }

    public static void DeleteAllClocks(string startingWith)
    {
        var removed = _clocks.RemoveAll(c => c.Id.StartsWith(startingWith, StringComparison.Ordinal));
        Changed();
        if (removed > 0) Log.Info($"Deleting all clocks starting with: {startingWith}. Count: {removed}");
    }

    public static bool CheckClockId(string id) => Find(id) is not null;

    public static bool CheckClockPartialId(string id) => _clocks.Exists(c => Contains(c, id));

    public static bool CheckClockPartialId(string id, ref string foundId)
    {
        foundId = _clocks.Find(c => Contains(c, id))?.Id ?? "";
        return CheckClockPartialId(id);
    }

    public static string[] GetClocksWithPartialId(string partialId) =>
        [.. _clocks.Where(c => Contains(c, partialId)).Select(c => c.Id)];

    public static int GetClockTime(string id) => Find(id)?.Time ?? BadClock(id, 0);

    public static int GetClockPassedTime(string id) => Find(id)?.TimePass ?? BadClock(id, 0);

    /// <summary>Negative once the clock is past its end.</summary>
    public static int GetClockRemainingTime(string id) => Find(id) is { } c ? Remaining(c) : BadClock(id, 0);

    public static bool CheckClockFinished(string id) => Find(id)?.Check() ?? BadClock(id, false);

    public static void AddClockTime(string id, int sec)
    {
        if (Find(id) is { } clock) clock.Time = WholeSeconds.Add(clock.Time, sec);
        else BadClock(id);
    }

    /// <summary>Shortens the wait by <paramref name="sec"/> seconds.</summary>
    public static void AddClockPassedTime(string id, int sec)
    {
        if (Find(id) is { } clock) clock.TimePass = WholeSeconds.Add(clock.TimePass, sec);
        else BadClock(id);
    }

    /// <summary>Whether the clock ran out during the last absence.</summary>
    public static bool CheckIdleEndedClock(string id) => inIdleEndedClocks.Exists(c => c.Id == id);

    /// <summary>The seconds that clock still had when the absence began; 0 when it did not run out away.</summary>
    public static int GetIdleEndingClockTimeInIdle(string id) => inIdleEndedClocks.Find(c => c.Id == id)?.TimePass ?? 0;

    /// <summary>
    /// By name from an index of the first clock of each name: every van's badge asks for its clock several times a
    /// frame, and a walk through the list compared every name each time.
    /// </summary>
    private static Clocks? Find(string id)
    {
        var book = State.Value;
        if (book.ByName is null)
        {
            book.ByName = new Dictionary<string, Clocks>(StringComparer.Ordinal);
            foreach (var clock in _clocks) book.ByName.TryAdd(clock.Id, clock);
        }
        return book.ByName.GetValueOrDefault(id);
    }

    private static void Changed() => State.Value.ByName = null;

    private static bool Contains(Clocks clock, string part) => clock.Id.Contains(part, StringComparison.Ordinal);

    private static int Remaining(Clocks clock) => WholeSeconds.Add(clock.Time, -(long)clock.TimePass);

    private static T BadClock<T>(string id, T answer)
    {
        BadClock(id);
        return answer;
    }

    private static void BadClock(string id) => Log.Info($"Bad clock id : {id}");
}
