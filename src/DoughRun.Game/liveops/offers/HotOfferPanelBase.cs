namespace DoughRun.LiveOps;

/// <summary>The scene panel of one offer kind: its map button with the clock, its contents and its bought popup.</summary>
public abstract class HotOfferPanelBase : Component
{
    /// <summary>Takes the offer, fills the texts, shows the map button and starts the refresh; a first start opens the panel.</summary>
    public abstract void StartHotOffer(bool firstTime, HotOfferBase offer);

    /// <summary>Takes the offer only when the panel holds none yet.</summary>
    public abstract void SetHotOffer_ForSafety(HotOfferBase offer);

    /// <summary>Stops the refresh, hides the map button and closes every panel.</summary>
    public abstract void HotOfferEnded();

    /// <summary>The offer was granted: ends it and shows the bought popup.</summary>
    public abstract void HotOfferBought();
}
