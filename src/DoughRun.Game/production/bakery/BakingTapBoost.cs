/*
 * Holds two independent upgrade tracks for the bakery tap, strength and duration, each a table
 * with a zero-based index into it. Both indexes start from the save record, and each upgrade
 * writes its own back. OrdersManager reads the duration when a tap starts the timer but the
 * multiplier each time it runs the clock, so a strength upgrade changes a boost already running,
 * while a duration upgrade waits for the next tap.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>How strong a tap on the bakery makes it, and for how long, each with its own levels.</summary>
public sealed class BakingTapBoost(List<BakingTapBoostCSV> boostLevels, List<BakingTapBoostDurationCSV> durationLevels,
    Bake record)
{
    public List<BakingTapBoostCSV> boostLevels = boostLevels;
    public List<BakingTapBoostDurationCSV> durationLevels = durationLevels;
    public int currentBoostLevel = record.TapBoostLevel;
    public int currentDurationLevel = record.TapBoostDurationLevel;

    public BakingTapBoostCSV CurrentBoostLevel => boostLevels[currentBoostLevel];

    public BakingTapBoostCSV NextBoostLevel => BoostAtMaxLevel ? CurrentBoostLevel : boostLevels[currentBoostLevel + 1];

    public bool BoostAtMaxLevel => boostLevels.Count == currentBoostLevel + 1;

    public BakingTapBoostCSV BoostMaxLevel => boostLevels[^1];

    public BakingTapBoostDurationCSV CurrentDurationLevel => durationLevels[currentDurationLevel];

    public BakingTapBoostDurationCSV NextDurationLevel =>
        DurationAtMaxLevel ? CurrentDurationLevel : durationLevels[currentDurationLevel + 1];

    public bool DurationAtMaxLevel => durationLevels.Count == currentDurationLevel + 1;

    public BakingTapBoostDurationCSV DurationMaxLevel => durationLevels[^1];

    /// <summary>
    /// 0 at the top, where NextBoostLevel falls back to the current level.
    /// </summary>
    public float AddedBoostForNextLevet => NextBoostLevel.Multiplier - CurrentBoostLevel.Multiplier;

    public float AddedDurationForNextLevel => NextDurationLevel.Duration - CurrentDurationLevel.Duration;

    public void UpgradeBoost()
    {
        if (BoostAtMaxLevel) return;
        // The pre-increment stores the new level; a post-increment would leave the record one
        // behind.
        record.TapBoostLevel = ++currentBoostLevel;
    }

    public void UpgradeDuration()
    {
        if (DurationAtMaxLevel) return;
        record.TapBoostDurationLevel = ++currentDurationLevel;
    }

    /// <summary>
    /// Walks the strength track only.
    /// </summary>
    public void TapBoostAffordableLevelsForMoney(double money, out int levels, out double cost) =>
        LevelWalk.AffordableLevels(boostLevels, currentBoostLevel, r => r.Cost, money, out levels, out cost);
}
