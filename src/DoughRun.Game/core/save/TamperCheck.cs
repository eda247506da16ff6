namespace DoughRun.Core;

/// <summary>
/// Measures an absence by the device's clock beside the trusted one. A player who moves the device's clock gains
/// nothing, since the game runs on the trusted time; a difference of more than half an hour is only reported.
/// </summary>
public static class TamperCheck
{
    /// <summary>The device clock when the player left, in Unix seconds.</summary>
    public const string DepartureKey = "UTDeviceUnixTime";

    public const string Statistic = "Cheater";

    /// <summary>Seconds by which the two measures may differ.</summary>
    public const double Tolerance = 1800;

    /// <summary>Stored with the trusted stamp when the player leaves.</summary>
    public static void RecordDeparture() => PlayerPrefsPizza.SetDouble(DepartureKey, UnixSeconds(Run.Current.Clock.UtcNow));

    /// <summary>True when the device clock's absence is known and differs from the trusted one beyond the tolerance.</summary>
    public static bool IsSuspicious(double trustedSecondsAway)
    {
        var left = PlayerPrefsPizza.GetDouble(DepartureKey, double.NaN);
        if (double.IsNaN(left)) return false;
        var deviceSecondsAway = UnixSeconds(Run.Current.Clock.UtcNow) - left;
        return Math.Abs(deviceSecondsAway - trustedSecondsAway) > Tolerance;
    }

    /// <summary>Run on every return once the trusted absence is known; <paramref name="send"/> reports the statistic.</summary>
    public static void Check(double trustedSecondsAway, Action<string, int> send)
    {
        if (IsSuspicious(trustedSecondsAway)) send(Statistic, 1);
    }

    private static double UnixSeconds(DateTime utc) => (utc - DateTime.UnixEpoch).TotalSeconds;
}
