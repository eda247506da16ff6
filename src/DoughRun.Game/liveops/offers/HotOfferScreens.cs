using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>Hands the offer panel, its bought popup and its map button to the panel manager.</summary>
public static class HotOfferScreens
{
    /// <summary>The panel and popup of one kind; the game builds the Easter kind's, the tour the others' too.</summary>
    public static HotOfferPanel AddTo(InterfaceLayers layers, HotOfferKind? kind = null)
    {
        var manager = layers.Manager;
        kind ??= HotOfferKinds.Easter;
        var popup = HotOfferPopupLayout.Build(kind, layers.CashCollect, layers.PremiumCollect);
        var view = manager.blockUI ?? manager.Owner;
        var panel = HotOfferPanel.Build(kind, popup.Require<HotOfferPopup>(), view);
        manager.hotOfferPanel = layers.AddPanel(panel);
        manager.hotOfferBoughtPopup = layers.AddPanel(popup);
        return panel.Require<HotOfferPanel>();
    }

    /// <summary>The scene's offer panel, which the load hands to the Easter offer.</summary>
    public static HotOfferPanelBase? EasterPanel => UIManager.Instance?.hotOfferPanel?.Get<HotOfferPanelBase>();
}
