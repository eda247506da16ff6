using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>Hands the rate-us popup, the friends panel and the achievements to the panel manager.</summary>
public static class ServicesScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        manager.rateUsPopup = layers.AddPanel(RateUsPopupLayout.Build(manager));
        manager.friendsPanel = layers.AddPanel(FacebookMockupPanelLayout.Build(manager));
        manager.achievementsPopup = layers.AddPanel(AchievementsPopupLayout.Build(manager));
        // The push receiver listens from the scene's start, so that its token is there for the backend's login.
        manager.Owner.Scene!.Add("PushMessages").Add(new FCMMsgCatcher());
    }
}
