using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Hands the city map, its coming-soon popup and the welcome-back panel to the panel manager.</summary>
public static class CityMapScreens
{
    public const string BlockViewName = "NeighbourhoodView";

    /// <summary>
    /// The map goes below the top bars, which stay over it; the popup and the greeting go into the panel layer.
    /// Without a neighbourhood view of its own, the panel manager takes the bottom bar and the neighbourhood's name
    /// as that view, so that the map replaces them.
    /// </summary>
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        var canvas = manager.Owner;
        var parts = CityMapLayout.Build(canvas.Get<Wallet>());
        parts.Map.SetParent(canvas);
        parts.Map.SetSiblingIndex(0);
        manager.cityUI = parts.Map;
        manager.comingSoonPopup = layers.AddPanel(parts.ComingSoon);
        manager.welcomeBack = layers.AddPanel(WelcomeBackPanelLayout.Build(layers.CashCollect));
        if (manager.blockUI is not null) return;
        var block = Kit.Element(BlockViewName);
        block.SetParent(canvas);
        block.SetSiblingIndex(1);
        canvas.Find("BlockName")?.SetParent(block);
        canvas.Find("BottomBar")?.SetParent(block);
        manager.blockUI = block;
    }
}
