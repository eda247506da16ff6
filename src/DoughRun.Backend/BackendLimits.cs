namespace DoughRun.Backend;

/// <summary>How big a request may be, so that no client can fill the store or hold it up.</summary>
public static class BackendLimits
{
    /// <summary>Characters of one request's body.</summary>
    public const int MaxBody = 1 << 20;

    public const int MaxKey = 64;

    /// <summary>Characters of one user-data value: a piece of the cloud save is 10,000.</summary>
    public const int MaxValue = 10_000;

    /// <summary>Entries written and keys removed in one update; the cloud save's pieces count among them.</summary>
    public const int MaxEntries = 100;

    public const int MaxDeviceId = 200;

    public const int MinDeviceId = 8;

    public const int MaxName = 24;

    public const int MaxPushToken = 4096;

    /// <summary>Leaderboard lines in one answer.</summary>
    public const int MaxLeaderboard = 100;

    public const int DefaultLeaderboard = 10;
}
