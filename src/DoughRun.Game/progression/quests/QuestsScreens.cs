using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>Hands the quests panel to the panel manager, with the presentation table beside it.</summary>
public static class QuestsScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var canvas = layers.Manager.Owner;
        canvas.Add(QuestsInfo.Shipped());
        layers.Manager.questsPanel = layers.AddPanel(UIQuestsPanelLayout.Build(layers.PremiumCollect, canvas.Find("QuestsButton")));
    }
}
