/*
 * Holds the desk's level table and the index of its current row, from which the rates, the gains
 * of the next level and the buying previews are worked out on each read. Only Upgrade moves the
 * index, and it writes it to the record in the same call. OrdersManager multiplies the resulting
 * rate by the phone lines.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The order-desk levels of one neighbourhood; the current row sets how many orders arrive a minute.</summary>
public sealed class Orders(List<OrdersCSV> levels, int currentLevel, OrdersData record)
{
    public List<OrdersCSV> levels = levels;
    /// <summary>
    /// A zero-based index into the table, so the first level is 0; the log and the level report add
    /// 1.
    /// </summary>
    public int currentLevel = currentLevel;

    public OrdersCSV CurrentLevel => levels[currentLevel];

    /// <summary>
    /// At the top this is the current row, which turns the gains below into 0 instead of reading
    /// past the table.
    /// </summary>
    public OrdersCSV NextLevel => AtMaxLevel ? CurrentLevel : levels[currentLevel + 1];

    public bool AtMaxLevel => levels.Count == currentLevel + 1;

    /// <summary>
    /// Four operators at 2 seconds an order give 2 orders a second, or 120 a minute.
    /// </summary>
    public double CurrentOrdersPerSec => CurrentLevel.Operators / CurrentLevel.OrderDuration;

    public double CurrentOrdersPerMin => CurrentOrdersPerSec * 60;

    public double AddedOrdersPerSec => NextLevel.Operators / NextLevel.OrderDuration - CurrentOrdersPerSec;

    public double AddedOrdersPerMin => AddedOrdersPerSec * 60;

    public double CurrentOrdersDuration => CurrentLevel.OrderDuration;

    public double CurrentOperators => CurrentLevel.Operators;

    public double AddedOrdersDuration => NextLevel.OrderDuration - CurrentLevel.OrderDuration;

    public double AddedOperators => NextLevel.Operators - CurrentLevel.Operators;

    /// <summary>
    /// Measured against the first row, so it is 1 at the lowest level.
    /// </summary>
    public double CurrentMultiplier => CurrentOrdersPerSec / (levels[0].Operators / levels[0].OrderDuration);

    /// <summary>One level up, written into the neighbourhood's record at once; nothing at the top.</summary>
    public void Upgrade()
    {
        // Takes no money; paying is the caller's part.
        if (AtMaxLevel) return;
        currentLevel++;
        record.Level = currentLevel;
        Log.Debug($"Order desk at level {currentLevel + 1}.");
        Core.GameManager.Instance?.FacebookServices?.LogOrdersLevel(currentLevel + 1);
    }

    /// <summary>
    /// With 30 to spend and next rows costing 10 and 20, this gives 1 level for 10, because a sum
    /// equal to the money is taken back.
    /// </summary>
    public void AffordableLevelsForMoney(double money, out int levelsNo, out double cost) =>
        LevelWalk.AffordableLevels(levels, currentLevel, r => r.Cost, money, out levelsNo, out cost);

    /// <summary>
    /// Gives 0 levels at no cost when the money reaches no milestone.
    /// </summary>
    public void AffordableMilestoneForMoney(double money, out int levelsNo, out double cost) =>
        LevelWalk.AffordableMilestone(levels, currentLevel, r => r.Cost, money, out levelsNo, out cost);
}
