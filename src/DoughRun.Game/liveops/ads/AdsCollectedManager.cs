namespace DoughRun.LiveOps;

/// <summary>The tally of watched videos: every six of them can be collected as premium currency. Not saved.</summary>
public sealed class AdsCollectedManager(AdsCollectedData data)
{
    public const int AdsNrTarget = 6;
    public const int PremiumToCollect = 60;

    public int CollectedAds => data.collectedAds;

    public bool TargetAchieved => data.collectedAds >= AdsNrTarget;

    public void AdSeen() => data.collectedAds++;

    /// <summary>Six videos for the prize; with no wallet to pay into, the videos stay counted.</summary>
    public void CollectPremium()
    {
        if (!TargetAchieved || Production.Wallet.Instance is not { } wallet) return;
        wallet.Premium += PremiumToCollect;
        data.collectedAds -= AdsNrTarget;
    }
}

public sealed class AdsCollectedData
{
    public int collectedAds;
}
