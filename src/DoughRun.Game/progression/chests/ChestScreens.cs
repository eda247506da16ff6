using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>Puts the chest opening panel into the interface, over every panel and popup, since a chest may come from any of them.</summary>
public static class ChestScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var canvas = layers.Panels.Parent!;
        var panel = ChestOpenPanel.Build();
        panel.SetActive(false);
        panel.SetParent(canvas);
        if (canvas.Child("Popups") is { } popups) panel.SetSiblingIndex(popups.SiblingIndex + 1);
        ChestOpenPanel.Instance = panel.Require<ChestOpenPanel>();
    }
}
