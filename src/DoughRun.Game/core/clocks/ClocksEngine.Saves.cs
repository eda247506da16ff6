namespace DoughRun.Core;

/// <summary>
/// The clocks and the saved timers as preferences in the save object, read at start and written on leaving, and
/// the catch-up with the time away at start and on every return.
/// </summary>
public sealed partial class ClocksEngine
{
    /// <summary>Reads the saved timers; those that run while away get the time away.</summary>
    public static void LoadTimers()
    {
        var count = PlayerPrefsPizza.GetInt("TimersSaved");
        if (count <= 0) return;
        var away = TimeAway(settle: false);
        for (var i = 0; i < count; i++)
        {
            var idle = PlayerPrefsPizza.GetInt($"Tmr_{i}_idle") == 1;
            var timer = new Timers(PlayerPrefsPizza.GetString($"Tmr_{i}_id"), saved: true, idle);
            var passed = PlayerPrefsPizza.GetInt($"Tmr_{i}_timePass");
            timer.TimePass = idle ? WholeSeconds.Add(passed, away) : passed;
            _timers.Add(timer);
        }
    }

    /// <summary>Reads the saved clocks with the time away added, noting those that ran out; then the tick counts.</summary>
    public static void LoadClocks()
    {
        var away = TimeStamp.IsSet ? TimeAway(settle: true) : 0;
        var count = PlayerPrefsPizza.GetInt("Clocks");
        for (var i = 0; i < count; i++)
        {
            var clock = new Clocks(PlayerPrefsPizza.GetString($"Clk_{i}_id"), PlayerPrefsPizza.GetInt($"Clk_{i}_time"),
                PlayerPrefsPizza.GetInt($"Clk_{i}_timePass"));
            CatchUp(clock, away);
            _clocks.Add(clock);
        }
        Changed();
        State.Value.Loaded = true;
    }

    /// <summary>Writes the timers marked saved, in order.</summary>
    public static void SaveCurrentTimers()
    {
        var saved = _timers.Where(t => t.Saved).ToArray();
        PlayerPrefsPizza.SetInt("TimersSaved", saved.Length);
        for (var i = 0; i < saved.Length; i++)
        {
            PlayerPrefsPizza.SetString($"Tmr_{i}_id", saved[i].Id);
            PlayerPrefsPizza.SetInt($"Tmr_{i}_timePass", saved[i].TimePass);
            PlayerPrefsPizza.SetInt($"Tmr_{i}_idle", saved[i].Idle ? 1 : 0);
        }
    }

    /// <summary>Writes every clock, finished or not, in order.</summary>
    public static void SaveCurrentClocks()
    {
        PlayerPrefsPizza.SetInt("Clocks", _clocks.Count);
        for (var i = 0; i < _clocks.Count; i++)
        {
            PlayerPrefsPizza.SetString($"Clk_{i}_id", _clocks[i].Id);
            PlayerPrefsPizza.SetInt($"Clk_{i}_time", _clocks[i].Time);
            PlayerPrefsPizza.SetInt($"Clk_{i}_timePass", _clocks[i].TimePass);
        }
    }

    /// <summary>On a return: every clock and every timer that runs while away gets the time away.</summary>
    public static void LoadCurrentClocks()
    {
        var away = TimeAway(settle: true);
        inIdleEndedClocks.Clear();
        foreach (var clock in _clocks) CatchUp(clock, away);
        foreach (var timer in _timers)
            if (timer.Idle) timer.TimePass = WholeSeconds.Add(timer.TimePass, away);
    }

    private static void CatchUp(Clocks clock, int away)
    {
        var left = Remaining(clock);
        if (left < away) inIdleEndedClocks.Add(new Clocks(clock.Id, clock.Time, left));
        clock.TimePass = WholeSeconds.Add(clock.TimePass, away);
    }

    /// <summary>
    /// The whole seconds of the time away with what earlier absences left of a second; settling keeps the new
    /// fraction for the next.
    /// </summary>
    private static int TimeAway(bool settle)
    {
        var book = State.Value;
        var total = TimeUtils.GetPassedSeconds() + book.Carry;
        var whole = Math.Floor(total);
        if (settle) book.Carry = total - whole;
        return WholeSeconds.ToInt(whole);
    }
}
