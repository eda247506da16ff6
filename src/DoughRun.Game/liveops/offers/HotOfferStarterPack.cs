using System.Runtime.CompilerServices;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// A day-long pack of premium currency. A start asked during the tutorial is remembered and made at the first
/// load after it.
/// </summary>
public sealed class HotOfferStarterPack : BundleHotOffer
{
    private static readonly PerRun<StrongBox<HotOfferStarterPack?>> instance = new(() => new StrongBox<HotOfferStarterPack?>());

    private readonly HotOfferDataStarterPack record;

    public HotOfferStarterPack(HotOfferDataStarterPack data, HotOfferPanelBase? panel) : base(data, panel, HotOfferKinds.StarterPack)
    {
        record = data;
        Instance = this;
        var tutorialDone = PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 1;
        if (!data.started && data.shouldStart && tutorialDone) StartFirstTime();
        if (PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 0) data.shouldStart = true;
        EndWithoutClock();
        Resume();
    }

    public static HotOfferStarterPack? Instance
    {
        get => Run.Exists ? instance.Value.Value : null;
        private set => instance.Value.Value = value;
    }

    public bool ShouldStart => record.shouldStart;

    public void StartHotOffer()
    {
        if (!data.started && !data.ended) StartFirstTime();
    }
}
