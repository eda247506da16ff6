using System.Collections;
using DoughRun.Core;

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

    /// <summary>
    /// Asks the store who plays: the answer is whether that worked and the user name. A machine without the store's
    /// services never answers, and the login times out.
    /// </summary>
    public static Action<Action<bool, string>> Authenticate
    {
        get => holder.Value.Authenticate;
        set => holder.Value.Authenticate = value;
    }

    public IEnumerator GPLogin()
    {
        yield return Login();
    }

    public IEnumerator Login()
    {
        loginFinished = false;
        CoroutineStarter.RunRoutine(TimeoutForLogin());
        Authenticate(Answer);
        for (var waited = 0f; !loginFinished && waited < RoutineLimit; waited += Time.Delta) yield return null;
    }

    public void ShowAchievements() => Log.Debug("The store's achievements have no screen on this machine.");

    public void IncrementTestAchievement() => Log.Debug($"Test achievement {GameSettings.Text("testAchievementId")} stepped by 1.");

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
        public Action<Action<bool, string>> Authenticate = _ => { };
    }
}
