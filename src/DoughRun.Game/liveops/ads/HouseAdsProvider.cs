using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The rewarded videos of the game's own spots. It keeps one video loaded, asks for a new one after every close
/// and every 3 s after a failed load, and answers the caller on the frame loop: true the frame after the reward,
/// false when the video was closed before it.
/// </summary>
public sealed class HouseAdsProvider(int priority, IVideoNetwork network) : IAdsProvider
{
    public const string RewardedAdId = "pizzeria-spot";
    public const float RetrySeconds = 3;

    private bool adRequestFailed;
    private AdsRewardCallBack? rewardCallBack;
    private Routine? retry;
    private bool rewardShowldBeGiven;
    private bool closedBeforeReward;

    public int Priority { get; } = priority;

    public bool AdRequestFailed => adRequestFailed;

    public void InitProvider()
    {
        network.Initialize(() => Log.Info("Ads initialized!"));
        network.Loaded += AdLoaded;
        network.FailedToLoad += AdFailedToLoad;
        network.Rewarded += AdFinished;
        network.Closed += AdClosed;
        RequestAd();
        CoroutineStarter.RunRoutine(Tick());
    }

    public void ReInitProvider() { }

    public void ShowVideo(AdsRewardCallBack callback, IReadOnlyDictionary<string, string>? extraData)
    {
        rewardCallBack = callback;
        if (network.IsLoaded) network.Show();
    }

    public bool VideoIsLoaded() => network.IsLoaded;

    private void RequestAd()
    {
        Log.Info("Requesting ad with id : " + RewardedAdId);
        network.Load(RewardedAdId);
    }

    private void AdLoaded() => Log.Info("Ad loaded successfully!");

    private void AdFailedToLoad(string message)
    {
        Log.Info("Ad failed to load with message : " + message);
        adRequestFailed = true;
        retry ??= CoroutineStarter.RunRoutine(Retry());
    }

    private IEnumerator Retry()
    {
        while (!network.IsLoaded)
        {
            RequestAd();
            yield return Wait.Seconds(RetrySeconds);
        }
        retry = null;
    }

    private void AdFinished() => rewardShowldBeGiven = true;

    private void AdClosed()
    {
        closedBeforeReward = !rewardShowldBeGiven;
        RequestAd();
    }

    /// <summary>
    /// Each answer goes to the callback of the video shown and then drops it, so that a close after the reward
    /// says nothing more.
    /// </summary>
    private IEnumerator Tick()
    {
        while (true)
        {
            if (rewardShowldBeGiven || closedBeforeReward)
            {
                var watched = rewardShowldBeGiven;
                rewardShowldBeGiven = closedBeforeReward = false;
                var callback = rewardCallBack;
                rewardCallBack = null;
                callback?.Invoke(watched);
            }
            yield return null;
        }
    }
}
