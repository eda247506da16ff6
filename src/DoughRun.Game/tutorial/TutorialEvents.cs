using DoughRun.Services;

namespace DoughRun.Tutorial;

/// <summary>What the tutorial reports: to analytics once per install, to the social network every time.</summary>
internal static class TutorialEvents
{
    public static void Send(string name) => AnalyticsManager.Instance?.SendTutorialEvent(name);

    public static void SendWithAppEvent(string name)
    {
        Send(name);
        SocialNetwork.Current.AppEvent(name);
    }
}
