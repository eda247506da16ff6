namespace DoughRun.LiveOps;

/// <summary>Builds the providers of rewarded videos, started, in the order the facade asks them.</summary>
public sealed class AdsFactory
{
    private readonly List<IAdsProvider> providers;

    /// <param name="network">The source of the videos; the game's own spots when none is given.</param>
    public AdsFactory(IVideoNetwork? network = null)
    {
        providers = [new HouseAdsProvider(1, network ?? new HouseVideoNetwork())];
        foreach (var provider in providers) provider.InitProvider();
    }

    public List<IAdsProvider> GetProviders() => providers;
}
