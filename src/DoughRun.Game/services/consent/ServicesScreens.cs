using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>Hands the rate-us popup and the friends panel to the panel manager.</summary>
public static class ServicesScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        manager.rateUsPopup = layers.AddPanel(RateUsPopupLayout.Build(manager));
        manager.friendsPanel = layers.AddPanel(FacebookMockupPanelLayout.Build(manager));
        // The push messages' receiver lives as long as the interface.
        manager.Owner.Add(new FCMMsgCatcher());
    }
}
