namespace DoughRun.LiveOps;

/// <summary>
/// The one way into rewarded videos: every feature that pays for a video asks here, with its own callback, and acts
/// on true only. One callback is pending at a time; a later request that shows a video takes its place.
/// </summary>
public sealed class AdsManager
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    private readonly List<IAdsProvider> providers;
    private readonly AdsCollectedManager? adsCollected;
    private AdsRewardCallBack? currentCallback;

    public AdsManager(List<IAdsProvider> providers, AdsCollectedManager? adsCollected)
    {
        holder.Value.Manager = this;
        this.providers = providers;
        this.adsCollected = adsCollected;
    }

    public static AdsManager? Instance => Run.Exists ? holder.Value.Manager : null;

    public bool IsVideoLoaded => providers.Exists(p => p.VideoIsLoaded());

    /// <summary>
    /// Hands the request to the first provider with a video. Without one nothing happens, and the callback already
    /// pending stays: the caller whose video is on screen keeps its reward.
    /// </summary>
    public void ShowVideo(AdsRewardCallBack callBack, IReadOnlyDictionary<string, string>? extraData = null)
    {
        if (providers.Find(p => p.VideoIsLoaded()) is not { } provider) return;
        currentCallback = callBack;
        provider.ShowVideo(AdCallback, extraData);
    }

    public void AdCallback(bool succes)
    {
        if (succes) adsCollected?.AdSeen();
        currentCallback?.Invoke(succes);
    }

    public void ReInitProviders()
    {
        foreach (var provider in providers) provider.ReInitProvider();
    }

    private sealed class Holder
    {
        public AdsManager? Manager;
    }
}
