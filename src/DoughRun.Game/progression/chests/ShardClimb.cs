using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// A pizza's way through its level rows as shards come one by one, worked out from where it stood without
/// touching it: the same unlock and climb as the pizza's own, so the chest can show the climb after the grant.
/// </summary>
public struct ShardClimb(IReadOnlyList<PizzaCSV> rows, bool unlocked, int row, int shards)
{
    public bool Unlocked { get; private set; } = unlocked;
    public int Row { get; private set; } = row;
    public int Shards { get; private set; } = shards;

    public static ShardClimb Of(Pizza pizza) =>
        new(pizza.Levels, pizza.Unlocked, pizza.Levels.ToList().IndexOf(pizza.CurrentLevel), pizza.Shards);

    public readonly PizzaCSV Current => rows[Row];

    public readonly bool AtLastRow => Row + 1 >= rows.Count;

    /// <summary>The shards needed to go on: the next row's cost, or the current row's at the last one.</summary>
    public readonly int Needed => AtLastRow ? Current.Cost : rows[Row + 1].Cost;

    /// <summary>The level number shown: the current row's, as the pizza panel shows it.</summary>
    public readonly int Level => Pizza.LevelShownAt(rows, Row);

    /// <summary>Adds one shard; true when it unlocked the pizza or raised its row.</summary>
    public bool Add()
    {
        var before = (Unlocked, Row);
        Shards++;
        if (!Unlocked && Shards >= rows[0].Cost)
        {
            Unlocked = true;
            Shards -= rows[0].Cost;
        }
        while (Unlocked && !AtLastRow && Shards >= rows[Row + 1].Cost)
        {
            Shards -= rows[Row + 1].Cost;
            Row++;
        }
        return (Unlocked, Row) != before;
    }
}
