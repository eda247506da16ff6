using DoughRun.Services;

namespace DoughRun.Core;

public sealed partial class GameManager
{
    public FacebookServices? facebookServices;
    public AppsFlyerServices? appsFlyerServices;
    public LocalNotificationsManager? localNotificationsManager;

    public FacebookServices? FacebookServices => facebookServices;

    /// <summary>The social network, then the attribution start with its developer key.</summary>
    private void BuildSocialServices()
    {
        facebookServices = new FacebookServices();
        appsFlyerServices = new AppsFlyerServices(GameSettings.Text("attributionDeveloperKey"));
    }

    /// <summary>Developer hooks that controls may be bound to: the store's achievements and its test achievement.</summary>
    public void TestAchievements() => googleServices?.ShowAchievements();

    public void IncrementTestAchievement() => googleServices?.IncrementTestAchievement();

    /// <summary>The reminder kinds and settings, and the manager over the save's day moments and queue.</summary>
    private void BuildLocalNotifications()
    {
        var factory = new LocalNotificationsFactory(Run.Current.Platform.Resources.LoadText(LocalNotificationsFactory.ResourcePath) ?? "");
        localNotificationsManager = new LocalNotificationsManager(factory.GetSettings(), saveFile.LNDayMoments, factory.GetNotifications(), saveFile.QueuedNotifications);
    }
}
