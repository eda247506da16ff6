using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// A minute's boost of one production stage, bought with a video. It counts down on the global routine runner, so
/// it runs on across switches of neighbourhood; each kind puts its effect on the current neighbourhood.
/// </summary>
public abstract class BaseAdBoost
{
    private Action<BaseAdBoost>? boostEndedCallback;
    private int timerLeltSeconds;
    private Action<int>? timerUpdateCallback;

    public abstract AdBoosts BoostType { get; }

    /// <summary>Seconds.</summary>
    public virtual float BoostDuration => 60;

    public abstract string Title { get; }

    public abstract string Description { get; }

    public int SecondsLeft => timerLeltSeconds;

    public virtual void GiveBoost(Action<BaseAdBoost> boostEnded, Action<int> timerUpdate)
    {
        boostEndedCallback = boostEnded;
        timerUpdateCallback = timerUpdate;
        timerLeltSeconds = (int)BoostDuration;
        timerUpdate(timerLeltSeconds);
        GiveBoost();
        CoroutineStarter.RunRoutine(BoostTimer());
    }

    /// <summary>The end handling first, then the effect is lifted from the neighbourhood current now.</summary>
    public virtual void RemoveBoost()
    {
        boostEndedCallback?.Invoke(this);
        LiftBoost();
    }

    /// <summary>Puts the effect on the neighbourhood loaded now, without a countdown.</summary>
    public abstract void GiveBoost();

    protected abstract void LiftBoost();

    /// <summary>Each second is due a second after the one before, so that the frames' overshoot does not add up.</summary>
    public IEnumerator BoostTimer()
    {
        var due = Time.SinceStart;
        while (timerLeltSeconds > 0)
        {
            due += 1;
            yield return Wait.Until(() => Time.SinceStart >= due - 1e-4);
            timerLeltSeconds--;
            timerUpdateCallback?.Invoke(timerLeltSeconds);
        }
        RemoveBoost();
    }
}
