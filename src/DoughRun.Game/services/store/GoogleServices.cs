using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The store's game services: a login with a short time limit, whose user name becomes the backend's display name
/// (the one the leaderboard shows); and, for developers, the achievements screen and a test achievement.
/// </summary>
public sealed class GoogleServices
{
    /// <summary>Seconds until a silent login counts as finished.</summary>
    public const float TimeOut = 3;

    /// <summary>Seconds of frame time the login routine waits for the answer; a later answer is still taken.</summary>
    public const float RoutineLimit = 1.5f;

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public bool loggedIn;
    public bool loginFinished;

    public GoogleServices() => holder.Value.Instance = this;

    public static GoogleServices Instance => holder.Value.Instance ?? new GoogleServices();

    /// <summary>The store's id of the incremental test achievement; empty when the store has none.</summary>
    public static string TestAchievementId => GameSettings.Text("testAchievementId");

    /// <summary>The steps that unlock the test achievement.</summary>
    public static int TestAchievementSteps => Math.Max(1, (int)GameSettings.Number("testAchievementSteps", 1));

    public IEnumerator GPLogin()
    {
        yield return Login();
    }

    public IEnumerator Login()
    {
        loginFinished = false;
        CoroutineStarter.RunRoutine(TimeoutForLogin());
        StoreAccount.Current.Authenticate(Answer);
        for (var waited = 0f; !loginFinished && waited < RoutineLimit; waited += Time.Delta) yield return null;
    }

    public void ShowAchievements() => UIManager.Instance?.achievementsPopup?.Get<AchievementsPopup>()?.OnShow();

    public void IncrementTestAchievement() => StoreAccount.Increment(TestAchievementId, 1);

    private IEnumerator TimeoutForLogin()
    {
        yield return Wait.Seconds(TimeOut);
        loginFinished = true;
    }

    private void Answer(bool success, string userName)
    {
        loginFinished = true;
        loggedIn = success;
        if (!success)
        {
            Log.Info("Not logged in Google Play");
            return;
        }
        Log.Info("Logged in Google Play : " + userName);
        GameManager.Instance?.PlayFabServices?.SetPlayerDisplayName(userName);
    }

    private sealed class Holder
    {
        public GoogleServices? Instance;
    }
}
