/*
 * Tests a driver kind and its copies without the interface, on kinds built by hand in a
 * GameFixture. A copy's boost and cooldown live on a clock in ClocksEngine, found by the copy's
 * UniqueId, so the tests move time by adding passed seconds to that clock. UpdateBoostClocks must
 * then be called before the copy's state is read, as it carries the copy from boost to cooldown to
 * idle. The other tests cover upgrades, previews, power texts, the Seen flag and the mending of
 * saved values.
 */
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Drivers;

/// <summary>A kind's values, its upgrade and a copy's boost and cooldown on its clock.</summary>
public sealed class DriverKindTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The record starts with an empty copy list and copies come in through AddDriver, so they get
    /// generated ids. The name is "Test" plus the boost type, which the id pattern in the boost
    /// test relies on.
    /// </summary>
    private static DriversPair Kind(BoostType type, string rarity = "Common", int level = 1, int copies = 0)
    {
        var record = new DriversPairData("Test" + type, rarity, type, level, [], "");
        DriversPair kind = type switch
        {
            BoostType.Speed => new DriversPairSpeed(record),
            BoostType.Capacity => new DriversPairCapacity(record),
            BoostType.Cost => new DriversPairCost(record),
            _ => new DriversPairCash(record),
        };
        for (var i = 0; i < copies; i++) kind.AddDriver();
        return kind;
    }

    private static void Pass(string id, int seconds) => ClocksEngine.AddClockPassedTime(id, seconds);

    /// <summary>
    /// Three copies at level 1 leave 1, and 7 at level 2 leave 2, but 4 at level 2 are too few and
    /// nothing changes. At level 9 even 200 copies buy no upgrade.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, 1, 2)]
    [InlineData(2, 7, true, 2, 3)]
    [InlineData(2, 4, false, 4, 2)]
    [InlineData(8, 80, true, 1, 9)]
    [InlineData(9, 130, false, 130, 9)]
    [InlineData(9, 200, false, 200, 9)]
    public void An_upgrade_pays_in_copies_keeps_at_least_one_and_stops_at_level_nine(
        int level, int copies, bool upgradeable, int copiesAfter, int levelAfter)
    {
        var kind = Kind(BoostType.Speed, level: level, copies: copies);
        // The ids are noted and one copy is made busy beforehand, because the copies left after an
        // upgrade must be fresh ones: new ids, not busy and ready to boost.
        var oldIds = kind.drivers.Select(d => d.UniqueId).ToHashSet();
        kind.drivers[0].SetBusy(null!);
        Assert.Equal(upgradeable, kind.IsUpgradeable);

        kind.Upgrade();

        Assert.Equal((copiesAfter, levelAfter), (kind.DriversNo, kind.Level));
        // The saved list must stay as long as the live one, or a reload would bring back spent
        // copies.
        Assert.Equal(copiesAfter, kind.data.DriversData.Count);
        // A refused upgrade is checked by its counts alone; the last check concerns the copies an
        // upgrade puts in place of the old ones.
        if (!upgradeable) return;
        Assert.All(kind.drivers, d => Assert.True(d.IsBoostable && !d.Busy && !oldIds.Contains(d.UniqueId)));
    }

    [Fact]
    public void A_boost_runs_its_length_then_a_cooldown_on_the_same_clock_then_the_copy_is_idle()
    {
        var copy = Kind(BoostType.Cost, copies: 1).drivers[0];
        // The id is the kind's name, an underscore and a lower-case hyphenated GUID, which keeps
        // copies of one kind apart.
        Assert.Matches("^TestCost_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", copy.UniqueId);
        // An idle copy gives neutral values, 0 for a reduction and 1 for a factor. The speed
        // factor stays 1 during the boost too, since this is a cost kind.
        Assert.Equal((0f, 1f), (copy.CostReduction, copy.SpeedBoost));

        copy.StartBoost();
        // A second start must not stack: the reduction stays 18 and the clock still shows 40
        // seconds.
        copy.StartBoost();
        Assert.Equal((18f, 1f), (copy.CostReduction, copy.SpeedBoost));
        Assert.Equal(40, ClocksEngine.GetClockRemainingTime(copy.UniqueId));
        // 39 of 40 seconds leave the boost running, so the single second added next is what ends
        // it.
        Pass(copy.UniqueId, 39);
        copy.UpdateBoostClocks();
        Assert.True(copy.IsBoosted);

        Pass(copy.UniqueId, 1);
        copy.UpdateBoostClocks();
        Assert.True(copy.IsOnCooldown && !copy.IsBoosted);
        Assert.Equal(0f, copy.CostReduction);
        // The cooldown takes over the same clock id with 30 seconds of its own, and a start during
        // it is refused.
        Assert.Equal(30, ClocksEngine.GetClockRemainingTime(copy.UniqueId));
        copy.StartBoost();
        Assert.True(copy.IsOnCooldown);

        Pass(copy.UniqueId, 30);
        copy.UpdateBoostClocks();
        Assert.True(copy.IsBoostable);
        // The clock is removed once the cooldown is over, which frees the id for the next boost.
        Assert.False(ClocksEngine.CheckClockId(copy.UniqueId));
    }

    [Fact]
    public void A_copy_whose_clock_is_gone_reads_as_idle()
    {
        var copy = Kind(BoostType.Cash, copies: 1).drivers[0];
        copy.StartBoost();
        // Takes the clock away under a running boost. The copy must fall back to idle with an
        // empty time text rather than stay boosted without an end.
        ClocksEngine.DeleteClock(copy.UniqueId);
        Assert.Equal("", copy.ClockTime);
        Assert.True(copy.IsBoostable);
    }

    [Fact]
    public void The_upgrade_preview_leaves_the_kind_its_boosted_copy_and_its_clock_alone()
    {
        var kind = Kind(BoostType.Speed, level: 2, copies: 7);
        var copy = kind.drivers[0];
        // The boost gives the original a running clock, which an upgrade of a clone sharing its
        // copies could disturb.
        copy.StartBoost();
        var preview = kind.Clone();

        preview.Upgrade();

        // Seven copies at level 2 become 2 at level 3 in the clone, while the original keeps 7
        // copies, its level and the very same copy object.
        Assert.Equal((2, 3, 0), (preview.DriversNo, preview.Level, preview.BusyDrivers));
        Assert.Equal((7, 2), (kind.DriversNo, kind.Level));
        Assert.Same(copy, kind.drivers[0]);
        Assert.True(copy.IsBoosted && ClocksEngine.CheckClockId(copy.UniqueId));
        Assert.Equal(7, kind.data.DriversData.Count);
    }

    /// <summary>
    /// The tables reach level 10, one beyond where upgrading stops, so the Epic row at level 10
    /// still has a value.
    /// </summary>
    [Theory]
    [InlineData(BoostType.Capacity, "Common", 2, "1.75", "drivers_capacityPower")]
    [InlineData(BoostType.Cash, "Epic", 10, "20", "drivers_pizzaPricePower")]
    [InlineData(BoostType.Speed, "Rare", 1, "3", "drivers_speedPower")]
    [InlineData(BoostType.Cost, "Rare", 5, "40", "drivers_costPower")]
    public void The_power_text_is_the_table_value_at_the_level_under_the_key_of_the_boost_type(
        BoostType type, string rarity, int level, string value, string key)
    {
        var kind = Kind(type, rarity, level);
        Assert.Equal(value, kind.PowerValue);
        Assert.Equal(key, kind.PowerLocalisation(false));
        Assert.Equal(key + "_effect", kind.PowerLocalisation(true));
    }

    [Fact]
    public void The_first_copy_makes_a_kind_new_and_later_copies_leave_it_as_it_is()
    {
        var kind = Kind(BoostType.Speed);
        // A kind without copies counts as seen, so it is not announced. The first copy clears the
        // flag, and after SetSeen a further copy does not clear it again.
        Assert.True(kind.Seen);
        kind.AddDriver();
        Assert.False(kind.Seen);
        kind.SetSeen();
        kind.AddDriver();
        Assert.True(kind.Seen);
    }

    /// <summary>
    /// Levels are clamped to 1 through 10: 0 and -3 become 1, 14 becomes 10, and 5 stays. Bob
    /// Alot's "Legendary" gives way to Epic, and the empty and "Mythic" rarities end as Common.
    /// </summary>
    [Theory]
    [InlineData("Bob Alot", "Epic", 0, "Epic", 1)]
    [InlineData("Bob Alot", "Legendary", 14, "Epic", 10)]
    [InlineData("Fast Dandelion", "", -3, "Common", 1)]
    [InlineData("Somebody", "Mythic", 5, "Common", 5)]
    public void A_saved_level_off_the_tables_is_brought_to_the_nearest_and_an_unknown_rarity_is_the_catalogues(
        string name, string rarity, int level, string mended, int mendedLevel)
    {
        var kind = new DriversPairCapacity(new DriversPairData(name, rarity, BoostType.Capacity, level, [], ""));
        Assert.Equal((mended, mendedLevel), (kind.Rarity, kind.Level));
        // A factor of 1 would change nothing, so any other value shows that the mended rarity and
        // level lead to a table entry.
        Assert.NotEqual(1f, kind.CapacityBoost(true));
    }
}
