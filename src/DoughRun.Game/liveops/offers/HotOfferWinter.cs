namespace DoughRun.LiveOps;

/// <summary>Starts by itself from the player's third session on.</summary>
public sealed class HotOfferWinter : BundleHotOffer
{
    public const int FromSession = 3;

    /// <param name="sessionNo">The session number of this run.</param>
    public HotOfferWinter(Core.HotOfferData data, HotOfferPanelBase? panel, int sessionNo) : base(data, panel, HotOfferKinds.Winter)
    {
        EndWithoutClock();
        if (sessionNo >= FromSession && !data.started && !data.ended) StartFirstTime();
        else Resume();
    }
}
