using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>A pack's row: its picture, its label, its price and the button that takes it; an owned manager shows as hired.</summary>
public sealed class InAppView : Component
{
    public required LocalisedBaseText ammount { get; init; }
    public required Label price { get; init; }
    public required SceneObject graphicsParent { get; init; }

    /// <summary>The owned look, and the look with the buy button.</summary>
    public required SceneObject activeDiv { get; init; }
    public required SceneObject inactiveDiv { get; init; }

    private InApp? inapp;
    private Action<InApp>? buyCallback;

    public InApp? Pack => inapp;

    public string? InAppId => inapp?.StoreId;

    public void Inject(InApp pack, Action<InApp> buy)
    {
        inapp = pack;
        buyCallback = buy;
        if (pack.StoreId == InApp_Manager.ManagerId && Production.IdleProductionVars.Instance?.HasManager == true) Purchased();
        ammount.text = pack.Text ?? "";
        price.Text = pack.LocalizedPrice;
        if (InAppsInfo.GetGraphics(pack.StoreId) is { } picture) picture().SetParent(graphicsParent);
    }

    public void Purchased()
    {
        if (inapp?.StoreId != InApp_Manager.ManagerId) return;
        activeDiv.SetActive(true);
        inactiveDiv.SetActive(false);
    }

    public void OnBuyButton()
    {
        if (inapp is not null) buyCallback?.Invoke(inapp);
    }
}
