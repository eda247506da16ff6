using System.Runtime.CompilerServices;
using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The tour's stops at the offer: the Easter offer as the game starts it, its map button with the clock, its bought
/// popup, then the panels of the other kinds, each put in the Easter panel's place as the game would build it.
/// </summary>
public static class HotOfferTour
{
    private static readonly PerRun<List<BundleHotOffer>> shown = new(() => []);

    /// <summary>The Easter offer's own panel and popup, handed back to the panel manager after the other kinds.</summary>
    private static readonly PerRun<StrongBox<(SceneObject? Panel, SceneObject? Popup)?>> easter = new(() => new());

    public static void AddTourStops()
    {
        Tour.Add("hot-offer-easter", () =>
        {
            UIManager.Instance?.SwitchToBlock();
            UIManager.Instance?.CloseAll();
            HotOfferEaster.Instance?.StartHotOffer();
        }, 60);
        Tour.Add("hot-offer-button", () => UIManager.Instance?.CloseAll(), 90);
        Tour.Add("hot-offer-bought", () => HotOfferEaster.Instance?.Bought(), 50);
        Tour.Add("hot-offer-winter", () => Show(HotOfferKinds.Winter), 60);
        Tour.Add("hot-offer-valentines", () => Show(HotOfferKinds.Valentines), 60);
        Tour.Add("hot-offer-valentines-bought", () => shown.Value[^1].Bought(), 50);
        Tour.Add("hot-offer-starter", () => Show(HotOfferKinds.StarterPack), 60);
        Tour.Add("hot-offer-starter-button", () => UIManager.Instance?.CloseAll(), 40);
        // Left in place, the last kind's ended panel would stand in for the Easter offer when an event town opens it.
        Tour.Add("hot-offer-others-ended", () =>
        {
            foreach (var offer in shown.Value) offer.panel?.HotOfferEnded();
            if (UIManager.Instance is { } manager && easter.Value.Value is { } own)
                (manager.hotOfferPanel, manager.hotOfferBoughtPopup) = own;
            UIManager.Instance?.CloseAll();
        }, 20);
    }

    private static void Show(HotOfferKind kind)
    {
        if (UIManager.Instance is not { } manager || Layers(manager) is not { } layers) return;
        manager.CloseAll();
        foreach (var offer in shown.Value) offer.panel?.HotOfferEnded();
        easter.Value.Value ??= (manager.hotOfferPanel, manager.hotOfferBoughtPopup);
        var panel = HotOfferScreens.AddTo(layers, kind);
        var record = new HotOfferData();
        BundleHotOffer made = kind == HotOfferKinds.Winter ? new HotOfferWinter(record, panel, 0)
            : kind == HotOfferKinds.Valentines ? new HotOfferValentines(record, panel)
            : new HotOfferStarterPack(new HotOfferDataStarterPack(), panel);
        shown.Value.Add(made);
        CoroutineStarter.RunRoutine(made.StartHotOffer(true));
    }

    private static InterfaceLayers? Layers(UIManager manager) =>
        Find<CollectAnimation>("CashCollect") is { } cash && Find<CollectAnimation>("PremiumCollect") is { } premium
            && Run.Current.Scenes.FindObject("Panels") is { } panels
            ? new InterfaceLayers(manager, panels, cash, premium) : null;

    private static T? Find<T>(string name) where T : class => Run.Current.Scenes.FindObject(name)?.Get<T>();
}
