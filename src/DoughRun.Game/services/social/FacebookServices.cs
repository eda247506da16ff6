using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The social network: activation at start and on every return, the deferred link, the login with its friends who
/// play (each raises the vans' pay by 5 %), and the app events of the tutorial's end, sessions, streets, production
/// milestones and vans.
/// </summary>
public sealed partial class FacebookServices
{
    public const float friendProductionBonus = 0.05f;

    /// <summary>The bakery's and the order desk's levels that are worth an event.</summary>
    public static readonly int[] MilestoneLevels = [10, 15, 25, 50, 100, 150, 200, 300, 400];

    private List<string> friendsPlayingThisGame = [];
    private Action<bool, string>? loginCallback;
    private string deepLink = "";
    private bool appActivated;

    public FacebookServices() => InitFacebook();

    public IReadOnlyList<string> FriendsPlayingThisGame => friendsPlayingThisGame;
    public bool FriendsReceived { get; set; }
    public string DeepLink => deepLink;
    public bool AppActivated => appActivated;

    private static SocialNetwork Network => SocialNetwork.Current;

    public void InitFacebook() => Network.Init(OnInitComplete, showing => Log.Debug("Is game showing? " + (showing ? "True" : "False")));

    private void OnInitComplete()
    {
        Log.Debug("FB.Init completed: Is user logged in? " + (Network.IsLoggedIn ? "True" : "False"));
        ActivateApp();
    }

    public void ActivateApp()
    {
        Log.Debug("Activating app");
        if (!Network.IsInitialized)
        {
            InitFacebook();
            return;
        }
        Network.FetchDeferredAppLink(DeepLinkCallback);
        Network.ActivateApp();
        appActivated = true;
    }

    public bool IsLoggedIn() => Network.IsLoggedIn;

    public void Login(Action<bool, string> callback)
    {
        loginCallback = callback;
        Network.LogInWithReadPermissions(["public_profile", "email", "user_friends"], LoginCallback);
    }

    /// <summary>What the friends who play add to a delivery worth <paramref name="toGet"/>.</summary>
    public double FriendsProductionBonus(double toGet) => friendsPlayingThisGame.Count * toGet * friendProductionBonus;

    public void LogTutorialFinishEvent()
    {
        Network.AppEvent("fb_mobile_tutorial_completion", new Dictionary<string, object>
        {
            ["fb_content_type"] = "game",
            ["fb_content_id"] = "0",
            ["fb_success"] = 1,
        });
        Network.AppEvent("Finished tutorial");
    }

    public void LogBoughtStreet(string streetName) => Network.AppEvent("Bought " + streetName);

    public void LogBakingLevel(int level) => LogMilestone("BakingLevel", level);

    public void LogOrdersLevel(int level) => LogMilestone("OrdersLevel", level);

    public void LogVanBought(int vanIndex) => LogBoth("BoughtVan" + AnalyticsManager.Number(vanIndex));

    public void LogSession(int sessionNo) => Network.AppEvent("SessionNumber" + AnalyticsManager.Number(sessionNo));

    private static void LogMilestone(string name, int level)
    {
        if (Array.IndexOf(MilestoneLevels, level) >= 0) LogBoth(name + AnalyticsManager.Number(level));
    }

    private static void LogBoth(string name)
    {
        Network.AppEvent(name);
        AnalyticsManager.Instance?.SendGenericEvent(name);
    }
}
