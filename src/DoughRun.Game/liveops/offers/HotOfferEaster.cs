using System.Runtime.CompilerServices;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The offer the game builds. It never starts by itself: the Easter event popup and the end of the tutorial ask
/// for its first start.
/// </summary>
public sealed class HotOfferEaster : BundleHotOffer
{
    private static readonly PerRun<StrongBox<HotOfferEaster?>> instance = new(() => new StrongBox<HotOfferEaster?>());

    public HotOfferEaster(HotOfferData data, HotOfferPanelBase? panel) : base(data, panel, HotOfferKinds.Easter)
    {
        Instance = this;
        EndWithoutClock();
        Resume();
    }

    /// <summary>The offer built at load; absent before.</summary>
    public static HotOfferEaster? Instance
    {
        get => Run.Exists ? instance.Value.Value : null;
        private set => instance.Value.Value = value;
    }

    /// <summary>Asks for the first start; an offer that has started already stays as it is.</summary>
    public void StartHotOffer()
    {
        if (!data.started) StartFirstTime();
    }
}
