using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// What a neighbourhood earned while it was not on screen. Each neighbourhood keeps the moment it was last saved
/// as the current one; when it becomes current again the seconds since then, capped, times its income, doubled
/// where the production multiplier ran, are its offline amount.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>Absences this short or shorter pay nothing.</summary>
    public const int MinSeconds = 5;

    public const string Empty = "0";

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    /// <summary>The production multiplier, set when it is built; without one nothing is doubled.</summary>
    public static IProductionMultiplier? Multiplier
    {
        get => holder.Value.Multiplier;
        set => holder.Value.Multiplier = value;
    }

    /// <summary>The neighbourhood object's text form (its name and class) keeps the keys of older saves readable.</summary>
    public static string StampKey(string cityName, string blockObjectName) =>
        cityName + "_" + blockObjectName + " (CityBlock)_TimeStamp";

    /// <summary>The single stamp that the city kept before each neighbourhood had its own.</summary>
    public static string LegacyStampKey(string cityName) => cityName + "_TimeStamp";

    /// <summary>Stamps the current neighbourhood with now.</summary>
    public static void WriteStamp(string cityName, string blockObjectName) =>
        PlayerPrefsPizza.SetString(StampKey(cityName, blockObjectName), IdleClock.Text(IdleClock.UnixNow));

    /// <summary>
    /// The offline earnings of the neighbourhood that just became current; none for a missing stamp, a stamp in the
    /// future, or an absence of <see cref="MinSeconds"/> or less. The stamp stays: the next save moves it.
    /// </summary>
    public static IdleEarnings? Calculate(string cityName, string blockObjectName, double incomePerSecond)
    {
        var key = StampKey(cityName, blockObjectName);
        TakeLegacyStamp(cityName, key);
        var stamp = IdleClock.Parse(PlayerPrefsPizza.GetString(key, Empty));
        var cap = IdleProductionVars.Instance?.IdleProductionMaxTime ?? IdleProductionVars.idleProductionMaxTime;
        var seconds = IdleClock.PassedSince(stamp, cap);
        var (running, share) = SpendShare();
        if (stamp <= 0 || seconds <= MinSeconds) return null;
        return new IdleEarnings(Amount(incomePerSecond, seconds, running, share), seconds);
    }

    /// <summary>
    /// Income over the counted seconds, twice over for the seconds the multiplier ran. The multiplier's share is
    /// at most the seconds counted: the absence may be capped below the time the multiplier still had to run.
    /// </summary>
    public static double Amount(double incomePerSecond, int seconds, bool multiplierRunning, int multiplierShare)
    {
        if (multiplierRunning) return 2 * incomePerSecond * seconds;
        var doubled = Math.Clamp(multiplierShare, 0, seconds);
        return incomePerSecond * doubled * 2 + incomePerSecond * (seconds - doubled);
    }

    /// <summary>The legacy stamp goes to whichever neighbourhood is current at the first calculation.</summary>
    private static void TakeLegacyStamp(string cityName, string key)
    {
        var legacyKey = LegacyStampKey(cityName);
        var legacy = PlayerPrefsPizza.GetString(legacyKey, Empty);
        if (legacy == Empty || legacy.Length == 0) return;
        PlayerPrefsPizza.SetString(key, legacy);
        PlayerPrefsPizza.SetString(legacyKey, Empty);
    }

    /// <summary>
    /// The share belongs to the absence of the app that was just caught up with: the first calculation after it
    /// spends it, so a later switch of neighbourhood does not pay it again.
    /// </summary>
    private static (bool Running, int Share) SpendShare()
    {
        if (Multiplier is not { } multiplier) return (false, 0);
        var share = multiplier.DurationInIdle;
        multiplier.DurationInIdle = 0;
        return (multiplier.IsActive, share);
    }

    private sealed class Holder
    {
        public IProductionMultiplier? Multiplier;
    }
}
