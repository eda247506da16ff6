using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>One van slot of a street: its level rows and whether a van holds it.</summary>
public sealed class VanData
{
    public List<VanCSV> levels;
    public bool unlocked;
    public int currentLevel;

    /// <summary>Reads the slot's level table from its text.</summary>
    public VanData(int currentLevel, string? data, bool unlocked)
        : this(currentLevel, CSVSerializer.DeserializeSimple<VanCSV>(data).SetMilestones(), unlocked)
    {
    }

    public VanData(int currentLevel, List<VanCSV> levels, bool unlocked)
    {
        this.levels = levels;
        this.currentLevel = currentLevel;
        this.unlocked = unlocked;
    }

    /// <summary>The current row; none when the level lies outside the table.</summary>
    public VanCSV? CurrentLevel => currentLevel >= 0 && currentLevel < levels.Count ? levels[currentLevel] : null;

    public VanCSV? NextLevel => AtMaxLevel ? CurrentLevel : currentLevel + 1 < levels.Count ? levels[currentLevel + 1] : null;

    public bool AtMaxLevel => levels.Count == currentLevel + 1;

    public int AtLevel => currentLevel;

    public bool Unlocked => unlocked;

    public bool UnlockedFromStart => levels.Count > 0 && levels[0].Cost == 0;

    public void Upgrade()
    {
        if (!AtMaxLevel) currentLevel++;
    }

    public void Unlock() => unlocked = true;
}
