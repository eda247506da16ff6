namespace DoughRun.LiveOps;

/// <summary>The answer to a rewarded video: true once it was watched to its reward, false when it was closed before.</summary>
public delegate void AdsRewardCallBack(bool watched);
