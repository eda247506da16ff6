/*
 * Follows a single Pizza through unlocking, levelling and its menu flags, without a manager and so
 * without starter shards. The constructor subscribes to UpgradePizzaQuestEvent and notes the level
 * that the pizza in heard has at each event, which shows both how many events came and when.
 * Locked builds a pizza from the locked table and puts it in heard, so a test has to create its
 * pizza before granting shards.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Production.Pizzas;

public sealed class PizzaTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the listener is
    /// added.
    /// </summary>
    private readonly GameFixture game = new();
    private readonly List<int> levelsAtEvents = [];
    /// <summary>
    /// The pizza built last. With two pizzas in a test, events from either one record the level of
    /// this one.
    /// </summary>
    private Pizza? heard;

    public PizzaTests() => EventManager.AddListener<UpgradePizzaQuestEvent>(_ => levelsAtEvents.Add(heard!.CurrentLevel.Level));

    public void Dispose() => game.Dispose();

    private Pizza Locked(PizzaData? data = null) => heard = Menus.Pizza("Calzone", Menus.Locked, data);

    [Fact]
    public void A_free_first_row_is_unlocked_and_seen_from_the_start_so_it_shows_no_new_marker()
    {
        var pizza = heard = Menus.Pizza("Margherita", Menus.Free);

        Assert.Equal((true, true, 0, 1), (pizza.Unlocked, pizza.HasBeenSeen, pizza.Shards, pizza.CurrentLevel.Level));
        Assert.Equal(3, pizza.CurrentIncome);
    }

    /// <summary>
    /// Each row's cost is paid on reaching it: 20 to unlock, then 11, 16 and 25, which add up to
    /// 72. Unlocking alone raises no event and does not count as a level-up, so for 20 and 30
    /// shards both stay unset.
    /// </summary>
    [Theory]
    [InlineData(19, false, 0, 19, 0)] // one short: still locked at its level-0 row
    [InlineData(20, true, 0, 0, 0)] // exactly the unlock cost
    [InlineData(31, true, 1, 0, 1)] // unlock cost and the next row's
    [InlineData(30, true, 0, 10, 0)] // unlocked, one short of the next row
    [InlineData(72, true, 3, 0, 3)] // unlock cost and every further row
    [InlineData(80, true, 3, 8, 3)] // past the last row the shards stay held
    public void A_grant_unlocks_the_pizza_then_levels_it_as_far_as_the_shards_reach(
        int shards, bool unlocked, int level, int left, int events)
    {
        var pizza = Locked();
        Assert.Equal(0, pizza.CurrentLevel.Level);

        pizza.AddShards(shards);

        Assert.Equal((unlocked, level, left), (pizza.Unlocked, pizza.CurrentLevel.Level, pizza.Shards));
        Assert.Equal(events, levelsAtEvents.Count);
        Assert.Equal(level > 0, pizza.JustLeveledUp);
        Assert.False(pizza.HasBeenSeen);
    }

    /// <summary>
    /// Events wait until the whole grant is used up: raised at each step they would record 1, 2, 3
    /// instead of 3, 3, 3.
    /// </summary>
    [Fact]
    public void Three_levels_in_one_grant_raise_three_events_all_after_the_third_level_change()
    {
        var pizza = Locked();
        pizza.AddShards(20);

        pizza.AddShards(11 + 16 + 25);

        Assert.Equal([3, 3, 3], levelsAtEvents);
        Assert.Equal(14.58, pizza.CurrentIncome);
    }

    [Fact]
    public void Shards_granted_one_at_a_time_end_where_one_grant_of_them_all_ends()
    {
        var one = Locked();
        var many = Locked();

        one.AddShards(50);
        for (var i = 0; i < 50; i++) many.AddShards(1);

        // 50 less 20, 11 and 16 leaves 3 on row 2, short of the 25 for the last row.
        Assert.Equal((2, 3), (many.CurrentLevel.Level, many.Shards));
        Assert.Equal((one.CurrentLevel.Level, one.Shards), (many.CurrentLevel.Level, many.Shards));
    }

    [Fact]
    public void At_the_maximum_level_nothing_more_is_gained_and_further_shards_stay_in_the_record()
    {
        var data = new PizzaData(3, 0) { unlocked = true };
        var pizza = Locked(data);

        pizza.AddShards(500);

        Assert.True(pizza.AtMaxLevel);
        // On the last row NextLevel returns the current row itself, which is why all the
        // differences below come out as zero.
        Assert.Same(pizza.CurrentLevel, pizza.NextLevel);
        Assert.False(pizza.CanBeUpgraded);
        Assert.Equal((0.0, 0.0, 0.0, 0.0), (pizza.AddedIncome, pizza.AddedBakingBonus, pizza.AddedSpeedBonus, pizza.AddedOrdersBonus));
        Assert.Equal((3, 500), (data.level, data.shards));
        Assert.Empty(levelsAtEvents);
    }

    /// <summary>
    /// The pizza goes from row 1 to row 2, and the table's bonuses grow by 0.03, 0.01 and 0.02 a
    /// row. Differences of doubles are inexact, hence the comparison to 12 places.
    /// </summary>
    [Fact]
    public void Below_the_maximum_the_differences_are_the_next_rows_over_the_current_ones()
    {
        var pizza = Locked(new PizzaData(1, 0) { unlocked = true });

        Assert.Equal(13.2 - 11.96, pizza.AddedIncome, 12);
        Assert.Equal(0.03, pizza.AddedBakingBonus, 12);
        Assert.Equal(0.01, pizza.AddedSpeedBonus, 12);
        Assert.Equal(0.02, pizza.AddedOrdersBonus, 12);
    }

    [Fact]
    public void The_menu_marks_clear_their_flags_and_a_pizza_never_locks_again()
    {
        var pizza = Locked();
        pizza.AddShards(31);

        pizza.SetAsSeen();
        pizza.LevelUpSeen();
        // The pizza was already unlocked by the 31 shards; a second Unlock must leave it on row 1.
        pizza.Unlock();

        Assert.Equal((true, false, true, 1), (pizza.HasBeenSeen, pizza.JustLeveledUp, pizza.Unlocked, pizza.CurrentLevel.Level));
    }
}
