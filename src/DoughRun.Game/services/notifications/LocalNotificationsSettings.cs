namespace DoughRun.Services;

/// <summary>When reminders may come: the half-hour slots of the day (0 to 47) that are not wanted, and how safe slots are kept.</summary>
public sealed class LocalNotificationsSettings(int[] bannedMoments, int maxSafeMoments, int minMomentsBetweenFiredNotifications, int minValueForBannedMoments)
{
    public int[] BannedMoments { get; set; } = bannedMoments;
    public int MaxSafeMoments { get; set; } = maxSafeMoments;

    /// <summary>In slots.</summary>
    public int MinMomentsBetweenFiredNotifications { get; set; } = minMomentsBetweenFiredNotifications;

    /// <summary>How many starts of the game in a banned slot make it safe all the same.</summary>
    public int MinValueForBannedMoments { get; set; } = minValueForBannedMoments;
}
