using System.Collections;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// Counts the game's sessions (one a start of the app, not a return from the background) and the seconds played
/// in this one, reports the session's number, and once per install the length of the first session.
/// </summary>
public sealed class SessionStats
{
    public const string SessionNumberKey = "Session_Number";
    public const string FirstSessionEndKey = "FirstSessionEndEventSent";

    private static readonly PerRun<Counters> counters = new(() => new Counters());

    /// <summary>Session 1 that began with the tutorial done already, as after a save restored from the cloud.</summary>
    public readonly bool firstSessionButTutorialComplete;

    public SessionStats()
    {
        var no = counters.Value.SessionNo = PlayerPrefsPizza.GetInt(SessionNumberKey) + 1;
        PlayerPrefsPizza.SetInt(SessionNumberKey, no);
        AnalyticsManager.Instance?.SendSessionStatsEvent(no);
        GameManager.Instance?.FacebookServices?.LogSession(no);
        CoroutineStarter.RunRoutine(CountSeconds());
        firstSessionButTutorialComplete = no == 1 && PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) != 0;
    }

    public static int SessionNo => counters.Value.SessionNo;

    public static int SessionSeconds => counters.Value.SessionSeconds;

    /// <summary>The app loses focus or quits, with the tutorial done: the first session's end is reported once.</summary>
    public void ApplicationSuspended()
    {
        if (firstSessionButTutorialComplete || SessionNo != 1 || PlayerPrefsPizza.GetInt(FirstSessionEndKey) != 0) return;
        AnalyticsManager.Instance?.SendGenericEvent("FirstSessionEnd:" + PlayFabServices.Invariant(SessionSeconds));
        PlayerPrefsPizza.SetInt(FirstSessionEndKey, 1);
    }

    private static IEnumerator CountSeconds()
    {
        while (true)
        {
            counters.Value.SessionSeconds++;
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Counters
    {
        public int SessionNo;
        public int SessionSeconds;
    }
}
