/*
 * Tracks how far one neighbourhood's bakery has been upgraded and reads its output from the level
 * table at that position. CityBlockFactory builds it with the saved level, and CityBlockManager
 * passes its pizza rate on to the production loop. The rates are worked out from currentLevel at
 * each read, so an upgrade shows at once.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The bakery levels of one neighbourhood: bakers times their work speed give the pizzas baked.</summary>
public sealed class Baking(List<BakingCSV> levels, int currentLevel, Bake record)
{
    public List<BakingCSV> levels = levels;
    public int currentLevel = currentLevel;

    public BakingCSV CurrentLevel => levels[currentLevel];

    /// <summary>
    /// At the top this is the current level, so the Added values and the percentage come out as 0
    /// instead of the index running past the list.
    /// </summary>
    public BakingCSV NextLevel => AtMaxLevel ? CurrentLevel : levels[currentLevel + 1];

    public bool AtMaxLevel => levels.Count == currentLevel + 1;

    public double CurrentPizzaPerSec => CurrentLevel.PizzaPerSec;

    public double AddedPizzaPerSec => NextLevel.PizzaPerSec - CurrentLevel.PizzaPerSec;

    public double CurrentWorkerSpeed => CurrentLevel.WorkSpeed;

    public double CurrentWorkersNo => CurrentLevel.Employees;

    public double AddedWorkerSpeed => NextLevel.WorkSpeed - CurrentLevel.WorkSpeed;

    public double AddedWorkersNo => NextLevel.Employees - CurrentLevel.Employees;

    public double CurrentMultiplier => CurrentLevel.PizzaPerSec / levels[0].PizzaPerSec;

    /// <summary>
    /// Going from 2 to 3 pizzas a second gives 1 * 100 / 2 = 50.
    /// </summary>
    public double SpeedIncreasePercentForNextLevel =>
        (NextLevel.PizzaPerSec - CurrentLevel.PizzaPerSec) * 100 / CurrentLevel.PizzaPerSec;

    /// <summary>One level up, written into the neighbourhood's record at once; nothing at the top.</summary>
    public void Upgrade()
    {
        if (AtMaxLevel) return;
        currentLevel++;
        // The record holds the same zero-based index; only the log and the analytics call add 1.
        record.Level = currentLevel;
        Log.Debug($"Bakery at level {currentLevel + 1}.");
        Core.GameManager.Instance?.FacebookServices?.LogBakingLevel(currentLevel + 1);
    }

    public void AffordableLevelsForMoney(double money, out int levelsNo, out double cost) =>
        LevelWalk.AffordableLevels(levels, currentLevel, r => r.Cost, money, out levelsNo, out cost);

    public void AffordableMilestoneForMoney(double money, out int levelsNo, out double cost) =>
        LevelWalk.AffordableMilestone(levels, currentLevel, r => r.Cost, money, out levelsNo, out cost);
}
