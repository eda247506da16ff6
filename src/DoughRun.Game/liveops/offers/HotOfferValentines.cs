using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>Starts by itself once the player has entered the Valentines event; its chests open with its bought popup.</summary>
public sealed class HotOfferValentines : BundleHotOffer
{
    public const string EnteredOnceKey = "ValentinesEnteredOnce";

    public HotOfferValentines(HotOfferData data, HotOfferPanelBase? panel) : base(data, panel, HotOfferKinds.Valentines)
    {
        EndWithoutClock();
        if (PlayerPrefsPizza.GetInt(EnteredOnceKey) == 1 && !data.started && !data.ended) StartFirstTime();
        else Resume();
    }
}
