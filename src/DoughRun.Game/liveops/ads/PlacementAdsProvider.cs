namespace DoughRun.LiveOps;

/// <summary>
/// Rewarded videos from a placement service, asked for under the game's id and the placement of the rewarded video.
/// It answers when the service does: true for a video finished, false for one skipped or one that could not play.
/// </summary>
public sealed class PlacementAdsProvider(int priority, IPlacementVideoService service) : IAdsProvider
{
    /// <summary>The game's id at the service.</summary>
    public const string GameId = "dough-run-videos";

    public const string Placement = "rewardedVideo";

    private readonly string adsId = GameId;
    private AdsRewardCallBack? callBack;

    public int Priority { get; } = priority;

    /// <summary>What the last show was asked with; the service takes none of it.</summary>
    public IReadOnlyDictionary<string, string>? ExtraData { get; private set; }

    public void InitProvider() => service.Initialize(adsId);

    public void ReInitProvider() => service.Initialize(adsId);

    public void ShowVideo(AdsRewardCallBack callback, IReadOnlyDictionary<string, string>? extraData)
    {
        callBack = callback;
        ExtraData = extraData;
        service.Show(Placement, HandleResult);
    }

    public bool VideoIsLoaded() => service.IsReady(Placement);

    public void HandleResult(ShowResult result) => callBack?.Invoke(result == ShowResult.Finished);
}
