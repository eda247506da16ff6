using System.Collections;
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// Plays the current neighbourhood forward by whole days for balancing, as a player would who opens the game a few
/// times a day: each play period earns the live income and buys upgrades greedily, each gap after it pays the
/// capped offline earnings. It works on the live models and the current wallet, so its gains are saved.
/// </summary>
public sealed partial class AI
{
    /// <summary>Seconds in a simulated day.</summary>
    public const int Day = 86400;

    /// <summary>The longest play step, in seconds.</summary>
    public const int Step = 10;

    public int daysToPlay;
    public int sessionsPerDay;
    public int sessionLenght;
    public int timeBetweenSessions;
    public int doubleWBPerDay;
    public int randomGiftAfterSeconds;
    public IRandomGift? giftSystem;

    private static int IdleCap => IdleProductionVars.Instance?.IdleProductionMaxTime ?? IdleProductionVars.idleProductionMaxTime;

    /// <summary>Starts a run; a run already going goes on beside it, with these settings.</summary>
    /// <param name="sessionLenght">Seconds of one play period.</param>
    /// <param name="doubleWBPercentage">Percent of the play periods whose gap pays twice.</param>
    public Routine Start(int daysToPlay, int sessionsPerDay, int sessionLenght, int doubleWBPercentage, IRandomGift giftSystem)
    {
        doubleWBPerDay = (int)Math.Clamp((long)sessionsPerDay * doubleWBPercentage / 100, int.MinValue, int.MaxValue);
        this.daysToPlay = daysToPlay;
        this.sessionsPerDay = sessionsPerDay;
        this.sessionLenght = sessionLenght;
        timeBetweenSessions = (int)Math.Max(IdleCap, Gap(sessionsPerDay, sessionLenght));
        this.giftSystem = giftSystem;
        randomGiftAfterSeconds = NextGiftDelay();
        return CoroutineStarter.RunRoutine(Update());
    }

    /// <summary>
    /// The day's idle time shared among the gaps between its play periods; with a single play period the gap is the
    /// rest of the day, where the sharing would divide by zero.
    /// </summary>
    public static long Gap(int sessionsPerDay, int sessionLenght) =>
        (Day - (long)sessionsPerDay * sessionLenght) / Math.Max(1, sessionsPerDay - 1);

    /// <summary>One simulated day a frame, the first inside the call that starts the run.</summary>
    public IEnumerator Update()
    {
        while (daysToPlay > 0)
        {
            var doubledLeft = doubleWBPerDay;
            for (var session = 0; session < sessionsPerDay; session++)
            {
                PlaySession();
                IdleAdvanceTime(timeBetweenSessions, doubledLeft > 0);
                doubledLeft--;
            }
            daysToPlay--;
            yield return null;
        }
    }

    private void PlaySession()
    {
        for (var played = 0; played < sessionLenght; played += Step)
        {
            var step = Math.Min(Step, sessionLenght - played);
            LiveAdvanceTime(step);
            randomGiftAfterSeconds -= step;
            if (randomGiftAfterSeconds <= 0) GiveRandomGift();
            while (MechanicToUpgrade()?.Upgrade() == true) City.CurrentBlock?.UpdateIncomePerSecond();
        }
    }

    private int NextGiftDelay() => giftSystem is null ? int.MaxValue : Chance.Range(giftSystem.MinDelay, giftSystem.MaxDelay);
}
