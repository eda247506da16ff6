/*
 * Checks ShardClimb, which replays a pizza's unlocking and level-ups one shard at a time, first
 * against worked cases and then against a real Pizza given the same shards in one call.
 */
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Chests;

public sealed class ShardClimbTests
{
    // A locked pizza: 10 shards open it at level 0, then 8 and 12 more climb to levels 1 and 2.
    private static readonly PizzaCSV[] Rows =
    [
        new() { level = 0, cost = 10 },
        new() { level = 1, cost = 8 },
        new() { level = 2, cost = 12 },
    ];

    /// <summary>
    /// Reaching a row's cost spends it: 18 shards on a locked pizza pay 10 to unlock and 8 for row
    /// 1, two changes. At the last row nothing more is spent, so 3 + 4 stay as 7.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 9, false, 0, 9, 0)]
    [InlineData(false, 0, 0, 10, true, 0, 0, 1)]
    [InlineData(false, 0, 0, 18, true, 1, 0, 2)]
    [InlineData(true, 0, 5, 4, true, 1, 1, 1)]
    [InlineData(true, 2, 3, 4, true, 2, 7, 0)]
    public void Shards_one_by_one_unlock_and_climb_as_the_pizza_does(bool unlocked, int row, int shards, int added,
        bool unlockedAfter, int rowAfter, int shardsAfter, int changes)
    {
        var climb = new ShardClimb(Rows, unlocked, row, shards);
        var changed = 0;
        // Add answers true for a shard that unlocks the pizza or lifts it a row.
        for (var i = 0; i < added; i++) changed += climb.Add() ? 1 : 0;
        Assert.Equal((unlockedAfter, rowAfter, shardsAfter, changes), (climb.Unlocked, climb.Row, climb.Shards, changed));
    }

    [Fact]
    public void The_climb_of_nine_of_ten_shards_matches_the_pizza_given_them_at_once()
    {
        using var game = new GameFixture();
        var record = new DoughRun.Core.PizzaData { unlocked = true, shards = 7 };
        var pizza = new Pizza([.. Rows], "Test", record);
        // The climb has to be taken before AddShards changes the pizza, or it would start with the
        // three shards already counted.
        var climb = ShardClimb.Of(pizza);
        for (var i = 0; i < 3; i++) climb.Add();
        pizza.AddShards(3);
        Assert.Equal((pizza.Shards, pizza.LevelShown), (climb.Shards, climb.Level));
    }
}
