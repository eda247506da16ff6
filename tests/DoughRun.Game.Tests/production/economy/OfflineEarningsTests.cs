/*
 * Covers the pay for time spent away from a neighbourhood. WriteStamp saves the clock's time under
 * a key of city and neighbourhood; Calculate takes the seconds since that stamp, caps them,
 * multiplies by the income per second and adds the production multiplier's share. Tests write a
 * stamp, move the fake clock with Away and call Return. Calculate leaves the neighbourhood's stamp
 * alone but uses up a legacy stamp and the multiplier's share, so the order of calls matters.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class OfflineEarningsTests : IDisposable
{
    private const string City = "Zazuzid Town";
    private const string Home = "Neighbourhood_0";
    private const string Oaks = "Neighbourhood_1";

    private readonly EconomyFixture economy = new();
    private readonly IdleProductionVars vars;

    /// <summary>
    /// The vars work on the save's own data, so a manager bought through them raises the cap that
    /// Calculate applies.
    /// </summary>
    public OfflineEarningsTests() => vars = new IdleProductionVars(economy.Save.IdleProductionData);

    public void Dispose() => economy.Dispose();

    private void Away(TimeSpan time) => economy.Game.Platform.FakeClock.Advance(time);

    private IdleEarnings? Return(string block = Home, double income = 2) => OfflineEarnings.Calculate(City, block, income);

    /// <summary>
    /// Ten hours are 36,000 seconds, cut to 7,200 without the manager and 28,800 with one; at an
    /// income of 2 that gives 14,400 and 57,600.
    /// </summary>
    [Theory]
    [InlineData(false, 7200, 14_400)]
    [InlineData(true, 28_800, 57_600)]
    public void Ten_hours_away_count_up_to_the_cap_of_the_manager_or_without_it(bool manager, int seconds, double amount)
    {
        if (manager) vars.BuyManager();
        OfflineEarnings.WriteStamp(City, Home);
        Away(TimeSpan.FromHours(10));

        var earned = Return();

        Assert.Equal(new IdleEarnings(amount, seconds), earned);
        Assert.Equal(seconds, vars.IdleProductionMaxTime);
        // The calculated amount comes before IdleProductionMultiplier, which halves it here:
        // 14,400 becomes 7,200.
        Assert.Equal(amount / 2, Math.Truncate(earned!.Value.Amount * vars.IdleProductionMultiplier));
    }

    [Fact]
    public void Five_seconds_away_pay_nothing_and_six_pay_six_seconds()
    {
        OfflineEarnings.WriteStamp(City, Home);
        Away(TimeSpan.FromSeconds(5.9));
        Assert.Null(Return());

        // The stamp is still the first one, so the two absences add up to 6 seconds, paid 6 * 2 =
        // 12.
        Away(TimeSpan.FromSeconds(0.1));
        Assert.Equal(new IdleEarnings(12, 6), Return());
    }

    [Fact]
    public void A_missing_empty_or_future_stamp_pays_nothing()
    {
        Away(TimeSpan.FromHours(1));
        Assert.Null(Return());

        // A stamp of "0" counts as no stamp; read as a time in 1970 it would pay up to the cap.
        economy.Save.SetString(OfflineEarnings.StampKey(City, Home), "0");
        Assert.Null(Return());

        OfflineEarnings.WriteStamp(City, Home);
        // Moving the clock back after stamping leaves the stamp an hour in the future.
        Away(TimeSpan.FromHours(-1));
        Assert.Null(Return());
    }

    [Fact]
    public void The_stamp_is_the_trusted_seconds_since_1970_as_decimal_text_under_the_neighbourhood_key()
    {
        // The quarter second gives the stamp a fraction, so the ending ".25" shows that it is not
        // cut to whole seconds.
        Away(TimeSpan.FromMilliseconds(250));

        OfflineEarnings.WriteStamp(City, Home);

        var expected = (economy.Game.Platform.FakeClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal("Zazuzid Town_Neighbourhood_0 (CityBlock)_TimeStamp", OfflineEarnings.StampKey(City, Home));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture),
            economy.Save.GetString(OfflineEarnings.StampKey(City, Home), ""));
        Assert.EndsWith(".25", economy.Save.GetString(OfflineEarnings.StampKey(City, Home), ""));
    }

    [Fact]
    public void A_neighbourhood_switched_to_is_paid_its_own_absence_and_the_calculation_leaves_the_stamp()
    {
        OfflineEarnings.WriteStamp(City, Oaks);
        Away(TimeSpan.FromMinutes(30));
        OfflineEarnings.WriteStamp(City, Home);
        Away(TimeSpan.FromSeconds(3));

        // Oaks was stamped 1,800 seconds before Home, so it is owed 1,803 seconds at 4. The
        // repeated call gives the same because the stamp stayed, while Home has only 3 seconds,
        // too few to pay.
        Assert.Equal(new IdleEarnings(1800 * 4 + 3 * 4, 1803), Return(Oaks, income: 4));
        Assert.Equal(new IdleEarnings(1803 * 4, 1803), Return(Oaks, income: 4));
        Assert.Null(Return(Home));
    }

    [Fact]
    public void The_legacy_stamp_goes_to_the_first_current_neighbourhood_and_is_then_ignored()
    {
        var then = (economy.Game.Platform.FakeClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        economy.Save.SetString(OfflineEarnings.LegacyStampKey(City), then.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Away(TimeSpan.FromSeconds(100));

        // Oaks asks first and takes the legacy stamp, 100 seconds at 2. The stamp then reads "0",
        // so Home finds nothing.
        Assert.Equal(new IdleEarnings(200, 100), Return(Oaks));
        Assert.Equal("0", economy.Save.GetString(OfflineEarnings.LegacyStampKey(City), ""));
        Assert.Null(Return(Home));
    }

    /// <summary>
    /// A running multiplier doubles all the seconds. Otherwise its share is added once more, 3600 +
    /// 1200 = 4800, and a negative share counts as zero.
    /// </summary>
    [Theory]
    [InlineData(3600, true, 0, 7200)]
    [InlineData(3600, false, 1200, 4800)]
    [InlineData(3600, false, 0, 3600)]
    [InlineData(3600, false, -50, 3600)]
    // The multiplier still had more to run than the capped absence: the whole absence is doubled, no more.
    [InlineData(7200, false, 9000, 14_400)]
    [InlineData(600, false, 600, 1200)]
    public void The_multiplier_doubles_the_part_of_the_absence_it_covered(int seconds, bool running, int share, double amount) =>
        Assert.Equal(amount, OfflineEarnings.Amount(1, seconds, running, share));

    [Fact]
    public void The_multiplier_running_on_return_doubles_the_whole_amount()
    {
        OfflineEarnings.Multiplier = new Multiplier { IsActive = true };
        OfflineEarnings.WriteStamp(City, Home);
        Away(TimeSpan.FromHours(1));

        Assert.Equal(new IdleEarnings(14_400, 3600), Return());
    }

    [Fact]
    public void A_share_longer_than_the_capped_absence_pays_at_most_double()
    {
        OfflineEarnings.Multiplier = new Multiplier { DurationInIdle = 9000 };
        OfflineEarnings.WriteStamp(City, Home);
        Away(TimeSpan.FromHours(10));

        Assert.Equal(new IdleEarnings(2 * 2 * 7200, 7200), Return());
    }

    [Fact]
    public void The_share_of_an_absence_is_paid_once_and_not_again_on_a_switch_of_neighbourhood()
    {
        var multiplier = new Multiplier { DurationInIdle = 1200 };
        OfflineEarnings.Multiplier = multiplier;
        OfflineEarnings.WriteStamp(City, Home);
        OfflineEarnings.WriteStamp(City, Oaks);
        Away(TimeSpan.FromHours(1));

        // Home is asked first and gets 3600 + 1200 = 4800 seconds at 2. That sets the share to
        // zero, so Oaks, away just as long, is paid its plain 3,600 seconds.
        Assert.Equal(new IdleEarnings(2 * 4800, 3600), Return(Home));
        Assert.Equal(0, multiplier.DurationInIdle);
        Assert.Equal(new IdleEarnings(2 * 3600, 3600), Return(Oaks));
    }

    private sealed class Multiplier : IProductionMultiplier
    {
        public bool IsActive { get; init; }

        /// <summary>
        /// This needs a setter because Calculate writes zero back once the share is paid.
        /// </summary>
        public int DurationInIdle { get; set; }
    }
}
