/*
 * Checks the simulator that plays whole days in the player's stead: play periods that earn and buy
 * upgrades, with a gap of offline pay after each. AI.Start works out the gap length and plays the
 * first day at once; later days take one frame each. The tests run it against a TestTown and read
 * the wallet, the depot and the save record, with a FixedGift in place of the random one.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Simulator;

public sealed class SimulatorDayTests
{
    /// <summary>
    /// The idle time is split by one less than the number of periods: (86400 − 4 × 1800) / 3 =
    /// 26400. With 1801 seconds, 79196 / 3 is cut to 26398. Twelve hours of play would leave 43200
    /// / 11, about 3927, so the floor of 7200 applies. A single period leaves the whole rest of the
    /// day, 84600.
    /// </summary>
    [Theory]
    [InlineData(4, 1800, 26400)]
    [InlineData(4, 1801, 26398)]
    [InlineData(12, 3600, 7200)]
    [InlineData(1, 1800, 84600)]
    public void The_gap_after_a_play_period_shares_the_idle_day_but_is_never_below_the_offline_cap(int sessions, int seconds, int gap)
    {
        using var town = new TestTown();
        var ai = new AI();

        // Zero days are enough here, as the gap is worked out before any day is played.
        ai.Start(0, sessions, seconds, 0, new FixedGift(100));

        Assert.Equal(gap, ai.timeBetweenSessions);
    }

    [Fact]
    public void A_gap_pays_the_capped_offline_share_and_twice_that_when_doubled()
    {
        using var town = new TestTown();
        var ai = new AI();
        var income = town.Block.MoneyPerSec;

        ai.IdleAdvanceTime(26400, doubled: false);
        Assert.Equal(Math.Truncate(7200 * income * 0.5), town.Wallet.Money);
        ai.IdleAdvanceTime(26400, doubled: true);
        // 26400 seconds are capped at 7200 and paid at half. The first call paid one such share
        // and the doubled one two more, which makes three.
        Assert.Equal(3 * Math.Truncate(7200 * income * 0.5), town.Wallet.Money);
    }

    [Fact]
    public void Half_the_gaps_doubled_pay_the_first_two_of_four_twice_and_each_day_takes_a_frame()
    {
        using var town = new TestTown();
        var gap = Math.Truncate(7200 * town.Block.MoneyPerSec * 0.5);
        var ai = new AI();

        // Play periods of no length buy nothing, so only the gaps pay.
        ai.Start(2, 4, 0, 50, new FixedGift(100));
        Assert.Equal(6 * gap, town.Wallet.Money);
        // Start has already played the first of the two days, so one is left for the next frame.
        Assert.Equal(1, ai.daysToPlay);

        town.Game.Frames();
        Assert.Equal(12 * gap, town.Wallet.Money);
        Assert.Equal(0, ai.daysToPlay);
        // Further frames must not pay again once the days are used up.
        town.Game.Frames(3);
        Assert.Equal(12 * gap, town.Wallet.Money);
    }

    [Fact]
    public void A_play_period_of_25_seconds_plays_steps_of_10_10_and_5_and_the_gift_counts_down_by_them()
    {
        using var town = new TestTown();
        var gift = new FixedGift(12, amount: 1000);
        var ai = new AI();

        ai.Start(1, 1, 25, 0, gift);

        // The gift falls due after the second step; the third step takes 5 of the new 12 seconds.
        Assert.Equal(1, gift.Paid);
        // The first step leaves 2 of the 12 seconds and the second uses them up. The countdown
        // then restarts at the full 12, without taking off the overshoot, and the last step leaves
        // 12 − 5 = 7.
        Assert.Equal(7, ai.randomGiftAfterSeconds);
    }

    [Fact]
    public void A_run_with_no_days_changes_nothing()
    {
        using var town = new TestTown();
        var levels = (town.Record.Bake.Level, town.Depot.vans.Count);

        // The gift is due after one second and pays 1000, so even a single step of play would show
        // in the wallet.
        new AI().Start(0, 4, 1800, 50, new FixedGift(1, 1000));

        Assert.Equal(0, town.Wallet.Money);
        Assert.Equal(levels, (town.Record.Bake.Level, town.Depot.vans.Count));
    }

    [Fact]
    public void A_day_of_play_buys_upgrades_that_raise_the_income_and_writes_them_into_the_record()
    {
        using var town = new TestTown();
        var before = town.Block.MoneyPerSec;

        new AI().Start(1, 4, 1800, 0, new FixedGift(100));

        // The income is a stored figure and must be worked out again after the purchases before it
        // is compared.
        town.Block.UpdateIncomePerSecond();
        Assert.True(town.Block.MoneyPerSec > before);
        Assert.True(town.Wallet.Money >= 0);
        Assert.True(town.Depot.vans.Count > 1);
        // A street can be saved without a level array, which counts as no vans.
        Assert.Equal(town.Depot.vans.Count, town.Record.VansSave.streets!.Sum(s => s.vanLevels?.Length ?? 0));
    }
}
