namespace DoughRun.LiveOps;

/// <summary>One source of rewarded videos behind the facade.</summary>
public interface IAdsProvider
{
    /// <summary>Kept for each provider; the order of the provider list decides which is asked first.</summary>
    int Priority { get; }

    void InitProvider();

    void ReInitProvider();

    /// <summary>Shows a loaded video and reports through the callback, on the frame loop; with none loaded, nothing.</summary>
    void ShowVideo(AdsRewardCallBack callback, IReadOnlyDictionary<string, string>? extraData);

    bool VideoIsLoaded();
}
