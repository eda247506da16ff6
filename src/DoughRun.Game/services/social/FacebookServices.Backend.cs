using DoughRun.Core;

namespace DoughRun.Services;

public sealed partial class FacebookServices
{
    /// <summary>The user-data key and the statistic under which the backend keeps the deferred link.</summary>
    public const string DeepLinkRecord = "Facebook Deep link";

    /// <summary>The link's target goes to the player's data at the backend; a link into "World" also counts as a statistic.</summary>
    private static void RecordDeepLink(string link)
    {
        if (GameManager.Instance?.PlayFabServices is not { } backend) return;
        backend.SetCustomUserData(DeepLinkRecord, link);
        if (link.Contains("World", StringComparison.Ordinal)) backend.SetUserStatistic(DeepLinkRecord, 1);
    }
}
